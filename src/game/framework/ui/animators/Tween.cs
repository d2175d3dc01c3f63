namespace Plinthwick;

/// <summary>One running tween, of any value type that has a clamped linear step.</summary>
internal static class Tween
{
    public static IEnumerator<Wait> Run<T, TStep>(Action<T> onChange, T start, T end, float duration, Action? onComplete, bool ignoreTimeScale)
        where TStep : ITweenStep<T>
    {
        // Counted in whole steps: a sum of 0.02 s steps drifts short of a duration they should meet exactly.
        int steps = 0;
        onChange(start);
        long due = 1;
        while (true)
        {
            for (; due > 0; due--)
            {
                if (steps * Time.Step >= duration)
                {
                    onChange(end);
                    onComplete?.Invoke();
                    yield break;
                }

                onChange(TStep.At(start, end, ++steps * Time.Step / duration));
            }

            // Physics steps stop at time scale 0, so an unscaled tween waits for frames, or a pause that begins while it
            // waits would freeze it. Unpaused it still takes one step for each physics step; otherwise one a frame.
            long stepsBefore = Time.Steps;
            yield return ignoreTimeScale ? Wait.Frame : Wait.PhysicsStep;
            due = ignoreTimeScale && Time.Scale == 1f ? Time.Steps - stepsBefore : 1;
        }
    }

    /// <summary>Clamped to the range between the ends, which a share past 1 would leave.</summary>
    public static float Along(float start, float end, float share) =>
        Math.Clamp(start + share * (end - start), MathF.Min(start, end), MathF.Max(start, end));
}

/// <summary>The value a share of the way from start to end, each component kept between its two ends.</summary>
internal interface ITweenStep<T>
{
    static abstract T At(T start, T end, float share);
}

internal readonly struct FloatStep : ITweenStep<float>
{
    public static float At(float start, float end, float share) => Tween.Along(start, end, share);
}

internal readonly struct IntStep : ITweenStep<int>
{
    // Truncated toward zero after the clamp: 3.9 shows as 3, and nothing lies beyond the ends.
    public static int At(int start, int end, float share) => (int)Tween.Along(start, end, share);
}

internal readonly struct Vector2Step : ITweenStep<Vector2>
{
    public static Vector2 At(Vector2 start, Vector2 end, float share) =>
        new(Tween.Along(start.X, end.X, share), Tween.Along(start.Y, end.Y, share));
}

internal readonly struct Vector3Step : ITweenStep<Vector3>
{
    public static Vector3 At(Vector3 start, Vector3 end, float share) =>
        new(Tween.Along(start.X, end.X, share), Tween.Along(start.Y, end.Y, share), Tween.Along(start.Z, end.Z, share));
}

internal readonly struct ColorStep : ITweenStep<Color>
{
    public static Color At(Color start, Color end, float share) => new(
        Tween.Along(start.R, end.R, share),
        Tween.Along(start.G, end.G, share),
        Tween.Along(start.B, end.B, share),
        Tween.Along(start.A, end.A, share));
}
