namespace Plinthwick.Platform;

/// <summary>A value that follows straight lines between keys, and holds the end values beyond them.</summary>
public sealed class Curve
{
    /// <summary>Sorted by x.</summary>
    public Vector2[] Keys { get; init; } = [];

    public static Curve Through(params (float At, float Value)[] keys) =>
        new() { Keys = [.. keys.OrderBy(key => key.At).Select(key => new Vector2(key.At, key.Value))] };

    public static Curve Constant(float value) => Through((0, value));

    public float At(float x)
    {
        if (Keys.Length == 0) return 0f;
        for (int i = 1; i < Keys.Length; i++)
        {
            if (x < Keys[i].X) return Maths.Lerp(Keys[i - 1].Y, Keys[i].Y, Maths.InverseLerp(Keys[i - 1].X, Keys[i].X, x));
        }

        return Keys[^1].Y;
    }
}
