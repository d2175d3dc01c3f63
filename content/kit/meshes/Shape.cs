using System.Runtime.InteropServices;

namespace Plinthwick.Content;

/// <summary>
/// Triangles on their way to a mesh. Methods change the shape and return it, so <see cref="Copy"/> a part to use it twice.
/// Lengths are metres and angles degrees.
/// </summary>
public sealed partial class Shape
{
    private List<Triangle> _triangles = [];

    public IReadOnlyList<Triangle> Triangles => _triangles;

    public Bounds Bounds => Corners.Aggregate(Bounds.Empty, (bounds, corner) => bounds.Including(corner.Position));

    private IEnumerable<Corner> Corners => Enumerable.Range(0, _triangles.Count * 3).Select(i => _triangles[i / 3][i]);

    public static Shape Merge(params IEnumerable<Shape> parts) => new Shape().Add(parts);

    internal static Shape WithRoomFor(int triangles) => new() { _triangles = new List<Triangle>(triangles) };

    public Shape Copy() => Merge(this);

    /// <summary>Copies the parts' triangles in.</summary>
    public Shape Add(params IEnumerable<Shape> parts)
    {
        foreach (Shape part in parts) _triangles.AddRange(part._triangles);
        return this;
    }

    /// <summary>Leaves out a triangle with two corners in one spot, as at the pole of a sphere.</summary>
    public Shape AddTriangle(in Corner a, in Corner b, in Corner c, Material? material = null)
    {
        if (a.Place != b.Place && b.Place != c.Place && c.Place != a.Place) _triangles.Add(new Triangle(a, b, c, material));
        return this;
    }

    /// <summary>Folds along the shorter diagonal, which keeps the two sides of a symmetric shape alike.</summary>
    public Shape AddQuad(in Corner a, in Corner b, in Corner c, in Corner d, Material? material = null) =>
        Vector3.Distance(a.Position, c.Position) <= Vector3.Distance(b.Position, d.Position) * 1.0001f
            ? AddTriangle(a, b, c, material).AddTriangle(a, c, d, material)
            : AddTriangle(a, b, d, material).AddTriangle(b, c, d, material);

    public Shape ChangeTriangles(Func<Triangle, Triangle> change)
    {
        foreach (ref Triangle triangle in CollectionsMarshal.AsSpan(_triangles)) triangle = change(triangle);
        return this;
    }

    public Shape ChangeCorners(Func<Corner, Corner> change) => ChangeTriangles(triangle => triangle.Select(change));

    /// <summary>One sub-mesh for each material, in the order in which they first appear.</summary>
    public Mesh ToMesh(string name = "")
    {
        var numbers = new Dictionary<Vertex, int>(_triangles.Count);
        var vertices = new List<Vertex>();
        var indices = new List<int>(_triangles.Count * 3);
        var subMeshes = new List<SubMesh>();
        foreach (IGrouping<Material?, int> run in Enumerable.Range(0, _triangles.Count).GroupBy(i => _triangles[i].Material))
        {
            subMeshes.Add(new SubMesh(indices.Count, run.Count() * 3));
            foreach (int i in run)
            {
                Triangle triangle = _triangles[i];
                indices.AddRange(Weld(triangle.A), Weld(triangle.B), Weld(triangle.C));
            }
        }

        return new Mesh([.. vertices], [.. indices], subMeshes.Count > 0 ? [.. subMeshes] : null) { Name = name };

        int Weld(in Corner corner)
        {
            var vertex = new Vertex(corner.Position, corner.Normal, corner.Uv, corner.Color);
            ref int number = ref CollectionsMarshal.GetValueRefOrAddDefault(numbers, vertex, out bool isKnown);
            if (isKnown) return number;
            vertices.Add(vertex);
            return number = vertices.Count - 1;
        }
    }

    /// <summary>Gives the object a renderer that draws this shape.</summary>
    public MeshRenderer AddTo(SceneObject owner)
    {
        Material[] materials = [.. _triangles.Select(triangle => triangle.Material).Distinct()
            .Select(material => material ?? throw new ContentException($"A part of \"{owner.Name}\" has no material."))];
        return owner.Add(new MeshRenderer { Mesh = ToMesh(owner.Name), SharedMaterials = materials });
    }
}
