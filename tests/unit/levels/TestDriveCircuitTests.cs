/*
 * Builds the test drive circuit and tests it twice: its shape, by comparing the poses of the
 * route's first and last waypoints, and its drivability, by letting an autopilot take a breakable
 * car round it. Each test builds a track of its own.
 */
using Plinthwick.Content;
using Plinthwick.Playtest;

namespace Plinthwick.Tests;

/// <summary>The garage's test drive circuit: it closes on itself, ships in the levels bundle, and a car can lap it.</summary>
public sealed class TestDriveCircuitTests
{
    [Fact]
    public void The_circuit_ends_where_it_starts_level_and_heading_the_same_way()
    {
        Track track = TestDrive.Circuit();
        (Pose first, Pose last) = (track.Route.Waypoints[0].Pose, track.Route.Waypoints[^1].Pose);
        Assert.True(Vector3.Distance(first.Position, last.Position) < 0.01f, $"The circuit misses its start by {last.Position - first.Position}");
        // For unit vectors, a dot product above 0.9999 leaves less than one degree between the two
        // headings.
        Assert.True(Vector3.Dot(first.Forward, last.Forward) > 0.9999f, $"The circuit comes home heading {last.Forward}");
        Assert.Contains(track.Pieces, piece => piece.Kind == "Gap");
        Assert.InRange(track.Route.Length, 900f, 1600f);
    }

    [Fact]
    public void The_hatchback_laps_it_without_a_knock_in_well_under_a_minute()
    {
        Track track = TestDrive.Circuit();
        using var car = new BreakableCar(track);
        var pilot = new Autopilot(track.Route, car.Car);
        float seconds = car.Rig.Follow(pilot, 90f);

        // Arrival comes first, since the time and hits of an unfinished lap would say little.
        Assert.True(pilot.HasArrived, $"The autopilot lost the car after {seconds} s at {pilot.Nearest.Distance} m");
        Assert.InRange(seconds, 35f, 60f);
        Assert.Equal(0, car.Rig.Hits);
    }
}
