namespace Plinthwick;

/// <summary>The sign-in window of the garage.</summary>
public sealed class UIAuth : Component
{
    public KitWindow? window;

    public static UIAuth? main
    {
        get => field.IfAlive();
        private set;
    }

    /// <param name="firstStart">Offers "later" and hides the balances.</param>
    public void Show(bool firstStart) => window?.Show();

    protected override void OnCreated() => main ??= this;
}
