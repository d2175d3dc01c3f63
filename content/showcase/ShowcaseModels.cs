/*
 * Builds the trophy and the platform it stands on as meshes, mostly from outlines that are turned,
 * swept or extruded. Trophy merges private parts that are already at their final heights, so they
 * fit only while their numbers agree. A part with a material of its own keeps it, and the rest
 * take the gold laid over the merged shape. Platform is separate and meets the trophy at y = 0.
 */
namespace Plinthwick.Content;

/// <summary>What stands in the showcase.</summary>
public static class ShowcaseModels
{
    /// <summary>2.5 m tall, standing on y = 0, handles along x. Material 0 is the cup's paint, and one overlay wraps it.</summary>
    public static Shape Trophy()
    {
        Material gold = Materials.Metal(Color.Hex("#FFC03C"), gloss: 0.85f);
        // The cup must stay first: its paint becomes material 0, which the stage gives an overlay
        // and the panel reads for its widgets.
        return Shape.Merge(Cup(), Lining(), Stem(), Handles(), Wings(), Plinth()).With(gold);
    }

    /// <summary>A deck of 9 m radius whose top is at y = 0, on a pylon that reaches this far down.</summary>
    public static Shape Platform(float height = 40f)
    {
        Material asphalt = Materials.Lit(Color.Hex("#4A505C"), gloss: 0.35f);
        Material marking = Materials.Lit(Color.White, gloss: 0.55f);
        Material concrete = Materials.Lit(Color.Hex("#D5D9DE"));
        Material steel = Materials.Metal(Color.Hex("#93A1B5"), gloss: 0.55f);
        Material light = Materials.Glowing(Color.Hex("#00FFFF"), strength: 2f);

        Profile deck = Profile.From(0, 0).With(asphalt, Color.Grey(0.75f))
            .To(2.2f, 0).With(marking).To(2.32f, 0).With(asphalt)
            .To(7.5f, 0).With(marking).To(7.68f, 0).With(asphalt).To(8.2f, 0);
        Profile kerb = Profile.Line((8.2f, 0), (8.4f, 0.16f), (9, 0.16f), (9, -0.4f), (8.7f, -0.4f)).Rounded(0.1f);
        // Each outline begins where the last one ends, the kerb at radius 8.2 and this one at
        // (8.7, -0.4), so no gap shows. The height must be above 8, or the pylon would turn back
        // upwards at its foot.
        Profile belly = Profile.From(8.7f, -0.4f).With(light).To(8.7f, -0.52f).With(concrete)
            .To(8.7f, -0.9f).To(6.5f, -1.3f).Through(3.2f, -2.6f).Through(1.85f, -5.5f).To(1.7f, -8).To(2.2f, -height).Curved(5);
        Profile rib = Profile.From(1.4f, -1).To(8.3f, -0.8f).To(8.3f, -1.25f).Through(3.9f, -3.1f).To(2.05f, -8).To(1.4f, -8);

        // Two sides to a stripe, so the colour changes only at an edge: side 0 has its middle at
        // 0.25 and is white, side 2 at 1.25 and is red. An even count keeps the colours
        // alternating where the ring closes.
        const int Stripes = 48;
        return Shape.Merge(
            Shape.Lathe(deck, Stripes * 2),
            Shape.Lathe(kerb, Stripes * 2).With(marking)
                .TintFaces(middle => (int)(middle.Uv.X * Stripes) % 2 == 0 ? Color.White : Color.Hex("#F2442E")),
            Shape.Lathe(belly, Stripes * 2).Occlude(corner => 0.6f - corner.Position.Y / 20),
            Shape.Extrude(rib.Closed().Curved(), 0.35f).RepeatAround(Vector3.Up, 8).With(steel),
            Shape.Cylinder(2.2f, 0.7f, bevel: 0.12f, sides: 48).Move(0, -8.1f, 0).With(steel));
    }

    private static Shape Cup()
    {
        Profile bowl = Profile.From(0.5f, 2.44f).Through(0.43f, 2.28f).Through(0.53f, 2.1f).Through(0.64f, 1.84f)
            .Through(0.47f, 1.48f).To(0.1f, 1.3f);
        return Shape.Lathe(bowl.Curved(8), 64).With(Materials.Paint(Color.Hex("#D8182B")));
    }

