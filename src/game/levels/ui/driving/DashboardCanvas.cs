namespace Plinthwick;

/// <summary>The driving canvas: controls and dashboard, shown and hidden as one.</summary>
public sealed class DashboardCanvas : Component
{
    public KitGroup? group;

    public static DashboardCanvas? main
    {
        get => field.IfAlive();
        private set;
    }

    public static void Show() => main?.group.IfAlive()?.Show();

    public static void Hide() => main?.group.IfAlive()?.Hide();

    protected override void OnCreated() => main ??= this;
}
