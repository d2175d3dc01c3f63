namespace Plinthwick;

/// <summary>One row of the start panel: a task's name and, in the accent colour, what it asks.</summary>
public sealed class UIStartTask : Component
{
    public Label? text;
    public Image? imageLine;
    public ImageEffectsSplash? splash;
    public KitGroup? window;

    public void SetValue(string taskName, string taskValue, bool isLast)
    {
        text.IfAlive()?.Text = taskValue == "" ? taskName : taskName + " - <color=#00FFFF>" + taskValue + "</color>";
        imageLine.IfAlive()?.SceneObject.IsActive = !isLast;
    }

    public void Show()
    {
        window.IfAlive()?.Show(true);
        splash.IfAlive()?.Run(null);
    }
}
