/*
 * Checks the hatchback's wheelspin under each drive layout, then a three-axle bus at rest and on
 * the move. The wheelspin test overpowers the tyres and keeps the peak for each axle. The bus test
 * settles the vehicle in a rig of its own and then uses the Sprint, Stop and Slalom helpers of the
 * base class, which each build a fresh rig.
 */
using Plinthwick.Playtest;

namespace Plinthwick.Tests;

/// <summary>Which wheels are driven, and a bus that stands and drives on six.</summary>
public sealed class LayoutTests : DrivingTest
{
    [Theory]
    [InlineData(VehicleController.WheelType.FWD, true, false)]
    [InlineData(VehicleController.WheelType.RWD, false, true)]
    [InlineData(VehicleController.WheelType.AWD, true, true)]
    public void Only_the_driven_wheels_spin_when_too_much_power_meets_no_traction_control(
        VehicleController.WheelType layout, bool frontSpins, bool rearSpins)
    {
        // Traction control would cut the power before the wheels broke loose, so it is off while
        // the torque is raised to 2000.
        using var rig = Rig.OnPlain(Hatchback, adjust: car => (car.DrivenWheels, car.EngineTorque, car.HasTcs) = (layout, 2000f, false));
        (float front, float rear) = (0f, 0f);
        rig.Drive(() => Watch(new Hands(Gas: 1f)), 1f);
        Assert.Equal((frontSpins, rearSpins), (front > 0.3f, rear > 0.3f));

        Hands Watch(Hands hands)
        {
            // The peak over the whole second is kept, because the spin may have died down by the
            // end.
            front = MathF.Max(front, MathF.Max(rig.Car.FrontLeft.Wheelspin, rig.Car.FrontRight.Wheelspin));
            rear = MathF.Max(rear, MathF.Max(rig.Car.RearLeft.Wheelspin, rig.Car.RearRight.Wheelspin));
            return hands;
        }
    }

    [Fact]
    public void A_six_wheeled_bus_stands_level_on_all_six_and_goes_stops_and_corners()
    {
        using (var rig = Rig.OnPlain(Bus))
        {
            rig.Drive(default(Hands), 3f);
            float[] loads = [.. rig.Car.Wheels.ToArray().Select(wheel => wheel.Load)];
            Assert.Equal(6, loads.Length);
            // Six wheels under a weight of 9000 average 1500 each, so one may bear the equivalent
            // of 900 to 2400.
            Assert.All(loads, load => Assert.InRange(load, 0.6f * loads.Average(), 1.6f * loads.Average()));
            Assert.True(rig.Uprightness > 0.9999f);
        }

        // Sprint returns 30 when 100 km/h is never reached, so the upper limit also catches a bus
        // that is too weak.
        Assert.InRange(Sprint(Bus), 5f, 25f);
        (float distance, float aside) = Stop(Bus);
        Assert.True(distance < 60f && aside < 0.5f, $"stopped in {distance} m, {aside} m aside");
        (float slip, float lean) = Slalom(Bus, 100f);
        Assert.True(slip < 15f && lean < 15f, $"{slip}° slip, {lean}° lean");
    }
}
