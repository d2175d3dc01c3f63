using static Plinthwick.Playtest.TourStep;

namespace Plinthwick.Playtest;

/// <summary>
/// The "tour" verb: a new player goes through every screen of the built game in its real window, by pointer and keys alone,
/// and a picture of each lands in the folder given. Any logged error, control out of reach or text out of its box fails it.
/// </summary>
public static class Tour
{
    /// <summary>In the order a new player meets them; a step that fails to come up still pictures what is there instead.</summary>
    /// <summary>In the order a new player meets them. A screen that does not come up is still pictured, as it stands.</summary>
    private static readonly TourStep[] Steps =
    [
        new("launch", null, Anything, Settle: 0),
        new("garage", null, Showing("DRIVE")),
        new("styling", Press("STYLING"), Showing("PAINT", "VINYLS")),
        new("paint", Press("PAINT"), Showing("BODY", "CALIPERS")),
        .. Categories("paint", "BODY", "HOOD", "RIMS", "CALIPERS"),
        new(null, Key("Escape"), Showing("VINYLS")),
        .. Categories("styling", "VINYLS", "RIMS", "TINT", "UNDERGLOW", "STANCE"),
        new(null, Key("Escape"), Showing("DRIVE")),
        new("upgrades", Press("UPGRADES"), Gone("DRIVE")),
        new(null, Key("Escape"), Showing("DRIVE")),
        new("modes", Press("DRIVE"), Showing("FREE ROAM")),
        new("loading", Press("FREE ROAM"), Gone("FREE ROAM"), Settle: 0),
        new("free roam", null, Logged(LevelUp, 1), Settle: 4),
        new("free roam, driving", Hold("Up", 3), Anything, Settle: 0),
        new("garage again", Key("Escape"), Showing("DRIVE"), Settle: 4),
        new("next car", Press("Right"), Showing("TEST DRIVE")),
        new("locked car", Press("required"), Anything, Settle: 0.3),
        new("test drive", Press("TEST DRIVE"), Logged(LevelUp, 2), Settle: 4),
        new("test drive, driving", Hold("Up", 3), Anything, Settle: 0),
        new(null, Key("Escape"), Showing("DRIVE"), Settle: 4),
        new("quit prompt", Key("Escape"), Showing("YES", "NO")),
        new(null, Press("YES"), Ended),
    ];

    /// <summary>Said once a level and its car stand.</summary>
    private const string LevelUp = "OnInitializedEvent";

    /// <summary>Each one's panel, then back to the bar it was opened from.</summary>
    private static IEnumerable<TourStep> Categories(string bar, params string[] names) => names.SelectMany(name => new TourStep[]
    {
        new($"{bar}: {name.ToLowerInvariant()}", Press(name), Gone(name), Settle: 2.5),
        new(null, Key("Escape"), Showing(name)),
    });

    public static void Run(Report report, IReadOnlyList<string> arguments)
    {
        if (arguments is not [string folder])
        {
            report.Check("Tour", "no folder", "a folder for the pictures", holds: false);
            return;
        }

        Directory.CreateDirectory(folder);
        report.Heading("A new player's tour, in the game's window");
        using var game = new LiveGame();
        if (!game.Open())
        {
            report.Check("The window", "did not show", "opens", holds: false);
            return;
        }

        var run = new TourRun(game, report, folder);
        foreach (TourStep step in Steps) run.Take(step);
        foreach (string error in game.LoggedErrors.Distinct()) report.Check("Log", error, "no errors", holds: false);
        bool quitByItself = game.HasEnded;
        report.Check("The end", quitByItself ? "quit from the prompt" : "still running", "quits cleanly", game.Quit() && quitByItself);
    }
}
