using static Plinthwick.Playtest.TourStep;

namespace Plinthwick.Playtest;

/// <summary>
/// The "tour" verb: a new player goes through every screen of the built game in its real window, by pointer and keys alone,
/// and a picture of each lands in the folder given. Any logged error, control out of reach or text out of its box fails it.
/// </summary>
public static partial class Tour
{
    /// <summary>
    /// In the order a new player meets them. Controls are found by their names in the screens' code where they have one, and
    /// by their texts otherwise. A screen that does not come up is still pictured, as it stands.
    /// </summary>
    private static TourStep[] Steps(KeyPlan? plan) =>
    [
        new("launch", null, Anything, Settle: 0),
        .. FirstRun,
        new("garage", null, Showing("btnModesShow")),
        .. TopBar,
        new("styling", Press("btnStyling"), Showing("PAINT", "VINYLS")),
        new("paint", Press("PAINT"), Showing("BODY", "CALIPERS")),
        .. Categories("paint", "BODY", "HOOD", "RIMS", "CALIPERS"),
        new(null, Key("Escape"), Showing("VINYLS")),
        .. Categories("styling", "VINYLS", "RIMS", "TINT", "UNDERGLOW", "STANCE"),
        new(null, Key("Escape"), Showing("btnModesShow")),
        new("upgrades", Press("btnUpgrades"), Gone("btnModesShow")),
        new(null, Key("Escape"), Showing("btnModesShow")),
        new("modes", Press("btnModesShow"), Showing("FREE ROAM")),
        new("career levels", Press("CARRIER"), Showing("btnPlay"), Only: Showing("ui.btnClick")),
        new("career card, back", Press("btnInfo"), Anything, Only: Showing("btnInfo")),
        new(null, Press("btnInfo"), Anything, Only: Showing("btnInfo")),
        new("career: loading", Press("btnPlay"), Anything, Settle: 0.5, Only: Showing("btnPlay")),
        .. Once("career: loading",
        [
            new("career: level 1", null, Anything, Only: Showing("btnStart"), Patience: 90),
            .. InLevel("career: level 1", leave: false),
            new("career: level 1 again", Press("btnRetry"), Anything, Settle: 3, Only: Showing("UISettingsMono.btnRetry")),
            new(null, PressIfThere("btnStart"), Anything),
            new(null, Key("Escape"), Showing("UISettingsMono.btnGarage"), Only: Showing(DashboardPause)),
            new(null, Press("UISettingsMono.btnGarage"), Showing("btnModesShow"), Settle: 3),
        ]),
        .. Results(plan),
        new(null, Press("btnModesShow"), Showing("FREE ROAM")),
        new("loading", Press("FREE ROAM"), Either(Gone("btnModesHide"), Showing(FreeRoamStart)), Settle: 0.3, Unless: Showing(FreeRoamStart)),
        new("free roam window", null, Anything, Only: Showing(FreeRoamStart)),
        new("loading", Press(FreeRoamStart), Gone(FreeRoamStart), Settle: 0.3, Only: Showing(FreeRoamStart)),
        new("free roam", null, Either(LoggedAnew(LevelUp), Showing("btnStart")), Settle: 3),
        .. InLevel("free roam"),
        new("garage again", null, Showing("btnModesShow"), Settle: 3),
        new("next car", Press("btnNext"), Showing("btnTestDrive")),
        new("locked car", Press("btnBuyCar"), Anything, Settle: 0.3),
        new("test drive", Press("btnTestDrive"), Either(LoggedAnew(LevelUp), Showing("btnStart")), Settle: 3),
        .. InLevel("test drive"),
        // Back in the garage, the car just tried may still be the one on show, and it has no drive button.
        new(null, null, Either(Showing("btnModesShow"), Showing("btnTestDrive")), Settle: 3),
        new("quit prompt", Key("Escape"), Showing("YES", "NO")),
        new(null, Press("YES"), Ended),
    ];

