namespace Plinthwick;

public sealed partial class StuntsManager
{
    /// <summary>From an empty health bar until the new car is there: a wreck costs one life, however often it is hit.</summary>
    private bool _isRespawning;

    /// <summary>Counts respawn requests: only the latest one's countdown puts a car back.</summary>
    private int _respawns;

    /// <summary>The health bar is empty: the car explodes, and a life is spent on a respawn, or the level is lost.</summary>
    public void OnHealthEmpty()
    {
        if (_isRespawning) return;
        m_carManager?.destruction.Destroy();
        if (UIHealth.LivesValue < 2)
        {
            Lose();
            return;
        }

        UIHealth.RemoveLives(1);
        RespawnCar(false);
    }

    /// <summary>
    /// Replaces the car at the last checkpoint entered, at once or when the countdown ends; the wreck stays until then. A
    /// career level refills and guards the health bar and holds its tasks meanwhile.
    /// </summary>
    public void _RespawnCar(bool instant)
    {
        if (IsCareer(mode))
        {
            UIHealth.ResetHealth();
            UIHealth.protection = true;
            Level?.Tasks.Pause();
        }

        (int run, int respawn) = (_run, ++_respawns);
        _isRespawning = true;
        void Respawn()
        {
            if (run != _run || respawn != _respawns) return;
            DestroyCar();
            InstantiateCar(Level?.Tasks.Checkpoints.GetLast());
        }

        if (instant) Respawn();
        else UITimerMiddle.StartTimer(Respawn);
    }

    /// <summary>Takes the car and its loose parts out of the world, and a car on its way with them.</summary>
    public void DestroyCar()
    {
        VehicleController.OnPlayerVehicleCollision -= OnPlayerVehicleCollision;
        _spawning.IfAlive()?.SceneObject.Destroy();
        _spawning = null;
        if (m_carManager is not { } car) return;
        string name = car.controller.IfAlive()?.Name ?? "";
        car.destruction.Delete();
        m_carManager = null;
        Log.Info("Car " + name + " is destructed");
    }
}
