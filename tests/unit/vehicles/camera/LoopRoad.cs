using Plinthwick.Content;

namespace Plinthwick.Tests;

/// <summary>A straight run-up into a loop that ends well past the top, before it could come down onto the run-up.</summary>
internal static class LoopRoad
{
    public const float Radius = 14f;
    public const float RunUp = 60f;
    private const float Width = 8f;

    /// <summary>Metres round the loop to the end of the road.</summary>
    public static float LoopLength => 260f * Maths.DegToRad * Radius;

    public static void Build()
    {
        float total = RunUp + LoopLength;
        Mesh mesh = Shape.Surface(4, 400, (u, v) => At(v * total, (u - 0.5f) * Width)).ToMesh();
        SceneObject.Create("Loop").Add(new MeshCollider { Mesh = mesh });
    }

    /// <summary>The start of the run-up, facing the loop.</summary>
    public static Pose Start => new(new Vector3(0f, 0.05f, -RunUp + 5f), Quaternion.Identity);

    private static Vector3 At(float along, float aside)
    {
        if (along < RunUp) return new Vector3(aside, 0f, along - RunUp);

        float turn = (along - RunUp) / Radius;
        return new Vector3(aside, Radius - Radius * MathF.Cos(turn), Radius * MathF.Sin(turn));
    }
}
