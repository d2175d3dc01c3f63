/*
 * Runs levels with chosen tasks and checks tile texts, task results, rewards and whether the
 * finish gate shows. The tests pass a scenario's name to DataSession.RunOnce, which puts the
 * folder first and a further argument, such as hasFinish, after it. A scenario sets up its tasks
 * in the callback given to ProvingGround, before play starts, then acts on ProvingGround.Tasks by
 * direct calls, simulated seconds or driving. Where a task works by one-second ticks, the first
 * wait runs 0.05 s past a whole second, so that the check does not fall on the edge of a tick.
 */
using Plinthwick.Content;

namespace Plinthwick.Tests;

/// <summary>Each kind of task: its tile, its result, and the finish gate that follows the tasks while a session runs.</summary>
public sealed class TaskTests
{
    [Fact]
    public void The_chain_shows_one_gate_at_a_time_counts_on_its_tile_and_its_last_gate_shows_the_finish() =>
        DataSession.RunOnce(typeof(TaskTests), nameof(Chain));

    [Fact]
    public void The_time_limit_shows_the_finish_after_its_first_tick_takes_bought_seconds_and_loses_at_zero() =>
        DataSession.RunOnce(typeof(TaskTests), nameof(TimeLimit));

    [Fact]
    public void Marked_props_count_when_broken_or_pushed_off_once_each_and_the_reward_counts_what_the_tasks_made() =>
        DataSession.RunOnce(typeof(TaskTests), nameof(PropsAndReward));

    [Fact]
    public void The_average_speed_is_shown_in_the_players_unit_and_the_finish_comes_and_goes_with_it() =>
        DataSession.RunOnce(typeof(TaskTests), nameof(AverageSpeed));

    [Fact]
    public void Gates_the_level_does_not_list_as_a_task_start_over_with_every_session() =>
        DataSession.RunOnce(typeof(TaskTests), nameof(UnlistedChain));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_without_tasks_shows_its_finish_as_the_session_starts_or_without_one_is_won(bool hasFinish) =>
        DataSession.RunOnce(typeof(TaskTests), nameof(NoTasks), hasFinish);

    internal static void Chain(string folder)
    {
        using var game = new ProvingGround(folder, Enums.LevelMode.Carrier, tasks => tasks.taskList.CopyFrom([Enums.LevelTask.Checkpoints]));
        game.Play();
        LevelTasks tasks = ProvingGround.Tasks;
        // The state before the first gate is recorded too, giving four entries for three gates.
        List<string> seen = [Shown(tasks)];
        for (int gate = 0; gate < 3; gate++)
        {
            // A direct call stands in for driving through the gate; the gates are entered in chain
            // order.
            tasks.Checkpoints.OnEntered(ProvingGround.Gate(gate));
            seen.Add(Shown(tasks));
        }

        // Which gates show, the finish last, then the tile.
        string[] expected = ["1000 0 / <color=#00FFFF>3</color>", "0100 1 / <color=#00FFFF>3</color>", "0010 2 / <color=#00FFFF>3</color>", "0001 3 / <color=#00FFFF>3</color>"];
        // After the first gate the text starts 0100 1: gate one hidden, gate two shown, one
        // counted. The finish digit turns to 1 with the third gate, when the task is complete.
        Assert.Equal(expected, seen);
        Assert.Equal(Enums.LevelTaskResult.Completed, tasks.GetTasksResult());
        game.TakeLog(LogLevel.Warning);
    }

    internal static void UnlistedChain(string folder)
    {
        using var game = new ProvingGround(folder, Enums.LevelMode.Carrier, tasks =>
        {
            // The timer is the one task listed, yet the level's gates still work as a chain below.
            tasks.taskList.CopyFrom([Enums.LevelTask.Timer]);
            tasks.timer.m_seconds = 60;
        });
        game.Play();
        TaskCheckpoints chain = ProvingGround.Tasks.Checkpoints;
        chain.OnEntered(ProvingGround.Gate(0));
        chain.OnEntered(ProvingGround.Gate(1));
        // GetLast gives the point of the gate entered last; with none entered, as after the
        // restart below, it gives the level's start.
        Assert.Equal(ProvingGround.Gate(1).point, chain.GetLast());

        VehicleController old = ProvingGround.Car;
        StuntsManager.Restart();
        game.NextCar(old);
        // Two gates were passed before the restart, so 100 shows that the chain went back to its
        // first gate.
        Assert.Equal(("100", ProvingGround.Level.Start), (string.Concat(Enumerable.Range(0, 3).Select(gate => IsShown(ProvingGround.Gate(gate)) ? '1' : '0')), chain.GetLast()));
        game.TakeLog(LogLevel.Warning);
    }

