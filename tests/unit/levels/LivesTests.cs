/*
 * Plays whole sessions on a ProvingGround and checks what wrecks, falls, restarts and wins do to
 * lives, clocks, saves and the car. Each test hands a scenario to DataSession, which gives it a
 * data folder for the game's content and saves. A scenario spawns the level, starts the session,
 * empties the health bar or moves the car, then runs frames until the runtime has reacted. The
 * level, its tasks and the car are static, so they are read again after each respawn.
 */
namespace Plinthwick.Tests;

/// <summary>Empty health bars, lives and respawns, the auto-reset, and the resets to checkpoints.</summary>
public sealed class LivesTests
{
    [Theory]
    [InlineData(Enums.LevelMode.Carrier)]
    [InlineData(Enums.LevelMode.CarrierX)]
    [InlineData(Enums.LevelMode.FreeRoam)]
    [InlineData(Enums.LevelMode.TestDrive)]
    public void Each_wreck_costs_one_life_however_often_it_is_hit_and_the_last_life_loses(Enums.LevelMode mode) =>
        DataSession.RunOnce(typeof(LivesTests), nameof(SpendLives), mode);

    [Fact]
    public void A_career_respawn_refills_and_guards_the_health_holds_the_tasks_and_comes_back_at_the_last_gate() =>
        DataSession.RunOnce(typeof(LivesTests), nameof(CareerRespawn));

    [Fact]
    public void A_restart_while_a_wreck_waits_sets_up_one_new_session_at_the_start() =>
        DataSession.RunOnce(typeof(LivesTests), nameof(RestartOverRespawn));

    [Fact]
    public void A_win_during_a_respawn_countdown_ends_the_session_for_good_and_leaves_the_countdown_out_of_its_time() =>
        DataSession.RunOnce(typeof(LivesTests), nameof(WinOverRespawn));

    [Fact]
    public void A_fall_puts_the_car_back_at_the_last_gate_and_the_resets_go_to_the_saved_and_the_next_gates() =>
        DataSession.RunOnce(typeof(LivesTests), nameof(FallsAndResets));

    /// <summary>
    /// Empties the bar twice per wreck, so a hit on a car that is already wrecked must not cost a
    /// second life.
    /// </summary>
    internal static void SpendLives(string folder, Enums.LevelMode mode)
    {
        using var game = new ProvingGround(folder, mode, lives: 3);
        int finished = 0;
        StuntsManager.OnFinished += () => finished++;
        game.Play();
        List<int> lives = [];
        // From three lives the first wreck leaves 2 and the second leaves 1. The third ends the
        // session and the counter stays at 1, which gives 2, 1, 1.
        for (int wreck = 0; wreck < 3; wreck++)
        {
            VehicleController car = ProvingGround.Car;
            UIHealth.SetHealth(0f);
            UIHealth.SetHealth(0f);
            lives.Add(UIHealth.LivesValue);
            // No car follows the last wreck, so waiting for one would time out and fail.
            if (wreck < 2) game.NextCar(car);
        }

        game.Host.RunSeconds(4);
        Assert.Equal([2, 1, 1], lives);
        Assert.Equal((1, false), (finished, StuntsManager.IsGameSession()));
        game.TakeLog(LogLevel.Warning);
    }

    internal static void WinOverRespawn(string folder)
    {
        using var game = new ProvingGround(folder, Enums.LevelMode.Carrier, lives: 2);
        int initialized = 0;
        // Subscribed before Play, so the count includes the level's first set-up and must still be
        // 1 at the end.
        StuntsManager.OnInitialized += () => initialized++;
        game.Play();
        game.Host.RunSeconds(2);
        VehicleController wreck = ProvingGround.Car;
        UIHealth.SetHealth(0f);
        // Stops inside the countdown: the wreck is still the current car when the win arrives.
        game.Host.RunSeconds(1.5);

        // As if the wreck had rolled on through a showing finish gate.
        StuntsManager.Win();
        game.Host.RunSeconds(4);
        // A respawn that outlived the win would have replaced the wreck or set the session up
        // again.
        Assert.Equal((1, false, wreck), (initialized, StuntsManager.IsGameSession(), StuntsManager.carController));
        // About 2 seconds were driven before the wreck. Counting the 1.5 seconds of countdown
        // would give about 3.5 and miss the range.
        Assert.InRange(Saves.LoadBestTime(Enums.LevelMode.Carrier, ProvingGround.LevelID).TotalSeconds, 1.9, 2.2);
        game.TakeLog(LogLevel.Warning);
    }

