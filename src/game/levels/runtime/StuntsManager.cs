namespace Plinthwick;

/// <summary>The level runtime's facade: spawning the level and the car, and the session's events.</summary>
public sealed class StuntsManager
{
    public delegate void delegateOnInitilized();

    public delegate void delegateOnStarted();

    public delegate void delegateOnFinished();

    /// <summary>Once per new session, right after the player's car has spawned.</summary>
    public static event delegateOnInitilized? OnInitialized;

    public static event delegateOnStarted? OnStarted;

    public static event delegateOnFinished? OnFinished;

    /// <summary>Spawns the level the selection names, and the car on it; without a level manager or a template, nothing.</summary>
    public static void SpawnLevel() => StuntsManagerMono.main?.Spawn();

    public static bool IsGameSession() => StuntsManagerMono.main?.IsSession ?? false;

    public static StuntsLevel? Level => StuntsManagerMono.main?.Level;

    public static CarManager? carManager => StuntsManagerMono.main?.Car;

    public static VehicleController? carController => carManager?.controller;

    public static void StartSession() { }

    public static void Win() { }

    public static void Lose() { }

    public static void Restart() { }

    public static void ResetToTransform(Transform? transform) => StuntsManagerMono.main?.ResetCar();

    public static void ResetToLastLocal() => StuntsManagerMono.main?.ResetCar();

    public static void ResetToLastSaved() => StuntsManagerMono.main?.ResetCar();

    public static void ResetToNext() => StuntsManagerMono.main?.ResetCar();

    public static void RespawnCar(bool instant) => StuntsManagerMono.main?.ResetCar();

    internal static void RaiseInitialized()
    {
        Log.Warning("OnInitializedEvent");
        OnInitialized?.Invoke();
    }

    internal static void RaiseStarted() => OnStarted?.Invoke();

    internal static void RaiseFinished() => OnFinished?.Invoke();
}
