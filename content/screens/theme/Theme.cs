namespace Plinthwick.Content;

/// <summary>The colours and measures that every screen shares. Lengths are canvas units.</summary>
public static class Theme
{
    /// <summary>From the edge of the screen or of a panel to what it holds.</summary>
    public const float Margin = 32f;

    /// <summary>Between neighbours.</summary>
    public const float Gap = 16f;

    /// <summary>Of a button, a field or a choice.</summary>
    public const float ControlHeight = 56f;

    public const float TitleSize = 56f;
    public const float HeadingSize = 34f;
    public const float BodySize = 26f;

    /// <summary>The least that is easy to read in the smallest window.</summary>
    public const float CaptionSize = 22f;

    public static Color Accent { get; } = Color.Hex("#00FFFF");
    public static Color Danger { get; } = Color.Hex("#FF4D5E");

    public static Color Text { get; } = Color.Hex("#F4F9FF");
    public static Color MutedText { get; } = Color.Hex("#9DB2C9");
    public static Color TextOnAccent { get; } = Color.Hex("#04141F");

    public static Color Panel { get; } = Color.Hex("#0A1424E8");

    /// <summary>Sunk into a panel: fields, lists and the tracks of bars.</summary>
    public static Color Well { get; } = Color.Hex("#02060DB8");

    /// <summary>Raised from a panel: secondary buttons and cards.</summary>
    public static Color Surface { get; } = Color.Hex("#273B57");

    public static Color Line { get; } = Color.Hex("#4A668A");
}
