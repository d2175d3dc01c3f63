namespace Plinthwick;

/// <summary>A window over a blurred backdrop. The back key closes it while it is the top of the window stack.</summary>
public abstract class BlurredWindow : Component
{
    public KitWindow? window;
    public UIBlur? blur;

    /// <summary>Without a window it neither shows nor hides.</summary>
    public void Show()
    {
        if (window is null) return;
        blur?.RenderBlur(null);
        window.Show();
    }

    public void Hide()
    {
        if (window is null) return;
        blur?.StopBlur();
        window.Hide();
    }

    protected override void OnFrame()
    {
        if (window is not null) UIWindowsManager.CheckEscape(window, Hide);
    }
}
