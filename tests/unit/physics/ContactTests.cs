/*
 * Tests which contacts and trigger passages are reported, how often and when. Witness components
 * record them: Collisions lists the contacts begun, and Passages is a text with "+Name" for an
 * entry and "-Name" for a leaving. Each test places Witnesses on the objects of interest, runs
 * Host and compares these records, so a duplicate or missing report shows up directly.
 */
namespace Plinthwick.Tests;

public sealed class ContactTests : PhysicsTest
{
    [Fact]
    public void Landing_and_sliding_over_many_triangles_is_one_begin_with_the_velocity_from_before()
    {
        // Ground, child collider and body each get a Witness, because all three must hear of the
        // landing, and only once, however many triangles the sledge crosses.
        Witness onGround = Ground(cells: 200).SceneObject.Add<Witness>();
        RigidBody body = SceneObject.Create("Sledge").Add(new RigidBody { IsContinuous = true, Friction = 0.1f });
        Witness onCollider = body.SceneObject.AddChild("Runner").Add<BoxCollider>().SceneObject.Add<Witness>();
        Witness onBody = body.SceneObject.Add<Witness>();
        (body.Transform.Position, body.Velocity) = (Vector3.Up * 0.7f, new Vector3(0, -20, 15));
        Host.RunSeconds(2);

        Collision felt = Assert.Single(onGround.Collisions);
        // The reported velocity is the one before the impact. Measured afterwards, the downward 20
        // would be gone.
        Near(new Vector3(0, -20, 15), felt.RelativeVelocity, 0.3f);
        Assert.Same(body.SceneObject, felt.SceneObject);
        Near(Vector3.Up, Assert.Single(onCollider.Collisions).Normal);
        Assert.Equal("Ground", Assert.Single(onBody.Collisions).Collider.Name);
        Assert.True(body.Transform.Position.Z > 15f);
        Assert.Equal(0, AllocatedInSteadyFrames(20));
    }

    [Fact]
    public void Contacts_come_after_the_step_callbacks_and_before_the_routines_that_wait_for_it()
    {
        Ground();
        // The crate's underside is 0.1 above the ground and moves 0.4 in a step, so the contact
        // falls into the first one.
        RigidBody crate = Crate(Vector3.Up * 0.6f, Vector3.Up * -20f);
        Witness witness = crate.SceneObject.Add<Witness>();
        List<int> seen = [];
        // The step callback notes the count before the contact is reported, 0, and the routine
        // waiting for the step notes it afterwards, 1.
        crate.SceneObject.Add<Probe>().Reaction = callback => seen.AddRange(callback == "Step" ? [witness.Collisions.Count] : []);
        crate.StartRoutine(Count());
        Host.RunFrames();

        Assert.Equal([0, 1], seen);

        IEnumerator<Wait> Count()
        {
            yield return Wait.PhysicsStep;
            seen.Add(witness.Collisions.Count);
        }
    }

    [Fact]
    public void An_ignored_pair_neither_collides_nor_senses()
    {
        BoxCollider[] ghosts = [Box("Wall", Vector3.Forward * 3f), Box("Gate", Vector3.Forward * 6f, isTrigger: true)];
        RigidBody crate = Crate(Vector3.Zero, Vector3.Forward * 10f, usesGravity: false);
        Witness witness = crate.SceneObject.Add<Witness>();
        foreach (BoxCollider ghost in ghosts) Physics.IgnoreCollision(ghost, crate.Get<Collider>()!);
        Host.RunSeconds(1);

        // In one second the crate crosses both places. An unchanged speed of 10 shows that the
        // wall did not even slow it.
        Assert.Equal((0, "", 10f), (witness.Collisions.Count, witness.Passages, crate.Velocity.Z));
    }

    /// <summary>
    /// At 400 the crate covers 8 units in a step of 0.02 s and is never found overlapping the gate
    /// of 0.01, so the path between two steps has to be tested. At 2 it still gets 8 units far in 4
    /// seconds, past the gate at 5.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(100)]
    [InlineData(400)]
    public void A_thin_trigger_is_entered_and_left_once_at_any_speed(float speed)
    {
        Witness gate = Box("Gate", Vector3.Forward * 5f, new Vector3(4, 4, 0.01f), isTrigger: true).SceneObject.Add<Witness>();
        Witness crate = Crate(Vector3.Zero, Vector3.Forward * speed, usesGravity: false).SceneObject.Add<Witness>();
        Host.RunSeconds(4);

        Assert.Equal(("+Crate-Crate", "+Gate-Gate"), (gate.Passages, crate.Passages));
    }

    [Fact]
    public void A_coin_that_hides_counts_once_and_a_teleport_passes_no_trigger()
    {
        Witness coin = Box("Coin", Vector3.Forward * 3f, isTrigger: true).SceneObject.Add(new Witness { HidesOnEntry = true });
        Witness gate = Box("Gate", Vector3.Forward * 50f, isTrigger: true).SceneObject.Add<Witness>();
        RigidBody crate = Crate(Vector3.Zero, Vector3.Forward * 10f, usesGravity: false);
        // A second collider on the same body must not make the coin count twice.
        crate.SceneObject.Add<BoxCollider>();
        Host.RunSeconds(1);
        // The jump from about 10 to 100 leads over the gate at 50, which must not take it for
        // movement.
        crate.Transform.Position = Vector3.Forward * 100f;
        Host.RunSeconds(1);

        Assert.Equal(("+Crate", ""), (coin.Passages, gate.Passages));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void A_body_that_hides_at_its_first_contact_hears_of_no_other_from_that_step(bool hides, int heard)
    {
        // The posts' tops are at 0.5 and the plank's underside at 0.6. At speed 10 it sinks 0.2 in
        // a step and meets both at once, so hiding on the first report must suppress the second.
        Box("Left post", -Vector3.Right);
        Box("Right post", Vector3.Right);
        RigidBody plank = Box("Plank", Vector3.Up * 0.7f, new Vector3(4f, 0.2f, 1f)).SceneObject.Add(new RigidBody { Mass = 10f, IsContinuous = true });
        plank.Velocity = Vector3.Up * -10f;
        Witness witness = plank.SceneObject.Add(new Witness { HidesOnContact = hides });

        // It lands flat across both posts within the first step.
        Host.RunFrames();
        Assert.Equal(heard, witness.Collisions.Count);
    }

    [Fact]
    public void A_carried_trigger_senses_a_mesh_once_but_neither_its_own_body_nor_other_triggers()
    {
        Ground(cells: 200);
        Box("Zone", Vector3.Up, new Vector3(10), isTrigger: true);
        RigidBody crate = Crate(Vector3.Up * 3f);
        // The radius of 1 reaches half a unit beyond the crate, so the feeler enters the ground.
        // It also overlaps the crate and the zone, and neither may appear in its record.
        Witness feeler = crate.SceneObject.AddChild("Feeler").Add(new SphereCollider { Radius = 1f, IsTrigger = true }).SceneObject.Add<Witness>();
        Host.RunSeconds(3);

        Assert.Equal("+Ground", feeler.Passages);
    }
}
