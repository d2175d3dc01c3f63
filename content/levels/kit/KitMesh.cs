namespace Plinthwick.Content;

/// <summary>A shape baked once, so that every copy of a pickup or prop in a level draws the same mesh.</summary>
public sealed class KitMesh(Shape shape, string name)
{
    public Mesh Mesh { get; } = shape.ToMesh(name);

    /// <summary>In the order of the mesh's parts.</summary>
    public Material[] Materials { get; } = [.. shape.Triangles.Select(triangle => triangle.Material!).Distinct()];

    public MeshRenderer AddTo(SceneObject owner, bool castsShadows = true) =>
        owner.Add(new MeshRenderer { Mesh = Mesh, SharedMaterials = Materials, CastsShadows = castsShadows });
}
