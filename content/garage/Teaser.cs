namespace Plinthwick.Content;

/// <summary>
/// The carousel's extra slot: a car still to come, under a cover on the turntable, with a banner above it that reads from
/// either side. Hidden until the carousel enters the slot.
/// </summary>
public static class Teaser
{
    public static void AddTo(Scene scene)
    {
        SceneObject host = scene.Add("New car");
        host.Add<NewCar>();
        SceneObject shown = host.AddChild("Teaser");
        shown.IsActive = false;

        Cover().AddTo(shown.AddChild("Cover"));
        SceneObject banner = shown.AddChild("Banner");
        banner.Transform.Position = new Vector3(0f, GarageStand.Top + 1.66f, 0f);
        Board().AddTo(banner);
        foreach (float turn in (ReadOnlySpan<float>)[0f, 180f])
        {
            SceneObject side = banner.AddChild("Lettering");
            (side.Transform.LocalPosition, side.Transform.LocalRotation) = (Quaternion.Euler(0f, turn, 0f) * new Vector3(0f, 0f, -0.06f), Quaternion.Euler(0f, turn, 0f));
            Lettering.AddTo(side, "NEW CAR <color=#00FFFF>SOON</color>", 0.36f);
        }
    }

    /// <summary>A car's outline under a draped cloth: a low lofted body, rippled where the cloth falls to the floor.</summary>
    private static Shape Cover()
    {
        Material cloth = Materials.Lit(Color.Hex("#3A4150"), gloss: 0.35f);
        (float, Profile)[] sections =
        [
            Section(-2.25f, 1.55f, 0.7f), Section(-2.05f, 1.8f, 0.95f), Section(-1.3f, 1.9f, 1.12f), Section(-0.4f, 1.92f, 1.36f),
            Section(0.6f, 1.92f, 1.34f), Section(1.25f, 1.9f, 1.0f), Section(1.95f, 1.84f, 0.82f), Section(2.3f, 1.6f, 0.6f),
        ];
        Shape body = Shape.Loft(sections, nose: 0.25f, tail: 0.2f).Smooth();

        // Folds hang from the waist down, strongest at the hem.
        return body.Deform(point =>
        {
            float hang = Maths.SmoothStep(0.7f, 0.05f, point.Y);
            float fold = MathF.Sin(point.Z * 7.3f + MathF.Sin(point.X * 3f)) * 0.05f * hang;
            return point + new Vector3(MathF.Sign(point.X) * (fold + hang * 0.06f), 0f, 0f);
        }).Move(0f, GarageStand.Top, 0f).With(cloth);

        static (float, Profile) Section(float z, float width, float height) => (z, Profile.Polygon(
            (-width / 2f, 0f), (width / 2f, 0f), (width / 2f, height * 0.55f), (width * 0.36f, height), (-width * 0.36f, height), (-width / 2f, height * 0.55f))
            .Rounded(0.25f));
    }

    private static Shape Board()
    {
        Material panel = Materials.Lit(Color.Hex("#0A1424"), gloss: 0.6f);
        Material edge = Materials.Glowing(Theme.Accent, strength: 2.2f);
        Shape face = Shape.Box(3.1f, 0.62f, 0.1f, bevel: 0.03f).With(panel);
        Shape frame = Shape.Merge(
            Shape.Box(3.16f, 0.03f, 0.12f).Move(0f, 0.325f, 0f),
            Shape.Box(3.16f, 0.03f, 0.12f).Move(0f, -0.325f, 0f)).With(edge);
        Shape wires = Shape.Merge(
            Shape.Cylinder(0.008f, 2.8f, sides: 6).Move(-1.2f, 1.71f, 0f),
            Shape.Cylinder(0.008f, 2.8f, sides: 6).Move(1.2f, 1.71f, 0f)).With(Materials.Metal(Color.Hex("#8C99AB")));
        return Shape.Merge(face, frame, wires);
    }
}
