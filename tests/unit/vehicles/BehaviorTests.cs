using Plinthwick.Playtest;

namespace Plinthwick.Tests;

/// <summary>The behaviour presets that content offers each change how every car drives.</summary>
public sealed class BehaviorTests : DrivingTest
{
    [Theory]
    [InlineData("Racing")]
    [InlineData("Drift")]
    [InlineData("Simulator")]
    public void A_preset_changes_how_hard_the_car_can_corner_and_how_it_drifts(string preset)
    {
        (float arcadeTurn, float arcadeDrift) = Corner(settings => settings.SelectedBehavior = 0);
        (float turn, float drift) = Corner(settings =>
            settings.SelectedBehavior = Array.FindIndex(settings.Behaviors, behavior => behavior.Name == preset));

        Assert.True(MathF.Abs(turn - arcadeTurn) > 0.02f * arcadeTurn || MathF.Abs(drift - arcadeDrift) > 1f, $"{turn}°, {drift}° slip");
    }

    [Fact]
    public void Only_the_simulator_leaves_a_car_to_tumble_in_the_air()
    {
        Assert.Equal([false, false, false, true], new[] { 0, 1, 2, 3 }.Select(preset => Tumbles(preset)));
    }

    /// <summary>Degrees the path turns in a second of full lock at 120 km/h, and the slip a handbrake drift settles at.</summary>
    private static (float Turn, float Drift) Corner(Action<VehicleSettings> choose)
    {
        using var rig = Rig.OnPlain(Hatchback, 120f, _ => choose(VehicleSettings.Current));
        rig.Drive(new Hands(Gas: 1f, Steer: 1f), 1f);
        float turn = rig.Car.Body.Velocity.AngleTo(Vector3.Forward);
        rig.Drive(new Hands(Gas: 1f, Steer: 1f, Handbrake: true), 0.5f);
        rig.Drive(new Hands(Gas: 1f, Steer: 1f), 1.5f);
        return (turn, rig.Car.DriftAngle);
    }

    /// <summary>Thrown up with a spin, whether the car is still turning when it comes down.</summary>
    private static bool Tumbles(int preset)
    {
        using var rig = new Rig(Hatchback);
        rig.Spawn(new Pose(Vector3.Up * 50f), 0f, car => VehicleSettings.Current.SelectedBehavior = preset);
        rig.Car.Body.AngularVelocity = Vector3.Right * 1f;
        rig.Drive(default(Hands), 1f);
        return rig.Car.Body.AngularVelocity.Length() > 0.5f;
    }
}