    internal static void CareerRespawn(string folder)
    {
        using var game = new ProvingGround(folder, Enums.LevelMode.Carrier, tasks =>
        {
            tasks.taskList.CopyFrom([Enums.LevelTask.Timer]);
            tasks.timer.m_seconds = 60;
        }, lives: 2);
        game.Play();
        // Entering the first gate makes it the place to come back to, instead of the start.
        ProvingGround.Tasks.Checkpoints.OnEntered(ProvingGround.Gate(0));
        game.Host.RunSeconds(2);
        VehicleController wreck = ProvingGround.Car;
        UIHealth.SetHealth(0f);

        // Until the new car is there the bar is full and takes no damage, and neither the task's time nor the session's runs.
        (TimeSpan left, TimeSpan session) = (ProvingGround.Tasks.Timer.RemainingTime, ProvingGround.Tasks.sessionStopwatch.GetTotalTime());
        // The bar was refilled at the wreck and is protected, so these 50 points must leave it at
        // 100.
        UIHealth.RemoveHealth(50f);
        Assert.Equal((100f, true), (UIHealth.HealthValue, UIHealth.protection));
        VehicleController car = game.NextCar(wreck);
        ProvingGround.AssertAbove(ProvingGround.Gate(0).point!, car);
        // Compared exactly, because the task timer must not move at all while the new car is
        // awaited.
        Assert.Equal(left, ProvingGround.Tasks.Timer.RemainingTime);
        // The small allowance covers the frame that NextCar runs once the car has come.
        Assert.InRange((ProvingGround.Tasks.sessionStopwatch.GetTotalTime() - session).TotalSeconds, 0, 0.1);
        Assert.Equal((false, false, true, true), (UIHealth.protection, car.IsHeldInNeutral, car.IsEngineRunning, StuntsManager.IsGameSession()));
        game.Host.RunSeconds(2);
        Assert.True(ProvingGround.Tasks.Timer.RemainingTime < left);
        game.TakeLog(LogLevel.Warning);
    }

    internal static void RestartOverRespawn(string folder)
    {
        using var game = new ProvingGround(folder, Enums.LevelMode.Carrier);
        game.Play();
        // With the second gate entered, a respawn left over from the wreck would put the car
        // there, while a restart must put it at the start.
        ProvingGround.Tasks.Checkpoints.OnEntered(ProvingGround.Gate(1));
        int setUps = 0;
        // Subscribed after Play, so only set-ups from here on count, and the restart alone may add
        // one.
        StuntsManager.OnInitialized += () => setUps++;
        UIHealth.SetHealth(0f);
        StuntsManager.Restart();
        game.Host.RunSeconds(5);

        // The lives are back at 3, so the wreck's cost did not carry over, and no session runs
        // until the start button's step.
        Assert.Equal((1, 3, false), (setUps, UIHealth.LivesValue, StuntsManager.IsGameSession()));
        VehicleController car = ProvingGround.Car;
        Assert.Single(Scenes.FindAll<VehicleController>());
        ProvingGround.AssertAbove(ProvingGround.Level.Start!, car);
        game.TakeLog(LogLevel.Warning);
    }

    internal static void FallsAndResets(string folder)
    {
        using var game = new ProvingGround(folder, Enums.LevelMode.Carrier, tasks => tasks.taskList.CopyFrom([Enums.LevelTask.Checkpoints]));
        // Only spawned, not started, so that the first fall happens before the session.
        game.Spawn();

        // Even before the start a fall is caught, and without a gate entered it goes back to the start.
        Drop(game);
        Assert.Equal(ProvingGround.Level.Start!.Position + Vector3.UnitY, ProvingGround.Car.Transform.Position);
        game.Start();
        TaskCheckpoints chain = ProvingGround.Tasks.Checkpoints;
        // Entered out of order to part two records: the last gate entered is now gate 0, while the
        // saved one stays at gate 1.
        chain.OnEntered(ProvingGround.Gate(1));
        chain.OnEntered(ProvingGround.Gate(0));
        Drop(game);
        Assert.Equal(ProvingGround.Gate(0).point!.Position + Vector3.UnitY, ProvingGround.Car.Transform.Position);
        Assert.Equal(1, Saves.LoadCheckpointID(Enums.LevelMode.Carrier, ProvingGround.LevelID));

        List<Vector3> puts = [];
        // The saved gate is 1, so the first reset goes there. The next ones count on from gate 0,
        // the last entered: gate 1, gate 2, then the finish.
        foreach (Action reset in (Action[])[StuntsManager.ResetToLastSaved, StuntsManager.ResetToNext, StuntsManager.ResetToNext, StuntsManager.ResetToNext])
        {
            reset();
            // Takes off the metre by which a car is put above its point, so the list can be
            // compared with the gates themselves.
            puts.Add(ProvingGround.Car.Transform.Position - Vector3.UnitY);
        }

        Vector3[] expected = [ProvingGround.Gate(1).point!.Position, ProvingGround.Gate(1).point!.Position, ProvingGround.Gate(2).point!.Position, ProvingGround.Tasks.Finish!.Position];
        Assert.Equal(expected, puts);
        // Moving on to gate 2 raised the saved gate from 1 to 2, and going to the finish left it
        // there.
        Assert.Equal(2, Saves.LoadCheckpointID(Enums.LevelMode.Carrier, ProvingGround.LevelID));
        game.TakeLog(LogLevel.Warning);
    }

    /// <summary>
    /// Puts the car a metre below the level's bottom, at a height of -11, and runs one frame, in
    /// which it must be caught. The 5 metres sideways keep the drop point apart from the gates and
    /// the start.
    /// </summary>
    private static void Drop(ProvingGround game)
    {
        VehicleController car = ProvingGround.Car;
        car.Transform.Position = new Vector3(5f, ProvingGround.Bottom - 1f, 20f);
        game.Host.RunFrames();
        // The fall's speed must be gone too, or the car would hit the ground with it after the
        // reset.
        Assert.Equal(Vector3.Zero, car.Body.Velocity);
    }
}
