/*
 * Compares a stock car with one that has a single value changed, and requires some driving figure
 * to differ. Cases pairs each change with the figure that should show it, and its keys become the
 * theory's rows. The helpers below each build a fresh rig, apply the change, drive a fixed routine
 * and return one number, so no run inherits another's state. Two further tests pin the top speed
 * and the steering helper's response to a knock.
 */
using Plinthwick.Playtest;

namespace Plinthwick.Tests;

/// <summary>Every value that the car's upgrades write into it changes how it drives.</summary>
public sealed class TuningTests : DrivingTest
{
    /// <summary>Each value, changed from stock, against the figure it must move.</summary>
    private static readonly Dictionary<string, (Action<VehicleController> Change, Func<SceneObject, Action<VehicleController>?, float> Figure)> Cases = new()
    {
        ["rear-wheel drive"] = (car => car.DrivenWheels = VehicleController.WheelType.RWD, Sprint),
        ["all-wheel drive"] = (car => car.DrivenWheels = VehicleController.WheelType.AWD, Sprint),
        ["number of gears"] = (car => Regear(car, gears: 3), Sprint),
        ["gear-shifting threshold"] = (car => car.GearShiftingThreshold = 0.6f, Sprint),
        ["clutch inertia"] = (car => car.ClutchInertia = 0.9f, Sprint),
        ["engine torque"] = (car => car.EngineTorque *= 0.7f, Sprint),
        ["highest revs"] = (car => car.MaxEngineRpm *= 0.7f, Sprint),
        ["engine inertia"] = (car => car.EngineInertia = 2f, Sprint),
        ["turbo"] = (car => car.HasTurbo = true, Sprint),
        ["mass"] = (car => car.Body.Mass *= 1.5f, Sprint),
        ["top speed"] = (car => Regear(car, topSpeed: 120f), (car, change) => SpeedAfter(car, change, 20f, new Hands(Gas: 1f))),
        ["brake torque"] = (car => car.BrakeTorque = 2000f, (car, change) => Stop(car, change).Distance),
        ["drag"] = (car => car.Body.Drag = 0.2f, (car, change) => SpeedAfter(car, change, 5f, default, kmh: 100f)),
        ["nitro"] = (car => car.HasNitro = false, (car, change) => SpeedAfter(car, change, 6f, new Hands(Gas: 1f, Nitro: true))),
        ["nitro consumption"] = (car => car.NitroConsumption = 50f, NitroAfterBoost),
        ["steering helper, path"] = (car => car.SteerHelperLinearStrength = 0f, TurnIn),
        ["steering helper, nose"] = (car => car.SteerHelperAngularStrength = 0f, TurnIn),
    };

