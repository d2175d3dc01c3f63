namespace Plinthwick.Content;

/// <summary>
/// Level 5, the drop-off task alone, bringing in the wall ride: wide open decks without rails where loose props wait to be
/// shoved into the sea, and a long wall ride round the headland to the finish.
/// </summary>
public static class OverTheEdge
{
    public const string TemplateName = "Career5";

    public const int Drops = 4;

    public static Track Track() => new Road(Pose.Identity, width: 11f, seaLevel: -85f)
        .Platform(30, width: 22).Start().Straight(40)
        .Rails(false).Platform(80, width: 30).Rails(true)
        .Straight(40).Curve(90, radius: 55, bank: 12).Straight(40).Checkpoint()
        .Straight(40).Boost().Straight(60).WallRide(120, radius: 40, wall: 65).Straight(50).Checkpoint()
        .Straight(30).Rails(false).Platform(90, width: 32).Rails(true)
        .Straight(40).Drop(15, degrees: 18).Straight(60).Checkpoint()
        .Straight(40).Boost().Straight(60).WallRide(-160, radius: 42, wall: 65)
        .Straight(50).Finish().Platform(40, width: 26)
        .Build();

    public static SceneObject Build(bool isDressed = true)
    {
        var course = new Course(TemplateName, Enums.LevelMode.Carrier, 5, Track(), Palette.DesertCoast, seed: 53, isDressed);
        course.Tasks.throwOff.targetCount = Drops;
        (float first, float second) = (course.Where("Platform", 1), course.Where("Platform", 2));
        return course.Lists(Enums.LevelTask.ThrowOff).Pays(finish: 7500, perUnit: 0)
            .Loose((first + 25f, 9f), (first + 45f, -9f), (first + 60f, 8f),
                (second + 25f, -9f), (second + 45f, 10f), (second + 65f, -8f))
            .Coin(first + 40f, aside: -13f)
            .Coin(course.Where("Wall ride") + 50f, aside: -4f)
            .Coin(course.Where("Wall ride", 1) + 70f, aside: 4f)
            .Root;
    }
}
