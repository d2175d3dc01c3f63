/*
 * Knocks, shakes and mends the breakable parts of a BreakableCar, which each test builds for
 * itself and disposes. Damage comes by physical contact with a block or a wall, by calling Hit or
 * OnTrigger on a part, or by SetHealth on one part or the whole car. The tests then read whether a
 * part is intact, hinged or off, and measure its joint, collider and body. After SetHealth at
 * least one frame runs before that state is read, whereas the hinge limits are read straight after
 * the call.
 */
namespace Plinthwick.Tests;

/// <summary>The breakable parts of a real car knocked about: whole, then hanging on their hinges, then off.</summary>
public sealed class PartLifeTests
{
    /// <summary>
    /// The names are compared as a sequence, so a part that is missing, extra or out of order fails
    /// as well.
    /// </summary>
    [Fact]
    public void Every_part_starts_whole_riding_on_the_car_with_a_sensing_collider_and_its_hinge_and_body_kept_aside()
    {
        using var car = new BreakableCar();
        Assert.Equal(BreakableCar.PartNames, car.Parts.Select(part => part.gameObject!.Name));
        Assert.All(car.Parts, part =>
        {
            Assert.True(BreakableCar.IsIntact(part), $"{part.gameObject!.Name} is not whole");
            Assert.Same(car.Car.Body, part.collider!.Body);
            // The spare hinge already points at the car's body while the part is still whole.
            Assert.Same(car.Car.Body, part.hingeJointDefault!.connectedBody);
            Assert.InRange(part.rigidbodyDefault!.mass, 2f, 40f);
        });
    }

    /// <summary>
    /// Both cases switch the car's override on, so neither outcome depends on the game-wide
    /// invulnerability.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_block_dropped_on_the_bonnet_knocks_it_onto_its_hinge_unless_the_car_is_invulnerable(bool invulnerable)
    {
        using var car = new BreakableCar();
        (car.Model.destruction.settings.overrideInvulnerability, car.Model.destruction.settings.invulnerability) = (true, invulnerable);
        CarDetailMono.CarDetail bonnet = car.Part("Bonnet");

        SceneObject block = SceneObject.Create("Block");
        // The place is given in the car's own space, so the block starts above the bonnet wherever
        // the car stands.
        block.Transform.Position = car.Car.Transform.ToWorld(new Vector3(0f, 1.8f, 1.75f));
        block.Add(new BoxCollider { Size = new Vector3(0.4f, 0.4f, 0.4f) });
        block.Add(new RigidBody { Mass = 5f });
        car.Rig.Host.RunSeconds(1.5);

        // Once loose, the bonnet is solid, and the block that stays on it may knock it again.
        string[] hits = [.. car.Logged(LogLevel.Info).Where(line => line.Contains(" hit "))];
        Assert.Equal(invulnerable, BreakableCar.IsIntact(bonnet));
        Assert.Equal(invulnerable, !BreakableCar.IsHinged(bonnet));
        // Every logged hit costs one hitDamage: two hits at 0.1 each would leave 0.8. Counting the
        // log lines allows for a block that knocks more than once.
        Assert.Equal(invulnerable ? 1f : 1f - bonnet.hitDamage * hits.Length, bonnet.health, 0.0001f);
        // An invulnerable car must log no hit at all, so the first line is then null.
        Assert.Equal(invulnerable ? null : "Bonnet hit Block HP: 1", hits.FirstOrDefault());
        Assert.All(car.Parts.Where(part => part != bonnet), part => Assert.True(BreakableCar.IsIntact(part)));
    }

