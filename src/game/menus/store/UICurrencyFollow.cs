namespace Plinthwick;

/// <summary>
/// Shows the top bar while the window on top of the scene's stack is one it belongs over, and hides it otherwise, so that it
/// never covers driving, a start panel or a window that has its own corner.
/// </summary>
public sealed class UICurrencyFollow : Component
{
    public KitGroup? group;

    protected override void OnFrame()
    {
        if (group is null) return;
        bool wanted = TopWindow()?.Get<UICurrencyHost>() is not null;
        if (wanted == group.IsOpen) return;
        if (wanted) group.Show();
        else group.Hide();
    }

    private static KitWindow? TopWindow() => UIWindowsManagerMono.main?.history is [.., var last] ? last.IfAlive() : null;
}
