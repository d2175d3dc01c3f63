/*
 * Checks that first-time task hints queue up and stop the game, and that the test drive's
 * countdown belongs to a single run. Both facts go through DataSession.RunOnce, which supplies the
 * folder that ProvingGround opens. A run begins with Play; a later one needs Restart, then NextCar
 * with the previous car, then Start.
 */
namespace Plinthwick.Tests;

/// <summary>The first-time hints of the speed, drop-off and destroy tasks, and the test drive's countdown.</summary>
public sealed class HintTests
{
    [Fact]
    public void Hints_falling_on_one_start_show_one_after_another_keep_the_game_stopped_until_the_last_and_never_show_again() =>
        DataSession.RunOnce(typeof(HintTests), nameof(Hints));

    [Fact]
    public void The_test_drive_ends_when_its_time_is_up_and_a_lost_or_retried_runs_countdown_ends_with_it() =>
        DataSession.RunOnce(typeof(HintTests), nameof(TestDrive));

    internal static void Hints(string folder)
    {
        using var game = new ProvingGround(folder, Enums.LevelMode.Carrier, tasks =>
        {
            // All three tasks are new to the player, so their hints fall due together; they are
            // expected in this list's order.
            tasks.taskList.CopyFrom([Enums.LevelTask.Destroy, Enums.LevelTask.Speed, Enums.LevelTask.ThrowOff]);
            (tasks.destroy.targetCount, tasks.speed.targetSpeed, tasks.throwOff.targetCount) = (1, 30f, 1);
        });
        game.Play();
        List<string> seen = [];
        for (int hint = 0; hint < 3; hint++)
        {
            game.Host.RunSeconds(1);
            // Read before OK is pressed: the header, the time scale and whether the session clock
            // has yet to move. A scale of 0 on each pass shows that closing one hint does not let
            // the game run before the next.
            seen.Add($"{ProvingGround.Box.textHeader!.Text} {Time.Scale} {ProvingGround.Tasks.sessionStopwatch.GetTotalTime().TotalSeconds < 0.1}");
            ProvingGround.Press("OK");
        }

        string[] expected = ["TASK <color=red>\"DESTROY\"</color> 0 True", "TASK \"AVR SPEED\" 0 True", "TASK <color=#00FFFF>\"DROP OFF\"</color> 0 True"];
        Assert.Equal(expected, seen);
        Assert.Equal((1f, true, true, true), (Time.Scale, Saves.LoadLearnTaskDestroy(), Saves.LoadLearnTaskSpeed(), Saves.LoadLearnTaskThrowOff()));

        // The car is taken before Restart, because NextCar needs the old one.
        VehicleController car = ProvingGround.Car;
        StuntsManager.Restart();
        game.NextCar(car);
        game.Start();
        game.Host.RunSeconds(1);
        Assert.Equal((1f, false), (Time.Scale, Message.IsOpen()));
        game.TakeLog(LogLevel.Warning);
    }

    internal static void TestDrive(string folder)
    {
        using var game = new ProvingGround(folder, Enums.LevelMode.TestDrive);
        GameSettings.testDrive.m_time = 3;
        game.Play();
        game.Host.RunSeconds(1);
        // Lost about one second in, so some two seconds of the first countdown remain.
        StuntsManager.Lose();

        VehicleController car = ProvingGround.Car;
        StuntsManager.Restart();
        game.NextCar(car);
        game.Start();
        // A leftover countdown would run out after about 2 seconds and end this run. The new one
        // lasts 3, so the session must still be open at 2.5 and closed at 3.5.
        game.Host.RunSeconds(2.5);
        Assert.True(StuntsManager.IsGameSession(), "The lost run's countdown ended the new one");
        game.Host.RunSeconds(1);
        Assert.False(StuntsManager.IsGameSession());
        // Empties the log, so that the check below sees only what the late Lose writes.
        game.TakeLog(LogLevel.Info);
        StuntsManager.Lose();
        Assert.DoesNotContain(game.TakeLog(LogLevel.Info), line => line == "Finished: Lose!");
        game.TakeLog(LogLevel.Warning);
    }
}
