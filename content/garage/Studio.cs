namespace Plinthwick.Content;

/// <summary>
/// The garage's room: a dark glossy floor that sweeps up into a round cyclorama, light columns on the wall, softboxes overhead,
/// and a panorama of the same lamps for the paint to mirror. A high key light casts soft shadows; two lamps fill and rim.
/// </summary>
public static class Studio
{
    /// <summary>Where the floor has curved up into the wall, in metres from the middle.</summary>
    private const float WallRadius = 15f;

    private const float CeilingHeight = 9f;

    public static void AddTo(Scene scene)
    {
        SceneObject air = scene.Add("Studio air");
        air.Add(new Atmosphere
        {
            Interior = StudioPictures.Panorama,
            Zenith = Color.Hex("#55637A"),
            Horizon = Color.Hex("#3B4658"),
            Ground = Color.Hex("#1A1E25"),
            Ambient = 0.85f,
            Visibility = 6000f,
        });

        SceneObject key = scene.Add("Key light");
        key.Transform.EulerAngles = new Vector3(62f, 150f, 0f);
        key.Add(new Sunlight { Color = Color.Hex("#FFF3E3"), Intensity = 0.95f, ShadowDistance = 18f, ShadowStrength = 0.8f });

        Lamp(scene, "Fill light", new Vector3(5.5f, 3.2f, -4f), Color.Hex("#B9D3FF"), 2.6f);
        Lamp(scene, "Rim light", new Vector3(-4.5f, 3.6f, 5f), Color.Hex("#FFD6A8"), 3.2f);

        Room().AddTo(scene.Add("Room")).CastsShadows = false;
        Lamps().AddTo(scene.Add("Lamps")).CastsShadows = false;
    }

    private static void Lamp(Scene scene, string name, Vector3 at, Color color, float intensity)
    {
        SceneObject lamp = scene.Add(name);
        lamp.Transform.Position = at;
        lamp.Transform.LookAt(new Vector3(0f, 0.8f, 0f));
        lamp.Add(new SpotLamp { Color = color, Intensity = intensity, Range = 16f, Angle = 70f });
    }

    private static Shape Room()
    {
        Material floor = Materials.Lit(Color.Hex("#181C23"), gloss: 0.85f);
        // A faint glow of its own, so that the backdrop reads as a deep blue room rather than a void.
        Material wall = Materials.Lit(Color.Hex("#2C3547"), gloss: 0.25f)
            .SetColor(Properties.EmissionColor, Color.Hex("#141B28")).SetFloat(Properties.EmissionStrength, 1f);
        Material ceiling = Materials.Lit(Color.Hex("#0B0D11"), gloss: 0.1f);
        Profile sweep = Profile.From(0f, 0f).With(floor).To(WallRadius - 4f, 0f)
            .Through(WallRadius - 0.8f, 0.6f).Through(WallRadius, 2.5f).With(wall)
            .To(WallRadius, CeilingHeight).With(ceiling).To(0f, CeilingHeight);
        // Running from the axis back to the axis, the lathe faces out: the room is seen from inside, so it is turned inside out.
        return Shape.Lathe(sweep.Curved(6), 96).Flip().Occlude(corner => 0.55f + corner.Position.Y / 6f);
    }

    /// <summary>What the panorama shows, standing in the room: the wall's columns, the softboxes and a cyan line round the cove.</summary>
    private static Shape Lamps()
    {
        Material column = Materials.Glowing(Color.Hex("#EAF2FF"), strength: 2.2f);
        Material softbox = Materials.Glowing(Color.Hex("#FFF6EA"), strength: 2.6f);
        Material accent = Materials.Glowing(Theme.Accent, strength: 2.4f);

        Shape columns = Shape.Box(0.45f, 4.6f, 0.08f, bevel: 0.03f).Move(0f, 3.6f, WallRadius - 0.1f).With(column)
            .RepeatAround(Vector3.Up, StudioPictures.Columns);
        float height = StudioPictures.CeilingHeight + 0.8f;
        Shape strips = Shape.Merge(new[] { -1, 0, 1 }.Select(side =>
            Shape.Box(StudioPictures.StripWidth, 0.06f, StudioPictures.StripLength, bevel: 0.02f).Move(side * StudioPictures.StripSpacing, height, 0f))).With(softbox);
        Shape cove = Shape.Torus(WallRadius - 3.4f, 0.025f, sides: 128, tubeSides: 6).Move(0f, 0.02f, 0f).With(accent);

        // Where the columns end, a fainter line closes the wall off under the dark ceiling.
        Shape cornice = Shape.Torus(WallRadius - 0.15f, 0.03f, sides: 128, tubeSides: 6).Move(0f, 6.3f, 0f)
            .With(Materials.Glowing(Theme.Accent, strength: 1.2f));
        return Shape.Merge(columns, strips, cove, cornice);
    }
}
