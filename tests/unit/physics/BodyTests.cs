/*
 * Tests how rigid bodies move: rest and sleep, forces, display between steps, kinematic carriers,
 * compound parts, casts and hinges. Each test builds its scene with the helpers inherited from
 * PhysicsTest, advances Host by frames or seconds and compares poses or velocities within a
 * tolerance. Nothing moves until Host runs, so forces and moves are set first and read afterwards.
 */
namespace Plinthwick.Tests;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void A_dropped_body_comes_to_rest_sleeps_and_falls_again_when_the_ground_goes()
    {
        MeshCollider ground = Ground();
        RigidBody crate = Crate(new Vector3(1, 3, 1));
        Host.RunSeconds(3);
        Near(new Vector3(1, 0.5f, 1), crate.Transform.Position);
        Assert.False(crate.IsAwake);

        // The crate is asleep by now, so losing its support has to wake it. It must then drop more
        // than 3.5 units within the second.
        ground.Enabled = false;
        Host.RunSeconds(1);
        Assert.True(crate.Transform.Position.Y < -3f);
    }

    /// <summary>
    /// The speeds follow from a mass of 10 and a step of 0.02 s: Force gives 100 / 10 * 0.02 = 0.2,
    /// Acceleration 100 * 0.02 = 2, Impulse 100 / 10 = 10, and VelocityChange the full 100.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.2f)]
    [InlineData(ForceMode.Acceleration, 2f)]
    [InlineData(ForceMode.Impulse, 10f)]
    [InlineData(ForceMode.VelocityChange, 100f)]
    public void A_force_acts_for_exactly_one_whole_step(ForceMode mode, float speed)
    {
        RigidBody crate = Crate(Vector3.Zero, usesGravity: false);
        crate.AddForce(Vector3.Forward * 100f, mode);
        // A force that is not a number must be dropped, or it would turn the velocity into NaN.
        // Three frames follow, so a force that kept acting would show as a higher speed.
        crate.AddForce(new Vector3(float.NaN), mode);
        Host.RunFrames(3);

        Near(Vector3.Forward * speed, crate.Velocity, 0.001f);
    }

    [Fact]
    public void An_explosion_pushes_away_and_fades_with_distance()
    {
        // Distance counts from the near face, half a unit before the centre: 0, 5 and 19.5. With
        // radius 10 that leaves full, half and no strength, and full strength is 500 / 10 * 0.02 =
        // 1.
        RigidBody[] crates = [.. new[] { 0.5f, 5.5f, 20f }.Select(z => Crate(Vector3.Forward * z, usesGravity: false))];
        Host.RunFrames();
        foreach (RigidBody crate in crates) crate.AddExplosionForce(500f, Vector3.Zero, radius: 10f);
        Host.RunFrames();

        Assert.Equal([1f, 0.5f, 0f], crates.Select(crate => MathF.Round(crate.Velocity.Z, 2)));
    }

    [Fact]
    public void A_body_is_shown_evenly_between_steps_and_a_teleport_leaves_no_smear()
    {
        RigidBody crate = Crate(Vector3.Zero, Vector3.Forward * 10f, usesGravity: false);
        // Frames are shorter than a physics step, so some see no step at all. The shown position
        // must still advance by 10 / 144, about 0.069, in each of them.
        Host.FrameTime = 1.0 / 144;
        Host.RunFrames(10);
        for (int frame = 0; frame < 10; frame++)
        {
            float before = crate.Transform.Position.Z;
            Host.RunFrames();
            Assert.Equal(10f / 144f, crate.Transform.Position.Z - before, 0.001f);
        }

        // The tolerance of 0.2 is one step's travel at speed 10. Blending from the old place would
        // show the crate far short of 100.
        crate.Transform.Position = new Vector3(100, 0, 0);
        Host.RunFrames();
        Near(new Vector3(100, 0, 0), crate.Transform.Position, 0.2f);
    }

    [Fact]
    public void A_kinematic_platform_carries_what_rests_on_it_and_stops_when_it_is_not_moved()
    {
        RigidBody platform = Box("Platform", Vector3.Zero, new Vector3(10, 1, 10)).SceneObject.Add(new RigidBody { IsKinematic = true });
        RigidBody crate = Crate(Vector3.Up);
        Host.RunSeconds(2);
        for (int step = 1; step <= 200; step++)
        {
            platform.MoveTo(new Vector3(step * 0.02f, step * 0.01f, 0f));
            Host.RunFrames();
        }

        // No target is set during this second. The platform must stay at the last one, (200 *
        // 0.02, 200 * 0.01), where a kept velocity would carry it on.
        Host.RunSeconds(1);
        Near(new Vector3(4, 2, 0), platform.Transform.Position, 0.001f);
        Near(new Vector3(4, 3, 0), crate.Transform.Position, 0.3f);
    }

    [Fact]
    public void A_part_given_a_body_keeps_its_carriers_speed_and_rejoins_it_when_the_body_is_removed()
    {
        RigidBody carrier = Crate(Vector3.Zero, Vector3.Forward * 50f, usesGravity: false);
        BoxCollider part = Box("Part", Vector3.Right * 2f);
        part.Transform.SetParent(carrier.Transform);
        Host.FrameTime = 0.007;
        Host.RunFrames(10);
        Assert.Same(carrier, part.Body);

        // The new body has to start with the carrier's speed. From a standstill it would fall 50 *
        // 0.14 = 7 units behind in these 20 frames.
        RigidBody own = part.SceneObject.Add(new RigidBody { UsesGravity = false });
        Host.RunFrames(20);
        Assert.Same(own, part.Body);
        Near(Vector3.Right * 2f, part.Transform.LocalPosition);

        own.Remove();
        Host.RunFrames(10);
        Assert.Same(carrier, part.Body);
    }

    [Fact]
    public void Casts_hit_fronts_and_shared_edges_and_respect_their_filter()
    {
        MeshCollider ground = Ground();
        BoxCollider box = Box("Box", new Vector3(10, 1, 0));
        box.SceneObject.Layer = 3;
        Box("Trigger", new Vector3(10, 3, 0), isTrigger: true);
        Vector3 above = new(10, 5, 0);

        // The ray starts above the origin. The next one comes from below and must miss, as only
        // front sides count.
        Assert.Equal((ground, 5f), Found(Physics.Raycast(Vector3.Up * 5f, -Vector3.Up, 10f)));
        Assert.Null(Physics.Raycast(Vector3.Up * -5f, Vector3.Up, 10f));
        // The box's top is at 1.5, so the ray travels 3.5, straight through the trigger above it.
        // The sphere touches one radius earlier, at 2.5, and masking out layer 3 lets the last ray
        // reach the ground.
        Assert.Equal((box, 3.5f), Found(Physics.Raycast(above, -Vector3.Up, 10f)));
        Assert.Equal((box, 2.5f), Found(Physics.SphereCast(above, 1f, -Vector3.Up, 10f)));
        Assert.Equal((ground, 5f), Found(Physics.Raycast(above, -Vector3.Up, 10f, new CastFilter(~Layers.Mask(3)))));

        static (Collider, float) Found(CastHit? hit)
        {
            Near(Vector3.Up, hit!.Value.Normal);
            return (hit.Value.Collider, MathF.Round(hit.Value.Distance, 2));
        }
    }

    [Theory]
    [InlineData("limits", 40f)]
    [InlineData("spring", -20f)]
    [InlineData("motor", -60f)]
    public void A_hinged_flap_ends_where_its_hinge_says(string setting, float angle)
    {
        // The anchor puts the hinge at the origin. Gravity swings the flap towards positive angles
        // until the limit of 40, the spring holds it near -20, and the motor turns it by -20 a
        // second for 3 seconds.
        RigidBody flap = Box("Flap", Vector3.Forward, new Vector3(1, 0.1f, 2)).SceneObject.Add(new RigidBody { AngularDrag = 2f });
        HingeJoint hinge = flap.SceneObject.Add(new HingeJoint
        {
            Anchor = -Vector3.Forward,
            UsesLimits = setting == "limits",
            Limits = new HingeLimits(-10f, 40f),
            UsesSpring = setting == "spring",
            Spring = new HingeSpring(2000f, 100f, -20f),
            UsesMotor = setting == "motor",
            Motor = new HingeMotor(-20f, 500f),
        });
        Host.RunSeconds(3);

        Assert.Equal(angle, hinge.Angle, 2f);
        // The centre must lie one unit from the origin at that angle, which shows that the pin has
        // not drifted.
        Near(Quaternion.Euler(angle, 0, 0) * Vector3.Forward, flap.Transform.Position, 0.06f);
    }
}
