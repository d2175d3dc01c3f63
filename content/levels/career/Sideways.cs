namespace Plinthwick.Content;

/// <summary>
/// Level 6, the drift task alone: a wide arctic road of flat hairpins and esses made for the handbrake, ending in a corkscrew
/// that rolls the car right round on the way to the finish.
/// </summary>
public static class Sideways
{
    public const string TemplateName = "Career6";

    /// <summary>Degrees of slide, summed sixty times a second: some fifteen seconds held at a fair angle.</summary>
    public const float TargetDrift = 8000f;

    public static Track Track() => new Road(Pose.Identity, width: 16f, seaLevel: -80f)
        .Platform(30, width: 24).Start().Straight(70)
        .Curve(100, radius: 35).Straight(30).Curve(-100, radius: 35).Straight(40).Checkpoint()
        .Straight(40).Curve(160, radius: 40).Straight(60).Checkpoint()
        .Straight(40).Curve(-120, radius: 36).Straight(30).Curve(120, radius: 36).Straight(50).Checkpoint()
        .Straight(40).Curve(-140, radius: 40).Straight(90)
        .Corkscrew().Straight(60).Finish().Platform(40, width: 28)
        .Build();

    public static SceneObject Build(bool isDressed = true)
    {
        var course = new Course(TemplateName, Enums.LevelMode.Carrier, 6, Track(), Palette.Arctic, seed: 67, isDressed);
        course.Tasks.drift.targetDrift = TargetDrift;
        return course.Lists(Enums.LevelTask.Drift).Pays(finish: 8500, perUnit: 0)
            .Coin(course.Where("Curve") + 35f, aside: -6.5f)
            .Coin(course.Where("Curve", 2) + 60f, aside: -6.5f)
            .Coin(course.Where("Corkscrew") + 60f, up: 1f)
            .Root;
    }
}
