
namespace Plinthwick.Playtest;

/// <summary>What a physics step costs while a car drives flat out along a road of 50,000 triangles.</summary>
internal sealed class StepBench(Report report, SceneObject car)
{
    private const int Batches = 7;

    /// <summary>The longest frame the host allows, so that the frame's own work is spread over five steps.</summary>
    private const float FrameTime = 0.1f;

    public void Run()
    {
        using var rig = new Rig(car);
        Mesh road = Shape.Surface(20, 1250, (u, v) => new Vector3((u - 0.5f) * 14f, 3f * MathF.Sin(v * MathF.Tau * 6f), v * 2500f)).ToMesh("Road");
        SceneObject.Create("Road").Add(new MeshCollider { Mesh = road });
        rig.Spawn(new Pose(Vector3.Forward * 10f));
        rig.Host.FrameTime = FrameTime;
        rig.Drive(new Hands(Gas: 1f), 3f);

        double[] perStep = new double[Batches];
        for (int batch = 0; batch < Batches; batch++)
        {
            long start = System.Diagnostics.Stopwatch.GetTimestamp();
            float seconds = rig.Drive(new Hands(Gas: 1f), 2f);
            perStep[batch] = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds / (seconds / Time.Step);
        }

        Array.Sort(perStep);
        string figure = $" {perStep[Batches / 2]:F3} ms at {rig.Car.Speed:F0} km/h";
        report.Note("A step with one car on a 50,000-triangle track", figure, "under 0.3 ms");
    }
}
