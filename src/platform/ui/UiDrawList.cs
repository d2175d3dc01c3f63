using System.Runtime.InteropServices;

namespace Plinthwick.Platform;

/// <summary>A corner of a screen triangle, in pixels from the bottom left.</summary>
/// <param name="Edge">
/// <see cref="Solid"/>, <see cref="Picture"/>, or above 0 for a glyph: the distance-field level of its outline.
/// </param>
/// <param name="Softness">For a glyph, how far to each side of that level it fades, beyond what smoothing needs.</param>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color32 Color, float Edge = UiVertex.Picture, float Softness = 0f)
{
    /// <summary>The colour alone.</summary>
    public const float Solid = -1f;

    /// <summary>The colour times the batch's picture.</summary>
    public const float Picture = 0f;
}

/// <summary>One draw call. It binds a picture and a glyph atlas together, so that text on a panel does not split it.</summary>
public record struct UiBatch(Texture? Picture, Texture? Glyphs, Rect Clip, int FirstIndex, int IndexCount);

/// <summary>All screens as batched triangles, back to front.</summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<UiBatch> _batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    internal void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
    }

    /// <summary>Adds triangles whose indices count from the first of these vertices, and returns the room for the vertices.</summary>
    /// <param name="clip">In pixels.</param>
    internal Span<UiVertex> Append(int vertexCount, ReadOnlySpan<int> indices, Texture? picture, Texture? glyphs, Rect clip)
    {
        bool joins = _batches is [.., var last] && last.Clip == clip && Agree(last.Picture, picture) && Agree(last.Glyphs, glyphs);
        if (!joins) _batches.Add(new UiBatch(null, null, clip, _indices.Count, 0));

        ref UiBatch batch = ref CollectionsMarshal.AsSpan(_batches)[^1];
        batch.Picture ??= picture;
        batch.Glyphs ??= glyphs;
        batch.IndexCount += indices.Length;

        int first = _vertices.Count;
        foreach (int index in indices) _indices.Add(first + index);
        CollectionsMarshal.SetCount(_vertices, first + vertexCount);
        return CollectionsMarshal.AsSpan(_vertices)[first..];
    }

    private static bool Agree(Texture? bound, Texture? wanted) => bound is null || wanted is null || bound == wanted;
}
