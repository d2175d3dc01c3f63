namespace Plinthwick.Platform;

/// <summary>Shows a whole number as a filled share of its range.</summary>
public sealed class KitUnitBar : UiComponent
{
    [Stored]
    private int _value;

    private (int Value, int Max)? _written;

    public Image Fill { get; set; } = null!;

    /// <summary>Reads "value / maximum".</summary>
    public Label? Label { get; set; }

    public int MinValue { get; set; }

    public int MaxValue { get; set; } = 100;

    public int Value => Math.Max(MinValue, Math.Min(MaxValue, _value));

    public void SetValue(int value)
    {
        _value = value;
        Fill.FillAmount = Maths.InverseLerp(MinValue, MaxValue, Value);
        if (_written == (Value, MaxValue)) return;
        _written = (Value, MaxValue);
        Label?.Text = $"{Value:N0} / {MaxValue:N0}";
    }

    // Follows changes to the range, too.
    protected override void OnLateFrame() => SetValue(_value);
}
