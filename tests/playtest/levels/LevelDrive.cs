namespace Plinthwick.Playtest;

/// <summary>How one session went, from the press of its start button to its end.</summary>
/// <param name="Seconds">Of game time while driving.</param>
/// <param name="Finished">The level said it was over, won or lost.</param>
/// <param name="Arrived">The car reached the end of the line.</param>
/// <param name="Reached">Metres along the line where the car ended, of <paramref name="Length"/>.</param>
public readonly record struct DriveOutcome(string Car, double Seconds, bool Finished, bool Arrived, float Health, int Falls, float Reached, float Length);

/// <summary>
/// Drives the session that the "Game" scene holds as a player would: the start panel's button, then the autopilot's hands on
/// the gamepad along the level's line until the level ends. A car put back by the level gets the autopilot anew.
/// </summary>
public sealed class LevelDrive(HeadlessHost host, ScreenHands hands, Driver driver)
{
    /// <summary>After the end of the line, how long the level may take to say it is over.</summary>
    private const double GraceSeconds = 3;

    /// <summary>Farther than this in one frame is being put back, not driving.</summary>
    private const float Teleport = 15f;

    private int _started;
    private int _finished;

    public LevelDrive Listen()
    {
        StuntsManager.OnStarted += () => _started++;
        StuntsManager.OnFinished += () => _finished++;
        return this;
    }

    /// <summary>Waits for the level to stand, starts it and drives it, for at most <paramref name="seconds"/> of driving.</summary>
    /// <returns>How it went, or why it could not be driven.</returns>
    /// <param name="started">The session runs already, so its start panel is not waited for.</param>
    public (DriveOutcome? Outcome, string Trouble) Run(double seconds, bool started = false)
    {
        int finished = _finished;
        if (!started && Start() is { } trouble) return (null, trouble);
        if (Scenes.FindAll<StuntsLevelMono>().FirstOrDefault() is not { } level || Courses.For(level.SceneObject) is not { } track) return (null, "no line found for it");

        int frames = 0, falls = 0, arrivedAt = -1;
        VehicleController car = VehicleSceneManager.ActivePlayerVehicle!;
        Targets targets = Targets.Of(track.Route, StuntsManager.Level);
        bool drifts = GameSettings.selection.level?.tasks.collection.Contains(Enums.LevelTask.Drift) == true && GameSettings.selection.mode is Enums.LevelMode.Carrier or Enums.LevelMode.CarrierX;
        var pilot = new Autopilot(track.Route, car) { Aim = targets.AimAt, Drifts = drifts };
        (Vector3 was, bool wasBelow) = (car.Transform.Position, false);
        for (; frames * host.FrameTime < seconds && _finished == finished; frames++)
        {
            if (arrivedAt < 0 && pilot.HasArrived) arrivedAt = frames;
            if (arrivedAt >= 0 && (frames - arrivedAt) * host.FrameTime > GraceSeconds) break;

            if (VehicleSceneManager.ActivePlayerVehicle is { } now && (now != car || Vector3.Distance(now.Transform.Position, was) > Teleport))
            {
                (car, pilot) = (now, new Autopilot(track.Route, now) { Aim = targets.AimAt, Drifts = drifts });
            }

            bool isBelow = StuntsManager.Level?.bottomPoint is { } bottom && car.Transform.Position.Y < bottom.Position.Y;
            if (isBelow && !wasBelow) falls++;
            (was, wasBelow) = (car.Transform.Position, isBelow);

            // A first-time hint stops the clock until it is answered.
            if (frames % 25 == 0 && hands.Dismiss()) continue;

            driver.UseGamepad(arrivedAt >= 0 ? new Hands(Brake: 1f) : pilot.Decide());
            host.RunFrames(1);
        }

        driver.UseGamepad(new Hands());
        string name = GameSettings.cars.collection.TryGetValue(GameSettings.selection.carID, out GameSettings.Classes.Cars.Car? entry) ? entry.name : car.SceneObject.Name;
        return (new DriveOutcome(name, frames * host.FrameTime, _finished > finished, arrivedAt >= 0, UIHealth.HealthValue, falls, pilot.Nearest.Distance, track.Route.Length), "");
    }

    /// <summary>Waits for the level and its car to stand, then starts it by its start panel where it has one.</summary>
    /// <returns>What stood in the way, or null once the countdown has run out.</returns>
    public string? Start()
    {
        int started = _started;
        if (!host.RunUntil(() => Scenes.ActiveName == "Game" && VehicleSceneManager.ActivePlayerVehicle is not null && !MenuRoad.IsLoading, 120)) return "the level never stood";

        // A start panel, when the level has one, waits for its button; the countdown follows.
        if (ScreenHands.Widget<Button>(UIStart.main, "btnStart") is { } start && !hands.Press(start)) return "its start button is out of reach";
        return host.RunUntil(() => _started > started, 15) ? null : "it never started";
    }
}
