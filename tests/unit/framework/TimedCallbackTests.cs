/*
 * Runs the main-thread hand-off, the timer, the stopwatch and the delayed calls in a headless game
 * whose frames the test itself advances. Each fact passes the name of a static scenario method to
 * Fresh.Run, and the scenario opens its own GameSession, so no state is carried in fields.
 * Callbacks append to a local list, and the order of its entries is what the asserts compare. The
 * timing scenarios set FrameTime to a sixteenth of a second before anything starts, which lets
 * them count seconds in whole frames.
 */
using Plinthwick.Tools;

namespace Plinthwick.Tests;

/// <summary>Work handed to the main thread, and the delays, countdowns and stopwatches that run on the scene's hosts.</summary>
public sealed class TimedCallbackTests
{
    // A sixteenth of a second is exact in binary, so a one-second wait ends on exactly the sixteenth frame.
    private const int Second = 16;

    [Fact]
    public void Handed_over_work_runs_at_the_next_frame_in_order_and_one_that_throws_costs_its_batch_nothing() =>
        Fresh.Run(typeof(TimedCallbackTests), nameof(HandOver));

    [Fact]
    public void A_hand_off_fails_at_once_without_a_dispatcher_or_without_an_action() =>
        Fresh.Run(typeof(TimedCallbackTests), nameof(HandOffFaults));

    [Fact]
    public void A_timer_reports_each_second_completion_before_zero_repeats_its_count_on_resume_and_takes_added_seconds() =>
        Fresh.Run(typeof(TimedCallbackTests), nameof(CountDown));

    [Fact]
    public void A_stopwatch_takes_off_a_pause_only_when_resumed_and_game_time_stands_still_at_scale_zero() =>
        Fresh.Run(typeof(TimedCallbackTests), nameof(Measure));

    [Fact]
    public void Delays_repeat_until_stopped_follow_their_clock_and_a_next_frame_call_comes_after_the_drawing() =>
        Fresh.Run(typeof(TimedCallbackTests), nameof(Delay));

    internal static void HandOver()
    {
        using var game = new GameSession(skipsEntryScene: true);
        MainThread.Init();
        // A repeated Init has to leave the one dispatcher in place, which the next line counts.
        MainThread.Init();
        Assert.Single(Scenes.FindAll<MainThreadObject>());
        Assert.Equal((MainThread.ObjectName, true), (MainThreadObject.instance!.SceneObject.Name, MainThreadObject.instance.SceneObject.IsPersistent));

        List<string> heard = [];
        MainThread.ToUpdate(() => heard.Add("reply"));
        MainThread.ToUpdate(() => throw new InvalidOperationException("a broken reply"));
        MainThread.ToUpdate(() =>
        {
            heard.Add("reward");
            // Wait holds the running batch until the worker has queued its item, so the item
            // surely arrives mid-batch. It then has to wait for the following frame, and a
            // hand-off that blocked until the batch ended would hang here.
            Task.Run(() => MainThread.ToUpdate(() => heard.Add("from a worker mid-batch"))).Wait();
        });
        Assert.Empty(heard);

        game.Host.RunFrames();
        Assert.Equal(["reply", "reward"], heard);
        Assert.Equal(["InvalidOperationException: a broken reply"], game.TakeLog(LogLevel.Exception));
        game.Host.RunFrames();
        Assert.Equal(["reply", "reward", "from a worker mid-batch"], heard);

        // Several threads at once: nothing is lost, and each thread's work keeps its order.
        heard.Clear();
        Task.WaitAll([.. "ab".Select(thread => Task.Run(() =>
        {
            for (int i = 0; i < 500; i++)
            {
                // The text is built now because the loop shares one i among its closures. The
                // actions run after the loop, so reading i inside them would give 500 for each
                // item.
                string item = $"{thread}{i}";
                MainThread.ToUpdate(() => heard.Add(item));
            }
        }))]);
        game.Host.RunFrames();
        // The two threads may interleave freely, so the items are split by their first letter and
        // each half is compared with 0 to 499 in order.
        Assert.All("ab", thread => Assert.Equal(
            Enumerable.Range(0, 500).Select(i => $"{thread}{i}"),
            heard.Where(item => item[0] == thread)));
    }

    internal static void HandOffFaults()
    {
        using var game = new GameSession(skipsEntryScene: true);

        // The missing dispatcher is told before the missing action.
        Assert.Contains(MainThread.ObjectName, Assert.Throws<InvalidOperationException>(() => MainThread.ToUpdate(null!)).Message);
        // Waits is an iterator, so calling it runs none of its body; the throw comes from
        // ToCoroutine itself.
        Assert.Throws<InvalidOperationException>(() => MainThread.ToCoroutine(Waits()));

        MainThread.Init();
        Assert.Equal("action", Assert.Throws<ArgumentNullException>(() => MainThread.ToUpdate(null!)).ParamName);

        bool ran = false;
        MainThread.ToCoroutine(Waits(() => ran = true));
        // The routine waits one frame before it sets the flag, and two frames leave room for its
        // start as well.
        game.Host.RunFrames(2);
        Assert.True(ran);

        // A dispatcher that exists but is switched off counts as missing, so work is refused in
        // the call rather than queued.
        MainThreadObject.instance!.SceneObject.IsActive = false;
        Assert.Throws<InvalidOperationException>(() => MainThread.ToUpdate(() => { }));

        static IEnumerator<Wait> Waits(Action? then = null)
        {
            yield return Wait.Frame;
            then?.Invoke();
        }
    }

