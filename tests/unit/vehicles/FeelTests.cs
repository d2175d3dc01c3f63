using Plinthwick.Playtest;

namespace Plinthwick.Tests;

/// <summary>How the steering key feels: on the road it eases in and narrows with speed, in the air it banks the car gently.</summary>
public sealed class FeelTests : DrivingTest
{
    [Fact]
    public void Steering_eases_in_and_narrows_with_speed()
    {
        (float slowFirst, float slow) = Lock(20f);
        (float fastFirst, float fast) = Lock(150f);

        Assert.True(slowFirst < 0.5f * slow && fastFirst < 0.5f * fast, $"{slowFirst}° then {slow}°, {fastFirst}° then {fast}°");
        Assert.True(fast < 0.4f * slow, $"{fast}° at 150 km/h against {slow}° at 20");

        // The front wheels' angle one step after the key goes down, and once it has been held for a second.
        static (float First, float Held) Lock(float kmh)
        {
            using var rig = Rig.OnPlain(Hatchback, kmh);
            rig.Host.FrameTime = Time.Step;
            rig.Drive(new Hands(Steer: 1f), Time.Step);
            float first = rig.Car.FrontLeft.SteerAngle;
            rig.Drive(new Hands(Steer: 1f), 1f);
            return (first, rig.Car.FrontLeft.SteerAngle);
        }
    }

    [Fact]
    public void In_the_air_the_nose_follows_the_flight_and_steering_banks_the_car_without_spinning_it()
    {
        using var rig = new Rig(Hatchback);
        Rig.AddPlain(Pose.Identity);
        rig.Spawn(new Pose(Vector3.Up * 90f, Quaternion.Euler(-25f, 0f, 0f)), 110f);
        rig.Drive(default(Hands), 3f);
        // Gravity bends the flight some 20° a second at this speed, and the nose trails it by a little.
        float astray = rig.Car.Transform.Forward.AngleTo(rig.Car.Body.Velocity);
        Assert.True(astray < 15f, $"The nose is {astray}° off the flight.");
        Assert.True(rig.Car.Transform.Forward.Y < -0.2f, "Coming down, the nose should point down.");

        rig.Drive(new Hands(Steer: 1f), 1f);
        float bank = MathF.Asin(-rig.Car.Transform.Right.Y) * Maths.RadToDeg;
        Assert.InRange(bank, 10f, 45f);
        Assert.True(rig.Car.Body.AngularVelocity.Length() < 1f, $"Still turning at {rig.Car.Body.AngularVelocity.Length()} rad/s.");
        Assert.True(rig.Car.Transform.Forward.AngleTo(rig.Car.Body.Velocity) < 15f, "Banked, the nose should still follow the flight.");
    }
}
