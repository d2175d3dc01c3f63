namespace Plinthwick.Content;

/// <summary>What a car picks up by driving through it: coins, nitro and mines, and the zones where gravity lets go.</summary>
public static class Pickups
{
    /// <summary>Metres: the box a car has to touch to take a pickup.</summary>
    private const float Reach = 1.5f;

    private static readonly KitMesh CoinMesh = new(CoinShape(), "Coin");
    private static readonly KitMesh CanisterMesh = new(CanisterShape(), "Nitro canister");
    private static readonly KitMesh FlameMesh = new(FlameShape(), "Nitro flame");
    private static readonly KitMesh MineMesh = new(MineShape(), "Mine");
    private static readonly KitMesh LampMesh = new(Shape.Sphere(0.07f, sides: 10).Move(0f, 0.2f, 0f).With(KitLooks.RedLight), "Mine lamp");

    /// <param name="position">The coin's middle: a metre above the road reads well from a car.</param>
    public static OnStuntTriggerEvent Coin(SceneObject level, Vector3 position)
    {
        OnStuntTriggerEvent coin = Trigger(level, "Coin", position, OnStuntTriggerEvent.StuntTrigger.Coin);
        CoinMesh.AddTo(Turning(coin.SceneObject, 150f, bob: 0.12f));
        return coin;
    }

    /// <param name="position">The canister's middle, like a coin's.</param>
    public static OnStuntTriggerEvent Nitro(SceneObject level, Vector3 position)
    {
        OnStuntTriggerEvent nitro = Trigger(level, "Nitro", position, OnStuntTriggerEvent.StuntTrigger.Nitro);
        SceneObject turning = Turning(nitro.SceneObject, 90f, bob: 0.1f);
        CanisterMesh.AddTo(turning);
        FlameMesh.AddTo(turning.AddChild("Flame"), castsShadows: false);
        return nitro;
    }

    /// <param name="position">On the road: a mine lies flat on it.</param>
    public static OnStuntTriggerEvent Mine(SceneObject level, Vector3 position)
    {
        OnStuntTriggerEvent mine = Trigger(level, "Mine", position, OnStuntTriggerEvent.StuntTrigger.Mine);
        SceneObject body = mine.SceneObject.AddChild("Body");
        MineMesh.AddTo(body);
        SceneObject lamp = body.AddChild("Lamp");
        LampMesh.AddTo(lamp, castsShadows: false);
        body.Add(new Blinker { target = lamp, period = 0.7f, lit = 0.4f });
        return mine;
    }

    /// <param name="size">Of the box, centred on the pose.</param>
    public static OnStuntTriggerEvent NoGravity(SceneObject level, Pose pose, Vector3 size)
    {
        SceneObject zone = level.AddChild("No gravity");
        zone.Transform.Pose = pose;
        zone.Add(new BoxCollider { IsTrigger = true, Size = size });

        // Both faces of the walls and the lid, so that the volume still shimmers around a car inside it; no floor, which would
        // lie on the road and fight it for depth.
        Shape walls = Shape.Merge(
            Shape.Quad(size.X, size.Y).Rotate(-90f, 0f, 0f).Move(0f, 0f, -size.Z / 2f),
            Shape.Quad(size.X, size.Y).Rotate(-90f, 180f, 0f).Move(0f, 0f, size.Z / 2f),
            Shape.Quad(size.Z, size.Y).Rotate(-90f, 90f, 0f).Move(-size.X / 2f, 0f, 0f),
            Shape.Quad(size.Z, size.Y).Rotate(-90f, -90f, 0f).Move(size.X / 2f, 0f, 0f),
            Shape.Quad(size.X, size.Z).Move(0f, size.Y / 2f, 0f)).MapPlanar(Vector3.Right + Vector3.Forward, Vector3.Up);
        Shape.Merge(walls, walls.Copy().Flip()).With(KitLooks.Shimmer).AddTo(zone.AddChild("Shimmer")).CastsShadows = false;
        zone.AddChild("Sparkles").Add(new ParticleSystem
        {
            Rate = Math.Clamp(size.X * size.Z / 8f, 6f, 60f),
            SharedMaterials = [KitLooks.Sparkle],
            Style = new ParticleStyle
            {
                MaxParticles = 180,
                Lifetime = (2.5f, 4f),
                BirthExtents = size / 2f,
                Speed = (0.1f, 0.4f),
                Spread = 180f,
                Acceleration = Vector3.Up * 0.3f,
                Size = (0.08f, 0.2f),
                StartColor = Color.Hex("#D8D2FF"),
                EndColor = Color.Hex("#6A5CFF"),
                AlphaOverLife = Curve.Through((0f, 0f), (0.2f, 0.9f), (1f, 0f)),
            },
        });
        return zone.Add(new OnStuntTriggerEvent { stuntTrigger = OnStuntTriggerEvent.StuntTrigger.NoGravity });
    }

