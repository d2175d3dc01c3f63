using Plinthwick.Content;
using Plinthwick.Playtest;

namespace Plinthwick.Tests;

/// <summary>The hatchback with its effects and sounds, and a player camera to watch it by.</summary>
internal static class FittedCar
{
    public static SceneObject Template { get; } = Fitted();

    public static VehicleCamera AddCamera() =>
        SceneObject.Create("Player camera").Add(new Camera()).SceneObject.Add(new AudioListener()).SceneObject.Add(new VehicleCamera());

    /// <summary>Where the camera should keep a clear line of sight to: just above the middle of the car.</summary>
    public static Vector3 Middle(VehicleController car) => car.Transform.Pose.ToWorld(car.Outline.Center + Vector3.Up * 0.3f);

    /// <summary>Whether anything solid lies between the car and the camera, or the camera is inside it.</summary>
    public static bool IsBlocked(VehicleController car, Vector3 camera)
    {
        Vector3 middle = Middle(car);
        var filter = new CastFilter(VehicleSettings.Current.GroundMask, car.Transform);
        return Physics.SphereCast(middle, 0.05f, camera - middle, Vector3.Distance(middle, camera), filter) is not null;
    }

    public static Rig Rig(float kmh = 0f, int framesPerSecond = 50)
    {
        Rig rig = Playtest.Rig.OnPlain(Template, kmh, framesPerSecond: framesPerSecond);
        AddCamera();
        return rig;
    }

    private static SceneObject Fitted()
    {
        VehicleController car = Hatchback.Chassis.Build("Hatchback");
        CarSounds.Fit(car, CarSounds.Hatchback);
        CarEffects.Fit(car);
        return car.SceneObject;
    }
}
