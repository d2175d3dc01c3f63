/*
 * Checks how many particles live under different frame rates, a pause and a moved emitter. The
 * tests share Smoke(), whose rate of 100 a second makes the expected counts easy to work out.
 */
namespace Plinthwick.Tests;

public sealed class ParticleTests : EngineTest
{
    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void The_number_in_the_air_does_not_depend_on_the_frame_rate(int framesPerSecond)
    {
        // About 100 in the air at 100 a second means a life of about one second. At 240 frames a
        // second that is 0.42 particles a frame, so fractions have to carry over.
        ParticleSystem smoke = Smoke(SceneObject.Create("Smoke"));
        Host.FrameTime = 1.0 / framesPerSecond;
        Host.RunSeconds(3);
        Assert.InRange(smoke.Count, 97, 103);

        smoke.Stop();
        Host.RunSeconds(1.1);
        Assert.Equal(0, smoke.Count);
        Assert.True(smoke.Bounds.IsEmpty);
    }

    [Fact]
    public void A_pause_freezes_particles_unless_they_are_simulated_by_hand()
    {
        ParticleSystem smoke = Smoke(SceneObject.Create("Smoke"));
        ParticleSystem embers = Smoke(smoke.SceneObject.AddChild("Embers"));
        Time.Scale = 0f;
        Host.RunSeconds(1);
        Assert.Equal(0, smoke.Count);

        // 0.5 s at 100 a second gives 50, for the child system too.
        smoke.Simulate(0.5f);
        Assert.Equal((50, 50), (smoke.Count, embers.Count));
    }

    [Fact]
    public void A_moved_emitter_leaves_no_trail_and_drawing_allocates_nothing()
    {
        ParticleSystem smoke = Smoke(SceneObject.Create("Smoke"));
        smoke.Transform.Position = new Vector3(0, 0, 500);
        Host.RunFrames();
        // One particle left at the origin would pull the minimum down towards 0.
        Assert.True(smoke.Bounds.Min.Z > 490f);

        Host.Rendered += () => smoke.MeshFor(new View(Pose.Identity, Matrix4x4.Identity));
        Assert.Equal(0, AllocatedInSteadyFrames());
    }

    private static ParticleSystem Smoke(SceneObject owner) => owner.Add(new ParticleSystem { Style = new ParticleStyle(), Rate = 100f });
}