    private static OnStuntTriggerEvent Trigger(SceneObject level, string name, Vector3 position, OnStuntTriggerEvent.StuntTrigger kind)
    {
        SceneObject pickup = level.AddChild(name);
        pickup.Transform.Position = position;
        pickup.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(Reach, Reach, Reach) });
        return pickup.Add(new OnStuntTriggerEvent { stuntTrigger = kind });
    }

    /// <summary>The part that spins, apart from the trigger, which then need not be moved every frame.</summary>
    private static SceneObject Turning(SceneObject pickup, float degreesPerSecond, float bob)
    {
        SceneObject turning = pickup.AddChild("Turning");
        turning.Add(new Spinner { degreesPerSecond = degreesPerSecond, bob = bob });
        return turning;
    }

    /// <summary>A thick gold disc standing on edge, its rim rolled, a raised star on each face.</summary>
    private static Shape CoinShape()
    {
        Shape disc = Shape.Cylinder(0.42f, 0.09f, sides: 20).Rotate(90f, 0f, 0f).With(KitLooks.Gold);
        Profile star = Profile.Polygon(Enumerable.Range(0, 10).Select(i =>
        {
            (float sin, float cos) = MathF.SinCos(MathF.PI / 2f + i * MathF.PI / 5f);
            float radius = i % 2 == 0 ? 0.24f : 0.1f;
            return (cos * radius, sin * radius);
        }));
        Shape mark = Shape.Extrude(star, 0.13f).With(KitLooks.DarkGold);
        Shape rim = Shape.Torus(0.42f, 0.05f, sides: 20, tubeSides: 5).Rotate(90f, 0f, 0f).With(KitLooks.DarkGold);
        return Shape.Merge(disc, mark, rim);
    }

    /// <summary>A blue bottle with a chrome valve and a glowing band, the flame's nozzle at its top.</summary>
    private static Shape CanisterShape()
    {
        Shape bottle = Shape.Cylinder(0.2f, 0.62f, bevel: 0.06f, sides: 14).With(KitLooks.CanisterBlue);
        Shape band = Shape.Cylinder(0.205f, 0.1f, sides: 14).Move(0f, 0.08f, 0f).With(KitLooks.CyanArrow);
        Shape valve = Shape.Merge(Shape.Cylinder(0.07f, 0.12f, sides: 12).Move(0f, 0.36f, 0f), Shape.Cylinder(0.1f, 0.03f, sides: 12).Move(0f, 0.4f, 0f))
            .With(KitLooks.Chrome);
        return Shape.Merge(bottle, band, valve);
    }

    /// <summary>A tongue of blue fire with a pale core, licking up from the valve.</summary>
    private static Shape FlameShape() => Shape.Merge(
        Shape.Cone(0.12f, 0.01f, 0.45f, sides: 12).Move(0f, 0.66f, 0f).With(KitLooks.BlueFlame),
        Shape.Cone(0.06f, 0.005f, 0.25f, sides: 8).Move(0f, 0.56f, 0f).With(KitLooks.FlameCore));

    /// <summary>A low dark disc with studs round its edge and a domed fuse in the middle.</summary>
    private static Shape MineShape()
    {
        Shape shell = Shape.Cylinder(0.5f, 0.12f, bevel: 0.05f, sides: 14).Move(0f, 0.06f, 0f).With(KitLooks.MineShell);
        Shape dome = Shape.Sphere(0.16f, sides: 10).Scale(1f, 0.5f, 1f).Move(0f, 0.12f, 0f).With(KitLooks.MineShell);
        Shape studs = Shape.Cylinder(0.04f, 0.05f, sides: 4).Move(0.38f, 0.14f, 0f).RepeatAround(Vector3.Up, 6).With(KitLooks.Chrome);
        return Shape.Merge(shell, dome, studs);
    }
}
