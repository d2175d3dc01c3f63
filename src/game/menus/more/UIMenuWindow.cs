namespace Plinthwick;

/// <summary>A small window of the garage opened by a button of the main menu, over the blurred studio.</summary>
public sealed class UIMenuWindow : BlurredWindow
{
    public Button? btnShow;
    public Button? btnHide;

    protected override void OnFirstRun()
    {
        btnShow?.Clicked.Bind(Show);
        btnHide?.Clicked.Bind(Hide);
    }
}
