using System.Reflection;

namespace Plinthwick.Playtest;

/// <summary>
/// The driving line of a level, as content laid its track. The game never reads it, and a level ships as plain geometry, so
/// the line is found again: every track that content can lay is laid, and the one kept is the one whose line runs through the
/// level's start gate and whose extent matches the level's road.
/// </summary>
public static class Courses
{
    /// <summary>Metres the start gate may stand off the line, and the road's extent off the line's.</summary>
    private const float StartSlack = 2f, ExtentSlack = 20f;

    private static readonly Lazy<List<Track>> Laid = new(LayAll);

    public static Track? For(SceneObject level)
    {
        if (level.Get<StuntsLevelMono>()?.Level.Start is not { } start || level.Transform.Find("Track") is not { } road) return null;
        Bounds extent = road.SceneObject.GetAllInChildren<MeshCollider>().Aggregate(Bounds.Empty, (all, collider) => all.Including(collider.Bounds));
        return Laid.Value
            .Select(track => (Track: track, Off: OffLine(track, start.Position), Miss: Miss(track.Bounds, extent)))
            .Where(candidate => candidate.Off < StartSlack && candidate.Miss < ExtentSlack)
            .OrderBy(candidate => candidate.Off + candidate.Miss)
            .Select(candidate => candidate.Track)
            .FirstOrDefault();
    }

    private static float OffLine(Track track, Vector3 at) => track.Route.Waypoints.Min(waypoint => Vector3.Distance(waypoint.Pose.Position, at));

    /// <summary>The road is wider and lower than its line, by half a deck and the deck's depth: a few metres.</summary>
    private static float Miss(Bounds line, Bounds road) => MathF.Max(Vector3.Distance(line.Min, road.Min), Vector3.Distance(line.Max, road.Max));

    private static List<Track> LayAll()
    {
        IEnumerable<MethodInfo> layers = typeof(Track).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly))
            .Where(method => method.ReturnType == typeof(Track) && method.GetParameters().Length == 0);
        List<Track> tracks = [];
        foreach (MethodInfo layer in layers)
        {
            try
            {
                tracks.Add((Track)layer.Invoke(null, null)!);
            }
            catch (TargetInvocationException)
            {
                // A layer that needs more than itself is no level's track.
            }
        }

        return tracks;
    }
}
