namespace Plinthwick;

/// <summary>The hidden host of the roster. It outlives scene changes; the cars it holds belong to the garage and die with it.</summary>
public sealed class CarsManagerSingleton : Component
{
    [Transient]
    public CarsManager m_carsManager = null!;

    /// <summary>Made on first use.</summary>
    public static CarsManagerSingleton main =>
        Singleton<CarsManagerSingleton>.Main ?? SceneObject.Create(nameof(CarsManagerSingleton) + " (Singleton)").Add<CarsManagerSingleton>();

    public static CarsManager carsManager => main.m_carsManager;

    protected override void OnCreated()
    {
        if (!Singleton<CarsManagerSingleton>.Register(this, wholeObject: false)) return;
        SceneObject.IsPersistent = true;
        m_carsManager = new CarsManager(this);
    }
}
