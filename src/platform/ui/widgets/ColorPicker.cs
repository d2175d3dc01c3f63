namespace Plinthwick.Platform;

/// <summary>A square for saturation and value, a slider for the hue, and optionally one for alpha. Both sliders run 0..1.</summary>
public sealed class ColorPicker : UiComponent
{
    [Stored]
    private Color _color = Color.White;

    /// <summary>Kept beside the colour, which forgets its hue when grey and its saturation when black.</summary>
    [Stored]
    private Vector3 _hsv = Vector3.UnitZ;

    public Signal<Color> ColorChanged { get; } = new();

    public ColorSquare Square { get; set; } = null!;

    /// <summary>A child of the square that marks the colour on it.</summary>
    public RectTransform? Marker { get; set; }

    public Slider HueSlider { get; set; } = null!;

    public Slider? AlphaSlider { get; set; }

    /// <summary>Takes on the colour.</summary>
    public Graphic? Preview { get; set; }

    /// <summary>Reads back exactly as it was set. A change is announced inside the call.</summary>
    public Color Color
    {
        get => _color;
        set
        {
            if (value == _color) return;
            (float hue, float saturation, float brightness) = value.Hsv;
            Choose(new Vector3(saturation > 0f ? hue : _hsv.X, brightness > 0f ? saturation : _hsv.Y, brightness), value);
        }
    }

    protected override void OnCreated()
    {
        Square.Picked.Add(share => Choose(_hsv with { Y = share.X, Z = share.Y }));
        HueSlider.ValueChanged.Add(hue => Choose(_hsv with { X = hue }));
        AlphaSlider?.ValueChanged.Add(alpha => Choose(_hsv, _color.WithAlpha(alpha)));
    }

    protected override void OnLateFrame()
    {
        Square.Hue = _hsv.X;
        HueSlider.SetQuietly(_hsv.X);
        AlphaSlider?.SetQuietly(_color.A);
        Preview?.Color = _color;
        if (Marker is not null) Marker.AnchorMin = Marker.AnchorMax = new Vector2(_hsv.Y, _hsv.Z);
    }

    private void Choose(Vector3 hsv) => Choose(hsv, Color.FromHsv(hsv.X, hsv.Y, hsv.Z, _color.A));

    private void Choose(Vector3 hsv, Color color)
    {
        _hsv = hsv;
        if (color == _color) return;
        _color = color;
        ColorChanged.Raise(color);
    }
}
