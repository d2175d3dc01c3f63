namespace Plinthwick;

/// <summary>
/// Places an other-games row in a scene. The window losing and regaining the focus stand for the app being paused and
/// resumed: the row checks again at both, so a game removed while the player was away reads right on return.
/// </summary>
public sealed class UIMoreGamesElementMono : Component
{
    public MoreGamesElement m_value = new();

    protected override void OnFirstRun() => m_value.Initialize();

    protected override void OnFrame()
    {
        foreach (InputEvent happened in Input.Events)
        {
            if (happened.Kind is not (InputEventKind.FocusLost or InputEventKind.FocusGained)) continue;
            m_value.Update();
            return;
        }
    }
}
