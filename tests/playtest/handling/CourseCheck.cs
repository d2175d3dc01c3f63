namespace Plinthwick.Playtest;

/// <summary>The track that the play command opens on, driven from its start to its finish by a player's inputs.</summary>
internal sealed class CourseCheck(Report report, SceneObject car)
{
    public void Run()
    {
        Track track = DriveTrack.Build();
        using var rig = new Rig(car);
        track.AddTo(SceneObject.Create("Ground"));
        rig.Spawn(track.Route.Waypoints[12].Pose);
        var pilot = new Autopilot(track.Route, rig.Car);
        float seconds = rig.Follow(pilot, 240f);
        string reached = track.Pieces.Last(piece => piece.From <= pilot.Nearest.Distance).Kind.ToLowerInvariant();
        report.Check("The first track, by the autopilot", $"{seconds:F0} s, {rig.Hits} knocks, to the {reached}", "start to finish", pilot.HasArrived);
    }
}
