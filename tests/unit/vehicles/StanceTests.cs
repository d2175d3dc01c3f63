/*
 * Checks that the two styling values change how the car stands without spoiling how it drives. Set
 * turns a camber and a height from 0 to 1 into wheel settings. Standing lets a car so set settle
 * on a plain and hands its wheels to a callback, while the theory passes Set as the change made to
 * the car for each driving figure.
 */
using Plinthwick.Playtest;

namespace Plinthwick.Tests;

/// <summary>Camber and ride height, set as the styling sets them, show on the car and leave it fit to drive.</summary>
public sealed class StanceTests : DrivingTest
{
    [Fact]
    public void Camber_leans_the_tyres_in_and_ride_height_lifts_the_body_with_the_tyres_still_on_the_road()
    {
        float low = Standing(camber: 0f, height: 0f, _ => { });
        float high = Standing(camber: 1f, height: 1f, wheel =>
        {
            Assert.Equal(15f, wheel.Model.Up.AngleTo(Vector3.Up), 0.5f);
            // Opposite signs mean the wheel's top tips towards the centreline: a wheel at positive
            // X needs an up vector with negative X.
            Assert.True(wheel.Model.Up.X * wheel.Transform.LocalPosition.X < 0f, $"{wheel.Name} leans outwards");
            Assert.Equal(wheel.Radius, wheel.Model.Position.Y, 0.02f);
        });

        // Suspension distance grows by 0.2 m, from 0.02 to 0.22, and the body is expected to rise
        // by half of that.
        Assert.Equal(0.1f, high - low, 0.02f);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 0f)]
    [InlineData(0f, 1f)]
    [InlineData(1f, 1f)]
    public void At_either_end_of_both_ranges_the_car_goes_stops_corners_and_lands(float camber, float height)
    {
        Action<VehicleController> stance = car => Set(car, camber, height);
        Assert.InRange(Sprint(Hatchback, stance), 4f, 9f);
        (float distance, float aside) = Stop(Hatchback, stance);
        Assert.True(distance < 45f && aside < 0.5f, $"stopped in {distance} m, {aside} m aside");
        (float slip, float lean) = Slalom(Hatchback, 150f, stance);
        Assert.True(slip < 15f && lean < 15f, $"{slip}° slip, {lean}° lean");

        using var rig = new Rig(Hatchback);
        Rig.AddPlain(Pose.Identity);
        rig.Spawn(new Pose(Vector3.Up * 3f), 60f, stance);
        rig.Drive(new Hands(Gas: 1f), 3f);
        Assert.True(rig.Hits == 0 && rig.Uprightness > 0.99f, $"{rig.Hits} hits, {rig.Uprightness} upright");
    }

    /// <summary>As the styling sets them: both run from 0 to 1.</summary>
    private static void Set(VehicleController car, float camber, float height)
    {
        // Half-widths are read from where the wheels now sit, so a second call on the same car
        // would widen the track again.
        float[] trackOf = [.. car.Wheels.ToArray().Select(wheel => MathF.Abs(wheel.Transform.LocalPosition.X))];
        for (int i = 0; i < car.Wheels.Length; i++)
        {
            VehicleWheel wheel = car.Wheels[i];
            wheel.SuspensionDistance = height / 5f + 0.02f;
            // Wheels past the first four take the suspension distance but keep their camber and
            // track.
            if (i >= 4) continue;
            wheel.Camber = camber * 15f;
            Vector3 at = wheel.Transform.LocalPosition;
            // The sign puts each wheel back on its own side: at full camber, X of -0.8 becomes
            // -(0.8 + 0.05) = -0.85.
            wheel.Transform.LocalPosition = at with { X = MathF.Sign(at.X) * (trackOf[i] + camber / 20f) };
        }

        car.WakeUp();
    }

    /// <returns>How high the car's origin stands.</returns>
    private static float Standing(float camber, float height, Action<VehicleWheel> look)
    {
        using var rig = Rig.OnPlain(Hatchback, adjust: car => Set(car, camber, height));
        rig.Drive(default(Hands), 3f);
        foreach (VehicleWheel wheel in rig.Car.Wheels) look(wheel);
        return rig.Position.Y;
    }
}
