namespace Plinthwick;

/// <summary>The way back to the garage from a level: its button, or the back key when no window is open.</summary>
public sealed class UIPause : Component
{
    public Button? btnGarage;

    protected override void OnFirstRun() => btnGarage?.Clicked.Bind(Initializer.LoadMenu);

    protected override void OnFrame()
    {
        bool back = Input.WasReleased(Key.Escape) || Input.WasReleased(GamepadButton.Start);
        if (back && UIWindowsManager.HistoryCount == 0 && StuntsManager.IsGameSession()) Initializer.LoadMenu();
    }
}
