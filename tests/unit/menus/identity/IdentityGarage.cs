using System.Globalization;

namespace Plinthwick.Tests;

/// <summary>The garage on a first run, in a country of the test's choosing, with its identity windows within reach.</summary>
internal static class IdentityGarage
{
    /// <summary>The system's region is one for the whole process, so the tests that set it take turns.</summary>
    public const string RegionSetting = "Region setting";

    /// <summary>
    /// The region comes from the culture: set on this thread, the headless game's, and the region cached anew from it. Null
    /// is the invariant culture, which names no country.
    /// </summary>
    public static void LiveIn(string? culture)
    {
        CultureInfo.CurrentCulture = culture is null ? CultureInfo.InvariantCulture : new CultureInfo(culture);
        CultureInfo.CurrentCulture.ClearCachedData();
    }

    /// <summary>Starts the game and waits until the garage stands with its first window up, or none.</summary>
    public static GameSession Boot(string? dataFolder = null)
    {
        var game = new GameSession(dataFolder, asksFirstRun: true);
        Assert.True(GarageVisit.Boot(game));
        game.Host.RunSeconds(1);
        return game;
    }

    public static bool IsOpen(KitWindow? window) => window is { IsOpen: true, Alpha: > 0.99f };

    /// <summary>Which of the identity windows are up, by name.</summary>
    public static string[] Open() =>
    [
        .. new (string Name, KitWindow? Window)[]
        {
            ("legal", UILegal.main?.window),
            ("nickname", UIUsername.main?.window),
            ("sign-in", UIAuth.main?.window),
            ("sheet", UISignInSheet.main?.window),
            ("profile", UIProfileMono.main?.window),
        }.Where(shown => IsOpen(shown.Window)).Select(shown => shown.Name),
    ];

    public static void Press(GameSession game, Button? button)
    {
        GarageVisit.Press(button);
        game.Host.RunSeconds(1);
    }
}
