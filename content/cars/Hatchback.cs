/*
 * Sizes the start car and assembles it: the chassis yields the controller, which is then dressed
 * in a freshly built body, fitted with wheels and sounds, and given effects at its tailpipes.
 */
namespace Plinthwick.Content;

/// <summary>The start car: small, friendly and forgiving.</summary>
public static partial class Hatchback
{
    /// <summary>Its name in the cars bundle and in the car table.</summary>
    public const string TemplateName = "Hatchback";

    /// <summary>
    /// Nose, tail and axles are z positions, forward positive and front axle first: 1.98 to -1.88
    /// makes 3.86 long, with the axles 2.5 apart.
    /// </summary>
    public static Chassis Chassis { get; } = new()
    {
        Nose = 1.98f,
        Tail = -1.88f,
        Width = 1.84f,
        Waist = 0.95f,
        Roof = 1.45f,
        Axles = [1.24f, -1.26f],
        Track = 1.56f,
        WheelRadius = 0.35f,
        Powertrain = new() { DrivenWheels = VehicleController.WheelType.FWD, Weight = 1150f, EngineTorque = 215f, TopSpeed = 190f, TotalGears = 5 },
    };

    public static SceneObject Build()
    {
        VehicleController car = Chassis.Build(TemplateName);
        CarBody body = Body(StockPaint);
        body.Dress(car);
        CarModelFitting.Fit(car, body, Wheels, CarSounds.Hatchback, underglowHue: 0.08f);
        CarEffects.Fit(car, Tailpipes);
        return car.SceneObject;
    }
}
