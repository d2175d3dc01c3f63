using static Plinthwick.Playtest.TourStep;

namespace Plinthwick.Playtest;

public static partial class Tour
{
    /// <summary>The card of the level that a new player can play first, "LEVEL 1".</summary>
    private const int FirstCard = 0;

    /// <summary>
    /// Level 2 is lost by standing still until its 90 s are up. Real seconds to wait for it at most: a busy computer runs the
    /// game's time at half speed or less.
    /// </summary>
    private const double LossSeconds = 400;

    private const string Won = "career: won", Lost = "career: lost";

    /// <summary>
    /// From the garage and back: level 1 won by the planned keys, and its results' Continue into level 2, which is lost by
    /// standing still; that loss's Retry, and its Garage after a second loss. Continue and Retry spend a canister each, and
    /// Garage none. Without the win, level 2 stays locked: the drive's row says so and all after it is left out.
    /// </summary>
    private static IEnumerable<TourStep> Results(KeyPlan? plan) =>
    [
        new(null, Press("btnModesShow"), Showing("CARRIER")),
        new(null, Press("CARRIER"), Showing("btnPlay")),
        new(null, Spends("career: play", 1, Press("btnPlay"), Showing("btnStart")), Showing("btnStart")),
        new(Won, Then(Press("btnStart"), Drive("career: level 1 by the keys", plan, "its results and level 2")), Showing("UIFinish.btnGarage"), Settle: 1),
        .. Once(Won,
        [
            new(null, ShowsButtons(Won, "btnContinue", "btnGarage"), Anything),
            new("career: level 2", Spends("career: continue", 1, Press("UIFinish.btnContinue"), Showing("btnStart")), Showing("btnStart")),
            new(Lost, Then(Press("btnStart"), Awaits("career: level 2, out of time", KeyPlan.Lost, LossSeconds)), Showing("UIFinish.btnRetry"), Settle: 1),
            new(null, ShowsButtons(Lost, "btnGarage", "btnRetry"), Anything),
            new("career: level 2 again", Spends("career: retry", 1, Press("UIFinish.btnRetry"), Showing("btnStart")), Showing("btnStart")),
            new(null, Then(Press("btnStart"), Awaits("career: level 2, out of time again", KeyPlan.Lost, LossSeconds)), Showing("UIFinish.btnGarage"), Settle: 1),
            new(null, Spends("career: garage", 0, Press("UIFinish.btnGarage"), Showing("btnModesShow")), Showing("btnModesShow"), Settle: 3),
        ]),
    ];
}
