namespace Plinthwick;

/// <summary>
/// The challenge boards: for each kind, a cached copy of its best players, the player's own best, place and the number of
/// players, refreshed from the cloud database when it has grown older than its interval.
/// </summary>
public sealed partial class Leaderboard
{
    public const string keyLeaderboard = "leaderboards";
    public const string keyScore = "score";

    /// <summary>A kind is synced only when its last completed sync is older than this.</summary>
    public ExpirationTime timeToUpdateEntry = new();

    /// <summary>A kind's players are counted again only when the last count is older than this.</summary>
    public ExpirationTime timeToUpdateCount = new();

    public int topLeadersCount = 5;

    public LeaderboardCollection collection = new();

    /// <summary>The kinds of the latest sync of all boards, true once synced.</summary>
    [Transient]
    public Dictionary<Enums.LeaderboardsType, bool> tasks = [];

    public delegate void onUpdate(Enums.LeaderboardsType type, LeaderboardEntry entry);

    /// <summary>An entry holds new data. It outlives scenes, so every listener takes itself off.</summary>
    public static event onUpdate? OnUpdate;

    public enum OrderType
    {
        /// <summary>A lower score ranks higher.</summary>
        Ascending = 0,

        /// <summary>A higher score ranks higher.</summary>
        Descending = 1,
    }

    public static Profile profile => GameSettings.database.profile;

    /// <summary>Challenge kinds 1 to 6 have the board of the same number; anything else the height board.</summary>
    public static Enums.LeaderboardsType GetLeaderboardType(Enums.ChallengesType type) =>
        (int)type is >= 1 and <= 6 ? (Enums.LeaderboardsType)(int)type : Enums.LeaderboardsType.HighJump;

    /// <summary>Tells the screens about every entry, in the configured order.</summary>
    public void UpdateUIAll()
    {
        foreach ((Enums.LeaderboardsType kind, LeaderboardEntry entry) in collection.Entries) OnUpdate?.Invoke(kind, entry);
    }

    public sealed class LeaderboardCollection : SerializedMap<Enums.LeaderboardsType, LeaderboardEntry>;
}
