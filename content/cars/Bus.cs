namespace Plinthwick.Content;

/// <summary>The joke of the garage: a long, tall coach on six wheels that lumbers, leans and lands like a sofa.</summary>
public static partial class Bus
{
    /// <summary>Its name in the cars bundle and in the car table.</summary>
    public const string TemplateName = "Bus";

    public static Chassis Chassis { get; } = new()
    {
        Nose = 5.56f,
        Tail = -5.5f,
        Width = 2.64f,

        // A coach has no bonnet: this is the height of its shoulders, so that the hull stays boxy at both ends.
        Waist = 2.5f,
        Roof = 3.14f,

        // One steered axle at the front and a pair close together under the tail.
        Axles = [3.55f, -2.48f, -3.64f],
        Track = 2.02f,
        WheelRadius = 0.52f,
        WheelWidth = 0.34f,
        Eye = new Vector3(-0.55f, 2.2f, 4.75f),
        Powertrain = new()
        {
            DrivenWheels = VehicleController.WheelType.RWD,
            Weight = 6500f,
            EngineTorque = 1350f,
            TopSpeed = 135f,
            TotalGears = 6,
            BrakeTorque = 60000f,
            MaxRpm = 3400f,
            EngineInertia = 1.9f,
            SteerHelper = 0.8f,
        },

        // Soft, slow springs and a slow wheel, so that it sways and wallows; a firm rear keeps the long tail behind it.
        Handling = DrivingSetup.Handling with
        {
            SpringFrequency = 1.45f,
            DampingRatio = 0.78f,
            BodyLean = 0.45f,
            SteeringTime = 0.42f,
            RearGripFactor = 1.3f,
            DriftAngle = 22f,
        },
    };

    public static SceneObject Build()
    {
        VehicleController car = Chassis.Build(TemplateName);
        CarBody body = Body(StockPaint);
        body.Dress(car);
        CarModelFitting.Fit(car, body, Wheels, CarSounds.Bus, underglowHue: 0.55f);
        CarEffects.Fit(car, Tailpipes);
        return car.SceneObject;
    }
}
