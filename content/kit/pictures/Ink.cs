namespace Plinthwick.Content;

/// <summary>A colour for every point of a picture. A plain colour converts to one.</summary>
public sealed record Ink(Func<Vector2, Color> At)
{
    public static implicit operator Ink(Color color) => new(_ => color);

    /// <summary>The colours are spread evenly from one point to the other.</summary>
    public static Ink Linear(Vector2 from, Vector2 to, params Color[] colors) =>
        new(point => Ramp(colors, Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to)));

    public static Ink Vertical(float fromY, float toY, params Color[] colors) => Linear(new(0, fromY), new(0, toY), colors);

    /// <summary>The colours are spread evenly from the centre outwards.</summary>
    public static Ink Radial(Vector2 center, float radius, params Color[] colors) =>
        new(point => Ramp(colors, Vector2.Distance(point, center) / radius));

    private static Color Ramp(Color[] colors, float share)
    {
        float place = Maths.Clamp01(share) * (colors.Length - 1);
        int index = Math.Min((int)place, colors.Length - 2);
        return Color.Lerp(colors[index], colors[index + 1], place - index);
    }
}
