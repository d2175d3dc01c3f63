/*
 * Builds two roads from chained pieces and checks their geometry, their route and their collision
 * surface. Sampler strings many kinds of piece together for the general rules, while LoopOnly
 * isolates one loop so that its size and exit can be measured. Only the last test puts a track
 * into a scene and needs physics; the others read the built Track alone.
 */
using Plinthwick.Content;

namespace Plinthwick.Tests;

public sealed class TrackTests : PhysicsTest
{
    /// <summary>Every kind of piece, one after another.</summary>
    private static readonly Track Sampler = new Road(new Pose(Vector3.Up * 20f)).Platform().Straight(40).Curve(90, 50, bank: 12)
        .Drop(30).Checkpoint().Kicker(25).Gap(35, drop: 3).Landing().Boost().Curve(-60, 40).Climb(10).Slow().Loop(14)
        .Straight(30).Corkscrew().Straight(20).WallRide().HalfPipe().Slope(-8, 30).Slope(8, 30).Finish().Build();

    private static readonly Track LoopOnly = new Road(Pose.Identity).Straight(20).Loop(14).Straight(20).Build();

    [Fact]
    public void PiecesJoinAndTheRouteRunsOnWithoutGaps()
    {
        // Zipping the list with itself less its first item pairs each piece with the next, and the
        // joints must be exactly equal, with no tolerance.
        Assert.All(Sampler.Pieces.Zip(Sampler.Pieces.Skip(1)), pair =>
        {
            Assert.Equal(pair.First.End, pair.Second.Start);
            Assert.Equal(pair.First.To, pair.Second.From);
        });

        IReadOnlyList<Waypoint> line = Sampler.Route.Waypoints;
        Assert.All(line.Zip(line.Skip(1)), pair =>
        {
            float step = Vector3.Distance(pair.First.Pose.Position, pair.Second.Pose.Position);
            Assert.InRange(step, 0.3f, 2f);
            // Distance along the route adds up the straight steps between waypoints, so an error
            // in one step shows at that pair.
            Assert.Equal(pair.First.Distance + step, pair.Second.Distance, 0.01f);
            // Steps into, through and out of the air keep the spacing rule but are let off the
            // limit on turning, since no road joins them.
            if (pair.First.IsAir || pair.Second.IsAir) return;
            Assert.InRange(pair.First.Pose.Up.AngleTo(pair.Second.Pose.Up), 0f, 6f);
            Assert.InRange(pair.First.Pose.Forward.AngleTo(pair.Second.Pose.Forward), 0f, 6f);
        });
        Assert.Equal(Sampler.Pieces[^1].To, Sampler.Route.Length);
    }

    [Fact]
    public void JumpsAndLoopsSayHowFastToMeetThem()
    {
        // The lip is the last waypoint on the road before the first one in the air, and it must
        // carry a speed.
        Interval lip = Sampler.Route.Waypoints.Last(waypoint => !waypoint.IsAir && waypoint.Distance < AirFrom()).Speed!.Value;
        Interval foot = Sampler.Route.Waypoints.First(waypoint => waypoint.Distance > Sampler.Pieces.First(piece => piece.Kind == "Loop").From).Speed!.Value;
        Assert.InRange(lip.Low, 50f, 110f);
        Assert.InRange(foot.Low, 100f, 130f);
        // The one Gap cuts the road in two; LoopOnly, which has none, must give a single stretch.
        Assert.Equal(2, Sampler.Stretches.Count);

        static float AirFrom() => Sampler.Route.Waypoints.First(waypoint => waypoint.IsAir).Distance;
    }

    [Fact]
    public void ALoopComesOutLevelAndBesideItsEntryAfterSixtyFourSectionsOrMore()
    {
        Piece loop = LoopOnly.Pieces.Single(piece => piece.Kind == "Loop");
        // In the entry's own frame X is the sideways shift and Y the rise, so the checks hold
        // whichever way the loop faces.
        Vector3 shift = loop.Start.ToLocal(loop.End.Position);
        Assert.InRange(loop.Start.Forward.AngleTo(loop.End.Forward), 0f, 0.1f);
        Assert.InRange(shift.Y, -0.01f, 0.01f);
        // More than one road width aside, or the way out would run into the way in.
        Assert.InRange(shift.X, LoopOnly.Route.Waypoints[0].Width + 1f, 20f);
        Assert.InRange(LoopOnly.Bounds.Size.Y, 26f, 36f);

        Stretch stretch = Assert.Single(LoopOnly.Stretches);
        // An up vector with Y below 0.99 leans more than about 8 degrees, which picks out the
        // loop's sections from the level straights.
        Assert.InRange(stretch.SectionPoses.Count(pose => pose.Up.Y < 0.99f), 64, 400);
    }

    [Fact]
    public void TheRoadIsSolidFromAboveAndOpenFromBelow()
    {
        Sampler.AddTo(SceneObject.Create("Scene"));
        Host.RunFrames();
        Waypoint[] spots = [.. Sampler.Route.Waypoints.Where((waypoint, i) => !waypoint.IsAir && i % 7 == 0)];
        Assert.All(spots, spot =>
        {
            (Vector3 at, Vector3 up) = (spot.Pose.Position + spot.Pose.Right * 0.37f, spot.Pose.Up);
            // The ray starts 1.5 off the surface along the road's own up, so a hit at 1.5 is right
            // even where the loop hangs upside down.
            CastHit hit = Physics.Raycast(at + up * 1.5f, -up, 2f) ?? throw new Xunit.Sdk.XunitException($"Nothing under {spot.Distance:F0} m");
            Assert.True(MathF.Abs(hit.Distance - 1.5f) < 0.05f, $"{hit.Distance} at {spot.Distance} in {Sampler.Pieces.First(piece => piece.To >= spot.Distance).Kind}");
            Assert.InRange(hit.Normal.AngleTo(up), 0f, 8f);
            // This ray starts 0.5 beneath and runs 1 upwards, so it crosses the surface and must
            // still hit nothing.
            Assert.Null(Physics.Raycast(at - up * 0.5f, up, 1f));
        });
    }
}
