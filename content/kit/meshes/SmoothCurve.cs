namespace Plinthwick.Content;

/// <summary>A value that flows through its keys without ever overshooting them, and holds the end values beyond them.</summary>
public sealed class SmoothCurve(params IEnumerable<(float At, float Value)> keys)
{
    private readonly (float At, float Value)[] _keys = [.. keys.OrderBy(key => key.At)];

    public float At(float x)
    {
        if (x <= _keys[0].At) return _keys[0].Value;
        if (x >= _keys[^1].At) return _keys[^1].Value;

        int i = Array.FindLastIndex(_keys, key => key.At <= x);
        (float run, float mean, float start, float end) = (x - _keys[i].At, Secant(i), Slope(i), Slope(i + 1));
        float t = run / Width(i);
        return _keys[i].Value + run * (start + t * (3 * mean - 2 * start - end + t * (start + end - 2 * mean)));
    }

    private float Width(int i) => _keys[i + 1].At - _keys[i].At;

    private float Secant(int i) => (_keys[i + 1].Value - _keys[i].Value) / Width(i);

    private float Slope(int i)
    {
        if (_keys.Length == 2) return Secant(0);
        if (i == 0) return (3 * Secant(0) - Slope(1)) / 2;
        if (i == _keys.Length - 1) return (3 * Secant(i - 1) - Slope(i - 1)) / 2;

        // A harmonic mean is never more than three times the gentler side, which is what rules out overshoot.
        (float before, float after) = (Secant(i - 1), Secant(i));
        (float first, float second) = (2 * Width(i) + Width(i - 1), Width(i) + 2 * Width(i - 1));
        return before * after > 0f ? (first + second) / (first / before + second / after) : 0f;
    }
}
