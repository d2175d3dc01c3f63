/*
 * Stores what the player owns and has agreed to: currency balances, bought cars, the selected car
 * and upgrade levels in the encrypted store, the two agreements in the plain one. Currency and
 * upgrade members enter the keys by name, so they may be renumbered but not renamed. Each save
 * replaces the stored value outright, with no check of price, ownership or range.
 */
namespace Plinthwick;

public static partial class Saves
{
    private const string keyCurrency = "currency";
    private const string keyLegalAgreement = "legal_agreement";
    private const string keyConsentAgreement = "consent_agreement";
    private const string keyCarPurchase = "car_purchase";
    private const string keyCarSelected = "car_selected";
    private const string keyUpgrades = "upgrades";

    /// <summary>Only the currency balances call this.</summary>
    public static void SaveCurrency(Core.Enums.Currency currency, int value) => SecurePrefs.SetInt(Key(keyCurrency, currency), value);

    public static int LoadCurrency(Core.Enums.Currency currency) => SecurePrefs.GetInt(Key(keyCurrency, currency));

    public static void SaveLegalAgreement(bool value) => PrefsX.SetBool(keyLegalAgreement, value);

    public static bool LoadLegalAgreement() => PrefsX.GetBool(keyLegalAgreement);

    public static void SaveConsentAgreement(bool value) => PrefsX.SetBool(keyConsentAgreement, value);

    public static bool LoadConsentAgreement() => PrefsX.GetBool(keyConsentAgreement);

    /// <summary>
    /// Each car has its own entry, such as "car_purchase_4" for car 4, so a car's identifier must
    /// stay the same once players own it.
    /// </summary>
    public static void SaveCarPurchase(int carID, bool value) => SecurePrefs.SetBool(Key(keyCarPurchase, carID), value);

    public static bool LoadCarPurchase(int carID) => SecurePrefs.GetBool(Key(keyCarPurchase, carID));

    public static void SaveCarSelected(int carIdInCollection) => SecurePrefs.SetInt(keyCarSelected, carIdInCollection);

    public static int LoadCarSelected() => SecurePrefs.GetInt(keyCarSelected);

    /// <summary>
    /// Tells a stored selection of 0 from no selection at all, which the loaded number cannot be
    /// relied on to show.
    /// </summary>
    public static bool IsCarSelected() => SecurePrefs.HasKey(keyCarSelected);

    public static void SaveUpgrade(Enums.Upgrades upgrade, int carID, int value) => SecurePrefs.SetInt(Key(keyUpgrades, upgrade, carID), value);

    /// <summary>
    /// The order of the parts is fixed: prefix, upgrade name, car, so car 3 ends in "_3". Swapping
    /// them would look under a different key.
    /// </summary>
    public static int LoadUpgrade(Enums.Upgrades upgrade, int carID) => SecurePrefs.GetInt(Key(keyUpgrades, upgrade, carID));
}
