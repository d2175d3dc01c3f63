namespace Plinthwick;

/// <summary>The garage's styling screen.</summary>
public sealed class UIStyling : Component
{
    public static UIStyling? main
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>Binds the screen to the car on the turntable; without the screen, nothing.</summary>
    public static void Initialize()
    {
    }

    /// <summary>Opens the screen over the garage; without the screen, nothing.</summary>
    public static void Show()
    {
    }

    protected override void OnCreated() => main ??= this;
}
