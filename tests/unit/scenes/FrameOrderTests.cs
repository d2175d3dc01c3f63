/*
 * Pins down what one host frame does and in which order, read from the notes that probes and
 * routines leave in Probe.Trace. Frame time is set by hand, so the number of physics steps follows
 * from arithmetic. The other cases cover long frames, throwing callbacks and memory use in steady
 * frames.
 */
namespace Plinthwick.Tests;

public sealed class FrameOrderTests : ProbeTest
{
    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        Probe probe = Spawn("A");
        SceneObject doomed = Spawn("B").SceneObject;
        // A disabled B writes no update notes, so its Destroyed note alone shows when the
        // destruction takes effect.
        doomed.Get<Probe>()!.Enabled = false;
        probe.StartRoutine(NoteAfter("end-of-frame", Wait.EndOfFrame));
        probe.StartRoutine(NoteAfter("frame-wait", Wait.Frame));
        // Two waits for the two steps that a frame of 0.04 seconds holds, at 0.02 seconds a step.
        probe.StartRoutine(NoteAfter("step-wait", Wait.PhysicsStep, Wait.PhysicsStep));
        probe.Reaction = callback =>
        {
            // The reaction runs in both steps, so Destroy is called twice, yet B.Destroyed is
            // traced once and only after A.Late.
            if (callback != "Step") return;
            Assert.True(Input.WasPressed(Key.Space));
            doomed.Destroy();
        };
        Host.Rendered += () => Probe.Trace.Add("render");
        Probe.Trace.Clear();

        Host.Inject(InputEvent.KeyDown(Key.Space));
        Host.FrameTime = 0.04;
        Host.RunFrames();

        Assert.Equal(
            "A.FirstRun A.Step step-wait A.Step step-wait A.Frame frame-wait A.Late B.Destroyed render end-of-frame",
            Probe.TakeTrace());
    }

    /// <summary>
    /// Steps are game seconds times 50: 60 frames at scale 0.5 make half a second and 25 steps. At
    /// scale 0 there are no steps, but frames still run.
    /// </summary>
    [Theory]
    [InlineData(30, 1f, 50)]
    [InlineData(144, 1f, 50)]
    [InlineData(60, 0.5f, 25)]
    [InlineData(60, 0f, 0)]
    public void Steps_follow_game_time_at_any_frame_rate(int framesPerSecond, float scale, int steps)
    {
        Spawn("A");
        Time.Scale = scale;
        Host.FrameTime = 1.0 / framesPerSecond;
        Host.RunSeconds(1);

        Assert.Equal(steps, Probe.Trace.Count(note => note == "A.Step"));
        Assert.Equal(framesPerSecond, Probe.Trace.Count(note => note == "A.Frame"));
    }

    [Fact]
    public void A_stall_costs_game_time_instead_of_a_burst_of_steps()
    {
        Spawn("A");
        Host.FrameTime = 30;
        Host.RunFrames();

        // Five steps cover 0.1 seconds of the 30; the rest is dropped from the simulation, while
        // unscaled time keeps it all.
        Assert.Equal(5, Probe.Trace.Count(note => note == "A.Step"));
        Assert.Equal(30, Time.Unscaled);
    }

    [Fact]
    public void An_exception_ends_only_its_own_callback()
    {
        // The reaction is set after Spawn returns, so Created and Enabled don't throw. Probe notes
        // a callback before it reacts, which is why A's notes are still in the trace.
        Spawn("A").Reaction = callback => throw new InvalidOperationException(callback);
        Spawn("B");
        Probe.Trace.Clear();
        Host.RunFrames();

        Assert.Equal("A.FirstRun B.FirstRun A.Step B.Step A.Frame B.Frame A.Late B.Late", Probe.TakeTrace());
        // One each for A's FirstRun, Step, Frame and Late.
        Assert.Equal(4, TakeLog(LogLevel.Exception).Length);
        // Without a reaction, later callbacks such as Disabled and Destroyed no longer throw.
        Scenes.Find<Probe>()!.Reaction = null;
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        Spinner spinner = SceneObject.Create("Spinner").Add<Spinner>();
        spinner.SceneObject.AddChild("Child");
        spinner.StartRoutine(Forever());

        Assert.Equal(0, AllocatedInSteadyFrames());

        // Goes round three kinds of wait without end, so resuming and waiting again are measured
        // along with the callback.
        static IEnumerator<Wait> Forever()
        {
            while (true)
            {
                yield return Wait.PhysicsStep;
                yield return Wait.EndOfFrame;
                yield return Wait.Seconds(0.03f);
            }
        }
    }

    private sealed class Spinner : Component
    {
        protected override void OnFrame() => Transform.LocalRotation *= Quaternion.Euler(0f, Time.Delta, 0f);
    }
}
