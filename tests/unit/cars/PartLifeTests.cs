namespace Plinthwick.Tests;

/// <summary>The breakable parts of a real car knocked about: whole, then hanging on their hinges, then off.</summary>
public sealed class PartLifeTests
{
    [Fact]
    public void Every_part_starts_whole_riding_on_the_car_with_a_sensing_collider_and_its_hinge_and_body_kept_aside()
    {
        using var car = new BreakableCar();
        Assert.Equal(BreakableCar.PartNames, car.Parts.Select(part => part.gameObject!.Name));
        Assert.All(car.Parts, part =>
        {
            Assert.True(BreakableCar.IsIntact(part), $"{part.gameObject!.Name} is not whole");
            Assert.Same(car.Car.Body, part.collider!.Body);
            Assert.Same(car.Car.Body, part.hingeJointDefault!.connectedBody);
            Assert.InRange(part.rigidbodyDefault!.mass, 2f, 40f);
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_block_dropped_on_the_bonnet_knocks_it_onto_its_hinge_unless_the_car_is_invulnerable(bool invulnerable)
    {
        using var car = new BreakableCar();
        (car.Model.destruction.settings.overrideInvulnerability, car.Model.destruction.settings.invulnerability) = (true, invulnerable);
        CarDetailMono.CarDetail bonnet = car.Part("Bonnet");

        SceneObject block = SceneObject.Create("Block");
        block.Transform.Position = car.Car.Transform.ToWorld(new Vector3(0f, 1.8f, 1.75f));
        block.Add(new BoxCollider { Size = new Vector3(0.4f, 0.4f, 0.4f) });
        block.Add(new RigidBody { Mass = 5f });
        car.Rig.Host.RunSeconds(1.5);

        // Once loose, the bonnet is solid, and the block that stays on it may knock it again.
        string[] hits = [.. car.Logged(LogLevel.Info).Where(line => line.Contains(" hit "))];
        Assert.Equal(invulnerable, BreakableCar.IsIntact(bonnet));
        Assert.Equal(invulnerable, !BreakableCar.IsHinged(bonnet));
        Assert.Equal(invulnerable ? 1f : 1f - bonnet.hitDamage * hits.Length, bonnet.health, 0.0001f);
        Assert.Equal(invulnerable ? null : "Bonnet hit Block HP: 1", hits.FirstOrDefault());
        Assert.All(car.Parts.Where(part => part != bonnet), part => Assert.True(BreakableCar.IsIntact(part)));
    }

    /// <summary>A shove leaves a loose part behind, so that it swings open, out of the body and as far as its health lets it.</summary>
    [Theory]
    [InlineData("Door left", 1f, 0f, 0f, 0f)]
    [InlineData("Door right", -1f, 0f, 0f, 0f)]
    [InlineData("Bumper front", 0f, 0f, -1f, 0f)]
    [InlineData("Bumper rear", 0f, 0f, 1f, 0f)]
    [InlineData("Bonnet", 0f, 0f, 0f, 3f)]
    [InlineData("Spoiler", 0f, 0f, 0f, -1f)]
    public void A_loose_part_swings_outwards_within_the_limits_that_its_health_allows(string name, float x, float y, float z, float pitch)
    {
        using var car = new BreakableCar();
        CarDetailMono.CarDetail part = car.Part(name);
        Vector3 whole = part.gameObject!.Transform.Position;
        Vector3 outwards = part.gameObject.Transform.ToWorld(part.gameObject.Get<MeshRenderer>()!.Mesh!.Bounds.Center) - car.Car.Transform.ToWorld(new Vector3(0f, 0.7f, 0f));
        part.SetHealth(0.4f);
        car.Rig.Host.RunFrames(1);
        Assert.True(BreakableCar.IsHinged(part));

        car.Car.Body.Velocity += new Vector3(x, y, z) * 3f;
        car.Car.Body.AngularVelocity += Vector3.Right * (pitch * 3f);
        float widest = 0f;
        for (int frame = 0; frame < 25; frame++)
        {
            car.Rig.Host.RunFrames(1);
            HingeJoint hinge = part.hingeJoint!;
            Assert.InRange(hinge.Angle, hinge.Limits.Min - 3f, hinge.Limits.Max + 3f);
            widest = MathF.Max(widest, MathF.Abs(hinge.Angle));
        }

        HingeLimits limits = part.hingeJoint!.Limits;
        Assert.Equal(MathF.Abs(part.maxAngle - part.minAngle) * 0.6f, limits.Max - limits.Min, 0.01f);
        Assert.True(widest > 10f, $"{name} swung only {widest}°");
    }
}
