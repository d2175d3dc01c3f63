namespace Plinthwick.Content;

/// <summary>A long-nosed coupe with a big engine driving the rear wheels: quick in a straight line and happy to go sideways.</summary>
public static partial class MuscleCoupe
{
    /// <summary>Its name in the cars bundle and in the car table.</summary>
    public const string TemplateName = "MuscleCoupe";

    public static Chassis Chassis { get; } = new()
    {
        Nose = 2.4f,
        Tail = -2.36f,
        Width = 2.0f,
        Waist = 0.9f,
        Roof = 1.33f,
        Axles = [1.48f, -1.36f],
        Track = 1.66f,
        WheelRadius = 0.36f,
        WheelWidth = 0.28f,
        Powertrain = new()
        {
            DrivenWheels = VehicleController.WheelType.RWD,
            Weight = 1450f,
            EngineTorque = 360f,
            TopSpeed = 215f,
            TotalGears = 5,
            MaxRpm = 6200f,
            EngineInertia = 1.3f,
            BrakeTorque = 8500f,
            Durability = 0.4f,
        },

        // The rear lets go sooner than the hatchback's and a held drift settles wider.
        Handling = DrivingSetup.Handling with { RearGripFactor = 1.05f, Traction = 1.3f, DriftAngle = 38f, SteeringTime = 0.22f },
    };

    public static SceneObject Build()
    {
        VehicleController car = Chassis.Build(TemplateName);
        CarBody body = Body(StockPaint);
        body.Dress(car);
        CarModelFitting.Fit(car, body, Wheels, CarSounds.MuscleCoupe, underglowHue: 0.6f);
        CarEffects.Fit(car, Tailpipes);
        return car.SceneObject;
    }
}
