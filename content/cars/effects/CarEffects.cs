/*
 * Builds the effects that hang on a car as child objects, each pairing a renderer with the
 * material it draws with. Fit is the way in: it adds one smoke system, one spark system and one
 * skid mark object, then a flame for each exhaust mouth. The smoke, spark and flame objects also
 * get a component of their own kind beside the particle system. Materials and styles are static,
 * built once and used for every car. Call Fit once per car, since each call adds another full set.
 */
namespace Plinthwick.Content;

/// <summary>Tyre smoke, skid marks, sparks and the nitro flame, as every car has them.</summary>
public static class CarEffects
{
    private static readonly Material SmokeMaterial = Materials.Unlit(Color.Hex("#E8EAEE"), BlendMode.Alpha, Puff());

    private static readonly Material SparkMaterial =
        Materials.Unlit(Color.White, BlendMode.Additive, WorldPictures.SoftDot).SetFloat(Properties.EmissionStrength, 4f);

    private static readonly Material FlameMaterial =
        Materials.Unlit(Color.White, BlendMode.Additive, WorldPictures.SoftDot).SetFloat(Properties.EmissionStrength, 1.6f);

    /// <summary>
    /// Tread's texture is white and varies only in alpha, so the mark's near-black comes from this
    /// colour. Its noise is sampled at a fixed 0.5 along the mark, so the streaks run on unbroken
    /// where the texture repeats.
    /// </summary>
    private static readonly Material MarkMaterial = new Material { Shader = Shader.Unlit, Blend = BlendMode.Alpha, IsDecal = true }
        .SetColor(Properties.Color, Color.Hex("#141414"))
        .SetTexture(Properties.MainTex, Tread());

    /// <summary>
    /// With lifetimes of up to 3 seconds, 600 particles sustain about 200 births a second. Alpha
    /// climbs from 0 over the first twentieth of a life, 0.1 to 0.15 seconds, so puffs do not pop
    /// into view.
    /// </summary>
    private static readonly ParticleStyle Smoke = new()
    {
        MaxParticles = 600,
        Lifetime = (2f, 3f),
        BirthExtents = new Vector3(0.15f, 0.05f, 0.15f),
        Speed = (0.5f, 1.4f),
        Spread = 70f,
        InheritedVelocity = 0.25f,
        Acceleration = Vector3.Up * 0.7f,
        Drag = 1.1f,
        Size = (1.1f, 1.7f),
        SizeOverLife = Curve.Through((0f, 0.45f), (0.3f, 1.5f), (1f, 3f)),
        Spin = (-40f, 40f),
        StartColor = Color.Hex("#FFFFFF").WithAlpha(0.85f),
        EndColor = Color.Hex("#CDD2D8").WithAlpha(0.7f),
        AlphaOverLife = Curve.Through((0f, 0f), (0.05f, 1f), (0.5f, 0.6f), (1f, 0f)),
    };

    /// <summary>
    /// Sparks take 0.7 of the car's velocity against the smoke's 0.25, so they fly along with the
    /// car while smoke is left behind, and gravity pulls them down.
    /// </summary>
    private static readonly ParticleStyle Spark = new()
    {
        MaxParticles = 400,
        Lifetime = (0.3f, 0.7f),
        Speed = (2f, 7f),
        Spread = 35f,
        InheritedVelocity = 0.7f,
        Acceleration = Physics.Gravity,
        Drag = 1.5f,
        Size = (0.05f, 0.09f),
        Stretch = 0.04f,
        StartColor = Color.Hex("#FFF2B0"),
        EndColor = Color.Hex("#FF6A10"),
        AlphaOverLife = Curve.Through((0f, 1f), (0.7f, 0.9f), (1f, 0f)),
    };

    /// <summary>
    /// Particles live 0.13 seconds at most, in which a car at 50 metres a second covers 6.5 metres;
    /// following the emitter keeps the flame at the pipe.
    /// </summary>
    private static readonly ParticleStyle Flame = new()
    {
        MaxParticles = 120,
        Lifetime = (0.06f, 0.13f),
        BirthExtents = new Vector3(0.025f, 0.025f, 0f),
        Speed = (5f, 8f),
        Spread = 5f,
        FollowsEmitter = true,
        Size = (0.2f, 0.3f),
        SizeOverLife = Curve.Through((0f, 0.6f), (0.25f, 1f), (1f, 0.35f)),
        Stretch = 0.025f,
        StartColor = Color.Hex("#4C8CFF"),
        EndColor = Color.Hex("#FF5A14"),
        AlphaOverLife = Curve.Through((0f, 1f), (0.6f, 0.8f), (1f, 0f)),
    };

    /// <param name="exhausts">The mouths of the pipes in the car's own space, pointing back; without them, two under the tail.</param>
    public static void Fit(VehicleController car, params Vector3[] exhausts)
    {
        SceneObject root = car.SceneObject;
        AddParticles(root, "Tyre smoke", Smoke, SmokeMaterial).SceneObject.Add<TyreSmoke>();
        AddParticles(root, "Sparks", Spark, SparkMaterial).SceneObject.Add<Sparks>();
        root.AddChild("Skid marks").Add(new SkidMarks { SharedMaterials = [MarkMaterial] });

        // The car's rear is its lowest z, so subtracting puts the default mouths 5 centimetres
        // behind the outline: a rear at -2.1 gives -2.15.
        float tail = car.Outline.Min.Z - 0.05f;
        foreach (Vector3 mouth in exhausts is [] ? [new Vector3(-0.35f, 0.28f, tail), new Vector3(0.35f, 0.28f, tail)] : exhausts)
        {
            // Turned half round, so that the emitter's z, along which particles leave, points out
            // behind the car.
            ParticleSystem flame = AddParticles(root, "Nitro flame", Flame, FlameMaterial);
            (flame.Transform.LocalPosition, flame.Transform.LocalRotation) = (mouth, Quaternion.Euler(0f, 180f, 0f));
            flame.SceneObject.Add<NitroFlame>();
        }
    }

    private static ParticleSystem AddParticles(SceneObject root, string name, ParticleStyle style, Material material) =>
        root.AddChild(name).Add(new ParticleSystem { Style = style, SharedMaterials = [material] });

    /// <summary>A soft, lumpy puff, so that smoke reads as billows rather than dots.</summary>
    internal static Texture Puff() => Picture.Centered(2, 2, 32)
        .Fill(point =>
        {
            float lumps = 0.7f + 0.3f * Noise.Fractal(point * 0.5f + new Vector2(0.5f), 3, 4, seed: 5);
            // The edges are given in reverse, so alpha falls outwards: full within 0.1 of the
            // centre, half at 0.55 and none from 1 on, before the lumps scale it.
            return Color.White.WithAlpha(Maths.SmoothStep(1f, 0.1f, point.Length()) * lumps);
        })
        .ToTexture("Puff");

    /// <summary>Rubber smeared along the way, in fine streaks where the grooves of the tread were, and soft at the edges.</summary>
    private static Texture Tread() => Picture.Tile(64)
        .Fill(uv => Color.White.WithAlpha(
            Maths.SmoothStep(0f, 0.2f, MathF.Min(uv.X, 1f - uv.X)) * (0.6f + 0.4f * Noise.Fractal(new Vector2(uv.X, 0.5f), 16, 3, seed: 8))))
        .ToTexture("Tread", repeats: true);
}
