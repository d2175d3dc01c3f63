namespace Plinthwick.Playtest;

/// <summary>
/// The "handling" verb: every car is put through the same trials, headless and by a player's inputs, stock and with every
/// upgrade at its top level, and then each upgrade alone must better the figures it is bought for.
/// </summary>
public static class Handling
{
    public static void Run(Report report)
    {
        Dictionary<Enums.Upgrades, int> top = GameSetup.Settings().m_gameSettings.m_upgrades.m_collection.Entries
            .ToDictionary(entry => entry.Key, entry => entry.Value.m_max);
        foreach (SceneObject car in Garage.Cars)
        {
            foreach ((string trim, Dictionary<Enums.Upgrades, int> bought) in new[] { ("stock", new Dictionary<Enums.Upgrades, int>()), ("fully upgraded", top) })
            {
                report.Heading($"{car.Name}, {trim}");
                Rig.Bought = bought;
                Trials(report, car);
            }

            report.Heading($"{car.Name}, each upgrade alone");
            new UpgradeChecks(report, car, top).Run();
        }
    }

    private static void Trials(Report report, SceneObject car)
    {
        bool isBus = car.Transform.Find("Colliders")!.SceneObject.GetInChildren<Collider>()!.Bounds.Size.Z > 10f;
        new RoadChecks(report, car, isBus).Run();
        new ImpactChecks(report, car).Run();
        new StepBench(report, car).Run();
        if (isBus) return;

        // Loops are not asked of the bus, and the first track has one.
        new StuntChecks(report, car).Run();
        new CourseCheck(report, car).Run();
    }
}
