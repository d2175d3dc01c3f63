namespace Plinthwick;

/// <summary>The garage's extra stand for cars too long for the turntable. Hidden until such a car is shown.</summary>
public sealed class AdditionalStand : Component
{
    [Transient]
    private MeshRenderer? meshRenderer;

    public static AdditionalStand? main => Singleton<AdditionalStand>.Main;

    public static void SetActive(bool value)
    {
        if (main?.meshRenderer.IfAlive() is { } renderer) renderer.Enabled = value;
    }

    protected override void OnCreated() => Singleton<AdditionalStand>.Register(this, wholeObject: false);

    protected override void OnFirstRun()
    {
        meshRenderer = Get<MeshRenderer>();
        SetActive(false);
    }
}
