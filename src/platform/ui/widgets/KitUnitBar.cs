namespace Plinthwick.Platform;

/// <summary>Shows a whole number as a filled share of its range.</summary>
public sealed class KitUnitBar : UiComponent
{
    [Stored]
    private int _value;

    public Image Fill { get; set; } = null!;

    public int MinValue { get; set; }

    public int MaxValue { get; set; } = 100;

    public int Value => Math.Max(MinValue, Math.Min(MaxValue, _value));

    public void SetValue(int value)
    {
        _value = value;
        Fill.FillAmount = Maths.InverseLerp(MinValue, MaxValue, Value);
    }

    // Follows changes to the range, too.
    protected override void OnLateFrame() => SetValue(_value);
}
