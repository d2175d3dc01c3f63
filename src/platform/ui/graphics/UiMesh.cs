using System.Runtime.InteropServices;

namespace Plinthwick.Platform;

/// <summary>The triangles of one graphic, in its local units.</summary>
public sealed class UiMesh
{
    private readonly List<UiVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Rect _bounds;

    public Texture? Picture { get; set; }

    public Texture? Glyphs { get; set; }

    public void AddTriangle(UiVertex a, UiVertex b, UiVertex c) => AddFan([a, b, c]);

    /// <summary>The corners in order round its edge.</summary>
    public void AddQuad(UiVertex a, UiVertex b, UiVertex c, UiVertex d) => AddFan([a, b, c, d]);

    /// <param name="edge">As in <see cref="UiVertex"/>.</param>
    public void AddRect(Rect box, Rect uv, Color32 color, float edge = UiVertex.Picture)
    {
        AddQuad(Corner(0f, 0f), Corner(0f, 1f), Corner(1f, 1f), Corner(1f, 0f));

        UiVertex Corner(float x, float y) => new(box.At(new(x, y)), uv.At(new(x, y)), color, edge);
    }

    /// <summary>A grid of solid cells, coloured by each corner's shares of the box.</summary>
    public void AddBlend(Rect box, int columns, int rows, Func<Vector2, Color> colorAt)
    {
        for (int cell = 0; cell < columns * rows; cell++)
        {
            (int y, int x) = Math.DivRem(cell, columns);
            AddQuad(Corner(x, y), Corner(x, y + 1), Corner(x + 1, y + 1), Corner(x + 1, y));
        }

        UiVertex Corner(float x, float y)
        {
            var share = new Vector2(x / columns, y / rows);
            return new UiVertex(box.At(share), default, colorAt(share), UiVertex.Solid);
        }
    }

    internal void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        Picture = Glyphs = null;
        _bounds = new Rect(new Vector2(float.MaxValue), new Vector2(float.MinValue));
    }

    internal void Draw(UiDrawList list, Matrix3x2 toScreen, Color tint, Rect clip)
    {
        if (_vertices.Count == 0 || _bounds.BoundsAfter(toScreen).Intersection(clip).IsEmpty) return;
        Span<UiVertex> room = list.Append(_vertices.Count, CollectionsMarshal.AsSpan(_indices), Picture, Glyphs, clip);
        bool isTinted = tint != Color.White;
        for (int i = 0; i < room.Length; i++)
        {
            UiVertex vertex = _vertices[i];
            Color32 color = isTinted ? (Color32)(vertex.Color * tint) : vertex.Color;
            room[i] = vertex with { Position = Vector2.Transform(vertex.Position, toScreen), Color = color };
        }
    }

    private void AddFan(ReadOnlySpan<UiVertex> corners)
    {
        int first = _vertices.Count;
        for (int i = 2; i < corners.Length; i++) _indices.AddRange(first, first + i - 1, first + i);
        _vertices.AddRange(corners);
        foreach (UiVertex corner in corners)
        {
            _bounds = new Rect(Vector2.Min(_bounds.Min, corner.Position), Vector2.Max(_bounds.Max, corner.Position));
        }
    }
}