    /// <summary>
    /// With a touch screen: free roam in each of the four on-screen schemes, chosen in the pause menu. In each the car is
    /// stopped on the handbrake and then driven by the gas pedal held down by the pointer; tilt steers by the device's lean, and
    /// its gas is the same pedal.
    /// </summary>
    private static readonly TourStep[] TouchSteps =
    [
        // Outside the area of the ads question, the terms are all there is to accept; the rest is put off.
        new(null, Press("btnAcceptTerms"), Showing("UIUsername.buttonLater")),
        new(null, Press("UIUsername.buttonLater"), Showing("UIAuth.buttonLater")),
        new(null, Press("UIAuth.buttonLater"), Showing("btnModesShow")),
        new("touch: garage", null, Showing("btnModesShow")),
        new(null, Press("btnModesShow"), Showing("FREE ROAM")),
        new(null, Press("FREE ROAM"), Anything),
        new(null, Press(FreeRoamStart), Anything, Only: Showing(FreeRoamStart)),
        new("touch: free roam", null, Either(Showing("btnStart"), LoggedAnew(LevelUp)), Settle: 2),
        new("touch: driving", Press("btnStart"), Showing(DashboardPause), Settle: 4, Only: Showing("btnStart")),
        .. Once("touch: driving",
        [
            .. new[] { ("pedals", "toggleTouchScreen"), ("tilt", "toggleGyro"), ("wheel", "toggleSteeringWheel"), ("stick", "toggleJoystick") }.SelectMany(scheme => new TourStep[]
            {
                new(null, Press(DashboardPause), Showing("UISettingsMono.btnContinue")),
                new(null, Then(Press(scheme.Item2), Press("UISettingsMono.btnContinue")), Showing(DashboardPause)),
                new($"touch: {scheme.Item1}", MovesOnGas($"touch: {scheme.Item1}"), Anything, Settle: 0),
            }),
            new(null, Press(DashboardPause), Showing("UISettingsMono.btnGarage")),
            new(null, Press("UISettingsMono.btnGarage"), Showing("btnModesShow"), Settle: 3),
        ]),
    ];

    /// <summary>
    /// A new player in the area where ads need consent: the terms, the ads question, a nickname typed in, and a sign-in whose
    /// first try the services refuse for its short password, so that the sheet says why; the second creates the account.
    /// </summary>
    private static readonly TourStep[] FirstRun =
    [
        new("terms", null, Showing("btnAcceptTerms")),
        new("ad consent", Press("btnAcceptTerms"), Showing("btnAcceptConsent")),
        new("nickname", Press("btnAcceptConsent"), Showing("UIUsername.buttonEnter")),
        new(null, Then(Press("UIUsername.inputField"), Type("Ada Driver")), Anything),
        new("sign-in", Press("UIUsername.buttonEnter"), Showing("UIAuth.buttonFacebook")),
        new("sign-in sheet", Press("UIAuth.buttonFacebook"), Showing("UISignInSheet.btnSignIn")),
        new(null, Then(Press("UISignInSheet.inputName"), Type("ada"), Press("UISignInSheet.inputPassword"), Type("short")), Anything),
        new("sign-in sheet, refused", Press("UISignInSheet.btnSignIn"), Anything, Settle: 3),
        new(null, Then(Press("UISignInSheet.inputPassword"), Key("End"), Type("word123")), Anything),
        new("signed in", Press("UISignInSheet.btnSignIn"), Gone("UISignInSheet.btnSignIn"), Settle: 2),
        new(null, Press("OK"), Showing("btnModesShow")),
    ];

