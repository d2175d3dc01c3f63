namespace Plinthwick;

/// <summary>A level card of the level window's list.</summary>
public sealed class UILevelElementMono : Component
{
    public UILevelElement m_settings = new();

    public UILevelElement settings => m_settings;

    protected override void OnFirstRun() => m_settings.Initialize();
}
