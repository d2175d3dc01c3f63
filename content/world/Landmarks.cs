namespace Plinthwick.Content;

/// <summary>The things that stand in the sea and the sky around a track. Each stands on y = 0, the sea's surface.</summary>
public static class Landmarks
{
    /// <summary>A beach, slopes and a top, peaked or flat as the palette's coast is; it reaches a little below the water.</summary>
    public static Shape Island(Palette palette, float radius, float height, int seed)
    {
        float flat = palette.Flatness;
        Profile outline = Profile.From(0f, height).Smooth()
            .Through(radius * Maths.Lerp(0.25f, 0.5f, flat), height * Maths.Lerp(0.92f, 1f, flat))
            .Through(radius * Maths.Lerp(0.55f, 0.62f, flat), height * Maths.Lerp(0.55f, 0.82f, flat))
            .Through(radius * Maths.Lerp(0.8f, 0.7f, flat), height * Maths.Lerp(0.18f, 0.2f, flat))
            .Through(radius * 0.94f, 1.2f).To(radius, 0.3f).To(radius * 1.15f, -4f).To(0f, -4f);
        return Shape.Lathe(outline.Curved(3), 24)
            .Deform(Roughened(radius, height, 0.22f, seed))
            .Tint(corner => LandColor(palette, corner.Position, height, corner.Normal.Y, seed))
            .With(Materials.Lit(Color.White, gloss: 0.08f));
    }

    /// <summary>A tall column of rock standing out of the sea, with a cap of the coast's green or snow.</summary>
    public static Shape Stack(Palette palette, float radius, float height, int seed)
    {
        Profile outline = Profile.From(0f, height).Smooth().Through(radius * 0.75f, height * 0.97f)
            .Through(radius * 0.85f, height * 0.7f).Through(radius, height * 0.3f).Through(radius * 1.2f, 1f).To(radius * 1.35f, -3f).To(0f, -3f);
        return Shape.Lathe(outline.Curved(2), 18)
            .Deform(Roughened(radius, height, 0.3f, seed))
            .Tint(corner => corner.Position.Y > height * 0.93f && corner.Normal.Y > 0.6f ? palette.Peak
                : Color.Lerp(palette.Rock.Scaled(0.55f), palette.Rock, Maths.Clamp01(corner.Position.Y / 6f))
                    .Scaled(0.88f + 0.24f * Noise.Value(new Vector2(0.5f, corner.Position.Y / height), 9, seed)))
            .With(Materials.Lit(Color.White, gloss: 0.12f));
    }

    /// <summary>A slender tower far out on the water, banded, with a glowing lantern at the top.</summary>
    public static Shape Tower(Palette palette, float height)
    {
        Profile shaft = Profile.From(0f, height * 0.86f).To(3.4f, height * 0.86f).To(3.4f, height * 0.84f).To(2.2f, height * 0.83f)
            .Through(3.2f, height * 0.4f).To(5.5f, 4f).To(7f, 0f).To(7f, -3f).To(0f, -3f);
        Shape lantern = Shape.Cylinder(1.9f, height * 0.06f, sides: 12).Move(0f, height * 0.89f, 0f)
            .With(Materials.Glowing(Color.Hex("#FFE7A8"), strength: 2.5f));
        Shape roof = Shape.Cone(2.6f, 0.2f, height * 0.07f, sides: 12).Move(0f, height * 0.955f, 0f);
        return Shape.Merge(
                Shape.Lathe(shaft, 16).TintFaces(middle => (int)(middle.Position.Y / (height / 7f)) % 2 == 0 ? palette.Tower : Color.Grey(0.95f)),
                roof.Tint(palette.Tower.Scaled(0.7f)),
                lantern)
            .With(Materials.Lit(Color.White, gloss: 0.35f));
    }

