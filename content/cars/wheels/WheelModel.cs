namespace Plinthwick.Content;

/// <summary>A mesh with its materials, made once and shown on every wheel of a side.</summary>
public sealed record WheelModel(Mesh Mesh, Material[] Materials)
{
    /// <summary>Wheels are modelled for the right, looking out along +x; the left ones are their mirror images.</summary>
    public static (WheelModel Left, WheelModel Right) Pair(string name, Shape right) =>
        (Of($"{name} left", right.Copy().Mirror()), Of($"{name} right", right));

    public MeshRenderer ShowOn(SceneObject owner) => owner.Add(new MeshRenderer { Mesh = Mesh, SharedMaterials = [.. Materials] });

    /// <summary>Turns a wheel's axle from y, where lathes put it, to x.</summary>
    internal static Shape Sideways(Shape shape) => shape.Place(new Pose(Vector3.Zero, Quaternion.Between(Vector3.Up, Vector3.Right)));

    private static WheelModel Of(string name, Shape shape) =>
        new(shape.ToMesh(name), [.. shape.Triangles.Select(triangle => triangle.Material!).Distinct()]);
}
