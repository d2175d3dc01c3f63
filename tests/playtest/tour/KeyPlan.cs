using System.Globalization;

namespace Plinthwick.Playtest;

/// <summary>
/// The arrow keys that win a career level from its "GO!", as game seconds from then, with the times the autopilot passed
/// each gate and its end. They are worked out on a headless copy of a new player's game and played back into the real
/// window, where nothing but the screens, the log and the game's clock can be seen of the car: the passed gates, which the
/// game logs, put the keys right on the way.
/// </summary>
/// <param name="CarParts">The names of the car's colliders: only they pass a gate.</param>
public sealed partial record KeyPlan(IReadOnlyList<KeyPlan.Move> Moves, IReadOnlyList<double> Gates, IReadOnlySet<string> CarParts, double Seconds)
{
    /// <summary>A decision is held this long, as a player's would be: taps of a frame or two land differently at another frame rate.</summary>
    private const double Reaction = 0.1;

    private const double FrameTime = 1.0 / 50;

    /// <param name="Key">An X key name.</param>
    public readonly record struct Move(double At, string Key, bool IsDown);

    /// <summary>Said by the game as the countdown ends.</summary>
    public const string Go = "SHOW UITASKS";

    private static readonly (Key Key, string Name)[] Keys = [(Key.Up, "Up"), (Key.Down, "Down"), (Key.Left, "Left"), (Key.Right, "Right")];

    /// <summary>Drives the level with the autopilot from the garage, through the mode's tile and the level's card.</summary>
    /// <param name="index">The level's, from 0 for the card "LEVEL 1".</param>
    /// <returns>The keys of a won run, or why there are none.</returns>
    public static (KeyPlan? Plan, string Trouble) Record(Enums.LevelMode mode, int index, double seconds = 180)
    {
        string data = Directory.CreateTempSubdirectory("plinthwick-plan-").FullName;
        try
        {
            using var host = new HeadlessHost(GameAssembly.Types, new HeadlessOptions { ContentFolder = Rig.ContentFolder, DataFolder = data });
            host.FrameTime = FrameTime;
            return Drive(host, mode, index, seconds);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private static (KeyPlan? Plan, string Trouble) Drive(HeadlessHost host, Enums.LevelMode mode, int index, double seconds)
    {
        var hands = new ScreenHands(host);
        var drive = new LevelDrive(host, hands, new Driver(input => host.Inject(input))).Listen();
        int finished = 0;
        void Finish() => finished++;
        StuntsManager.OnFinished += Finish;
        try
        {
            if (!host.RunUntil(() => MenuRoad.InGarage, 120)) return (null, "no garage");
            (Button? play, string trouble) = new MenuRoad(host, hands).OpenCard(mode, index);
            if (!hands.Press(play)) return (null, play is null ? trouble : "its card's play button is out of reach");
            if (drive.Start() is { } stood) return (null, stood);
            if (Scenes.FindAll<StuntsLevelMono>().FirstOrDefault() is not { } shownLevel || Courses.For(shownLevel.SceneObject) is not { } track) return (null, "no line found for it");
            return Follow(host, track, () => finished > 0, seconds);
        }
        finally
        {
            StuntsManager.OnFinished -= Finish;
        }
    }

    private static (KeyPlan? Plan, string Trouble) Follow(HeadlessHost host, Track track, Func<bool> isOver, double seconds)
    {
        double go = Time.Now;
        List<Move> moves = [];
        List<double> gates = [];
        HashSet<string> parts = [.. StuntsManager.carManager?.colliders.Select(part => part.Name) ?? []];
        if (parts.Count == 0) return (null, "the car has no colliders to pass gates by");
        var passes = new GatePasses(parts);
        void Passed(LogEntry entry)
        {
            if (passes.Take(entry.Message, Time.Now - go)) gates.Add(Time.Now - go);
        }

        Log.Received += Passed;
        try
        {
            VehicleController car = VehicleSceneManager.ActivePlayerVehicle!;
            var pilot = new Autopilot(track.Route, car);
            HashSet<Key> held = [];
            for (double decided = double.NegativeInfinity; !isOver() && Time.Now - go < seconds; host.RunFrames(1))
            {
                // The line is followed every frame, so that it is not lost at speed, though the hands move less often.
                Hands hands = pilot.Decide();
                double at = Time.Now - go;
                if (at < decided + Reaction - 1e-6) continue;
                decided = at;
                foreach ((Key key, string name) in Keys)
                {
                    bool down = key switch { Key.Up => hands.Gas > 0.5f, Key.Down => hands.Brake > 0.5f, Key.Left => hands.Steer < -0.5f, _ => hands.Steer > 0.5f };
                    if (down ? !held.Add(key) : !held.Remove(key)) continue;
                    host.Inject(down ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
                    moves.Add(new Move(at, name, down));
                }
            }

            if (!isOver() || GameSettings.selection.level?.isCompleted != true) return (null, string.Create(CultureInfo.InvariantCulture, $"the autopilot did not win it in {seconds:F0} s"));
            return (new KeyPlan(moves, gates, parts, Time.Now - go), "");
        }
        finally
        {
            Log.Received -= Passed;
        }
    }
}