    /// <summary>The top bar's profile and shop, a video watched in the shop for its gift, then the settings and other games.</summary>
    private static readonly TourStep[] TopBar =
    [
        new("profile", Press("buttonProfile"), Showing("UIProfileMono.btnUsername")),
        new(null, Key("Escape"), Showing("btnModesShow")),
        new("shop", Press("buttonMarket"), Showing("UIStore.buttonHide")),
        new("rewarded video", Press("WATCH"), Showing(TourRun.AdClose), Settle: 1, Only: Showing("WATCH")),
        new("rewarded video, earned", null, Anything, Settle: 6, After: "rewarded video"),
        new(null, Press(TourRun.AdClose), Gone(TourRun.AdClose), Only: Showing(TourRun.AdClose), After: TourRun.RewardedVideo),
        new(null, Key("Escape"), Showing("btnModesShow")),
        new("settings", Press("Settings"), Showing("toggleHigh")),
        new(null, Key("Escape"), Showing("btnModesShow")),
        new("other games", Press("Globe"), Showing("StartPromo.btnClose")),
        new(null, Key("Escape"), Showing("btnModesShow")),
    ];

    /// <summary>Steps taken only once the screen named has been pictured.</summary>
    private static IEnumerable<TourStep> Once(string screen, IEnumerable<TourStep> steps) => steps.Select(step => step with { After = screen });

    /// <summary>The start panel and countdown where there are some, a drive, the pause menu, and out by its garage button.</summary>
    private static IEnumerable<TourStep> InLevel(string level, bool leave = true) =>
    [
        new($"{level}: start panel", null, Anything, Only: Showing("btnStart")),
        new($"{level}: countdown", Press("btnStart"), Anything, Settle: 1, Only: Showing("btnStart")),
        new($"{level}: driving", Hold("Up", 3), Anything, Settle: 0),
        new($"{level}: pause", Key("Escape"), Either(Showing("UISettingsMono.btnContinue"), Showing("btnModesShow")), Unless: Showing("btnModesShow")),
        .. leave ? [new TourStep(null, PressIfThere("UISettingsMono.btnGarage"), Anything)] : Array.Empty<TourStep>(),
    ];

    /// <summary>The level window's button; the garage's modes panel has one of the same name.</summary>
    private const string FreeRoamStart = "UILevelsMono.btnFreeRoam";

    /// <summary>The object name of the dashboard's pause button, which shows only while driving.</summary>
    private const string DashboardPause = "Pause";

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
        report.Heading("The keys that win the first level, worked out headless by the autopilot");
        (KeyPlan? plan, string trouble) = KeyPlan.Record(Enums.LevelMode.Carrier, FirstCard);
        report.Check("Career 1", plan is null ? trouble : $"won in {plan.Seconds:F0} s by {plan.Moves} key moves", "won", plan is not null);

        report.Heading("A new player's tour, in the game's window");
        // A player in Germany, so that the ads question is asked.
        using var game = new LiveGame([], new Dictionary<string, string> { ["LANG"] = "de_DE.UTF-8" });
        if (!game.Open())
        {
            report.Check("The window", "did not show", "opens", holds: false);
            return;
        }

        var run = new TourRun(game, report, folder);
        foreach (TourStep step in Steps(plan)) run.Take(step);
        run.CheckInterstitialSeen();
        foreach (string error in game.LoggedErrors.Distinct()) report.Check("Log", error, "no errors", holds: false);
        bool quitByItself = game.HasEnded;
        report.Check("The end", quitByItself ? "quit from the prompt" : "still running", "quits cleanly", game.Quit() && quitByItself);

        report.Heading("The same player on a touch screen");
        using var touch = new LiveGame("--touch");
        if (!touch.Open())
        {
            report.Check("The window", "did not show", "opens", holds: false);
            return;
        }

        var touched = new TourRun(touch, report, folder, first: run.Shots);
        foreach (TourStep step in TouchSteps) touched.Take(step);
        foreach (string error in touch.LoggedErrors.Distinct()) report.Check("Log", error, "no errors", holds: false);
        report.Check("The end", touch.Quit() ? "closed cleanly" : "did not close cleanly", "a clean end", touch.HasEnded);
    }
}
