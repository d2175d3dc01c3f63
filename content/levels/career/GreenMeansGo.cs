namespace Plinthwick.Content;

/// <summary>
/// Level 3, the average speed alone, bringing in the pads: green ones that fling the car on, red ones that rein it in before
/// the tight turns, and a last green one that flings the car into the long flight to the finish.
/// </summary>
public static class GreenMeansGo
{
    public const string TemplateName = "Career3";

    /// <summary>In km/h, over every second from the green light, so the pull away counts too.</summary>
    public const float TargetSpeed = 80f;

    public static Track Track() => new Road(Pose.Identity, width: 11f, seaLevel: -90f)
        .Platform(30, width: 22).Start().Straight(40).Boost().Straight(100)
        .Curve(60, radius: 90, bank: 10).Straight(50).Checkpoint()
        .Straight(60).Kicker(14, length: 18).Gap(34, drop: 4).Landing(40)
        .Straight(50).Slow().Straight(20).Curve(-120, radius: 40, bank: 18)
        .Straight(30).Checkpoint().Straight(20).Boost().Straight(80)
        .Drop(20, degrees: 20).Straight(40).Slow().Straight(15).Curve(100, radius: 45, bank: 16)
        .Straight(50).Checkpoint().Straight(50).Boost().Straight(40)
        .Kicker(20, length: 24).Gap(100, drop: 12).Landing(70)
        .Straight(25).Finish().Platform(40, width: 26)
        .Build();

    public static SceneObject Build(bool isDressed = true)
    {
        var course = new Course(TemplateName, Enums.LevelMode.Carrier, 3, Track(), Palette.Arctic, seed: 37, isDressed);
        course.Tasks.speed.targetSpeed = TargetSpeed;
        return course.Lists(Enums.LevelTask.Speed).Pays(finish: 5500, perUnit: 0)
            .Nitro(course.Where("Kicker") - 60f)
            .Coin(course.Where("Curve", 1) + 50f, aside: 4f)
            .Coin(course.Where("Gap") + 17f, up: 4f)
            .Coin(course.Where("Gap", 1) + 50f, up: 6f)
            .Root;
    }
}