    /// <summary>The body's collider wraps the panels, yet a knock that it takes must still reach the panel that was struck.</summary>
    [Theory]
    [InlineData("Bumper front", 0f)]
    [InlineData("Door right", 10f)]
    public void Ramming_a_wall_knocks_the_front_bumper_and_scraping_one_knocks_a_door(string struck, float heading)
    {
        // With heading 0 the wall stands across the car's path, 12 ahead. With heading 10 it is
        // turned a quarter, so its 60 of width runs along z from -5 to 55 at x = 2, and the car
        // meets it at a shallow angle with its side.
        using var car = new BreakableCar();
        car.Car.Transform.Rotation = Quaternion.Euler(0f, heading, 0f);
        SceneObject wall = SceneObject.Create("Wall");
        (wall.Transform.Position, wall.Transform.Rotation) = heading == 0f ? (new Vector3(0f, 1f, 12f), Quaternion.Identity) : (new Vector3(2f, 1f, 25f), Quaternion.Euler(0f, 90f, 0f));
        wall.Add(new BoxCollider { Size = new Vector3(heading == 0f ? 10f : 60f, 2f, 0.5f) });
        car.Car.Body.Velocity = car.Car.Transform.Forward * (70f / VehicleController.Kmh);
        car.Rig.Host.RunSeconds(2);
        Assert.True(car.Rig.Hits > 0);
        Assert.True(car.Part(struck).health < 1f, $"{struck} took no knock");
        // One untouched part is enough to show that a crash is not simply charged to the whole
        // car.
        Assert.Contains(car.Parts, part => part.health == 1f);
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
        // Health 0.4 frees 1 - 0.4 = 0.6 of the part's angle range, which is the 0.6 checked at
        // the end; a range of 60 degrees would open by 36.
        part.SetHealth(0.4f);
        car.Rig.Host.RunFrames(1);
        Assert.True(BreakableCar.IsHinged(part));

        // The shove goes to the car's body and not to the part. Moving the car towards +x, for
        // example, leaves the left door behind, which opens it. The bonnet and the spoiler are
        // swung by a pitching spin instead.
        car.Car.Body.Velocity += new Vector3(x, y, z) * 3f;
        car.Car.Body.AngularVelocity += Vector3.Right * (pitch * 3f);
        float widest = 0f;
        for (int frame = 0; frame < 25; frame++)
        {
            car.Rig.Host.RunFrames(1);
            HingeJoint hinge = part.hingeJoint!;

            // Slamming into a stop may carry it a little past for a moment.
            Assert.InRange(hinge.Angle, hinge.Limits.Min - 4f, hinge.Limits.Max + 4f);
            // The widest angle in either direction is kept, because the sign of an opening swing
            // differs from part to part.
            widest = MathF.Max(widest, MathF.Abs(hinge.Angle));
        }

        // At rest it lies within its stops, not sunk past one of them.
        car.Rig.Host.RunSeconds(1.5);
        HingeLimits limits = part.hingeJoint!.Limits;
        Assert.InRange(part.hingeJoint.Angle, limits.Min - 0.5f, limits.Max + 0.5f);
        Assert.Equal(MathF.Abs(part.maxAngle - part.minAngle) * 0.6f, limits.Max - limits.Min, 0.01f);
        // A jammed hinge would also stay within its limits, so the part must be seen to have
        // really swung.
        Assert.True(widest > 10f, $"{name} swung only {widest}°");
    }

