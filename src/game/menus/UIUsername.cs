namespace Plinthwick;

/// <summary>The nickname window of the garage.</summary>
public sealed class UIUsername : Component
{
    public KitWindow? window;

    public static UIUsername? main
    {
        get => field.IfAlive();
        private set;
    }

    /// <param name="firstStart">Offers "later" and hides the balances.</param>
    public void Show(bool firstStart) => window?.Show();

    protected override void OnCreated() => main ??= this;
}