    internal static void CountDown()
    {
        using var game = new GameSession(skipsEntryScene: true);
        HeadlessHost host = game.Host;
        host.FrameTime = 1.0 / Second;
        List<string> heard = [];
        var timer = new Timer(3, left => heard.Add($"{left}"), () => heard.Add("done"));

        timer.Start();
        // Start reports the full count within the call, before a frame has run.
        Assert.Equal(["3"], heard);
        host.RunFrames(Second - 1);
        Assert.Equal(["3"], heard);
        host.RunFrames();
        Assert.Equal(["3", "2"], heard);
        // Thirty-two frames cover the last two seconds. Completion is called before the zero is
        // reported, so a listener hears done ahead of 0.
        host.RunFrames(2 * Second);
        Assert.Equal(["3", "2", "1", "done", "0"], heard);
        // The clock runs on below zero: after four seconds of a three-second timer Remaining is -1
        // and Passed is 3 - (-1) = 4.
        host.RunFrames(Second);
        Assert.Equal((TimeSpan.FromSeconds(-1), TimeSpan.FromSeconds(4)), (timer.Remaining, timer.Passed));

        heard.Clear();
        // With no time to wait, both callbacks come inside Start, in the same order as above.
        new Timer(0, left => heard.Add($"{left}"), () => heard.Add("done")).Start();
        Assert.Equal(["done", "0"], heard);

        // Paused half way through a second: the count is told again on resume, and the next second is a whole one.
        heard.Clear();
        timer = new Timer(10, left => heard.Add($"{left}"));
        timer.Start();
        host.RunFrames(Second + Second / 2);
        timer.Pause();
        host.RunFrames(3 * Second);
        Assert.Equal(["10", "9"], heard);
        timer.Resume();
        host.RunFrames(Second - 1);
        Assert.Equal(["10", "9", "9"], heard);
        host.RunFrames();
        // Added seconds are not reported at once. The next report comes a second later and shows 8
        // + 10 - 1 = 17.
        timer.AddSeconds(10);
        host.RunFrames(Second);
        Assert.Equal(["10", "9", "9", "8", "17"], heard);

        timer.Stop();
        host.RunFrames(2 * Second);
        // Stop puts the remaining time back to the full length, the added seconds included: 10 +
        // 10 = 20.
        Assert.Equal((TimeSpan.FromSeconds(20), 5), (timer.Remaining, heard.Count));
    }

    internal static void Measure()
    {
        using var game = new GameSession(skipsEntryScene: true);
        HeadlessHost host = game.Host;
        host.FrameTime = 1.0 / Second;
        List<TimeSpan> reports = [];
        TimeSpan? completed = null;
        var real = new Stopwatch(ignoreTimeScale: true, reports.Add, total => completed = total);
        var scaled = new Stopwatch();
        Assert.Equal(TimeSpan.Zero, real.GetTotalTime());

        Time.Scale = 0f;
        real.Start();
        scaled.Start();
        host.RunFrames(3 * Second);
        Assert.Equal((TimeSpan.FromSeconds(3), TimeSpan.Zero), (real.GetTotalTime(), scaled.GetTotalTime()));
        // Start reports zero at once, so three seconds give four reports: 0, 1, 2 and 3.
        Assert.Equal([.. Enumerable.Range(0, 4).Select(second => TimeSpan.FromSeconds(second))], reports);

        real.Pause();
        host.RunFrames(2 * Second);
        // During the pause the total goes on to 3 + 2 = 5 while the reports stand still. Resume
        // then takes the two seconds off and reports 3 once more.
        Assert.Equal((TimeSpan.FromSeconds(5), 4), (real.GetTotalTime(), reports.Count));
        real.Resume();
        Assert.Equal((TimeSpan.FromSeconds(3), TimeSpan.FromSeconds(3), 5), (real.GetTotalTime(), reports[^1], reports.Count));

        // Stopping ends the reports, not the time.
        real.Stop();
        host.RunFrames(Second);
        // The completion callback got the total at the moment of Stop, 3, while GetTotalTime has
        // gone on to 4.
        Assert.Equal((TimeSpan.FromSeconds(3), TimeSpan.FromSeconds(4), 5), (completed, real.GetTotalTime(), reports.Count));
    }

    internal static void Delay()
    {
        using var game = new GameSession(skipsEntryScene: true);
        HeadlessHost host = game.Host;
        host.FrameTime = 1.0 / Second;
        List<string> heard = [];
        double start = Time.Real;
        Routine repeating = EventManager.InvokeRepeating(() => heard.Add($"every 2 s at {Time.Real - start}"), 2f);
        // A null action is accepted here, and its delay runs out within the seven seconds below.
        EventManager.InvokeDelayed(null, 1f);
        host.RunFrames(7 * Second);
        Assert.Equal(["every 2 s at 2", "every 2 s at 4", "every 2 s at 6"], heard);
        EventManager.StopCoroutine(repeating);
        EventManager.StopCoroutine(null);
        // Four more seconds would have brought calls at 8 and 10, so an unchanged count shows that
        // the stop took hold.
        host.RunFrames(4 * Second);
        Assert.Equal(3, heard.Count);

        heard.Clear();
        Time.Scale = 0f;
        EventManager.InvokeDelayed(() => heard.Add("game time"), 1f, ignoreTimeScale: false);
        EventManager.InvokeDelayed(() => heard.Add("real time"), 1f);
        // At scale zero two seconds pass in real time and none in game time, so the call made
        // second is heard first. The other needs the full second that runs once the scale is back
        // at 1.
        host.RunFrames(2 * Second);
        Time.Scale = 1f;
        host.RunFrames(Second);
        Assert.Equal(["real time", "game time"], heard);

        heard.Clear();
        host.Rendered += () => heard.Add("drawn");
        EventManager.InvokeInNextFrame(() => heard.Add("end of frame"));
        host.RunFrames();
        Assert.Equal(["drawn", "end of frame"], heard);
    }
}
