namespace Plinthwick;

/// <summary>
/// On a car's engine-sound object: the car is silent until its engine runs, dies away a second of real time after the
/// engine stops (a restart within that second is never heard to cut out), and plays at the player's engine volume.
/// </summary>
public sealed class EngineSound_Custom : Component
{
    private const float KillDelay = 1f;

    public AudioClip? engineStartClip;

    private VehicleController? vehicleController;
    private EngineSound? engineSound;
    private SceneObject? car;
    private bool engineRunning;
    private Routine? killEngineDelayed;

    /// <summary>Mutes or unmutes every sound of this object's hierarchy, at once or after a second of real time.</summary>
    public void SetEngine(bool value, bool instant)
    {
        engineRunning = value;
        StopKillEngineDelayed();
        if (instant) Apply(value);
        else killEngineDelayed = EventManager.InvokeDelayed(() => Apply(value), KillDelay);
    }

    public void StopKillEngineDelayed() => EventManager.StopCoroutine(killEngineDelayed);

    protected override void OnFirstRun()
    {
        car = Transform.Root.SceneObject;
        vehicleController = car.Get<VehicleController>();
        engineSound = SceneObject.Get<EngineSound>();
        vehicleController?.EngineStartClip = engineStartClip;
        SetEngine(false, true);
    }

    protected override void OnFrame()
    {
        if (vehicleController.IfAlive() is not { } controller)
        {
            vehicleController = car?.Get<VehicleController>();
            return;
        }

        // Started at once, killed a second late; the search for a source only runs on a change.
        bool running = controller.IsEngineRunning;
        if (running != engineRunning && SceneObject.GetInChildren<AudioSource>() is not null) SetEngine(running, instant: running);

        // A build without its project configuration has no volume setting to follow.
        if (engineSound is not null && CoreObject.main is not null && engineSound.MasterVolume != Core.settings.sfxCarEngine)
        {
            engineSound.MasterVolume = Core.settings.sfxCarEngine;
        }
    }

    private void Apply(bool value)
    {
        foreach (AudioSource source in SceneObject.GetAllInChildren<AudioSource>()) source.IsMuted = !value;
        Log.Info(value ? "Started" : "Killed");
    }
}