    /// <summary>A hot-air balloon, about 16 m tall, in the palette's gores.</summary>
    public static Shape Balloon(Palette palette, int seed)
    {
        const int Gores = 12;
        (Color one, Color other) = (palette.Balloons[seed % palette.Balloons.Length], palette.Balloons[(seed + 1) % palette.Balloons.Length]);
        Profile envelope = Profile.From(0f, 16f).Smooth().Through(5.2f, 14.5f).Through(7f, 10.5f).Through(5.8f, 6.5f).Through(2.6f, 3.2f).To(1.1f, 2.2f);
        Shape basket = Shape.Extrude(Profile.Rectangle(1.3f, 1.3f, radius: 0.15f, steps: 1), 1.1f).Rotate(-90f, 0f, 0f)
            .Tint(Color.Hex("#8A5A32"));
        return Shape.Merge(
                Shape.Lathe(envelope.Curved(3), Gores * 2).TintFaces(middle => (int)(middle.Uv.X * Gores) % 2 == 0 ? one : other),
                Shape.Cylinder(1.15f, 0.4f, sides: 12).Move(0f, 2.2f, 0f).Tint(Color.Grey(0.2f)),
                basket)
            .With(Materials.Paint(Color.White, gloss: 0.35f, metallic: 0f));
    }

    /// <summary>A flat-bottomed heap of soft puffs, about as wide as told.</summary>
    public static Shape Cloud(float width, int seed)
    {
        var random = new Random(seed);
        Shape puffs = Shape.Merge(Enumerable.Range(0, 5).Select(i =>
        {
            float size = width * (i == 0 ? 0.32f : random.Between(0.16f, 0.26f));
            var at = new Vector3(random.Between(-0.36f, 0.36f) * width, size * 0.25f, random.Between(-0.16f, 0.16f) * width);
            // The middle puff is the widest outline, where facets would show first.
            return Shape.Sphere(size, i == 0 ? 16 : 14).Scale(1f, 0.62f, 1f).Move(at);
        }));

        // Lit softly from within, so that the sun models the puffs without showing a facet; the belly is a touch blue.
        return puffs.Tint(corner => Color.Lerp(Color.Hex("#C2D2E4"), Color.White, Maths.SmoothStep(-0.05f, 0.2f, corner.Position.Y / width)))
            .With(Materials.Lit(Color.White, gloss: 0f).SetColor(Properties.EmissionColor, Color.Hex("#DCE8F5")).SetFloat(Properties.EmissionStrength, 0.45f));
    }

    /// <summary>Pushes a shape of revolution in and out with noise around it and up it, so no two look turned on a lathe.</summary>
    private static Func<Vector3, Vector3> Roughened(float radius, float height, float amount, int seed) => point =>
    {
        float around = MathF.Atan2(point.X, point.Z) / MathF.Tau + 0.5f;
        float bump = Noise.Fractal(new Vector2(around, Maths.Clamp01(point.Y / MathF.Max(height, 1f)) * 0.5f), 6, 3, seed) - 0.5f;
        float reach = new Vector2(point.X, point.Z).Length() / radius;
        return point + new Vector3(point.X, 0f, point.Z) * (bump * amount * 2f) + Vector3.Up * (bump * amount * height * 0.4f * reach);
    };

    /// <summary>Shallows, a beach, then slopes in patches of light and shade that rise to the peak's colour; rock where it is steep.</summary>
    private static Color LandColor(Palette palette, Vector3 at, float height, float upness, int seed)
    {
        if (at.Y < 0.2f) return palette.Shallows;
        if (at.Y < 2.2f) return palette.Shore;
        float high = Maths.SmoothStep(0.45f, 0.95f, at.Y / height);
        float patch = Noise.Fractal(new Vector2(at.X, at.Z) / 400f + new Vector2(0.5f), 8, 3, seed);
        Color land = Color.Lerp(palette.Land, palette.Peak, high).Scaled(Maths.Lerp(0.72f, 1.12f, patch));
        return upness < 0.45f ? Color.Lerp(land, palette.Rock, 0.6f) : land;
    }
}
