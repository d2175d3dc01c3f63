namespace Plinthwick.Content;

/// <summary>What every car's shell does at its wheels, and the small sums its measures need.</summary>
public static class ArchCutting
{
    /// <summary>
    /// Cuts the arches and rolls their edges, and presses what the coarse surface has there in to line each well, so that the
    /// wells meet the shell under the lips and the wheels are never seen through the body.
    /// </summary>
    /// <param name="arch">What is cut away for the wheel at a z, given how far in from the middle its well reaches.</param>
    /// <param name="lip">The radius of the rolled edge.</param>
    /// <param name="wrapSpan">The car's picture wrap, for the lips' paint.</param>
    public static Shape WheelArches(
        Shape lower, Shape coarse, CarMaterials materials, (float Z, float Inner)[] wells, Func<float, float, Region> arch,
        float tolerance, float lip, Vector2 wrapSpan)
    {
        var linings = new Shape();
        foreach ((float z, float inner) in wells)
        {
            lower.Remove(arch(z, inner), tolerance);
            linings.Add(coarse.CutOut(arch(z, inner), tolerance).Emboss(point => point with { X = MathF.CopySign(inner, point.X) }));
        }

        Shape lips = Shape.Merge(lower.Outlines(0.09f).Select(outline => Shape.Tube(outline, lip, sides: 4)))
            .MapUv(corner => corner.Uv / wrapSpan);
        return lower.Add(lips.With(materials.Paint), linings.With(materials.Underside, _ => true));
    }

    public static float Max(params ReadOnlySpan<float> values)
    {
        float most = float.NegativeInfinity;
        foreach (float value in values) most = MathF.Max(most, value);
        return most;
    }
}
