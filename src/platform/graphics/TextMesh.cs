namespace Plinthwick.Platform;

/// <summary>
/// A line of text standing in the world, such as a banner's lettering. It is set on the <see cref="Text3D"/> of its object,
/// which it adds in the default font when the object has none, so that it reads the same as the screens.
/// </summary>
public sealed class TextMesh : Component
{
    [Transient]
    private Text3D? _face;

    public string Text
    {
        get;
        set
        {
            field = value;
            _face?.Text = value;
        }
    } = "";

    /// <summary>In metres, for a face this adds.</summary>
    public float FontSize { get; set; } = 1f;

    public Color Color { get; set; } = Color.White;

    protected override void OnCreated()
    {
        _face = Get<Text3D>() ?? SceneObject.Add(new Text3D { FontSize = FontSize, Color = Color, Bold = true });
        _face.Text = Text;
    }
}
