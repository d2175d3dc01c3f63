namespace Plinthwick.Platform;

/// <summary>The colour circle unrolled, from red to red: the track of a hue slider.</summary>
public sealed class HueStrip : Graphic
{
    private const int Sectors = 6;

    public bool IsVertical { get; set => Change(ref field, value); }

    protected override void Build(UiMesh mesh, Rect rect) => mesh.AddBlend(
        rect, IsVertical ? 1 : Sectors, IsVertical ? Sectors : 1, share => Color * Color.FromHsv(IsVertical ? share.Y : share.X, 1f, 1f));
}
