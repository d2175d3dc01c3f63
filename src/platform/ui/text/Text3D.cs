/*
 * Keeps one mesh of laid-out text and brings it up to date whenever the renderer is asked for its
 * bounds or its mesh. The setters therefore only store values: CurrentMesh hands them all to the
 * layout, which reports whether anything moved. Text is arranged in an empty box at the origin, so
 * alignment decides which part of it sits there; centred text 4 metres wide starts at x = -2.
 */
namespace Plinthwick.Platform;

/// <summary>Rich text in the world, around its object's origin, read by a camera that looks along the object's forward axis.</summary>
public sealed class Text3D : Renderer
{
    private readonly TextLayout _layout = new();
    private readonly Mesh _mesh = new();
    private Color _meshColor;

    public string Text { get; set; } = "";

    /// <summary>Null for <see cref="Font.Default"/>. The material has to show the same font: see <see cref="MaterialFor"/>.</summary>
    public Font? Font { get; set; }

    /// <summary>In metres.</summary>
    public float FontSize { get; set; } = 1f;

    public Color Color { get; set; } = Color.White;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    public bool Bold { get; set; }

    public bool Sheared { get; set; }

    public override Bounds Bounds => CurrentMesh().Bounds.Transformed(Transform.LocalToWorld);

    public static Material MaterialFor(Font font) => new Material { Name = font.Name, Shader = Shader.Text, Blend = BlendMode.Alpha }
        .SetTexture(Properties.MainTex, font.Atlas)
        .SetFloat(Properties.Edge, Font.Edge);

    public override Mesh? MeshFor(in View view) => CurrentMesh();

    protected override void OnCreated()
    {
        if (MaterialCount == 0) SharedMaterials = [MaterialFor(Font ??= Font.Default)];
    }

    protected override void OnDestroyed() => _mesh.Destroy();

    private Mesh CurrentMesh()
    {
        _layout.Set(Text, new TextStyle(Font ??= Font.Default, FontSize) { Alignment = Alignment, Bold = Bold, Sheared = Sheared, IsRich = true });
        // Colour is no part of the layout's style but is baked into the vertices, so it needs a
        // check of its own.
        if (!_layout.Arrange(default) && _meshColor == Color) return _mesh;

        _meshColor = Color;
        _mesh.Clear();
        foreach (ref readonly TextQuad quad in _layout.Quads)
        {
            if (!quad.Box.IsEmpty) _mesh.AddQuad(Corner(quad, 0), Corner(quad, 1), Corner(quad, 2), Corner(quad, 3));
        }

        return _mesh;
    }

    private Vertex Corner(in TextQuad quad, int index)
    {
        Vector2 share = TextQuad.Corners[index];
        // The normal points back along z, towards a camera looking along forward.
        return new Vertex(new Vector3(quad.At(share), 0f), -Vector3.UnitZ, quad.Uv.At(share), quad.Tinted(Color));
    }
}
