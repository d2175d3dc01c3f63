namespace Plinthwick;

/// <summary>A mode tile of the garage's modes panel.</summary>
public sealed class UIModeElementMono : Component
{
    public UIModeElement m_value = new();

    public UIModeElement value => m_value;

    protected override void OnFirstRun() => m_value.Initialize();
}
