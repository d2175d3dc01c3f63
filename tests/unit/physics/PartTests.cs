namespace Plinthwick.Tests;

/// <summary>A loose part of a moving body, taken through the states a car's door goes through as it is knocked about.</summary>
public sealed class PartTests : PhysicsTest
{
    [Fact]
    public void A_part_senses_as_a_trigger_then_swings_on_a_hinge_then_falls_free_then_rides_along_again()
    {
        Ground();
        RigidBody cart = Box("Cart", Vector3.Up * 2f, new Vector3(2, 1, 4)).SceneObject.Add(new RigidBody { Mass = 1000f, UsesGravity = false });
        cart.Velocity = Vector3.Forward * 5f;
        SceneObject door = cart.SceneObject.AddChild("Door");
        door.Transform.LocalPosition = new Vector3(1.5f, 0f, 0f);
        MeshCollider shell = door.Add(new MeshCollider { Mesh = Slab(new Vector3(0.4f, 0.8f, 1.6f)), IsConvex = true, IsTrigger = true });
        Witness sensed = door.Add<Witness>();
        Physics.IgnoreCollision(shell, cart.Get<BoxCollider>()!);
        Box("Post", new Vector3(1.5f, 2f, 6f), new Vector3(0.4f, 3f, 0.4f));
        Host.RunSeconds(1.5);
        Assert.Equal(("+Post-Post", Vector3.Forward * 5f), (sensed.Passages, cart.Velocity));
        Assert.Same(cart, shell.Body);

        // Hung on its front edge, it swings open when the cart stops, as far as the hinge lets it.
        RigidBody own = door.Add(new RigidBody { Mass = 20f });
        HingeJoint hinge = door.Add(new HingeJoint
        {
            ConnectedBody = cart,
            Anchor = new Vector3(-0.2f, 0f, 0.8f),
            Axis = Vector3.Up,
            UsesLimits = true,
            Limits = new HingeLimits(-40f, 0f),
        });
        shell.IsTrigger = false;
        Host.RunSeconds(0.5);
        cart.Velocity = Vector3.Zero;
        Host.RunSeconds(1.5);
        Assert.InRange(hinge.Angle, -41f, -20f);
        Near(cart.Transform.ToWorld(new Vector3(1.3f, 0f, 0.8f)), door.Transform.ToWorld(hinge.Anchor), 0.05f);

        hinge.Remove();
        door.Transform.SetParent(null, keepWorldPose: true);
        Host.RunSeconds(2);
        Assert.InRange(door.Transform.Position.Y, 0.1f, 0.5f);

        own.Remove();
        door.Transform.SetParent(cart.Transform);
        (door.Transform.LocalPosition, door.Transform.LocalRotation, shell.IsTrigger) = (new Vector3(1.5f, 0f, 0f), Quaternion.Identity, true);
        cart.Velocity = Vector3.Right * -3f;
        Host.RunSeconds(1);
        Assert.Same(cart, shell.Body);
        Near(cart.Transform.ToWorld(new Vector3(1.5f, 0f, 0f)), door.Transform.Position);
    }

    [Theory]
    [InlineData(float.PositiveInfinity, float.PositiveInfinity, false)]
    [InlineData(2000f, float.PositiveInfinity, true)]
    [InlineData(float.PositiveInfinity, 500f, true)]
    public void A_hinge_holds_a_hanging_flap_but_a_hard_yank_tears_it_off_once(float force, float torque, bool tears)
    {
        RigidBody flap = Box("Flap", Vector3.Forward, new Vector3(1, 0.1f, 2)).SceneObject.Add(new RigidBody { Mass = 10f });
        HingeJoint hinge = flap.SceneObject.Add(new HingeJoint { Anchor = -Vector3.Forward, BreakForce = force, BreakTorque = torque });
        int breaks = 0;
        hinge.Broke.Add(() => breaks++);
        Host.RunSeconds(2);
        Assert.Equal(0, breaks);

        // Along the hinge's axis, at the flap's far end: it pulls on the pin and twists against the axis.
        flap.AddForceAt(Vector3.Right * 1000f, flap.Transform.ToWorld(Vector3.Forward), ForceMode.Impulse);
        Host.RunSeconds(1);
        Assert.Equal((tears ? 1 : 0, !tears), (breaks, flap.Get<HingeJoint>() is not null));
        Assert.Equal(tears, Vector3.Distance(flap.Transform.ToWorld(-Vector3.Forward), Vector3.Zero) > 5f);
    }

    /// <summary>A box as a mesh's corners alone, which is all a convex collider reads.</summary>
    private static Mesh Slab(Vector3 size) =>
        new([.. Enumerable.Range(0, 8).Select(i => default(Vertex) with { Position = (new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f)) * size })], []);
}
