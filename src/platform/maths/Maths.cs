namespace Plinthwick.Platform;

/// <summary>Scalar helpers. Angles are degrees.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180f;
    public const float RadToDeg = 180f / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Unlike <see cref="float.Lerp"/>, this never leaves the range.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far <paramref name="value"/> lies from one end to the other, in 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>An eased <see cref="InverseLerp"/>.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        float t = InverseLerp(from, to, value);
        return t * t * (3f - 2f * t);
    }

    public static float MoveTowards(float value, float target, float maxChange) =>
        value + Math.Clamp(target - value, -maxChange, maxChange);

    /// <summary>The share of a gap to close in this much time, so that a follower acts the same at any frame rate.</summary>
    public static float Damp(float ratePerSecond, float seconds) => 1f - MathF.Exp(-ratePerSecond * seconds);

    /// <summary>Wraps into 0 (inclusive) to <paramref name="length"/> (exclusive), negative values too.</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= 0f && wrapped < length ? wrapped : 0f;
    }

    /// <summary>The shortest signed turn between two angles.</summary>
    public static float DeltaAngle(float from, float to) => Wrap(to - from + 180f, 360f) - 180f;
}
