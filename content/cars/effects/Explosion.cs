namespace Plinthwick.Content;

/// <summary>
/// A car going up: a flash that lights the road, a fireball, sparks and debris thrown out, and smoke that rolls up and
/// thins away. Every part bursts once as the copy of the template is made, and all is gone within five seconds.
/// </summary>
public static class Explosion
{
    public const string Name = "Explosion";

    private static readonly Material Glow =
        Materials.Unlit(Color.White, BlendMode.Additive, WorldPictures.SoftDot).SetFloat(Properties.EmissionStrength, 2f);

    // Laid over one another rather than added, so that forty billows stay the colour of fire instead of summing to white; lit
    // past one, so that they still glow and bloom.
    private static readonly Material Fire = Materials.Unlit(Color.White, BlendMode.Alpha, CarEffects.Puff()).SetFloat(Properties.EmissionStrength, 2.2f);

    private static readonly Material Smoke = Materials.Unlit(Color.White, BlendMode.Alpha, CarEffects.Puff());

    private static readonly Material Debris = Materials.Unlit(Color.White, BlendMode.Alpha, Shard());

    private static readonly (string Name, int Burst, ParticleStyle Style, Material Material)[] Parts =
    [
        ("Flash", 3, new ParticleStyle
        {
            MaxParticles = 3, Lifetime = (0.1f, 0.18f), Size = (4f, 5f), Speed = 0f,
            SizeOverLife = Curve.Through((0f, 0.5f), (1f, 1.2f)), StartColor = Color.Hex("#FFB45A"), EndColor = Color.Hex("#FF6A1A"),
            AlphaOverLife = Curve.Through((0f, 0.8f), (1f, 0f)),
        }, Glow),
        ("Fireball", 40, new ParticleStyle
        {
            MaxParticles = 40, Lifetime = (0.6f, 1.3f), BirthExtents = new Vector3(0.6f, 0.3f, 0.9f), Speed = (1.5f, 6f), Spread = 180f,
            Drag = 3f, Acceleration = Vector3.Up * 2.5f, Size = (1.3f, 2.4f), SizeOverLife = Curve.Through((0f, 0.4f), (0.3f, 1.3f), (1f, 1.6f)),
            Spin = (-90f, 90f), StartColor = Color.Hex("#FFA534"), EndColor = Color.Hex("#8E1E08"),
            AlphaOverLife = Curve.Through((0f, 1f), (0.45f, 0.85f), (1f, 0f)),
        }, Fire),
        ("Core", 8, new ParticleStyle
        {
            MaxParticles = 8, Lifetime = (0.25f, 0.5f), BirthExtents = new Vector3(0.4f, 0.2f, 0.6f), Speed = (0.5f, 2f), Spread = 180f,
            Drag = 2f, Size = (1f, 1.6f), SizeOverLife = Curve.Through((0f, 0.6f), (1f, 1.3f)),
            StartColor = Color.Hex("#FF9F3A"), EndColor = Color.Hex("#E0400E"), AlphaOverLife = Curve.Through((0f, 0.7f), (1f, 0f)),
        }, Glow),
        ("Smoke", 34, new ParticleStyle
        {
            MaxParticles = 34, Lifetime = (2.6f, 4.2f), BirthExtents = new Vector3(0.7f, 0.3f, 1f), Speed = (1f, 3.5f), Spread = 75f,
            Drag = 1.3f, Acceleration = Vector3.Up * 1.1f, Size = (1.5f, 2.5f), SizeOverLife = Curve.Through((0f, 0.6f), (0.4f, 1.6f), (1f, 2.6f)),
            Spin = (-30f, 30f), StartColor = Color.Hex("#171412"), EndColor = Color.Hex("#4E4944"),
            AlphaOverLife = Curve.Through((0f, 0f), (0.08f, 0.95f), (0.5f, 0.75f), (1f, 0f)),
        }, Smoke),
        ("Sparks", 70, new ParticleStyle
        {
            MaxParticles = 70, Lifetime = (0.7f, 1.6f), Speed = (6f, 15f), Spread = 80f, Drag = 0.7f, Acceleration = Physics.Gravity,
            Size = (0.05f, 0.1f), Stretch = 0.045f, StartColor = Color.Hex("#FFF2B0"), EndColor = Color.Hex("#FF5A10"),
            AlphaOverLife = Curve.Through((0f, 1f), (0.7f, 0.9f), (1f, 0f)),
        }, Glow),
        ("Debris", 24, new ParticleStyle
        {
            MaxParticles = 24, Lifetime = (1.4f, 2.2f), BirthExtents = new Vector3(0.5f, 0.2f, 0.8f), Speed = (5f, 11f), Spread = 70f,
            Drag = 0.3f, Acceleration = Physics.Gravity, Size = (0.1f, 0.22f), Spin = (-400f, 400f),
            StartColor = Color.Hex("#2B2724"), EndColor = Color.Hex("#1A1816"), AlphaOverLife = Curve.Through((0f, 1f), (0.85f, 1f), (1f, 0f)),
        }, Debris),
    ];

    /// <summary>Made about the car's centre of mass, upright.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject(Name);
        foreach ((string name, int burst, ParticleStyle style, Material material) in Parts)
        {
            // Bursts go up the emitter's z, so turn it to the sky.
            SceneObject part = root.AddChild(name);
            part.Transform.LocalRotation = Quaternion.Euler(-90f, 0f, 0f);
            part.Add(new ParticleSystem { Style = style, Burst = burst, SharedMaterials = [material] });
        }

        // The road and the car lit orange for a moment, from above and from the blob beneath.
        SceneObject light = root.AddChild("Light");
        light.Transform.LocalPosition = Vector3.Up * 2.5f;
        light.Add(new ProjectedShadow { ShadowColor = Color.Hex("#FF8A2A"), ShadowOpacity = 0.95f, Size = new Vector2(10f), Reach = 5f });
        SceneObject lamp = light.AddChild("Lamp");
        lamp.Transform.LocalRotation = Quaternion.Euler(90f, 0f, 0f);
        lamp.Add(new SpotLamp { Color = Color.Hex("#FFA040"), Intensity = 7f, Range = 14f, Angle = 150f });
        lamp.Add(new Flash { Seconds = 0.7f });
        light.Add(new Flash { Seconds = 0.9f });
        return root;
    }

    /// <summary>A jagged flake of panel, dark with a lighter edge where it caught the fire.</summary>
    private static Texture Shard() => Picture.Centered(2, 2, 32)
        .Fill(Figure.Polygon((-0.8f, -0.5f), (-0.2f, 0.85f), (0.6f, 0.6f), (0.85f, -0.3f), (0.1f, -0.8f)), Color.Hex("#8A5A3A"))
        .Fill(Figure.Polygon((-0.8f, -0.5f), (-0.2f, 0.85f), (0.6f, 0.6f), (0.85f, -0.3f), (0.1f, -0.8f)).Grown(-0.18f), Color.White)
        .ToTexture("Shard");
}
