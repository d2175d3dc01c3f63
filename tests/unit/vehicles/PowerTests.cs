/*
 * Drives the hatchback until turbo, nitro or a slide reaches a known state, then checks how it
 * ends or what it reports. Where a state takes an unknown time to arrive, Drive gets a stop
 * condition along with a time limit.
 */
using Plinthwick.Playtest;

namespace Plinthwick.Tests;

/// <summary>Turbo, nitro and the drift read-outs.</summary>
public sealed class PowerTests : DrivingTest
{
    [Fact]
    public void A_turbo_builds_pressure_under_full_gas_and_blows_off_once_when_the_driver_lifts()
    {
        using var rig = Rig.OnPlain(Hatchback, adjust: car => car.HasTurbo = true);
        int blowOffs = 0;
        rig.Car.BlewOff.Add(() => blowOffs++);
        rig.Drive(new Hands(Gas: 1f), 2.5f, () => rig.Car.TurboPressure > 0.9f);
        // Drive also returns when its 2.5 s are up, so the pressure has to be checked again here.
        Assert.True(rig.Car.TurboPressure > 0.9f);

        rig.Drive(default(Hands), 1f);
        Assert.Equal(1, blowOffs);
        Assert.Equal(0f, rig.Car.TurboPressure);
    }

    [Fact]
    public void Nitro_pushes_until_the_bar_runs_dry_and_refills_once_let_go()
    {
        using var rig = Rig.OnPlain(Hatchback, 60f);
        rig.Drive(new Hands(Gas: 1f, Nitro: true), 0.5f);
        Assert.True(rig.Car.IsBoosting);

        // Nitro stays pressed, so boosting can end only because the bar has run low. It may cut
        // out a little above empty, hence the range up to 6.
        rig.Drive(new Hands(Gas: 1f, Nitro: true), 10f, () => !rig.Car.IsBoosting);
        Assert.InRange(rig.Car.NitroAmount, 0f, 6f);
        float dry = rig.Car.NitroAmount;
        rig.Drive(new Hands(Gas: 1f), 2f);
        // Gaining over 3 in 2 s means refilling at more than 1.5 a second.
        Assert.True(rig.Car.NitroAmount > dry + 3f);
    }

    [Fact]
    public void The_car_reports_a_drift_and_its_angle_only_while_it_slides()
    {
        using var rig = Rig.OnPlain(Hatchback, 80f);
        rig.Drive(new Hands(Gas: 1f), 1f);
        Assert.False(rig.Car.IsDrifting);
        Assert.True(rig.Car.DriftAngle < 2f);

        // Half a second of handbrake breaks the rear loose. The car must then hold the slide for a
        // second on gas and steering alone.
        rig.Drive(new Hands(Gas: 1f, Steer: 1f, Handbrake: true), 0.5f);
        rig.Drive(new Hands(Gas: 1f, Steer: 1f), 1f);
        Assert.True(rig.Car.IsDrifting);
        Assert.InRange(rig.Car.DriftAngle, 15f, 50f);
    }
}
