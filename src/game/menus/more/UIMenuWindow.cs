namespace Plinthwick;

/// <summary>A small window of the garage opened by a button of the main menu, over the blurred studio; the back key closes it.</summary>
public sealed class UIMenuWindow : Component
{
    public KitWindow? window;
    public UIBlur? blur;
    public Button? btnShow;
    public Button? btnHide;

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

    protected override void OnFirstRun()
    {
        btnShow?.Clicked.Bind(Show);
        btnHide?.Clicked.Bind(Hide);
    }

    protected override void OnFrame()
    {
        if (window is not null) UIWindowsManager.CheckEscape(window, Hide);
    }
}
