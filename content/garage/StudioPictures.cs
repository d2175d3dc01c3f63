namespace Plinthwick.Content;

/// <summary>
/// The studio as paint and glass mirror it: a panorama round the turntable, floor at the bottom and ceiling at the top. Alpha
/// brightens a pixel up to sixteen times, which is what makes the softboxes read as lamps rather than white paint.
/// </summary>
public static class StudioPictures
{
    /// <summary>Metres above the turntable's middle, as the reflections should place them.</summary>
    public const float CeilingHeight = 4.6f;

    /// <summary>The softboxes run along the car, this far apart across it.</summary>
    public const float StripSpacing = 2.3f;

    public const float StripWidth = 0.36f;
    public const float StripLength = 7f;

    /// <summary>The wall's light columns, evenly round the studio.</summary>
    public const int Columns = 10;

    private const float Dim = 1f / 255f;

    public static Texture Panorama { get; } = new Picture(Rect.Sized(0f, 0f, 2f, 1f), 512f)
        .Fill(point => Studio(Direction(point.X / 2f, point.Y)))
        .ToTexture("Studio panorama");

    private static Vector3 Direction(float u, float v)
    {
        (float azimuth, float elevation) = ((u - 0.5f) * MathF.Tau, (v - 0.5f) * MathF.PI);
        return new Vector3(MathF.Sin(azimuth) * MathF.Cos(elevation), MathF.Sin(elevation), MathF.Cos(azimuth) * MathF.Cos(elevation));
    }

    private static Color Studio(Vector3 direction)
    {
        float up = direction.Y;
        if (up < 0f)
        {
            // A dark floor that grows lighter toward the cove, where the wall's light spills.
            float toCove = Maths.SmoothStep(-0.5f, -0.02f, up);
            return Color.Lerp(Color.Hex("#0B0D11"), Color.Hex("#2A3140"), toCove * toCove).WithAlpha(Dim);
        }

        float glow = up > 0.35f ? Softbox(direction) : 0f;
        if (glow > 0f)
        {
            return Color.Lerp(Color.Hex("#10141B"), Color.Hex("#FFF6EA"), glow).WithAlpha(Math.Max(Dim, glow * 0.75f));
        }

        float turn = MathF.Atan2(direction.X, direction.Z) / MathF.Tau * Columns;
        float column = Maths.SmoothStep(0.09f, 0.05f, MathF.Abs(turn - MathF.Round(turn)));
        float inColumn = column * Maths.SmoothStep(0.08f, 0.14f, up) * Maths.SmoothStep(0.62f, 0.5f, up);
        float cove = Maths.SmoothStep(0.03f, 0.0f, MathF.Abs(up - 0.035f));
        Color wall = Color.Lerp(Color.Hex("#242C3A"), Color.Hex("#0E1117"), Maths.SmoothStep(0f, 0.8f, up));
        if (cove > 0f) return Color.Lerp(wall, Theme.Accent, cove).WithAlpha(Math.Max(Dim, cove * 0.3f));
        return Color.Lerp(wall, Color.Hex("#EAF2FF"), inColumn).WithAlpha(Math.Max(Dim, inColumn * 0.55f));
    }

    /// <summary>How much of the ceiling's softboxes the ray meets there, with a soft edge.</summary>
    private static float Softbox(Vector3 direction)
    {
        Vector3 hit = direction * (CeilingHeight / direction.Y);
        float across = MathF.Abs(hit.X) / StripSpacing;
        float offStrip = MathF.Abs(across - MathF.Round(Math.Min(across, 1f))) * StripSpacing;
        float width = Maths.SmoothStep(StripWidth * 0.75f, StripWidth * 0.45f, offStrip);
        float length = Maths.SmoothStep(StripLength / 2f + 0.2f, StripLength / 2f - 0.2f, MathF.Abs(hit.Z));
        return width * length;
    }
}
