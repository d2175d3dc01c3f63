namespace Plinthwick;

/// <summary>The 3, 2, 1, "GO!" in the middle of the screen before every session and respawn.</summary>
public sealed class UITimerMiddle : Component
{
    public Label? text;

    public static Timer? timer { get; private set; }

    public static UITimerMiddle? main
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>Until the countdown is built, the completion runs at once.</summary>
    public static void StartTimer(Action? onComplete) => onComplete?.Invoke();

    public static void Stop() { }

    public static void SetActive(bool value) => main?.SceneObject.IsActive = value;

    public static void SetValue(string value) => main?.text.IfAlive()?.Text = value;

    protected override void OnCreated() => main ??= this;
}
