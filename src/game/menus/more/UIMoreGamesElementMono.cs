namespace Plinthwick;

/// <summary>Places an other-games row in a scene. A lost window focus stands for the app being paused: the row checks again.</summary>
public sealed class UIMoreGamesElementMono : Component
{
    public MoreGamesElement m_value = new();

    protected override void OnFirstRun() => m_value.Initialize();

    protected override void OnFrame()
    {
        foreach (InputEvent happened in Input.Events)
        {
            if (happened.Kind != InputEventKind.FocusLost) continue;
            m_value.Update();
            return;
        }
    }
}
