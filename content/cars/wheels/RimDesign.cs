namespace Plinthwick.Content;

/// <summary>A rim: a barrel with a lip, spokes that rise from a sunken hub to the lip, a cap and wheel nuts.</summary>
/// <param name="Spokes">How many, or how many pairs when <paramref name="Twin"/>.</param>
/// <param name="SpokeWidth">At the hub; a spoke narrows to two thirds of it at the lip.</param>
/// <param name="Dish">How far the hub sits back from the lip.</param>
/// <param name="Swirl">Degrees that each spoke turns through on its way out, for a turbine.</param>
/// <param name="ChromeLip">The outer lip is polished, apart from the painted face.</param>
public sealed record RimDesign(int Spokes, float SpokeWidth, float Dish, bool Twin = false, int Nuts = 5, float Swirl = 0f, bool ChromeLip = false)
{
    /// <param name="radius">The bead seat's, where the tyre sits.</param>
    /// <param name="width">Between the beads.</param>
    public Shape Build(float radius, float width, Material metal, Material chrome)
    {
        float face = width / 2f;
        Profile barrel = Profile.Polygon(
                (radius - 0.012f, face - 0.004f), (radius + 0.004f, face + 0.012f), (radius + 0.016f, face + 0.004f),
                (radius, face - 0.014f), (radius - 0.006f, -face + 0.01f), (radius + 0.01f, -face),
                (radius - 0.008f, -face - 0.008f), (radius - 0.024f, -face + 0.01f), (radius - 0.024f, face - 0.03f))
            .Rounded(0.004f, steps: 1, where: at => at.Y > face - 0.02f);
        Shape lathe = Shape.Lathe(barrel, sides: 24);
        if (ChromeLip) lathe.With(chrome, middle => middle.Position.Y > face - 0.012f);
        Shape rim = Shape.Merge(lathe, SpokeRing(radius - 0.02f, face), Hub(face)).With(metal);
        return WheelModel.Sideways(rim.Add(Cap(face).With(chrome)));
    }

    private Shape SpokeRing(float reach, float face)
    {
        const float Hub = 0.06f, Thickness = 0.032f;
        float width = Twin ? SpokeWidth * 0.55f : SpokeWidth;
        Profile outline = Profile.Polygon((-width / 2, Hub - 0.01f), (width / 2, Hub - 0.01f), (width / 3, reach), (-width / 3, reach))
            .Rounded(0.006f, steps: 1);
        Shape spoke = Shape.Extrude(outline, Thickness, bevel: 0.007f, steps: 1)
            .Deform(point => point + Vector3.Forward * (face - Thickness / 2 - Dish * (1 - Maths.InverseLerp(Hub, reach, point.Y))));

        // Lay the spoke along the face, then put it on the y axis like the lathes.
        Shape laid = spoke.Place(new Pose(Vector3.Zero, Quaternion.Between(Vector3.Forward, Vector3.Up)));
        Shape pair = Twin
            ? Shape.Merge(laid.Copy().Place(new Pose(Vector3.Zero, Quaternion.Around(Vector3.Up, 7f))),
                laid.Place(new Pose(Vector3.Zero, Quaternion.Around(Vector3.Up, -7f))))
            : laid;
        Shape ring = pair.RepeatAround(Vector3.Up, Spokes);
        return Swirl == 0f ? ring : ring.Deform(point =>
            Vector3.Transform(point, Quaternion.Around(Vector3.Up, Swirl * Maths.InverseLerp(Hub, reach, new Vector2(point.X, point.Z).Length()))));
    }

    private Shape Hub(float face)
    {
        float back = face - Dish;
        Profile boss = Profile.From(0, back + 0.012f).Through(0.05f, back + 0.01f).Through(0.072f, back - 0.004f).To(0.075f, back - 0.04f);
        Shape nut = Shape.Cylinder(0.011f, 0.02f, sides: 6).Move(0.045f, back + 0.015f, 0f);
        return Shape.Lathe(boss, sides: 18).Add(nut.RepeatAround(Vector3.Up, Nuts).Rotate(0, 180f / Nuts, 0));
    }

    private Shape Cap(float face)
    {
        float back = face - Dish;
        Profile dome = Profile.From(0, back + 0.028f).Through(0.018f, back + 0.024f).Through(0.026f, back + 0.012f).To(0.027f, back);
        return Shape.Lathe(dome, sides: 12);
    }
}
