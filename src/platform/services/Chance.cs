namespace Plinthwick.Platform;

/// <summary>Random numbers from the host's generator, so that a seeded run repeats. Main thread only.</summary>
public static class Chance
{
    private static Random Source => Engine.Current.Host.Random;

    public static float Between(float low, float high) => Source.Between(low, high);

    /// <summary>From 0 up to, but not including, <paramref name="count"/>.</summary>
    public static int Index(int count) => Source.Next(count);

    extension(Random random)
    {
        public float Between(float low, float high) => low + (high - low) * random.NextSingle();

        public Vector3 OnUnitSphere()
        {
            float y = random.Between(-1f, 1f);
            (float sin, float cos) = MathF.SinCos(random.Between(0f, MathF.Tau));
            float ring = MathF.Sqrt(1f - y * y);
            return new Vector3(ring * cos, y, ring * sin);
        }
    }
}
