/*
 * Reports one-off progress events to analytics. Each public method passes its flag reader,
 * condition, event name and flag writer to Milestone, which decides and sends. The conditions read
 * stored figures at the moment of the call, so a caller has to update the figure first.
 */
namespace Plinthwick;

public static partial class StaticMethods
{
    /// <summary>
    /// Shared by the spent and earned events, whose names both carry 100K.
    /// </summary>
    private const int MilestoneCash = 100_000;

    /// <summary>Career level 5 itself, not five levels counted.</summary>
    public static void CustomEvent_5_Levels_Completed() => Milestone(
        Saves.CustomEvents.HasEvent_5_Levels_Completed, () => Saves.LoadLevelComplete(Enums.LevelMode.Carrier, 5),
        "uac_5_levels_completed", Saves.CustomEvents.SaveEvent_5_Levels_Completed);

    /// <summary>
    /// At least 5, so a count already at 7 with the flag unset still sends.
    /// </summary>
    public static void CustomEvent_5_Launches() => Milestone(
        Saves.CustomEvents.HasEvent_5_Launches, () => Saves.CustomEvents.LoadLaunchesCount() >= 5,
        "uac_5_launches", Saves.CustomEvents.SaveEvent_5_Launches);

    public static void CustomEvent_10_Launches() => Milestone(
        Saves.CustomEvents.HasEvent_10_Launches, () => Saves.CustomEvents.LoadLaunchesCount() >= 10,
        "uac_10_launches", Saves.CustomEvents.SaveEvent_10_Launches);

    public static void CustomEvent_Spent_100K_of_Cash() => Milestone(
        Saves.CustomEvents.HasEvent_Spent_100K_of_Cash, () => Saves.CustomEvents.LoadSpentCount() >= MilestoneCash,
        "uac_spent_100K_of_cash", Saves.CustomEvents.SaveEvent_Spent_100K_of_Cash);

    public static void CustomEvent_Earned_100K_of_Cash() => Milestone(
        Saves.CustomEvents.HasEvent_Earned_100K_of_Cash, () => Saves.CustomEvents.LoadEarnedCount() >= MilestoneCash,
        "uac_earned_100K_of_cash", Saves.CustomEvents.SaveEvent_Earned_100K_of_Cash);

    /// <summary>Sent at most once per installation. The flag is stored in a debug build too, where nothing is sent.</summary>
    private static void Milestone(Func<bool> isSent, Func<bool> isReached, string eventName, Action markSent)
    {
        // The flag comes first, so a sent milestone skips loading its progress.
        if (isSent() || !isReached()) return;
        FirebaseAnalytics.LogEvent(eventName);
        // Marked only after logging returns: if that throws, the next call tries again.
        markSent();
    }
}
