namespace Plinthwick;

/// <summary>Holds a car's <see cref="CarManager"/> on its root and hands it the engine's callbacks.</summary>
public sealed class CarManagerMono : Component, ICollisionListener
{
    public CarManager m_settings = new();

    public CarManager settings => m_settings;

    public void OnCollisionBegin(Collision collision) => m_settings.OnCollision(collision);

    protected override void OnEnabled() => m_settings.OnEnable();

    protected override void OnDisabled() => m_settings.OnDisable();

    protected override void OnFirstRun() => m_settings.Initialize(this);
}
