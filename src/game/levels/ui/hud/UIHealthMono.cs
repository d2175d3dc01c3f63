namespace Plinthwick;

/// <summary>The health bar and lives of a level, which <see cref="UIHealth"/> drives.</summary>
public sealed class UIHealthMono : Component
{
    public UIHealth Value = new();

    public static UIHealthMono? main
    {
        get => field.IfAlive();
        private set;
    }

    protected override void OnCreated() => main ??= this;
}
