namespace Plinthwick.Content;

/// <summary>
/// Level 4, the destroy task alone, bringing in the loop: crates to smash along a tropical run, one loop after a drop, and
/// two loops back to back, a green pad between, before the last crates at the finish. Striped barrels stand beside the
/// road and across from a crate, to be told from the crates and left alone; a car wrecked near the end comes back past the
/// loops.
/// </summary>
public static class CrateRun
{
    public const string TemplateName = "Career4";

    public const int Crates = 8;

    public static Track Track() => new Road(Pose.Identity, width: 12f, seaLevel: -95f)
        .Platform(30, width: 22).Start().Straight(90)
        .Curve(70, radius: 60, bank: 10).Straight(60).Checkpoint()
        .Straight(60).Drop(18, degrees: 22).Straight(40)
        .Loop(radius: 14).Straight(50).Checkpoint()
        .Curve(-90, radius: 50, bank: 14).Straight(70)
        .Kicker(15, length: 18).Gap(30, drop: 3).Landing(36)
        .Straight(40).Checkpoint().Straight(40).Drop(10, degrees: 16).Boost().Straight(60)
        .Loop(radius: 14).Straight(30).Boost().Straight(30).Loop(radius: 14, offset: -15f)
        .Straight(70).Finish().Platform(40, width: 26)
        .Build();

    public static SceneObject Build(bool isDressed = true)
    {
        var course = new Course(TemplateName, Enums.LevelMode.Carrier, 4, Track(), Palette.Tropical, seed: 41, isDressed);
        course.Tasks.destroy.targetCount = Crates;
        (float bend, float loop, float jump, float last) = (course.Where("Curve"), course.Where("Loop"), course.Where("Kicker"), course.Where("Loop", 2));
        float home = course.Past("Loop", 2);
        return course.Lists(Enums.LevelTask.Destroy).Pays(finish: 6500, perUnit: 0)
            .Crates((45f, -3f), (75f, 3f), (bend + 120f, 0f), (bend + 150f, -3.5f), (loop + 150f, 3f), (loop + 200f, -3f),
                (jump - 40f, 0f), (jump + 110f, 3f), (last + 150f, -3f), (last + 170f, 3f))
            .Barrels((110f, -4.5f), (bend + 150f, 3.5f), (home + 25f, -4.5f), (home + 25f, 4.5f))
            .Save(home + 10f)
            .Nitro(jump - 60f)
            .Coin(loop + 40f, up: 1f)
            .Coin(jump + 15f, up: 4f)
            .Coin(bend + 50f, aside: -4.5f)
            .Root;
    }
}
