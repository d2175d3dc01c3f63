/*
 * Builds the track and its scenery directly, without running the engine, and measures the meshes
 * that come out. One test counts the triangles of the whole level against a budget; the other
 * places the scenery of one palette around a track and checks its vertices against the horizon and
 * the road.
 */
using Plinthwick.Content;

namespace Plinthwick.Tests;

/// <summary>The free-roam level: the track and the world around it.</summary>
public sealed class TrackSceneTests
{
    [Fact]
    public void TheTrackAndItsWorldStayWithinWhatASoftwareRendererDrawsSmoothly()
    {
        SceneObject level = FreeRoam.Build();
        // Inactive renderers count too, while those under a vehicle do not. Three indices make one
        // triangle.
        int triangles = level.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Where(renderer => renderer.SceneObject.GetInParents<VehicleController>() is null)
            .Sum(renderer => renderer.Mesh!.Indices.Length / 3);
        Assert.InRange(triangles, 20_000, 100_000);
    }

    [Theory]
    [InlineData("Tropical")]
    [InlineData("Desert coast")]
    [InlineData("Arctic")]
    public void EveryWayOneLooksEndsOnLandOrATowerAndNothingStandsInTheRoad(string palette)
    {
        var scene = new Scene();
        Track track = DriveTrack.Build();
        Scenery.AddTo(scene, Palette.All.Single(candidate => candidate.Name == palette), track);
        MeshRenderer[] things = [.. scene.Contents.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.SceneObject.Name != "Sea")];

        Vector3 middle = track.Bounds.Center;
        bool[] sectors = new bool[12];
        foreach (MeshRenderer horizon in things.Where(renderer => renderer.SceneObject.Name is "Islands" or "Towers"))
        {
            foreach (Vertex vertex in horizon.Mesh!.Vertices)
            {
                // Atan2 gives -180 to 180 degrees, shifted here to 0 to 360. A vertex straight
                // along +Z from the middle becomes 180 and falls in sector 6; 360 itself would
                // give 12, which the remainder wraps to 0.
                float angle = MathF.Atan2(vertex.Position.X - middle.X, vertex.Position.Z - middle.Z) * Maths.RadToDeg + 180f;
                sectors[(int)(angle / 30f) % 12] = true;
            }
        }

        Assert.All(sectors, Assert.True);
        // The clearance is half the road's width plus 3, so a waypoint 12 wide keeps vertices at
        // least 9 away.
        Assert.All(things, thing => Assert.DoesNotContain(thing.Mesh!.Vertices.ToArray(), vertex => track.Route.Waypoints.Any(waypoint =>
            Vector3.Distance(waypoint.Pose.Position, vertex.Position) < waypoint.Width / 2f + 3f)));
    }
}
