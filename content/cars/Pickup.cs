namespace Plinthwick.Content;

/// <summary>The heavy one: a tall cab and an open bed on big tyres, that shrugs off knocks and keeps on going.</summary>
public static partial class Pickup
{
    /// <summary>Its name in the cars bundle and in the car table.</summary>
    public const string TemplateName = "Pickup";

    public static Chassis Chassis { get; } = new()
    {
        Nose = 2.66f,
        Tail = -2.5f,
        Width = 2.08f,
        Waist = 1.24f,
        Roof = 1.98f,
        Axles = [1.58f, -1.5f],
        Track = 1.72f,
        WheelRadius = 0.44f,
        WheelWidth = 0.32f,
        Eye = new Vector3(0f, 1.62f, 1.2f),
        Powertrain = new()
        {
            DrivenWheels = VehicleController.WheelType.RWD,
            Weight = 2050f,
            EngineTorque = 400f,
            TopSpeed = 175f,
            TotalGears = 5,
            BrakeTorque = 15000f,
            Durability = 1f,
            MaxRpm = 5800f,
            EngineInertia = 1.4f,
            SteerHelper = 0.6f,
        },

        // Soft and long-legged, so that it wallows a little and sits down when it lands, but never lets go of the road; the
        // rear tyres, with little weight over them, spin up easily from a standstill.
        Handling = DrivingSetup.Handling with { SpringFrequency = 1.7f, DampingRatio = 0.68f, BodyLean = 0.7f, SteeringTime = 0.3f, Traction = 1.05f },
    };

    public static SceneObject Build()
    {
        VehicleController car = Chassis.Build(TemplateName);
        CarBody body = Body(StockPaint);
        body.Dress(car);
        CarModelFitting.Fit(car, body, Wheels, CarSounds.Pickup, underglowHue: 0.4f);
        CarEffects.Fit(car, Tailpipes);
        return car.SceneObject;
    }
}