    internal static void TimeLimit(string folder)
    {
        using var game = new ProvingGround(folder, Enums.LevelMode.Carrier, tasks =>
        {
            tasks.taskList.CopyFrom([Enums.LevelTask.Timer]);
            (tasks.timer.m_seconds, tasks.timer.rewardForUnit) = (5, 100);
        });
        FirebaseAnalytics.Initialization();
        game.Play();
        LevelTasks tasks = ProvingGround.Tasks;
        Assert.Equal(("TIME", "0:05", false), (TaskTiles.Of(tasks, Enums.LevelTask.Timer).Header, Tile(tasks, Enums.LevelTask.Timer), IsShown(tasks.checkpointFinish!)));
        // One tick takes the limit from 0:05 to 0:04; until then the finish is hidden, although
        // time is left.
        game.Host.RunSeconds(1.05);
        Assert.True(IsShown(tasks.checkpointFinish!));

        // Bought at 0:04: the next tick reads 0:08, and the reward still counts the authored seconds.
        tasks.Timer.AddPlusTime(5);
        game.Host.RunSeconds(1);
        // Subtracting the finish's own reward leaves the timer's share: 5 s x 100 = 500, where the
        // bought seconds would have made it 1,000.
        Assert.Equal(("0:08", 500), (Tile(tasks, Enums.LevelTask.Timer), ProvingGround.Level.GetFullReward().Value - tasks.rewardForFinish));
        // The remaining eight seconds run out here, so the session ends as a loss and completion
        // stays unsaved.
        game.Host.RunSeconds(8);
        Assert.Equal((false, false), (StuntsManager.IsGameSession(), Saves.LoadLevelComplete(Enums.LevelMode.Carrier, ProvingGround.LevelID)));
        Assert.Contains("Analytics event level_7: lose 1", game.TakeLog(LogLevel.Info));
        game.TakeLog(LogLevel.Warning);
    }

    internal static void PropsAndReward(string folder)
    {
        using var game = new ProvingGround(folder, Enums.LevelMode.Carrier, tasks =>
        {
            // The finish gate's parent is the object that the props are added to, so they stand in
            // the same level.
            SceneObject level = tasks.checkpointFinish!.Transform.Parent!.SceneObject;
            tasks.taskList.CopyFrom([Enums.LevelTask.Destroy, Enums.LevelTask.ThrowOff, Enums.LevelTask.Checkpoints]);
            tasks.destroy.collection.CopyFrom([Props.Crate(level, new Pose(new Vector3(20f, 0f, 20f))), Props.Crate(level, new Pose(new Vector3(-20f, 0f, 20f)))]);
            tasks.throwOff.collection.CopyFrom([Props.Loose(level, new Pose(new Vector3(20f, 0f, 60f)))]);
            (tasks.destroy.targetCount, tasks.throwOff.targetCount) = (2, 1);
            (tasks.destroy.rewardForUnit, tasks.throwOff.rewardForUnit, tasks.checkpoints.rewardForUnit, tasks.rewardForFinish) = (120, 500, 100, 250);
        });
        Saves.SaveLearnTaskDestroy(true);
        Saves.SaveLearnTaskThrowOff(true);
        game.Play();
        LevelTasks tasks = ProvingGround.Tasks;
        DestructibleObject crate = tasks.Destroy.collection[0]!;
        // One crate broken, restored and broken again counts twice; a prop that is not marked, never.
        tasks.Destroy.OnDestroyed(crate);
        tasks.Destroy.OnDestroyed(crate.SceneObject.AddChild("Unlisted").Add<DestructibleObject>());
        tasks.Destroy.OnDestroyed(crate);
        // The unlisted object comes between the two calls that count; had it counted as well, the
        // total would be three.
        Assert.Equal(("2 / <color=#00FFFF>2</color>", Enums.LevelTaskResult.Completed), (Tile(tasks, Enums.LevelTask.Destroy), tasks.Destroy.GetResult()));

        // Pushed off, it counts within a second and once; pushed back, it stays counted.
        NonDestructibleObject loose = tasks.ThrowOff.collection[0]!;
        Vector3 start = loose.Transform.Position;
        // Lowered by two units and left there for longer than a second; put back sooner, the fall
        // might not be noticed.
        loose.Transform.Position = start - new Vector3(0f, 2f, 0f);
        game.Host.RunSeconds(1.05);
        loose.Transform.Position = start;
        game.Host.RunSeconds(2);
        // The count is still 1 after two seconds back in place, and the prop is marked as
        // disabled.
        Assert.Equal((1, true), (tasks.ThrowOff.Value, loose.isDisabled));

        // 2 x 120 + 1 x 500 + 3 x 100 + 250 = 1,290: in whole hundreds 1,200, and a tenth of it once completed.
        Assert.Equal((1200, 1200), (ProvingGround.Level.GetFullReward().Value, ProvingGround.Level.GetReward().Value));
        Saves.SaveLevelComplete(Enums.LevelMode.Carrier, ProvingGround.LevelID);
        Assert.Equal(120, ProvingGround.Level.GetReward().Value);
        // Destroy and ThrowOff are done but the chain is not, and the finish waits for it.
        Assert.False(IsShown(tasks.checkpointFinish!));
        game.TakeLog(LogLevel.Warning);
    }

