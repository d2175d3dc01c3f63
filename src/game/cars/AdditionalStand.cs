namespace Plinthwick;

/// <summary>The garage's extra stand for cars too long for the turntable. Hidden until such a car is shown.</summary>
public sealed class AdditionalStand : Component
{
    private static AdditionalStand? m_main;

    [Transient]
    private MeshRenderer? meshRenderer;

    public static AdditionalStand? main => m_main.IfAlive();

    public static void SetActive(bool value)
    {
        if (main?.meshRenderer.IfAlive() is { } renderer) renderer.Enabled = value;
    }

    protected override void OnCreated()
    {
        if (main is not null)
        {
            Remove();
            return;
        }

        m_main = this;
    }

    protected override void OnFirstRun()
    {
        meshRenderer = Get<MeshRenderer>();
        SetActive(false);
    }
}
