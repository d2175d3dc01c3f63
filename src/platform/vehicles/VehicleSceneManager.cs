namespace Plinthwick.Platform;

/// <summary>Knows which car is the player's and which camera follows it.</summary>
public sealed class VehicleSceneManager
{
    private readonly Signal _cameraChangeRequested = new();
    private VehicleCamera? _camera;

    /// <summary>Kept after it is gone, because the next car takes over its options.</summary>
    private VehicleController? _lastPlayer;

    private VehicleController? _player;
    private VehicleController? _unannounced;

    internal VehicleSceneManager(VehicleSettings settings) => Settings = settings;

    public static VehicleController? ActivePlayerVehicle => Engine.Current.Vehicles._player.IfAlive();

    /// <summary>The rig that follows the player's car, whether enabled or not: a camera path switches it off and flies it.</summary>
    public static VehicleCamera? ActivePlayerCamera => Engine.Current.Vehicles._camera.IfAlive();

    /// <summary>Raised when the player asks for the next camera view, by key or gamepad.</summary>
    public static Signal CameraChangeRequested => Engine.Current.Vehicles._cameraChangeRequested;

    /// <summary>A later camera takes the place of an earlier one.</summary>
    public static void SetPlayerCamera(VehicleCamera? camera) => Engine.Current.Vehicles._camera = camera;

    internal VehicleSettings Settings { get; }

    internal void Register(VehicleController vehicle)
    {
        if (_player != vehicle) Deregister();
        if (_lastPlayer is not null) vehicle.TakeOptionsFrom(_lastPlayer);
        _player = _lastPlayer = _unannounced = vehicle;
    }

    internal void Deregister()
    {
        _player?.CanControl = false;
        _player = _unannounced = null;
    }

    /// <summary>Called when all of this frame's first-run callbacks have run, the new car's among them.</summary>
    internal void AnnouncePlayer()
    {
        if (_unannounced is not { HasRun: true } vehicle) return;
        _unannounced = null;
        if (vehicle.IsAlive) VehicleController.RaisePlayerSpawned(vehicle);
    }
}
