/*
 * Holds the colours and the few numbers that set one coast apart from another, as fixed presets.
 * Scenery.AddTo takes one palette, lights the sky and tints the water from it, then hands it to
 * Landmarks, which colours and shapes the land, towers and balloons. Required members make the
 * compiler refuse a preset that leaves one out.
 */
namespace Plinthwick.Content;

/// <summary>The colours of one kind of coast, and the sky above it.</summary>
public sealed record Palette
{
    public static Palette Tropical { get; } = new()
    {
        Name = "Tropical",
        Sea = Color.Hex("#0A93B8"),
        Shallows = Color.Hex("#43D6C8"),
        Shore = Color.Hex("#F2DDA4"),
        Land = Color.Hex("#3FA046"),
        Peak = Color.Hex("#2E7A3A"),
        Rock = Color.Hex("#8C7A66"),
        Flatness = 0f,
        Tower = Color.Hex("#F3F0E8"),
        Balloons = [Color.Hex("#FF4F5E"), Color.Hex("#FFC83D"), Color.Hex("#2EC4FF"), Color.Hex("#B45CFF")],
        Sun = Color.Hex("#FFF4E0"),
        SunAngles = new Vector2(38f, 40f),
        Zenith = new Color(0.1f, 0.42f, 0.9f),
        Horizon = new Color(0.76f, 0.9f, 1f),
    };

    /// <summary>
    /// Full flatness puts an island's shoulder at half its radius and its full height; at 0 that is
    /// a quarter of the radius and 92% of the height.
    /// </summary>
    public static Palette DesertCoast { get; } = new()
    {
        Name = "Desert coast",
        Sea = Color.Hex("#155E94"),
        Shallows = Color.Hex("#2F9DB0"),
        Shore = Color.Hex("#EFC98C"),
        Land = Color.Hex("#D9894A"),
        Peak = Color.Hex("#B65E35"),
        Rock = Color.Hex("#C0703F"),
        Flatness = 1f,
        Tower = Color.Hex("#F6E3C4"),
        Balloons = [Color.Hex("#E63946"), Color.Hex("#F4A261"), Color.Hex("#2A9D8F"), Color.Hex("#FFFFFF")],
        Sun = Color.Hex("#FFE2B8"),
        SunAngles = new Vector2(30f, 210f),
        Zenith = new Color(0.16f, 0.4f, 0.78f),
        Horizon = new Color(0.98f, 0.86f, 0.7f),
    };

    public static Palette Arctic { get; } = new()
    {
        Name = "Arctic",
        Sea = Color.Hex("#1B4F72"),
        Shallows = Color.Hex("#5FA8C8"),
        Shore = Color.Hex("#DCE7EE"),
        Land = Color.Hex("#F4F8FB"),
        Peak = Color.Hex("#FFFFFF"),
        Rock = Color.Hex("#5D6873"),
        Flatness = 0.35f,
        Tower = Color.Hex("#E8402F"),
        Balloons = [Color.Hex("#FF5A36"), Color.Hex("#FFD23F"), Color.Hex("#3BCEAC"), Color.Hex("#EE4266")],
        Sun = Color.Hex("#FFF0DA"),
        SunAngles = new Vector2(16f, 120f),
        Zenith = new Color(0.2f, 0.42f, 0.72f),
        Horizon = new Color(0.86f, 0.92f, 0.98f),
    };

    /// <summary>
    /// Has to follow the presets: static initialisers run in order, so placed above them it would
    /// hold nulls.
    /// </summary>
    public static IReadOnlyList<Palette> All { get; } = [Tropical, DesertCoast, Arctic];

    public required string Name { get; init; }
    public required Color Sea { get; init; }
    public required Color Shallows { get; init; }
    /// <summary>
    /// Colours island ground from 0.2 m up to 2.2 m; Shallows takes what lies lower.
    /// </summary>
    public required Color Shore { get; init; }

    /// <summary>The slopes of an island, and its top.</summary>
    public required Color Land { get; init; }

    public required Color Peak { get; init; }
    /// <summary>
    /// Blended 60% into an island's steep faces, and darkened towards the waterline on rock stacks.
    /// </summary>
    public required Color Rock { get; init; }

    /// <summary>From peaked islands (0) to flat-topped mesas (1).</summary>
    public required float Flatness { get; init; }

    public required Color Tower { get; init; }
    /// <summary>
    /// Landmarks.Balloon takes two neighbours, wrapping at the end, so it needs at least one
    /// colour, and two for the gores to differ.
    /// </summary>
    public required Color[] Balloons { get; init; }
    public required Color Sun { get; init; }

    /// <summary>The sun's height and its heading, in degrees.</summary>
    public required Vector2 SunAngles { get; init; }

    public required Color Zenith { get; init; }
    public required Color Horizon { get; init; }
}
