namespace Plinthwick;

/// <summary>The car's health in a level; in the garage there is none and the calls do nothing.</summary>
public sealed class UIHealth : Component
{
    public float Health = 100f;

    public static UIHealth? main
    {
        get => field.IfAlive();
        private set;
    }

    public static void SetHealth(float value)
    {
        if (main is { IsRunning: true } health) health.Health = Math.Clamp(value, 0f, 100f);
    }

    public static void RemoveHealth(float value)
    {
        if (main is { } health) SetHealth(health.Health - value);
    }

    protected override void OnCreated() => main ??= this;
}
