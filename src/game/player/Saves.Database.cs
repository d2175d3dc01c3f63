/*
 * Caches leaderboard data in the encrypted store, one set of entries for each leaderboard type,
 * together with nicknames by user identifier. A key is the fixed prefix followed by the type's
 * member name from Part, so renaming a member cuts its cached entries off, while renumbering it
 * does not. The entries are independent: saving a score or a place does not touch its update time,
 * so the caller stores the time as well and judges from it whether the cache is stale.
 */
namespace Plinthwick;

public static partial class Saves
{
    /// <summary>The leaderboards' caches and the nicknames of other players. These keys end in "_" and take the rest directly.</summary>
    public static class Database
    {
        /// <summary>
        /// The closing "_" is part of the stored key. Key would add a second one, giving
        /// "leaderboard_top_leaders__" before the type, so these prefixes are joined to Part by
        /// plain concatenation.
        /// </summary>
        private const string keyTopLeaders = "leaderboard_top_leaders_";
        private const string keyScore = "leaderboard_score_";
        private const string keyPlace = "leaderboard_place_";
        private const string keyEntryUpdateTime = "leaderboard_entry_update_time_";
        private const string keyUsersCount = "leaderboard_users_count_";
        private const string keyUsersCountUpdateTime = "leaderboard_users_count_update_time_";
        private const string keyUserName = "nickName_";

        /// <param name="json">A map from user identifier to {"score": number, "time": 64-bit date}.</param>
        public static void SaveTopLeaders(Enums.LeaderboardsType type, string json) => SecurePrefs.SetString(keyTopLeaders + Part(type), json);

        /// <summary>
        /// Returns the text as stored, with no parsing or check, so the caller must cope with
        /// content it cannot read.
        /// </summary>
        public static string LoadTopLeaders(Enums.LeaderboardsType type) => SecurePrefs.GetString(keyTopLeaders + Part(type));

        /// <param name="json">{"score": number, "time": 64-bit date}.</param>
        public static void SaveScore(Enums.LeaderboardsType type, string json) => SecurePrefs.SetString(keyScore + Part(type), json);

        public static string LoadScore(Enums.LeaderboardsType type) => SecurePrefs.GetString(keyScore + Part(type));

        public static void SavePlace(Enums.LeaderboardsType type, int value) => SecurePrefs.SetInt(keyPlace + Part(type), value);

        public static int LoadPlace(Enums.LeaderboardsType type) => SecurePrefs.GetInt(keyPlace + Part(type));

        /// <summary>
        /// The number is stored as given, without ToBinary, so writer and reader must agree on what
        /// it encodes.
        /// </summary>
        public static void SaveEntryUpdateTime(Enums.LeaderboardsType type, long value) => SecurePrefs.SetLong(keyEntryUpdateTime + Part(type), value);

        public static long LoadEntryUpdateTime(Enums.LeaderboardsType type) => SecurePrefs.GetLong(keyEntryUpdateTime + Part(type));

        public static void SaveUsersCount(Enums.LeaderboardsType type, int value) => SecurePrefs.SetInt(keyUsersCount + Part(type), value);

        public static int LoadUsersCount(Enums.LeaderboardsType type) => SecurePrefs.GetInt(keyUsersCount + Part(type));

        public static void SaveUsersCountUpdateTime(Enums.LeaderboardsType type, long value) =>
            SecurePrefs.SetLong(keyUsersCountUpdateTime + Part(type), value);

        public static long LoadUsersCountUpdateTime(Enums.LeaderboardsType type) => SecurePrefs.GetLong(keyUsersCountUpdateTime + Part(type));

        /// <summary>
        /// The identifier goes into the key unchanged, so the same exact text, letter case
        /// included, is needed to find the name again.
        /// </summary>
        public static void SaveUserName(string userID, string value) => SecurePrefs.SetString(keyUserName + userID, value);

        public static string LoadUserName(string userID) => SecurePrefs.GetString(keyUserName + userID);
    }
}
