using System.Globalization;

namespace Plinthwick.Playtest;

/// <summary>
/// The line on which the autopilot wins a career level by the arrow keys and the nitro's alone, found on a headless copy of a new player's
/// game, with the key moves it took and its time from the "GO!". In the real window the same autopilot drives by that line,
/// from the car as the game's feed gives it, by keys.
/// </summary>
public sealed partial record KeyPlan(Route Line, int Moves, double Seconds)
{
    /// <summary>A decision is held this long, as a player's would be: taps of a frame or two land differently at another frame rate.</summary>
    private const double Reaction = 0.1;

    /// <summary>
    /// Km/h kept under wherever the line has no wish of its own, as on the way to a jump. Under it the car forgives the window's late and uneven frames,
    /// which at full pace put it off the road now and then.
    /// </summary>
    private const float Limit = 90f;

    private const double FrameTime = 1.0 / 50;

    /// <summary>Said by the game as the countdown ends.</summary>
    public const string Go = "SHOW UITASKS";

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
            var road = new MenuRoad(host, hands);
            road.AnswerFirstRun();
            (Button? play, string trouble) = road.OpenCard(mode, index);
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
        var pilot = new Autopilot(track.Route, VehicleSceneManager.ActivePlayerVehicle!, limit: Limit);
        var keys = new KeyHands(Reaction, changes =>
        {
            foreach ((Key key, bool down) in changes) host.Inject(down ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
        });
        for (; !isOver() && Time.Now - go < seconds; host.RunFrames(1)) keys.Use(pilot.Decide(), Time.Now - go);

        if (!isOver() || GameSettings.selection.level?.isCompleted != true) return (null, string.Create(CultureInfo.InvariantCulture, $"the autopilot did not win it in {seconds:F0} s"));
        return (new KeyPlan(track.Route, keys.Moves, Time.Now - go), "");
    }
}
