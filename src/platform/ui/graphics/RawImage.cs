namespace Plinthwick.Platform;

/// <summary>A texture as it is, such as what a camera has drawn. Without one it is a solid rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set => Change(ref field, value); }

    public Rect Uv { get; set => Change(ref field, value); } = Rect.Unit;

    protected override void Build(UiMesh mesh, Rect rect)
    {
        mesh.Picture = Texture;
        mesh.AddRect(rect, Uv, Color, Texture is null ? UiVertex.Solid : UiVertex.Picture);
    }
}
