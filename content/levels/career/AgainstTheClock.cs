namespace Plinthwick.Content;

/// <summary>
/// Level 2, the time limit alone, bringing in banked turns: sweepers that lean harder and harder along a desert coast, a
/// jump, and a steep banked bowl that turns right round before the run down to the finish. A car wrecked or stuck on that
/// run comes back just past the bowl, so the clock does not ask for the bowl twice.
/// </summary>
public static class AgainstTheClock
{
    public const string TemplateName = "Career2";

    public const int Seconds = 90;

    public static Track Track() => new Road(Pose.Identity, width: 11f, seaLevel: -85f)
        .Platform(30, width: 22).Start().Straight(70)
        .Curve(90, radius: 50, bank: 14).Straight(50).Checkpoint()
        .Straight(20).Curve(-110, radius: 45, bank: 18).Straight(40)
        .Drop(14, degrees: 20).Straight(40)
        .Curve(130, radius: 50, bank: 22).Straight(30).Checkpoint()
        .Straight(50).Kicker(15, length: 18).Gap(28, drop: 3).Landing(36)
        .Curve(-60, radius: 60, bank: 12).Curve(60, radius: 60, bank: 12).Checkpoint()
        .Straight(60).Curve(180, radius: 36, bank: 32)
        .Straight(20).Curve(-50, radius: 60, bank: 10).Drop(12, degrees: 16).Straight(20).Finish().Platform(36, width: 26)
        .Build();

    public static SceneObject Build(bool isDressed = true)
    {
        var course = new Course(TemplateName, Enums.LevelMode.Carrier, 2, Track(), Palette.DesertCoast, seed: 23, isDressed);
        course.Tasks.timer.m_seconds = Seconds;
        float bowl = course.Where("Curve", 5);
        return course.Lists(Enums.LevelTask.Timer).Pays(finish: 1500, perUnit: 34)
            .Nitro(course.Where("Kicker") - 70f)
            .Coin(course.Where("Curve", 1) + 60f, aside: 4f)
            .Coin(course.Where("Gap") + 14f, up: 4f)
            .Coin(bowl + 60f, aside: -4f)
            .Save(course.Past("Curve", 5) + 8f)
            .Root;
    }
}
