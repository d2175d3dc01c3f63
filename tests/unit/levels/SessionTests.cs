/*
 * Drives whole level sessions on a ProvingGround and checks saves, events, log lines and the car's
 * state. The test methods hand a scenario's name to DataSession.RunOnce, which supplies the folder
 * that the scenario takes as its parameter. WinAndRestart goes through Spawn, Start and Win step
 * by step, while SecondVisit uses Play and looks at what a new visit to the scene leaves behind.
 * Handlers sit on static events, so they keep counting across restarts and visits.
 */
namespace Plinthwick.Tests;

/// <summary>One level's session from its spawn to a win or a loss: what is saved, paid and reported, and what is ignored.</summary>
public sealed class SessionTests
{
    [Fact]
    public void A_win_saves_completion_and_the_best_time_only_a_running_session_ends_and_a_restart_plays_again() =>
        DataSession.RunOnce(typeof(SessionTests), nameof(WinAndRestart));

    [Fact]
    public void A_second_visit_to_the_scene_plays_its_level_once_over_with_nothing_left_from_the_first() =>
        DataSession.RunOnce(typeof(SessionTests), nameof(SecondVisit));

    internal static void SecondVisit(string folder)
    {
        using var game = new ProvingGround(folder, Enums.LevelMode.Carrier, tasks => tasks.taskList.CopyFrom([Enums.LevelTask.Drift, Enums.LevelTask.Checkpoints]));
        int finished = 0;
        // Added once, before the visits, so the count must read 1 and then 2; a session finished
        // twice or a lost handler would show in the text.
        StuntsManager.OnFinished += () => finished++;
        FirebaseAnalytics.Initialization();
        List<string> seen = [];
        for (int visit = 0; visit < 2; visit++)
        {
            // The first visit plays the scene as the constructor left it.
            if (visit > 0) game.Enter();
            game.Play();
            // Declared inside the loop, so a handler left from the first visit adds to its own
            // counter. Ten reports in ten frames mean one update a frame; a second live level
            // raising the event would push the number up.
            int reports = 0;
            StuntsLevel.OnUpdate += () => reports++;
            game.Host.RunFrames(10);
            bool isRunning = StuntsManager.IsGameSession();
            for (int gate = 0; gate < 3; gate++) ProvingGround.Tasks.Checkpoints.OnEntered(ProvingGround.Gate(gate));
            StuntsManager.Win();
            seen.Add($"{isRunning} after {reports} frames, {finished} finished, {SceneObjectsWith<StuntsLevelMono>()} levels, {SceneObjectsWith<VehicleController>()} cars");
        }

        Assert.Equal(["True after 10 frames, 1 finished, 1 levels, 1 cars", "True after 10 frames, 2 finished, 1 levels, 1 cars"], seen);
        Assert.Equal(2, game.TakeLog(LogLevel.Info).Count(line => line == "Analytics event level_7: win 1"));
        game.TakeLog(LogLevel.Warning);
    }

    internal static void WinAndRestart(string folder)
    {
        using var game = new ProvingGround(folder, Enums.LevelMode.Carrier);
        List<string> said = [];
        StuntsManager.OnInitialized += () => said.Add("initialized");
        StuntsManager.OnStarted += () => said.Add("started");
        StuntsManager.OnFinished += () => said.Add("finished");
        FirebaseAnalytics.Initialization();
        game.Spawn();

        // The car waits at the start gate in neutral with its engine off; nothing ends a session that has not begun.
        VehicleController first = ProvingGround.Car;
        Assert.Equal((true, false, false), (first.IsHeldInNeutral, first.IsEngineRunning, StuntsManager.IsGameSession()));
        Assert.Equal(1f, first.Transform.Position.Y - ProvingGround.Level.Start!.Position.Y, 0.01f);
        StuntsManager.Win();
        StuntsManager.Lose();
        Assert.False(Saves.LoadLevelComplete(Enums.LevelMode.Carrier, ProvingGround.LevelID));

        game.Start();
        Assert.Equal((false, true), (first.IsHeldInNeutral, first.IsEngineRunning));
        game.Host.RunSeconds(2);
        // The repeated Win and the late Lose must change nothing: completion stays saved, and the
        // count of analytics lines at the end has no room for an extra win.
        StuntsManager.Win();
        StuntsManager.Win();
        StuntsManager.Lose();
        TimeSpan best = Saves.LoadBestTime(Enums.LevelMode.Carrier, ProvingGround.LevelID);
        Assert.Equal((true, true, false), (Saves.LoadLevelComplete(Enums.LevelMode.Carrier, ProvingGround.LevelID), first.IsHeldInNeutral, StuntsManager.IsGameSession()));
        Assert.InRange(best.TotalSeconds, 1.9, 2.1);

        // A second run, faster, then a slower third: only the faster one is a record.
        foreach ((double seconds, Enums.Record record) in ((double, Enums.Record)[])[(1, Enums.Record.Personal), (3, Enums.Record.None)])
        {
            // NextCar takes the car being left, so it is read before Restart.
            VehicleController old = ProvingGround.Car;
            StuntsManager.Restart();
            game.NextCar(old);
            game.Start();
            game.Host.RunSeconds(seconds);
            // Asked while the session still runs, against the best time so far: 1 s beats the
            // first run's 2 s, and 3 s does not beat 1 s.
            Assert.Equal(record, StuntsManager.main!.GetRecordValue().recordType);
            StuntsManager.Win();
        }

        Assert.InRange(Saves.LoadBestTime(Enums.LevelMode.Carrier, ProvingGround.LevelID).TotalSeconds, 0.9, 1.1);
        // One round for the first run and one for each of the two restarts.
        Assert.Equal(string.Join(", ", Enumerable.Repeat("initialized, started, finished", 3)), string.Join(", ", said));
        Assert.Equal(3, game.TakeLog(LogLevel.Info).Count(line => line == "Analytics event level_7: win 1"));
        game.TakeLog(LogLevel.Warning);
    }

    private static int SceneObjectsWith<T>()
        where T : class => Scenes.FindAll<T>().Count;
}