    private static Shape Lining()
    {
        // Runs upwards, against the bowl's downward outline, so that the surface faces inwards.
        // The light on it grows from 0.15 at the bottom to full near the lip. The ring covers the
        // gap to the bowl, and its top, 2.455 + 0.045, makes the trophy's 2.5 m.
        Profile inside = Profile.From(0, 1.45f).Smooth()
            .Through(0.33f, 1.58f).Through(0.42f, 1.9f).Through(0.39f, 2.26f).To(0.48f, 2.46f);
        return Shape.Lathe(inside.Curved(4), 64).Occlude(corner => corner.Position.Y - 1.3f)
            .Add(Shape.Torus(0.51f, 0.045f, sides: 64).Move(0, 2.455f, 0));
    }

    private static Shape Stem()
    {
        Profile stem = Profile.From(0.2f, 1.36f).Through(0.19f, 1.3f).Through(0.09f, 1.2f).To(0.075f, 1.08f)
            .Through(0.14f, 1.01f).To(0.075f, 0.94f).Through(0.11f, 0.78f).Through(0.26f, 0.66f).To(0.38f, 0.63f)
            .Through(0.41f, 0.595f).To(0.4f, 0.55f);
        Shape halo = Shape.Torus(0.33f, 0.022f, sides: 64).Move(0, 1.01f, 0).With(Materials.Glowing(Color.Hex("#00FFFF")));
        return Shape.Lathe(stem.Curved(), 48).Add(halo);
    }

    private static Shape Handles()
    {
        // Both ends lie at x = 0.46, between the lining and the bowl's outer wall, so neither end
        // shows.
        Pose[] curl = Paths.Through(
            [new(0.46f, 2.14f, 0), new(0.8f, 2.38f, 0), new(1.06f, 2.14f, 0), new(0.9f, 1.76f, 0), new(0.46f, 1.54f, 0)],
            steps: 10, up: Vector3.Forward);
        var girth = new SmoothCurve((0, 0.8f), (0.35f, 1.15f), (1, 0.55f));
        return Shape.Sweep(Profile.Rectangle(0.085f, 0.14f, radius: 0.04f), curl, girth.At).AddMirrored();
    }

    private static Shape Wings()
    {
        Shape feather = Shape.Loft(
            [Section(0, 0.02f, 0), Section(0.2f, 0.05f, 0.01f), Section(0.38f, 0.04f, 0.05f), Section(0.5f, 0.002f, 0.12f)]);
        // Four copies shrink by 0.14 each, down to 0.58, while their pitch steps from -42 to 9
        // degrees, which fans them out.
        return Shape.Merge(Enumerable.Range(0, 4).Select(i => feather.Copy().Scale(1 - 0.14f * i).Rotate(-42 + 17 * i, 90, 0)))
            .Move(0.3f, 1.01f, 0).AddMirrored();

        static (float, Profile) Section(float z, float size, float lift) =>
            (z, Profile.Circle(size, 16).Scaled(0.45f, 1).Moved(0, lift));
    }

    private static Shape Plinth()
    {
        Material stone = Materials.Lit(Color.Hex("#1B1E26"), gloss: 0.85f);
        Shape plaque = Shape.Extrude(Profile.Rectangle(0.62f, 0.2f, radius: 0.04f), 0.03f, bevel: 0.01f).Move(0, 0.36f, 0.5f);
        // Boxes are placed by their centres, so half its height sets the lowest on y = 0. The two
        // above both start at 0.12, sunk 0.02 into it, which hides the joints.
        return Shape.Merge(
            Shape.Box(1.3f, 0.14f, 1.3f, bevel: 0.035f).Move(0, 0.07f, 0).With(stone),
            Shape.Box(1.1f, 0.06f, 1.1f, bevel: 0.02f).Move(0, 0.15f, 0),
            Shape.Box(1, 0.44f, 1, bevel: 0.04f).Move(0, 0.34f, 0).With(stone),
            plaque.RepeatAround(Vector3.Up, 4));
    }
}
