/*
 * Furnishes the scene around the trophy: sun, sky and sea, then the platform, the hero and a warm
 * lamp. The sea's level also sets the platform's height, and layers decide what the hero's glow
 * falls on. The sound, glow and sparks are children of the hero and turn with it. The panel finds
 * the hero by name, so this has to run first.
 */
namespace Plinthwick.Content;

/// <summary>The showcase's world: a trophy on a platform above the sea.</summary>
public static class ShowcaseStage
{
    private const float SeaLevel = -40f;

    private static readonly Color Accent = Color.Hex("#00FFFF");

    public static void AddTo(Scene scene)
    {
        AddSkyAndSea(scene);
        // The deck's top is at y = 0, so a height of 40 brings the pylon's foot just to the sea.
        Shape platform = ShowcaseModels.Platform(-SeaLevel);
        platform.AddTo(scene.Add("Platform"));
        AddHero(scene);

        SceneObject lamp = scene.Add("Lamp");
        lamp.Transform.Position = new Vector3(-4f, 4f, 3f);
        lamp.Transform.LookAt(new Vector3(-2.5f, 0f, 1.5f));
        lamp.Add(new SpotLamp { Color = Color.Hex("#FFC880"), Intensity = 4f, Range = 14f, Angle = 50f });
    }

    private static void AddSkyAndSea(Scene scene)
    {
        SceneObject sun = scene.Add("Sun");
        sun.Transform.EulerAngles = new Vector3(38f, 40f, 0f);
        sun.Add(new Sunlight { Color = Color.Hex("#FFF4E0"), Intensity = 1.1f, ShadowDistance = 22f });
        sun.Add(new Atmosphere { Clouds = { Noise = WorldPictures.CloudNoise } });

        Material water = new Material { Shader = Shader.Water }
            .SetColor(Properties.Color, Color.Hex("#0A8CB4"))
            .SetFloat(Properties.Glossiness, 0.8f)
            .SetTexture(Properties.MainTex, WorldPictures.Ripples)
            .SetTextureScale(Properties.MainTex, new Vector2(1f / 60f));
        Shape.Quad(12_000f, 12_000f).Move(0f, SeaLevel, 0f).With(water).AddTo(scene.Add("Sea")).CastsShadows = false;
    }

    private static void AddHero(Scene scene)
    {
        SceneObject hero = scene.Add("Hero");
        // Keeps the hero off the Default layer, the only one the glow below is cast on, so the
        // deck is tinted and the trophy is not.
        hero.Layer = (int)Layer.Car;
        hero.Add(new Turntable { DegreesPerSecond = 18f });
        // The stars stand at x = -3, -1, 1 and 3 on a picture 8 wide, so the gap across the seam
        // is 2 as well and the band closes evenly round the cup.
        Texture stars = Picture.Centered(8, 4, 128)
            .Fill(Figure.Star(5, 0.42f, 0.18f).At(-3f, 0.3f).Repeated(4, 2f, 0f), Color.White)
            .ToTexture("Stars");
        ShowcaseModels.Trophy().AddTo(hero).SharedMaterials[0].SetTexture(Properties.OverlayMainTex, stars);

        SceneObject motor = hero.AddChild("Motor");
        // Off the axis, so the turntable carries the hum round in a circle of 1.5 m.
        motor.Transform.LocalPosition = Vector3.Right * 1.5f;
        motor.Add(ShowcaseSounds.Motor());

        SceneObject glow = hero.AddChild("Underglow");
        glow.Transform.LocalPosition = Vector3.Up * 0.3f;
        glow.Add(new ProjectedShadow { ShadowColor = Accent, ShadowOpacity = 0.3f, Size = new Vector2(3f), ReceiverMask = Layers.Mask((int)Layer.Default) });

        SceneObject sparkles = hero.AddChild("Sparkles");
        // Pitched to spray upwards from just inside the rim. Against a pull of 3.5, a spark sent
        // straight up at 2 to 3.2 climbs v * v / 7, or 0.6 to 1.5 m, before it falls.
        sparkles.Transform.Pose = new Pose(Vector3.Up * 2.2f, Quaternion.Euler(-90f, 0f, 0f));
        sparkles.Add(new ParticleSystem
        {
            Rate = 40f,
            SharedMaterials = [Materials.Unlit(Color.White, BlendMode.Additive, WorldPictures.SoftDot).SetFloat(Properties.EmissionStrength, 3f)],
            Style = new ParticleStyle
            {
                Lifetime = (0.9f, 1.5f),
                Speed = (2f, 3.2f),
                Spread = 22f,
                Acceleration = Vector3.Up * -3.5f,
                Size = (0.025f, 0.05f),
                Stretch = 0.04f,
                StartColor = Color.Hex("#FFE9A0"),
                EndColor = Color.Hex("#FF7A1A"),
            },
        });
    }
}
