namespace Plinthwick.Platform;

/// <param name="Color">Multiplies the material's colour. On an opaque material its alpha is how much sky light gets here.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color32 Color);

/// <summary>A run of indices drawn with one of a renderer's materials.</summary>
public readonly record struct SubMesh(int Start, int Count);

/// <summary>Triangles that run clockwise seen from the front, so that <c>Cross(b - a, c - a)</c> points outwards.</summary>
public sealed class Mesh : Asset
{
    [Stored]
    private int _vertexCount;

    [Stored]
    private Vertex[] _vertices = [];

    [Stored]
    private int[] _indices = [];

    [Stored]
    private SubMesh[] _subMeshes = [default];

    [Stored]
    private Bounds _bounds = Bounds.Empty;

    public Mesh()
    {
    }

    /// <param name="subMeshes">Without any, all the indices are one.</param>
    public Mesh(Vertex[] vertices, int[] indices, SubMesh[]? subMeshes = null)
    {
        (_vertices, _vertexCount, _indices) = (vertices, vertices.Length, indices);
        _subMeshes = subMeshes ?? [new SubMesh(0, indices.Length)];
        foreach (Vertex vertex in vertices) _bounds = _bounds.Including(vertex.Position);
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _vertexCount);

    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, _subMeshes[^1].Start + _subMeshes[^1].Count);

    public ReadOnlySpan<SubMesh> SubMeshes => _subMeshes;

    public Bounds Bounds => _bounds;

    /// <summary>Goes up with every change, which tells the renderer to upload the mesh again.</summary>
    public int Version { get; private set; }

    /// <summary>Empties a mesh that is refilled at run time. It keeps its memory, so refilling allocates nothing.</summary>
    public void Clear()
    {
        if (_subMeshes.Length > 1) _subMeshes = [default];
        (_vertexCount, _subMeshes[0], _bounds) = (0, default, Bounds.Empty);
        Version++;
    }

    /// <summary>Adds to the last sub-mesh. The corners run clockwise.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        int first = _vertexCount;
        int end = Indices.Length;
        if (first + 4 > _vertices.Length) Array.Resize(ref _vertices, first * 2 + 4);
        if (end + 6 > _indices.Length) Array.Resize(ref _indices, end * 2 + 6);

        (_vertices[first], _vertices[first + 1], _vertices[first + 2], _vertices[first + 3]) = (a, b, c, d);
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        for (int i = 0; i < corners.Length; i++) _indices[end + i] = first + corners[i];

        _vertexCount += 4;
        _subMeshes[^1] = _subMeshes[^1] with { Count = _subMeshes[^1].Count + 6 };
        _bounds = _bounds.Including(a.Position).Including(b.Position).Including(c.Position).Including(d.Position);
        Version++;
    }
}
