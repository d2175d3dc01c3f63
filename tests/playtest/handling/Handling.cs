namespace Plinthwick.Playtest;

/// <summary>The "handling" verb: every car is put through the same trials, headless and by a player's inputs.</summary>
public static class Handling
{
    public static void Run(Report report)
    {
        foreach (SceneObject car in Garage.Cars)
        {
            report.Heading(car.Name);
            bool isBus = car.Transform.Find("Colliders")!.SceneObject.GetInChildren<Collider>()!.Bounds.Size.Z > 10f;
            new RoadChecks(report, car, isBus).Run();
            new ImpactChecks(report, car).Run();
            new StepBench(report, car).Run();
            if (isBus) continue;

            // Loops are not asked of the bus, and the first track has one.
            new StuntChecks(report, car).Run();
            new CourseCheck(report, car).Run();
        }
    }
}