    internal static void AverageSpeed(string folder)
    {
        using var game = new ProvingGround(folder, Enums.LevelMode.Carrier, tasks =>
        {
            tasks.taskList.CopyFrom([Enums.LevelTask.Speed]);
            tasks.speed.targetSpeed = 60f;
        });
        Saves.SaveLearnTaskSpeed(true);
        // Set before Play, since the tile shows its target in the player's unit: 60 km/h is 37.28
        // mph and reads 37.
        VehicleSettings.Current.SpeedUnits = VehicleSettings.Units.MPH;
        game.Play();
        LevelTasks tasks = ProvingGround.Tasks;
        Assert.Equal("0 / <color=#00FFFF>37 MPH</color>", Tile(tasks, Enums.LevelTask.Speed));

        var driver = new Playtest.Driver(input => game.Host.Inject(input));
        List<string> seen = [];
        // Full gas for 7.05 s lifts the average to the target; 20 s of braking then adds low
        // samples that pull it back under.
        foreach ((Playtest.Hands hands, double seconds) in ((Playtest.Hands, double)[])[(new(Gas: 1f), 7.05), (new(Brake: 1f), 20)])
        {
            driver.UseKeys(hands);
            game.Host.RunSeconds(seconds);
            seen.Add($"{tasks.Speed.totalIterations} {tasks.Speed.GetResult()} {IsShown(tasks.checkpointFinish!)}");
        }

        // totalIterations grows by one a second, to 7 and then 27. The result is not final: it
        // drops from Completed to StandBy, and the finish is hidden again with it.
        Assert.Equal(["7 Completed True", "27 StandBy False"], seen);
        // avrSpeed stays in km/h, while Value is in the chosen unit.
        Assert.Equal(tasks.Speed.avrSpeed * 0.621371f, tasks.Speed.Value, 0.001f);
        game.TakeLog(LogLevel.Warning);
    }

    internal static void NoTasks(string folder, bool hasFinish)
    {
        using var game = new ProvingGround(folder, Enums.LevelMode.Carrier, tasks =>
        {
            // The task list is left as ProvingGround makes it; the two cases differ in the finish
            // alone.
            if (!hasFinish) tasks.checkpointFinish = null;
        });
        game.Spawn();
        StuntsManager.StartSession();
        game.Host.RunSeconds(5);
        StuntCheckpoint? finish = ProvingGround.Tasks.checkpointFinish;
        // With a finish the level waits for the player and saves nothing yet; without one there is
        // nothing to wait for, so the win is saved within the five seconds.
        Assert.Equal((hasFinish, !hasFinish), (finish is not null && IsShown(finish), Saves.LoadLevelComplete(Enums.LevelMode.Carrier, ProvingGround.LevelID)));
        game.TakeLog(LogLevel.Warning);
    }

    /// <summary>
    /// A gate counts as shown while its plane is active; one without a plane would throw here.
    /// </summary>
    private static bool IsShown(StuntCheckpoint gate) => gate.m_plane!.IsActive;

    private static string Tile(LevelTasks tasks, Enums.LevelTask kind) => TaskTiles.Of(tasks, kind).Value;

    /// <summary>
    /// Gives one digit a gate in chain order, the finish last, then the tile, as in 0010 2 / 3
    /// without the colour tags. A level without a finish would throw.
    /// </summary>
    private static string Shown(LevelTasks tasks) =>
        string.Concat(tasks.Checkpoints.collection.Append(tasks.checkpointFinish).Select(gate => IsShown(gate!) ? "1" : "0")) + " " + Tile(tasks, Enums.LevelTask.Checkpoints);
}
