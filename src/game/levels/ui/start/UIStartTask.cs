namespace Plinthwick;

/// <summary>One row of the start panel.</summary>
public sealed class UIStartTask : Component
{
    public Label? text;
    public Image? imageLine;
    public ImageEffectsSplash? splash;
    public KitGroup? window;

    public void SetValue(string taskName, string taskValue, bool isLast) { }

    public void Show() { }
}