    /// <summary>Every car shaken with all its parts loose, then with them off, then mended: nothing flies off or jitters.</summary>
    [Theory]
    [MemberData(nameof(BreakableCar.Names), MemberType = typeof(BreakableCar))]
    public void Every_cars_parts_hang_within_their_limits_when_shaken_fall_to_the_road_and_come_back(string name)
    {
        using var car = new BreakableCar(name: name);
        // Finding a bonnet proves that this car has parts, without which the checks over all of
        // them would pass on nothing.
        Assert.Contains(car.Parts, part => part.gameObject!.Name == "Bonnet");
        car.Model.destruction.SetHealth(0.4f);
        car.Rig.Host.RunFrames(1);
        car.Car.Body.Velocity += new Vector3(3f, 0f, -3f);
        car.Car.Body.AngularVelocity += new Vector3(2f, 0f, 0f);
        for (int frame = 0; frame < 50; frame++)
        {
            car.Rig.Host.RunFrames(1);
            Assert.All(car.Parts, part =>
            {
                HingeJoint hinge = part.hingeJoint!;
                // A hard shove may press a light wing a few degrees past its stop for a moment.
                Assert.InRange(hinge.Angle, hinge.Limits.Min - 6f, hinge.Limits.Max + 6f);
                // The cap on spin catches a part that jitters between its stops while its angle
                // still looks right.
                Assert.InRange(part.rigidbody!.AngularVelocity.Length(), 0f, 20f);
            });
        }

        // Come to rest first, so that what falls drops where it was rather than carrying on with the car.
        (car.Car.Body.Velocity, car.Car.Body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        car.Rig.Host.RunSeconds(1);
        // The middle of each mesh is kept twice: in the part's own space, to find it again after
        // the fall, and in world space, as the place it left. The middle is used because a part's
        // origin need not lie within its panel.
        Dictionary<CarDetailMono.CarDetail, (Vector3 Local, Vector3 Left)> middles = car.Parts.ToDictionary(part => part, part =>
        {
            Vector3 middle = part.gameObject!.Get<MeshRenderer>()!.Mesh!.Bounds.Center;
            return (middle, part.gameObject.Transform.ToWorld(middle));
        });
        car.Model.destruction.SetHealth(0f);
        car.Rig.Host.RunSeconds(4);
        Assert.All(car.Parts, part =>
        {
            Assert.True(BreakableCar.IsOff(part), $"{part.gameObject!.Name} stayed on");
            float strayed = Vector3.Distance(part.gameObject.Transform.ToWorld(middles[part].Local), middles[part].Left);
            Assert.True(strayed < 2f, $"{part.gameObject.Name} lies {strayed} m from where it came off");
            // Four seconds must be enough for the body to fall asleep; a part still rolling or
            // trembling on the road stays awake.
            Assert.False(part.rigidbody!.IsAwake, $"{part.gameObject.Name} still moves on the road");
        });

        // Repair has to bring back parts that lie on the road, not only those that still hang.
        car.Model.destruction.Repair();
        car.Rig.Host.RunFrames(1);
        Assert.All(car.Parts, part => Assert.True(BreakableCar.IsIntact(part)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Knock_after_knock_a_part_comes_off_and_falls_to_the_road_but_an_unbreakable_one_stays_hung(bool unbreakable)
    {
        using var car = new BreakableCar();
        CarDetailMono.CarDetail door = car.Part("Door left");
        door.unbreakable = unbreakable;
        Vector3 middle = door.gameObject!.Get<MeshRenderer>()!.Mesh!.Bounds.Center;
        float height = door.gameObject.Transform.ToWorld(middle).Y;
        (int knocks, HingeLimits hung) = (0, default);
        // The cap of 100 ends the loop if the knocks never bring health down to zero.
        while (door.health > 0f && knocks < 100)
        {
            door.Hit();
            knocks++;
            // The limits are noted only while some health is left, so in the end they are those of
            // the last knock before zero. The unbreakable door must still have them afterwards.
            if (door.health > 0f) hung = door.hingeJoint!.Limits;
            car.Rig.Host.RunFrames(1);
        }

        car.Rig.Host.RunSeconds(4);
        // The last knock may take more than is left: with a hitDamage of 0.3, health goes 0.7,
        // 0.4, 0.1, 0, which is 4 knocks, the ceiling of 3.33.
        Assert.Equal((int)MathF.Ceiling(1f / door.hitDamage), knocks);
        if (unbreakable)
        {
            Assert.True(BreakableCar.IsHinged(door));
            Assert.Equal(hung, door.hingeJoint!.Limits);
        }
        else
        {
            Assert.True(BreakableCar.IsOff(door));
            // The height is taken at the middle of the mesh, as it was before the first knock.
            Assert.True(door.gameObject.Transform.ToWorld(middle).Y < height - 0.2f, "The door did not fall");
            Assert.False(door.rigidbody!.IsAwake, "The door still moves on the road");
        }

        Assert.All(car.Parts.Where(part => part != door), part => Assert.True(BreakableCar.IsIntact(part)));
    }

    /// <summary>Angles from 0 to 60: the swing opens from the resting end as health falls.</summary>
    [Theory]
    [InlineData(Enums.CarDetailAnchor.Max, 0.75f, 45f, 60f)]
    [InlineData(Enums.CarDetailAnchor.Max, 0.25f, 15f, 60f)]
    [InlineData(Enums.CarDetailAnchor.Min, 0.75f, 0f, 15f)]
    [InlineData(Enums.CarDetailAnchor.Min, 0.25f, 0f, 45f)]
    public void The_hinge_limits_follow_health(Enums.CarDetailAnchor anchor, float health, float min, float max)
    {
        // The swing is 60 × (1 - health) wide. At 0.75 that is 15 degrees, so an anchor at Max
        // gives 45 to 60 and one at Min gives 0 to 15; at 0.25 it is 45 degrees, giving 15 to 60
        // or 0 to 45.
        using var car = new BreakableCar();
        CarDetailMono.CarDetail door = car.Part("Door right");
        (door.minAngle, door.maxAngle, door.anchor) = (0f, 60f, anchor);
        door.SetHealth(health);
        Assert.Equal(new HingeLimits(min, max), door.hingeJoint!.Limits);
        Assert.True(door.hingeJoint.UsesLimits);
    }

    /// <summary>
    /// The middle case is damaged but still above its threshold, so being below full health is not
    /// enough to loosen a part.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.99f, true)]
    [InlineData(0.5f, 0.7f, false)]
    [InlineData(0.5f, 0.4f, true)]
    public void A_part_hangs_on_its_hinge_only_once_its_health_is_below_the_threshold(float threshold, float health, bool hinged)
    {
        using var car = new BreakableCar();
        CarDetailMono.CarDetail bonnet = car.Part("Bonnet");
        (bonnet.settings.overrideEnableHingeJointOnHealth, bonnet.settings.enableHingeJointOnHealth) = (true, threshold);
        bonnet.SetHealth(health);
        car.Rig.Host.RunFrames(1);
        Assert.Equal(hinged, BreakableCar.IsHinged(bonnet));
        // The collider only senses while the part is fixed and turns solid once it hangs.
        Assert.Equal(!hinged, bonnet.collider!.IsTrigger);
    }

    /// <summary>
    /// The limits show through the part's state: -1 must act as 0 and take it off, and 1.5 must act
    /// as 1 and make it whole. The second call also shows that raising health alone puts a fallen
    /// part back.
    /// </summary>
    [Fact]
    public void Health_is_kept_between_0_and_1()
    {
        using var car = new BreakableCar();
        CarDetailMono.CarDetail bumper = car.Part("Bumper rear");
        bumper.SetHealth(-1f);
        car.Rig.Host.RunFrames(1);
        Assert.True(BreakableCar.IsOff(bumper));
        bumper.SetHealth(1.5f);
        car.Rig.Host.RunFrames(1);
        Assert.True(BreakableCar.IsIntact(bumper));
    }

    [Fact]
    public void Only_something_solid_from_outside_the_car_knocks_and_only_once_the_car_has_listed_its_own_body()
    {
        using var car = new BreakableCar();
        CarDetailMono.CarDetail door = car.Part("Door right");
        // Single fails unless the car lists exactly one collider, and returns that one.
        Collider own = Assert.Single(car.Model.colliders);
        Collider post = SceneObject.Create("Post").Add(new BoxCollider());
        Collider gate = SceneObject.Create("Gate").Add(new BoxCollider { IsTrigger = true });
        door.OnTrigger(own);
        door.OnTrigger(gate);
        Assert.Equal(1f, door.health);

        Collider[] listed = car.Model.colliders;
        // With an empty list a part cannot tell the car's own body from an outside object, so even
        // the solid post must not cost it health.
        car.Model.colliders = [];
        door.OnTrigger(post);
        Assert.Equal(1f, door.health);

        car.Model.colliders = listed;
        // The same post counts once the list is back, so the empty list alone had held off the
        // knock.
        door.OnTrigger(post);
        Assert.Equal(1f - door.hitDamage, door.health);
    }
}
