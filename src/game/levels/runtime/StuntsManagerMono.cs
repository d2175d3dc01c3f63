namespace Plinthwick;

/// <summary>The level manager of the "Game" scene: it holds the scene's <see cref="StuntsManager"/> and gives it its frames.</summary>
public sealed class StuntsManagerMono : Component
{
    [Transient]
    public StuntsManager manager = new();

    /// <summary>The first instance; a later one does not replace it while it lives.</summary>
    public static StuntsManagerMono? main
    {
        get => field.IfAlive();
        private set;
    }

    public static StuntsManager? Manager => main?.manager;

    protected override void OnCreated() => main ??= this;

    protected override void OnFrame()
    {
        if (main == this) manager.OnUpdate();
    }

    /// <summary>The vehicles' events outlive the scene, so the handlers must not.</summary>
    protected override void OnDestroyed()
    {
        VehicleController.OnPlayerVehicleSpawned -= manager.OnPlayerVehicleSpawned;
        VehicleController.OnPlayerVehicleCollision -= manager.OnPlayerVehicleCollision;
        StuntsLevel.OnLevelSpawned -= manager.OnLevelSpawned;
    }
}
