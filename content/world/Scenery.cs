namespace Plinthwick.Content;

/// <summary>
/// The world around a track: sun, sky and sea, with islands and towers on every horizon, rock stacks, balloons and clouds
/// below and beside the road, and nothing standing in its way.
/// </summary>
public static class Scenery
{
    public static void AddTo(Scene scene, Palette palette, Track track, int seed = 1)
    {
        var random = new Random(seed);
        AddSky(scene, palette);
        SceneObject world = scene.Add("World");
        world.Layer = (int)Layer.Backdrop;
        AddSea(world, palette, track.SeaLevel);

        Bounds area = track.Bounds;
        Vector3 middle = area.Center with { Y = track.SeaLevel };
        float reach = new Vector2(area.Size.X, area.Size.Z).Length() / 2f;
        float roadHeight = area.Min.Y - track.SeaLevel;

        // Around the compass, so that every way one looks ends on land or a tower.
        Place(world, "Islands", 11, random, (angle, i) => Landmarks.Island(palette, random.Between(70f, 170f), random.Between(45f, 110f), seed + i),
            angle => middle + Around(angle, reach + random.Between(250f, 900f)), clearance: 200f, track);
        Place(world, "Towers", 5, random, (_, _) => Landmarks.Tower(palette, random.Between(70f, 120f)),
            angle => middle + Around(angle, reach + random.Between(1300f, 2000f)), clearance: 0f, track);

        // Close to the road, where they pass by fast.
        Place(world, "Rock stacks", 16, random, (_, i) => Landmarks.Stack(palette, random.Between(6f, 13f), roadHeight + random.Between(0f, 40f), seed + 40 + i),
            _ => Beside(track, random, 40f, 220f, 0f), clearance: 10f, track);
        Place(world, "Balloons", 7, random, (_, i) => Landmarks.Balloon(palette, seed + i),
            _ => Beside(track, random, 50f, 260f, roadHeight + random.Between(-10f, 45f)), clearance: 12f, track);
        Place(world, "Clouds", 12, random, (_, i) => Landmarks.Cloud(random.Between(40f, 90f), seed + 70 + i),
            _ => Beside(track, random, 30f, 420f, roadHeight * random.Between(0.35f, 0.7f)), clearance: 12f, track);
    }

    private static void AddSky(Scene scene, Palette palette)
    {
        SceneObject sun = scene.Add("Sun");
        sun.Transform.EulerAngles = new Vector3(palette.SunAngles.X, palette.SunAngles.Y, 0f);
        sun.Add(new Sunlight { Color = palette.Sun, Intensity = 1.1f, ShadowDistance = 60f });
        sun.Add(new Atmosphere { Zenith = palette.Zenith, Horizon = palette.Horizon, Visibility = 3200f, Clouds = { Noise = WorldPictures.CloudNoise } });
    }

    private static void AddSea(SceneObject world, Palette palette, float level)
    {
        Material water = new Material { Shader = Shader.Water }
            .SetColor(Properties.Color, palette.Sea)
            .SetFloat(Properties.Glossiness, 0.8f)
            .SetTexture(Properties.MainTex, WorldPictures.Ripples)
            .SetTextureScale(Properties.MainTex, new Vector2(1f / 60f));
        Shape.Quad(12_000f, 12_000f).Move(0f, level, 0f).With(water).AddTo(world.AddChild("Sea")).CastsShadows = false;
    }

    /// <summary>Spreads the things evenly round the compass, each where it keeps this far clear of the road.</summary>
    private static void Place(
        SceneObject world, string name, int count, Random random, Func<float, int, Shape> make, Func<float, Vector3> where, float clearance, Track track)
    {
        var shapes = new List<Shape>();
        for (int i = 0; i < count; i++)
        {
            float angle = (i + random.Between(0.2f, 0.8f)) * 360f / count;
            Shape shape = make(angle, i).Rotate(0f, random.Between(0f, 360f), 0f);
            float radius = MathF.Max(shape.Bounds.Size.X, shape.Bounds.Size.Z) / 2f + clearance;
            for (int attempt = 0; attempt < 24; attempt++)
            {
                Vector3 at = where(angle);
                // The deck reaches half its width off the line, and a corkscrew's rolls some metres more.
                if (track.Route.Waypoints.Any(waypoint => Level(waypoint.Pose.Position - at).Length() < radius + waypoint.Width / 2f + 6f)) continue;
                shapes.Add(shape.Move(at));
                break;
            }
        }

        SceneObject group = world.AddChild(name);
        if (shapes.Count > 0) Shape.Merge(shapes).AddTo(group).CastsShadows = false;
    }

    private static Vector3 Level(Vector3 vector) => vector with { Y = 0f };

    private static Vector3 Around(float degrees, float distance) =>
        new(MathF.Sin(degrees * Maths.DegToRad) * distance, 0f, MathF.Cos(degrees * Maths.DegToRad) * distance);

    /// <summary>Out to one side of some spot on the road, this high above the sea.</summary>
    private static Vector3 Beside(Track track, Random random, float near, float far, float height)
    {
        IReadOnlyList<Waypoint> line = track.Route.Waypoints;
        Pose spot = line[random.Next(line.Count)].Pose;
        Vector3 side = Level(spot.Right).Normalized * (random.Next(2) == 0 ? -1f : 1f);
        return Level(spot.Position) + side * random.Between(near, far) + Vector3.Up * (track.SeaLevel + height);
    }
}
