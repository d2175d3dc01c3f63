namespace Plinthwick.Platform;

/// <summary>A span of values to draw from. A single number converts to one that always gives that number.</summary>
public readonly record struct Interval(float Low, float High)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Low, float High) ends) => new(ends.Low, ends.High);

    public float Draw(Random random) => random.Between(Low, High);
}
