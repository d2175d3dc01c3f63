using Plinthwick.Content;
using Plinthwick.Playtest;

namespace Plinthwick.Tests;

/// <summary>A car driven well takes no knocks, and its parts none either: they ride inside the body's reach of the road.</summary>
public sealed class CleanLapTests
{
    [Fact]
    public void A_clean_run_down_a_drop_round_a_banked_bend_and_through_a_loop_costs_no_part_any_health()
    {
        Track track = new Road(Pose.Identity).Platform(36, width: 22).Start().Straight(30)
            .Drop(32, degrees: 30).Straight(40)
            .Curve(110, radius: 55, bank: 14).Straight(60).Loop(radius: 14).Straight(60).Build();
        using var car = new BreakableCar(track);
        var pilot = new Autopilot(track.Route, car.Car);
        float seconds = car.Rig.Follow(pilot, 60f);

        Assert.True(pilot.HasArrived, $"The autopilot lost the car after {seconds} s at {pilot.Nearest.Distance} m");
        Assert.Equal(0, car.Rig.Hits);
        Assert.DoesNotContain(car.Logged(LogLevel.Info), line => line.Contains(" hit "));
        Assert.All(car.Parts, part => Assert.True(BreakableCar.IsIntact(part)));
    }
}
