namespace Plinthwick.Content;

/// <summary>Tyre smoke, skid marks, sparks and the nitro flame, as every car has them.</summary>
public static class CarEffects
{
    private static readonly Material SmokeMaterial = Materials.Unlit(Color.Hex("#E4E6EA"), BlendMode.Alpha, WorldPictures.SoftDot);

    private static readonly Material SparkMaterial =
        Materials.Unlit(Color.White, BlendMode.Additive, WorldPictures.SoftDot).SetFloat(Properties.EmissionStrength, 4f);

    private static readonly Material FlameMaterial =
        Materials.Unlit(Color.White, BlendMode.Additive, WorldPictures.SoftDot).SetFloat(Properties.EmissionStrength, 3f);

    private static readonly Material MarkMaterial = new Material { Shader = Shader.Unlit, Blend = BlendMode.Alpha, IsDecal = true }
        .SetColor(Properties.Color, Color.Hex("#141414"))
        .SetTexture(Properties.MainTex, Tread());

    private static readonly ParticleStyle Smoke = new()
    {
        MaxParticles = 400,
        Lifetime = (1.6f, 2.6f),
        BirthExtents = new Vector3(0.12f, 0.02f, 0.12f),
        Speed = (0.4f, 1.2f),
        Spread = 70f,
        InheritedVelocity = 0.12f,
        Acceleration = Vector3.Up * 0.5f,
        Drag = 1.2f,
        Size = (0.5f, 0.8f),
        SizeOverLife = Curve.Through((0f, 0.6f), (0.3f, 2f), (1f, 4.2f)),
        Spin = (-40f, 40f),
        StartColor = Color.Hex("#FFFFFF").WithAlpha(0.5f),
        EndColor = Color.Hex("#D0D4DA").WithAlpha(0.5f),
        AlphaOverLife = Curve.Through((0f, 0f), (0.08f, 1f), (0.4f, 0.55f), (1f, 0f)),
    };

    private static readonly ParticleStyle Spark = new()
    {
        MaxParticles = 300,
        Lifetime = (0.25f, 0.6f),
        Speed = (2f, 7f),
        Spread = 35f,
        InheritedVelocity = 0.7f,
        Acceleration = Physics.Gravity,
        Drag = 1.5f,
        Size = (0.03f, 0.06f),
        Stretch = 0.03f,
        StartColor = Color.Hex("#FFF2B0"),
        EndColor = Color.Hex("#FF6A10"),
        AlphaOverLife = Curve.Through((0f, 1f), (0.7f, 0.9f), (1f, 0f)),
    };

    private static readonly ParticleStyle Flame = new()
    {
        MaxParticles = 80,
        Lifetime = (0.08f, 0.16f),
        BirthExtents = new Vector3(0.02f, 0.02f, 0f),
        Speed = (6f, 9f),
        Spread = 6f,
        FollowsEmitter = true,
        Size = (0.16f, 0.24f),
        SizeOverLife = Curve.Through((0f, 0.7f), (0.3f, 1f), (1f, 0.3f)),
        StartColor = Color.Hex("#9FC8FF"),
        EndColor = Color.Hex("#FF7A2A"),
        AlphaOverLife = Curve.Through((0f, 1f), (0.6f, 0.8f), (1f, 0f)),
    };

    /// <param name="exhausts">The mouths of the pipes in the car's own space, pointing back; without them, two under the tail.</param>
    public static void Fit(VehicleController car, params Vector3[] exhausts)
    {
        SceneObject root = car.SceneObject;
        AddParticles(root, "Tyre smoke", Smoke, SmokeMaterial).SceneObject.Add<TyreSmoke>();
        AddParticles(root, "Sparks", Spark, SparkMaterial).SceneObject.Add<Sparks>();
        root.AddChild("Skid marks").Add(new SkidMarks { SharedMaterials = [MarkMaterial] });

        float tail = car.Outline.Min.Z - 0.05f;
        foreach (Vector3 mouth in exhausts is [] ? [new Vector3(-0.35f, 0.28f, tail), new Vector3(0.35f, 0.28f, tail)] : exhausts)
        {
            ParticleSystem flame = AddParticles(root, "Nitro flame", Flame, FlameMaterial);
            (flame.Transform.LocalPosition, flame.Transform.LocalRotation) = (mouth, Quaternion.Euler(0f, 180f, 0f));
            flame.SceneObject.Add<NitroFlame>();
        }
    }

    private static ParticleSystem AddParticles(SceneObject root, string name, ParticleStyle style, Material material) =>
        root.AddChild(name).Add(new ParticleSystem { Style = style, SharedMaterials = [material] });

    /// <summary>Ribs across the mark, softer at its edges, as a tread prints them.</summary>
    private static Texture Tread() => Picture.Tile(64)
        .Fill(uv => Color.White.WithAlpha(
            Maths.SmoothStep(0f, 0.18f, MathF.Min(uv.X, 1f - uv.X)) * (0.75f + 0.25f * MathF.Cos(uv.Y * MathF.Tau * 4f))))
        .ToTexture("Tread", repeats: true);
}
