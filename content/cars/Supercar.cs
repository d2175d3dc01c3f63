namespace Plinthwick.Content;

/// <summary>The prize: low, wide and mid-engined, with all four wheels pulling.</summary>
public static partial class Supercar
{
    /// <summary>Its name in the cars bundle and in the car table.</summary>
    public const string TemplateName = "Supercar";

    public static Chassis Chassis { get; } = new()
    {
        Nose = 2.3f,
        Tail = -2.29f,
        Width = 2.06f,
        Waist = 0.8f,
        Roof = 1.2f,
        Axles = [1.3f, -1.35f],
        Track = 1.7f,
        WheelRadius = 0.34f,
        WheelWidth = 0.3f,
        Powertrain = new()
        {
            DrivenWheels = VehicleController.WheelType.AWD,
            Weight = 1380f,
            EngineTorque = 370f,
            TopSpeed = 320f,
            TotalGears = 7,
            MaxRpm = 8800f,
            EngineInertia = 0.7f,
            BrakeTorque = 7600f,
            Durability = 0.3f,
            Drag = 0.03f,
        },
        // The wing and diffuser hold it down at speed, so that crests that throw other cars keep it on the road.
        Handling = DrivingSetup.Handling with
        {
            SpringFrequency = 2.5f,
            DampingRatio = 0.7f,
            SideGrip = 1.85f,
            Traction = 1.0f,
            Downforce = 1.0f,
            BodyLean = 0.35f,
        },
    };

    public static SceneObject Build()
    {
        VehicleController car = Chassis.Build(TemplateName);
        CarBody body = Body(StockPaint);
        body.Dress(car);
        CarModelFitting.Fit(car, body, Wheels, CarSounds.Supercar, underglowHue: 0f);
        CarEffects.Fit(car, Tailpipes);
        return car.SceneObject;
    }
}
