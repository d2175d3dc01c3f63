namespace Plinthwick.Content;

/// <summary>
/// The island stunt park: an open deck off the start with loose props to shove into the sea, crates, stacks and drums to
/// smash beside the run-up to its jump and barrels that go up, a patch of air where gravity lets go, then free roam's road
/// with every piece on it, coins and nitro along the way, and mines to dodge.
/// </summary>
public static class FreeRoam
{
    public const string TemplateName = "FreeRoam";

    public static SceneObject Build(bool isDressed = true)
    {
        var course = new Course(TemplateName, Enums.LevelMode.FreeRoam, 0, DriveTrack.Build(), Palette.Tropical, seed: 1, isDressed);
        (float jump, float loop) = (course.Where("Kicker", 1), course.Where("Loop"));
        (float pipe, float wall) = (course.Where("Half-pipe"), course.Where("Wall ride"));
        (float park, float hop) = (course.Where("Platform", 1), course.Where("Kicker"));
        course.Nitro(jump - 45f).Nitro(loop - 70f, aside: 2.5f).Nitro(wall - 60f)
            .Coin(jump + 29f, up: 4f).Coin(loop + 30f, up: 1f).Coin(pipe + 45f, aside: 6f, up: 1.5f).Coin(pipe + 60f, aside: -6f, up: 1.5f)
            .Coin(wall + 60f, aside: -4f).Coin(course.Where("Corkscrew") + 60f).Coin(hop + 24f, up: 3f)
            .Crates((jump + 140f, -2.5f), (jump + 140f, 0f), (jump + 140f, 2.5f), (park + 30f, -6f), (park + 30f, 6f))
            .Smashables(stacks: [(park + 45f, -11f), (park + 45f, 11f)], drums: [(park + 60f, -13f), (park + 60f, -10f), (park + 64f, -11.5f)])
            .Barrels((park + 60f, 10f), (park + 60f, 13f))
            .Mine(pipe - 20f, aside: -2.5f).Mine(pipe - 20f, aside: 2.5f)
            .Loose((park + 35f, -13f), (park + 50f, 12f), (park + 65f, -9f), (hop + 70f, 13f), (hop + 80f, -13f), (hop + 100f, 8f))
            .NoGravity(hop + 75f, length: 30f, height: 16f);
        ParkMending.Apply(course.Root);
        return course.Root;
    }
}
