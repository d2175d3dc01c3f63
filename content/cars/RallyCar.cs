namespace Plinthwick.Content;

/// <summary>The rally car: a stubby hatch on tall springs that drives all four wheels and shrugs off any landing.</summary>
public static partial class RallyCar
{
    /// <summary>Its name in the cars bundle and in the car table.</summary>
    public const string TemplateName = "RallyCar";

    public static Chassis Chassis { get; } = new()
    {
        Nose = 2.02f,
        Tail = -1.92f,
        Width = 1.9f,
        Waist = 1.05f,
        Roof = 1.6f,
        Axles = [1.25f, -1.25f],
        Track = 1.58f,
        WheelRadius = 0.38f,
        WheelWidth = 0.27f,
        Powertrain = new()
        {
            DrivenWheels = VehicleController.WheelType.AWD,
            Weight = 1230f,
            EngineTorque = 240f,
            TopSpeed = 185f,
            TotalGears = 6,
            MaxRpm = 7500f,
            SteerHelper = 0.55f,
            BrakeTorque = 7000f,
            Durability = 0.7f,
        },

        // Soft, well-damped springs soak up a landing, and a little less rear grip lets the tail step out on the throttle.
        Handling = DrivingSetup.Handling with { SpringFrequency = 1.6f, DampingRatio = 0.75f, RearGripFactor = 1.08f, DriftAngle = 36f, BodyLean = 0.65f },
    };

    public static SceneObject Build()
    {
        VehicleController car = Chassis.Build(TemplateName);
        CarBody body = Body(StockPaint);
        body.Dress(car);
        CarModelFitting.Fit(car, body, Wheels, CarSounds.RallyCar, underglowHue: 0.14f);
        CarEffects.Fit(car, Tailpipes);
        return car.SceneObject;
    }
}
