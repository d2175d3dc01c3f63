namespace Plinthwick.Content;

/// <summary>
/// Level 1, the checkpoints alone: off the start and straight down a big drop into a gentle jump, then wide easy road over
/// two more jumps to a long flight onto the finish deck. Hard to lose.
/// </summary>
public static class FirstFlight
{
    public const string TemplateName = "Career1";

    public static Track Track() => new Road(Pose.Identity, width: 12f, seaLevel: -115f)
        .Platform(30, width: 22).Start().Straight(20)
        .Drop(34, degrees: 26).Straight(25)
        .Kicker(14, length: 18).Gap(26, drop: 4).Landing(40)
        .Straight(30).Checkpoint().Straight(50)
        .Curve(60, radius: 70, bank: 6).Straight(50).Checkpoint()
        .Straight(40).Curve(-70, radius: 60, bank: 6).Straight(80)
        .Kicker(18, length: 20).Gap(36, drop: 5).Landing(45).Checkpoint()
        .Straight(40).Drop(16, degrees: 18).Straight(70)
        .Kicker(22, length: 22).Gap(56, drop: 10).Landing(55)
        .Straight(25).Finish().Platform(40, width: 26)
        .Build();

    public static SceneObject Build(bool isDressed = true)
    {
        var course = new Course(TemplateName, Enums.LevelMode.Carrier, 1, Track(), Palette.Tropical, seed: 11, isDressed);
        (float second, float last) = (course.Where("Kicker", 1), course.Where("Kicker", 2));
        return course.Lists(Enums.LevelTask.Checkpoints).Pays(finish: 1400, perUnit: 700)
            .Nitro(second - 90f).Nitro(last - 80f, aside: -3f)
            .Coin(course.Where("Gap") + 13f, up: 4f)
            .Coin(course.Where("Curve") + 40f, aside: -4.5f)
            .Coin(course.Where("Gap", 2) + 28f, up: 5f)
            .Root;
    }
}
