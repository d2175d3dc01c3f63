namespace Plinthwick.Content;

/// <summary>
/// The vinyls in the player's colour: white takes the colour, black stays black, and every figure is drawn on the frame of
/// <see cref="VinylSheet"/>, x out from the centre line and y along the car, 1 at the front.
/// </summary>
internal static class VinylGraphics
{
    /// <summary>Two broad stripes over the bonnet, the roof and the tail, each with a pinstripe outside it.</summary>
    public static VinylSheet RacingStripes() => new VinylSheet()
        .Both(Figure.Box(0.032f, 2f).At(0.034f, 0.5f) | Figure.Box(0.006f, 2f).At(0.062f, 0.5f), Color.White);

    /// <summary>Tongues of flame licking back from the nose over the bonnet and along both flanks, edged in black.</summary>
    public static VinylSheet Flames()
    {
        Figure flanks = Figure.Union(
            Tongue(0.14f, 0.044f, 0.18f, 0.52f), Tongue(0.185f, 0.044f, 0.225f, 0.36f), Tongue(0.23f, 0.042f, 0.26f, 0.46f),
            Tongue(0.275f, 0.038f, 0.3f, 0.6f), Tongue(0.315f, 0.032f, 0.325f, 0.7f));
        Figure bonnet = Figure.Union(
            Tongue(0.025f, 0.044f, 0.04f, 0.74f), Tongue(0.07f, 0.04f, 0.09f, 0.79f), Tongue(0.11f, 0.034f, 0.125f, 0.84f));
        Figure fire = flanks | bonnet;
        return new VinylSheet().Both(fire.Grown(0.004f), Color.Black).Both(fire, Color.White);

        // From a rounded point a little behind the front, swelling to its width and waving back to a tip. On a long nose this
        // end of the picture covers the whole nose, so the tongues stand apart there and the tip of the nose stays clear.
        static Figure Tongue(float root, float width, float tip, float end)
        {
            const float Front = 0.95f;
            float reach = Front - end, wave = width * 0.9f;
            IEnumerable<(float, float)> near = Figure.Bezier(
                (root, Front), (root - width * 0.85f, Front - reach * 0.12f), (tip + wave, end + reach * 0.4f), (tip, end));
            IEnumerable<(float, float)> far = Figure.Bezier(
                (tip, end), (tip + wave * 1.6f, end + reach * 0.3f), (root + width * 0.85f, Front - reach * 0.18f), (root, Front));
            return Figure.Polygon([.. near, .. far.Skip(1)]);
        }
    }

    /// <summary>A racing number on each door and on the bonnet, black on a roundel in the player's colour.</summary>
    public static VinylSheet NumberRoundel()
    {
        const float Radius = 0.052f;
        Figure number = Figure.Stroke(0.013f, (-0.019f, 0.026f), (0.02f, 0.026f), (-0.008f, -0.028f)).Slanted(0.12f);
        Figure ring = Figure.Ring(Radius * 0.88f, 0.003f);
        Figure onBonnet = Figure.Circle(Radius * 0.85f).At(0f, 0.85f);
        return new VinylSheet()
            .OnDoors(Figure.Circle(Radius), Color.White).OnDoors(ring | number, Color.Black)
            .Paint(onBonnet, Color.White)
            .Paint((Figure.Ring(Radius * 0.75f, 0.003f) | number.Scaled(0.85f)).Turned(180f).At(0f, 0.85f), Color.Black);
    }

    /// <summary>Sharp, hooked blades sweeping back along both flanks, with a pair over the bonnet.</summary>
    public static VinylSheet Tribal()
    {
        Figure flank = Figure.Union(
            Blade((0.2f, 0.9f), (0.3f, 0.62f), (0.2f, 0.3f), (0.16f, 0.18f), thickness: 0.05f),
            Blade((0.27f, 0.56f), (0.17f, 0.46f), (0.22f, 0.34f), (0.3f, 0.3f), thickness: 0.03f),
            Blade((0.3f, 0.86f), (0.22f, 0.78f), (0.2f, 0.7f), (0.26f, 0.64f), thickness: 0.025f));
        Figure bonnet = Blade((0.01f, 0.99f), (0.02f, 0.9f), (0.1f, 0.84f), (0.11f, 0.76f), thickness: 0.03f);
        return new VinylSheet().Both(flank | bonnet, Color.White);

        // Pointed at both ends and thickest in the middle, bending as the curve does.
        static Figure Blade((float, float) from, (float, float) leave, (float, float) arrive, (float, float) to, float thickness)
        {
            (float X, float Y)[] spine = [.. Figure.Bezier(from, leave, arrive, to)];
            IEnumerable<(float, float)> Side(float sign) => spine.Select((point, i) =>
            {
                (float X, float Y) next = spine[Math.Min(i + 1, spine.Length - 1)], last = spine[Math.Max(i - 1, 0)];
                var across = Vector2.Normalize(new Vector2(last.Y - next.Y, next.X - last.X));
                float t = i / (spine.Length - 1f), half = thickness / 2 * MathF.Sin(MathF.PI * t) * (1.4f - t * 0.8f);
                return (point.X + across.X * half * sign, point.Y + across.Y * half * sign);
            });
            return Figure.Polygon([.. Side(1f), .. Side(-1f).Reverse()]);
        }
    }

    /// <summary>A jagged bolt from the front wheel back along each flank, edged in black.</summary>
    public static VinylSheet Lightning()
    {
        (float Across, float Along, float Width)[] bolt =
        [
            (0.2f, 0.9f, 0.012f), (0.24f, 0.74f, 0.05f), (0.2f, 0.72f, 0.045f), (0.26f, 0.52f, 0.04f), (0.21f, 0.5f, 0.035f),
            (0.27f, 0.3f, 0.02f), (0.24f, 0.29f, 0.016f), (0.28f, 0.16f, 0.002f),
        ];
        Figure flank = Figure.Polygon([.. bolt.Select(p => (p.Across - p.Width / 2, p.Along)), .. bolt.Reverse().Select(p => (p.Across + p.Width / 2, p.Along))]);
        return new VinylSheet().Both(flank.Grown(0.004f), Color.Black).Both(flank, Color.White);
    }

    /// <summary>Tapering stripes that climb the flanks from the sills and reach out over the top from the centre line.</summary>
    public static VinylSheet TigerStripes()
    {
        var random = new Random(29);
        var stripes = new List<Figure>();
        for (float along = 0.12f; along < 0.95f; along += 0.07f + 0.03f * random.NextSingle())
        {
            float lean = 0.02f * (random.NextSingle() - 0.5f);
            stripes.Add(Taper((0.35f, along), (0.17f + 0.06f * random.NextSingle(), along + 0.03f + lean), 0.035f));
            stripes.Add(Taper((-0.005f, along + 0.03f), (0.07f + 0.04f * random.NextSingle(), along + 0.01f - lean), 0.026f));
        }

        return new VinylSheet().Both(Figure.Union(stripes), Color.White);

        // Wide at the root, to a point, with a kink in the middle.
        static Figure Taper((float X, float Y) root, (float X, float Y) tip, float width)
        {
            var middle = (X: (root.X + tip.X) / 2, Y: (root.Y + tip.Y) / 2 + width * 0.5f);
            return Figure.Polygon(
                (root.X, root.Y - width / 2), (middle.X, middle.Y - width * 0.35f), tip, (middle.X, middle.Y + width * 0.25f), (root.X, root.Y + width / 2));
        }
    }
}
