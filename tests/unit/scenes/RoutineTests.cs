/*
 * Checks when routines resume within a frame, which clock their waits follow and how they end.
 * Most routines are owned by a silent host object and leave notes in the shared trace, so the
 * order of notes shows the timing. Frames last 0.02 seconds unless a test sets another length.
 */
namespace Plinthwick.Tests;

public sealed class RoutineTests : ProbeTest
{
    private readonly Component _host;

    /// <summary>
    /// The object's Transform serves as owner because it is a component that writes nothing to the
    /// trace.
    /// </summary>
    public RoutineTests() => _host = SceneObject.Create("Host").Transform;

    [Fact]
    public void A_routine_runs_to_its_first_wait_inside_the_call_and_a_frame_wait_never_ends_in_its_own_frame()
    {
        Spawn("A").Reaction = callback =>
        {
            if (callback == "FirstRun") _host.StartRoutine(Steps());
        };
        Host.RunFrames(2);

        Assert.EndsWith("A.FirstRun began A.Step A.Frame A.Late A.Step A.Frame resumed A.Late", Probe.TakeTrace());

        static IEnumerator<Wait> Steps()
        {
            Probe.Trace.Add("began");
            // A wait of zero seconds still costs a frame: started during FirstRun, it skips this
            // frame's resume point and ends after the next Frame.
            yield return Wait.Seconds(0f);
            Probe.Trace.Add("resumed");
        }
    }

    [Fact]
    public void An_end_of_frame_wait_asked_for_at_the_end_of_a_frame_takes_the_next_one()
    {
        _host.StartRoutine(NoteAfter("end", Wait.EndOfFrame, Wait.EndOfFrame));
        Host.Rendered += () => Probe.Trace.Add("render");
        Host.RunFrames(3);

        // Each frame ends one wait, so the third has only its render left. Were the second wait
        // met at once, "end" would appear twice in the first frame.
        Assert.Equal("render end render end render", Probe.TakeTrace());
    }

    [Fact]
    public void Only_real_time_waits_run_while_paused_and_both_end_on_the_exact_frame()
    {
        Host.FrameTime = 1.0 / 60;
        _host.StartRoutine(NoteAfter("game", Wait.Seconds(1f)));
        _host.StartRoutine(NoteAfter("real", Wait.RealSeconds(1f)));

        // At scale 0 only the real clock moves, so "real" is due on frame 60. The game wait then
        // starts from nothing and needs 60 frames at scale 1. The check after 59 catches an early
        // end, and rounding of 1/60 must not push either to frame 61.
        foreach ((float scale, string due) in new[] { (0f, "real"), (1f, "game") })
        {
            Time.Scale = scale;
            Host.RunFrames(59);
            Assert.Equal("", Probe.TakeTrace());
            Host.RunFrames();
            Assert.Equal(due, Probe.TakeTrace());
        }
    }

    [Fact]
    public void Game_time_real_time_the_wall_clock_and_the_dice_all_come_from_the_host()
    {
        var dice = new Random(0);
        Host.UtcNow = new DateTime(2030, 6, 1, 8, 0, 0, DateTimeKind.Utc);
        // A sixteenth of a second is exact in binary, so 32 frames add up to exactly 2 and plain
        // equality holds.
        Host.FrameTime = 0.0625;
        Time.Scale = 0.5f;
        Host.RunFrames(32);

        Assert.Equal((2.0, 1.0, new DateTime(2030, 6, 1, 8, 0, 2, DateTimeKind.Utc)), (Time.Real, Time.Now, Time.UtcNow));
        // The host's dice start from seed 0 here, so they give the same throws as the local
        // Random.
        Assert.Equal([dice.Next(6), dice.Next(6), dice.Next(6)], [Chance.Index(6), Chance.Index(6), Chance.Index(6)]);
    }

    [Theory]
    [InlineData("stopped")]
    [InlineData("stopped from inside")]
    [InlineData("deactivated")]
    [InlineData("destroyed")]
    [InlineData("throws")]
    public void However_a_routine_ends_it_cleans_up_and_others_go_on(string ending)
    {
        // Steps reads this variable only after its first wait, when StartRoutine has returned and
        // the routine is assigned.
        Routine? routine = null;
        routine = _host.StartRoutine(Steps());
        SceneObject.Create("Other").Transform.StartRoutine(NoteAfter("other", Wait.Seconds(0.1f)));
        if (ending == "stopped") routine.Stop();
        if (ending == "deactivated") _host.SceneObject.IsActive = false;
        if (ending == "destroyed") _host.SceneObject.Destroy();
        Host.RunFrames(10);

        // "went on" must be missing: deactivating ends a routine for good instead of pausing it.
        Assert.Equal("cleaned other", Probe.TakeTrace());
        Assert.False(routine.IsRunning);
        Assert.Equal(ending == "throws" ? 1 : 0, TakeLog(LogLevel.Exception).Length);

        IEnumerator<Wait> Steps()
        {
            try
            {
                yield return Wait.Frame;
                if (ending == "throws") throw new InvalidOperationException();
                // Stop doesn't cut the body short here; it runs on to the next yield, and the
                // finally block follows.
                if (ending == "stopped from inside") routine!.Stop();
                yield return Wait.Frame;
                Probe.Trace.Add("went on");
            }
            finally
            {
                Probe.Trace.Add("cleaned");
            }
        }
    }
}
