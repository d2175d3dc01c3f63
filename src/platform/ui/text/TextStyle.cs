namespace Plinthwick.Platform;

/// <summary>Row by row, so that the value tells the column and the row.</summary>
public enum TextAlignment
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

/// <summary>Everything but the text and its box that decides where letters go.</summary>
internal readonly record struct TextStyle(Font Font, float Size)
{
    public TextAlignment Alignment { get; init; }
    public bool Bold { get; init; }
    public bool Sheared { get; init; }
    public bool IsRich { get; init; }
    public bool Wraps { get; init; }
    public bool Ellipsis { get; init; }
    public bool FixedDigits { get; init; }

    /// <summary>The text shrinks as far as this size to fit its box; null never shrinks it.</summary>
    public float? MinSize { get; init; }

    public float LineSpacing { get; init; } = 1f;
    public float LetterSpacing { get; init; }
    public Sprite[]? Sprites { get; init; }
}
