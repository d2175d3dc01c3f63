namespace Plinthwick.Content;

/// <summary>The bus's glass: a tall windscreen, a rear window and a long band of windows down each flank.</summary>
public static partial class Bus
{
    private const float GlassFoot = 1.68f, GlassTop = 2.6f;

    private static Region Windscreen =>
        FromNose(Profile.Polygon((-1.1f, 1.28f), (-1.1f, 2.64f), (1.1f, 2.64f), (1.1f, 1.28f)).Rounded(0.16f));

    private static Region RearWindow =>
        FromTail(Profile.Rectangle(1.86f, 0.78f, radius: 0.12f).Moved(0f, 2.2f));

    /// <summary>
    /// One long band of glass down each flank behind the front wheel, and the door's and the driver's panes ahead of it. The
    /// pillars are painted across the band afterwards, which costs far fewer triangles than a pane between each pair.
    /// </summary>
    private static Region SideWindows =>
        Pane(BandStart, BandEnd)
        | ((Pane(4.35f, 4.69f, foot: 0.8f, top: 2.56f) | Pane(4.73f, 5.07f, foot: 0.8f, top: 2.56f)) & Region.Beyond(Vector3.Right, 0f))
        | (Pane(4.37f, 5.05f, top: 2.46f) & Region.Beyond(-Vector3.Right, 0f));

    private const float BandStart = -5.0f, BandEnd = 4.14f;

    /// <summary>Between seven panes a side, from the back of each pillar to its front.</summary>
    private static (float From, float To)[] PillarSpans => field ??= [.. Enumerable.Range(1, 6).Select(i =>
    {
        const float Width = 0.13f, Pitch = (BandEnd - BandStart + Width) / 7f;
        return (BandStart + i * Pitch - Width, BandStart + i * Pitch);
    })];

    private static IEnumerable<float> PillarEdges => PillarSpans.SelectMany(span => new[] { span.From, span.To });

    /// <summary>
    /// The windscreen and the rear window lie on the rounded ends, whose long thin triangles would show in their reflections;
    /// each is lit as one smoothly curved sheet instead, bowed across and a little towards the top.
    /// </summary>
    private static Vector3 CurvedGlass(Vector3 point) =>
        new Vector3(point.X * 0.3f, (point.Y - 1.9f) * 0.12f + (point.Z > 0f ? 0.1f : 0.04f), MathF.Sign(point.Z)).Normalized;

    /// <summary>Paints the band over each pillar, whose edges are rings of the loft.</summary>
    private static Shape PaintPillars(Shape body, CarMaterials materials) => body.With(materials.Paint, middle =>
        MathF.Abs(middle.Position.X) > 0.8f && middle.Position.Y > GlassFoot - 0.05f && middle.Position.Y < GlassTop + 0.05f
        && PillarSpans.Any(span => middle.Position.Z > span.From && middle.Position.Z < span.To));

    private static Region Pane(float from, float to, float foot = GlassFoot, float top = GlassTop) =>
        Region.FromSide(Profile.Rectangle(to - from, top - foot, radius: 0.07f).Moved((from + to) / 2f, (foot + top) / 2f));

    /// <summary>Seals and glass, then the pillars, and the ends' glass lit as curved sheets.</summary>
    private static Shape Glaze(Shape body, CarMaterials materials)
    {
        Region glass = Windscreen | RearWindow | SideWindows;
        body.Inlay(glass.Grown(0.03f), materials.Trim, Loose).Inlay(glass, materials.Glass, Loose);
        return PaintPillars(body, materials).ChangeTriangles(triangle => triangle.Material == materials.Glass && MathF.Abs(triangle.Middle.Position.Z) > 5f
            ? triangle.Select(corner => corner with { Normal = CurvedGlass(corner.Position) })
            : triangle);
    }
}
