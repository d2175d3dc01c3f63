namespace Plinthwick;

/// <summary>A window over a blurred backdrop. The back key closes it while it is the top of the window stack.</summary>
public abstract class BlurredWindow : Component
{
    public KitWindow? window;
    public UIBlur? blur;

    /// <summary>Without a window it neither shows nor hides.</summary>
    public virtual void Show() => Open();

    public virtual void Hide() => Close();

    /// <returns>False without a window, when nothing showed.</returns>
    protected bool Open()
    {
        if (window is null) return false;
        blur?.RenderBlur(null);
        window.Show();
        return true;
    }

    /// <returns>False without a window, when nothing was hidden.</returns>
    protected bool Close()
    {
        if (window is null) return false;
        blur?.StopBlur();
        window.Hide();
        return true;
    }

    protected override void OnFrame()
    {
        if (window is not null) UIWindowsManager.CheckEscape(window, Hide);
    }
}
