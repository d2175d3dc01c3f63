/*
 * Keeps a launch counter, two running Cash sums and a set of one-off milestone flags in the plain
 * store. A counter is read, raised and written back within one call, and Saturated holds the
 * result inside the int range. A flag works by existing: saving creates its key, and the matching
 * Has method only asks whether the key is there. Nothing here compares a counter with a milestone
 * or sets a flag by itself, so the caller tests the threshold and the flag, then saves the flag.
 */
namespace Plinthwick;

public static partial class Saves
{
    /// <summary>The launch count, the running Cash sums, and the flags of the one-off milestone events.</summary>
    public static class CustomEvents
    {
        private const string keyLaunchesCount = "LaunchesCount";
        private const string keySpentCount = "SpentCount";
        private const string keyEarnedCount = "EarnedCount";
        private const string keyEvent_5_Launches = "Event_5_Launches";
        private const string keyEvent_10_Launches = "Event_10_Launches";
        private const string keyEvent_5_Levels_Completed = "Event_5_Levels_Completed";
        private const string keyEvent_Spent_100K_of_Cash = "Event_Spent_100K_of_Cash";
        private const string keyEvent_Earned_100K_of_Cash = "Event_Earned_100K_of_Cash";

        /// <summary>
        /// Adds 1 on each call, so it belongs once in a launch. At 2147483647 the count stays put
        /// instead of turning negative.
        /// </summary>
        public static void SaveLaunchesCount() => Prefs.SetInt(keyLaunchesCount, Saturated(LoadLaunchesCount(), 1));

        public static int LoadLaunchesCount() => Prefs.GetInt(keyLaunchesCount);

        /// <summary>Counts Cash only; other currencies leave the sum as it is.</summary>
        public static void SaveSpentCount(Points points) => AddCash(keySpentCount, points);

        public static int LoadSpentCount() => Prefs.GetInt(keySpentCount);

        /// <inheritdoc cref="SaveSpentCount"/>
        public static void SaveEarnedCount(Points points) => AddCash(keyEarnedCount, points);

        public static int LoadEarnedCount() => Prefs.GetInt(keyEarnedCount);

        /// <summary>
        /// Only the key's presence matters: HasEvent_5_Launches does not look at the number, so
        /// writing 0 would not clear the flag.
        /// </summary>
        public static void SaveEvent_5_Launches() => Prefs.SetFloat(keyEvent_5_Launches, 1f);

        public static bool HasEvent_5_Launches() => Prefs.HasKey(keyEvent_5_Launches);

        public static void SaveEvent_10_Launches() => Prefs.SetFloat(keyEvent_10_Launches, 1f);

        public static bool HasEvent_10_Launches() => Prefs.HasKey(keyEvent_10_Launches);

        public static void SaveEvent_5_Levels_Completed() => Prefs.SetFloat(keyEvent_5_Levels_Completed, 1f);

        public static bool HasEvent_5_Levels_Completed() => Prefs.HasKey(keyEvent_5_Levels_Completed);

        public static void SaveEvent_Spent_100K_of_Cash() => Prefs.SetFloat(keyEvent_Spent_100K_of_Cash, 1f);

        public static bool HasEvent_Spent_100K_of_Cash() => Prefs.HasKey(keyEvent_Spent_100K_of_Cash);

        public static void SaveEvent_Earned_100K_of_Cash() => Prefs.SetFloat(keyEvent_Earned_100K_of_Cash, 1f);

        public static bool HasEvent_Earned_100K_of_Cash() => Prefs.HasKey(keyEvent_Earned_100K_of_Cash);

        private static void AddCash(string key, Points points)
        {
            // For another currency nothing is written, so the key is not even created. A negative
            // value lowers the sum: 500 followed by -200 leaves 300.
            if (points.Currency == Core.Enums.Currency.Cash) Prefs.SetInt(key, Saturated(Prefs.GetInt(key), points.Value));
        }
    }
}
