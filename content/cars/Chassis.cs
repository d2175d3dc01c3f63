namespace Plinthwick.Content;

/// <summary>
/// A car without its looks: measures, wheels, colliders and how it drives. The origin is on the ground at stock ride height,
/// and lengths are metres.
/// </summary>
public sealed record Chassis
{
    /// <summary>The stance height, 0..1, that every car leaves the factory with: the middle of the range.</summary>
    public const float StockStanceHeight = 0.5f;

    /// <summary>
    /// The <see cref="VehicleWheel.SuspensionDistance"/> that bodies are modelled for: what the car model makes of
    /// <see cref="StockStanceHeight"/>, a fifth of it over 2 cm.
    /// </summary>
    public const float StockRideHeight = StockStanceHeight / 5f + 0.02f;

    /// <summary>How far a hub can rise in its arch from where it rests at stock ride height.</summary>
    public const float WheelRise = 0.085f;

    /// <summary>The z of the body's ends.</summary>
    public required float Nose { get; init; }

    public required float Tail { get; init; }
    public required float Width { get; init; }

    /// <summary>The heights of the bonnet and of the roof.</summary>
    public required float Waist { get; init; }

    public required float Roof { get; init; }

    /// <summary>The z of each axle, front first.</summary>
    public required float[] Axles { get; init; }

    /// <summary>Between the middles of a left and a right tyre.</summary>
    public required float Track { get; init; }

    public required float WheelRadius { get; init; }
    public float WheelWidth { get; init; } = 0.26f;

    /// <summary>Where the first-person camera sits; without one, just ahead of the windscreen with the bonnet in view.</summary>
    public Vector3? Eye { get; init; }

    public required Powertrain Powertrain { get; init; }

    public VehicleHandling Handling { get; init; } = DrivingSetup.Handling;

    /// <summary>A template that drives but cannot be seen yet. Each wheel's model is an empty object for the tyre to go on.</summary>
    public VehicleController Build(string name)
    {
        var root = new SceneObject(name) { Layer = (int)Layer.Car };
        root.Add(new RigidBody { Mass = Powertrain.Weight, Drag = Powertrain.Drag, Friction = 0.15f });
        VehicleWheel[] wheels = [.. Axles.SelectMany((z, axle) => new[] { Wheel(root, axle, z, side: -1f), Wheel(root, axle, z, side: 1f) })];

        Transform center = root.AddChild("Centre of mass").Transform;
        center.LocalPosition = new Vector3(0f, WheelRadius * 1.25f, Maths.Lerp(Axles[1..].Average(), Axles[0], 0.52f));
        root.AddChild("Colliders").AddChild("Body").Add(new MeshCollider { Mesh = Hull(), IsConvex = true });

        VehicleController car = root.Add(new VehicleController
        {
            FrontLeft = wheels[0],
            FrontRight = wheels[1],
            RearLeft = wheels[2],
            RearRight = wheels[3],
            ExtraRearWheels = wheels[4..],
            CenterOfMass = center,
            Handling = Handling,
            Outline = new Bounds(new Vector3(-Width / 2f, 0f, Tail), new Vector3(Width / 2f, Roof, Nose)),
            Eye = Eye ?? new Vector3(0f, Waist + 0.33f, Axles[0] - 0.5f),
        });
        root.Add<VehicleLights>();
        Powertrain.ApplyTo(car);
        return car;
    }

    private VehicleWheel Wheel(SceneObject root, int axle, float z, float side)
    {
        SceneObject wheel = root.AddChild($"Wheel {axle + 1} {(side < 0f ? "left" : "right")}");
        wheel.Transform.LocalPosition = new Vector3(side * Track / 2f, WheelRadius + WheelRise, z);
        Transform model = wheel.AddChild("Tyre").Transform;
        model.LocalPosition = Vector3.Up * -WheelRise;
        return wheel.Add(new VehicleWheel { Radius = WheelRadius, Width = WheelWidth, SuspensionDistance = StockRideHeight, Model = model });
    }

    /// <summary>Shaped like a boat, higher off the road than the body looks, so that loops and ramps never scrape it.</summary>
    private Mesh Hull()
    {
        const float Clearance = 0.27f;
        const float OverhangRise = 0.24f;
        (float front, float rear, float side) = (Axles[0], Axles[^1], Width / 2f);
        (float X, float Y, float Z)[] corners =
        [
            (side * 0.92f, Clearance, front), (side * 0.92f, Clearance, rear),
            (side * 0.7f, Clearance + (Nose - front) * OverhangRise, Nose), (side * 0.75f, Clearance + (rear - Tail) * OverhangRise, Tail),
            (side * 0.7f, Waist * 0.85f, Nose), (side * 0.75f, Waist, Tail),
            (side, Waist * 0.8f, front + WheelRadius), (side, Waist * 0.8f, rear - WheelRadius),
            (side * 0.7f, Roof, Maths.Lerp(rear, front, 0.6f)), (side * 0.7f, Roof, rear),
        ];
        Vertex[] points = [.. corners.SelectMany(corner => new[] { corner.X, -corner.X }
            .Select(x => default(Vertex) with { Position = new Vector3(x, corner.Y, corner.Z) }))];
        return new Mesh(points, []);
    }
}
