/*
 * Drives the hatchback and reads its state back, through the dashboard in one test and from the
 * body and wheels in the other. The dashboard is a component on an object of its own and is never
 * handed a car: it reads whichever one is registered as the player's. The first test is one long
 * sequence, so its later checks rely on the speed and engine state left by the earlier steps.
 */
using Plinthwick.Playtest;

namespace Plinthwick.Tests;

/// <summary>The engine switch, and what the dashboard reads of the player's car.</summary>
public sealed class DashboardTests : DrivingTest
{
    [Fact]
    public void The_read_outs_follow_the_engine_the_speed_the_gear_the_direction_and_the_brakes()
    {
        using var rig = Rig.OnPlain(Hatchback);
        VehicleDashboardInputs dash = SceneObject.Create("Dashboard").Add<VehicleDashboardInputs>();
        int starts = 0;
        rig.Car.EngineStarted.Add(() => starts++);
        // The car starts with its engine running, so the first toggle stops it: a second of full
        // gas then gives no revs, no speed and no start event.
        rig.Car.ToggleEngine();
        rig.Drive(new Hands(Gas: 1f), 1f);
        Assert.Equal((0f, 0f, 0), (dash.RPM, MathF.Round(dash.KMH), starts));

        rig.Car.ToggleEngine();
        bool sawAbs = false;
        rig.Drive(new Hands(Gas: 1f), 6f);
        Assert.True(dash is { RPM: > 1000f, KMH: > 60f, Gear: > 0, Direction: 1 }, $"{dash.RPM} rpm, {dash.KMH} km/h, gear {dash.Gear}");
        Assert.Equal((1, rig.Car.Speed), (starts, dash.KMH));
        // ABS works only during part of the stop, so Watch samples it whenever Drive asks for the
        // hands. Reading it once at the end would miss it.
        rig.Drive(() => Watch(new Hands(Brake: 1f)), 3f);
        // With the car at rest, holding the brake on selects reverse, hence gear 0 and direction
        // -1.
        rig.Drive(new Hands(Brake: 1f), 2f);
        Assert.True(sawAbs);
        Assert.Equal((0, -1, false), (dash.Gear, dash.Direction, dash.ABS));

        rig.Car.IsHeldInNeutral = true;
        Assert.True(dash.NGear);
        // With no player's car registered, the read-outs fall back to zero and false.
        VehicleApi.DeregisterPlayerVehicle();
        Assert.Equal((0f, false, 0f), (dash.RPM, dash.NGear, dash.NitroAmount));

        Hands Watch(Hands hands)
        {
            sawAbs |= dash.ABS;
            return hands;
        }
    }

    [Fact]
    public void With_gravity_switched_off_a_car_floats_up_level_and_lands_on_its_wheels_when_it_is_back()
    {
        using var rig = Rig.OnPlain(Hatchback);
        rig.Drive(default(Hands), 1f);
        rig.Car.Body.UsesGravity = false;
        rig.Drive(default(Hands), 2f);
        Assert.True(rig.Position.Y > 0.5f && rig.Uprightness > 0.95f, $"{rig.Position.Y} m up, {rig.Uprightness} upright");

        rig.Car.Body.UsesGravity = true;
        rig.Drive(default(Hands), 4f);
        Assert.True(rig.Car.Wheels.ToArray().All(wheel => wheel.IsGrounded) && rig.Uprightness > 0.99f);
    }
}
