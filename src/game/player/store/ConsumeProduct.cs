/*
 * Pairs a kind of grant with an amount and, when consumed, hands them to the currency or canister
 * system. An item runs its products through Consume in list order.
 */
namespace Plinthwick.Store;

/// <summary>One thing an item grants.</summary>
public sealed class ConsumeProduct
{
    public Enums.StoreProduct type;
    public SecureInt value;

    public Enums.StoreProduct Type => type;

    public int Value => value;

    /// <summary>An unknown kind grants nothing.</summary>
    public void Consume()
    {
        // A type without a case skips the grant but still reaches the sound check below.
        switch (type)
        {
            case Enums.StoreProduct.Cash: Currency.Debit(new Points(Core.Enums.Currency.Cash, Value), 0.5f); break;
            case Enums.StoreProduct.Coins: Currency.Debit(new Points(Core.Enums.Currency.Coins, Value), 0.5f); break;
            case Enums.StoreProduct.MaxCanisters: CanisterSystem.SetMax(Value); break;
            // Adds a whole Max, so Value is not read here.
            case Enums.StoreProduct.Refuel: CanisterSystem.Add(CanisterSystem.Max); break;
            case Enums.StoreProduct.Canisters: CanisterSystem.Add(Value); break;
            case Enums.StoreProduct.EndlessFuel: CanisterSystem.EndlessFuelStart(); break;
        }

        // Once per product: an item that grants two things chimes twice.
        if (AssetBundles.bundles.ContainsKey(GameSettings.bundles.keyExtentions)) Audio.PlaySfxNative(AudioAssets.purchase);
    }
}