    /// <summary>
    /// Just the names travel as test data, and the test looks the delegates up again by name. An
    /// entry added to Cases is therefore tested with no other edit.
    /// </summary>
    public static TheoryData<string> Values => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Values))]
    public void Changing_the_value_moves_a_figure(string value)
    {
        (Action<VehicleController> change, Func<SceneObject, Action<VehicleController>?, float> figure) = Cases[value];
        // A null change leaves the car stock, so both figures come from the same routine and
        // differ by the change alone.
        Differs(figure(Hatchback, null), figure(Hatchback, change), value);
    }

    [Fact]
    public void A_car_tops_out_at_the_speed_it_is_given()
    {
        // Forty seconds of full gas must bring the car within 6 of 120: stopping short at 113
        // fails, and so does running on to 127.
        Assert.Equal(120f, SpeedAfter(Hatchback, car => Regear(car, topSpeed: 120f), 40f, new Hands(Gas: 1f)), 6f);
    }

    /// <summary>
    /// Past the strength a car was tuned at, the helper grows firmer than the strength alone says, which is what makes a
    /// bought one felt; at a tuned strength of 1 there is no headroom left to divide by.
    /// </summary>
    [Fact]
    public void A_steering_helper_past_its_tuned_strength_catches_a_slide_sooner_than_in_proportion()
    {
        float stock = SlipAfterKnock(Hatchback, Helper(0.5f, tuned: 0.5f));
        float proportional = SlipAfterKnock(Hatchback, Helper(0.75f, tuned: 0.75f));
        // Same strength as the run before, but tuned at 0.5, so any extra firmness comes from the
        // 0.25 above the tuned strength. The worst slip must fall below 90% of the proportional
        // one: 20° there would need less than 18° here.
        float headroom = SlipAfterKnock(Hatchback, Helper(0.75f, tuned: 0.5f));
        float full = SlipAfterKnock(Hatchback, Helper(1f, tuned: 1f));

        Assert.True(proportional < stock && headroom < 0.9f * proportional, $"{stock}° stock, {proportional}° at 0.75 tuned there, {headroom}° past 0.5");
        Assert.True(float.IsFinite(full) && full < stock, $"{full}° at full strength tuned there");

        static Action<VehicleController> Helper(float strength, float tuned) => car =>
            (car.SteerHelperLinearStrength, car.SteerHelperAngularStrength, car.SteerHelperTunedStrength) = (strength, strength, tuned);
    }

    /// <summary>
    /// A null argument keeps the car's own value, so a case can change the gears or the top speed
    /// alone.
    /// </summary>
    private static void Regear(VehicleController car, int? gears = null, float? topSpeed = null)
    {
        (car.TotalGears, car.MaxSpeed) = (gears ?? car.TotalGears, topSpeed ?? car.MaxSpeed);
        // Comes after both assignments, so that the curves are created with the new values in
        // place.
        car.CreateGearCurves();
    }

    /// <summary>
    /// Starts at kmh, or from a standstill by default, and holds the same input throughout. The
    /// drag case coasts from 100 km/h with no input, which leaves the engine's pull out of the
    /// comparison.
    /// </summary>
    private static float SpeedAfter(SceneObject car, Action<VehicleController>? change, float seconds, Hands hands, float kmh = 0f)
    {
        using var rig = Rig.OnPlain(car, kmh, change);
        rig.Drive(hands, seconds);
        return rig.Car.Speed;
    }

    private static float NitroAfterBoost(SceneObject car, Action<VehicleController>? change)
    {
        using var rig = Rig.OnPlain(car, adjust: change);
        rig.Drive(new Hands(Gas: 1f, Nitro: true), 1.5f);
        // Both runs boost for the same 1.5 s, so what is left in the tank shows the rate of use.
        return rig.Car.NitroAmount;
    }

    /// <summary>The worst slip, in degrees, once the tail is knocked out at 120 km/h on full gas.</summary>
    private static float SlipAfterKnock(SceneObject car, Action<VehicleController> change)
    {
        using var rig = Rig.OnPlain(car, 120f, change);
        rig.Drive(new Hands(Gas: 1f), 1f);
        // Assigned rather than added, so each helper setting has to catch the same spin, whatever
        // the car was doing before.
        rig.Car.Body.AngularVelocity = Vector3.Up * 3f;
        float most = 0f;
        rig.Drive(
            () =>
            {
                // MathF.Max passes NaN on, so one broken angle survives to the end and fails the
                // caller's check for a finite result.
                most = MathF.Max(most, rig.Car.DriftAngle);
                return new Hands(Gas: 1f);
            },
            2f);
        return most;
    }

    /// <summary>Degrees that the path has turned after a second of full lock at 100 km/h, off the gas.</summary>
    private static float TurnIn(SceneObject car, Action<VehicleController>? change)
    {
        using var rig = Rig.OnPlain(car, 100f, change);
        rig.Drive(new Hands(Steer: 1f), 1f);
        // Measured on the velocity, not on the nose: a car that merely spins while sliding
        // straight on scores close to 0.
        return rig.Car.Body.Velocity.AngleTo(Vector3.Forward);
    }
}
