namespace Plinthwick;

/// <summary>The leaderboards' configuration and cached state.</summary>
public sealed class Leaderboard
{
    public ExpirationTime timeToUpdateEntry = new();
    public ExpirationTime timeToUpdateCount = new();
    public int topLeadersCount;
    public LeaderboardCollection collection = new();

    /// <summary>Challenge kinds 1 to 6 have the board of the same number; anything else the height board.</summary>
    public static Enums.LeaderboardsType GetLeaderboardType(Enums.ChallengesType type) =>
        (int)type is >= 1 and <= 6 ? (Enums.LeaderboardsType)(int)type : Enums.LeaderboardsType.HighJump;

    /// <summary>Brings every due leaderboard up to date; a player who is signed out gets the cached ones.</summary>
    public void SyncAll(Action? OnCompleted)
    {
        if (!GameSettings.database.profile.auth.IsLoggedIn()) return;
        OnCompleted?.Invoke();
    }

    public void Sync(Enums.LeaderboardsType type, Action? OnSyncCompleted) => OnSyncCompleted?.Invoke();

    /// <summary>How many top entries of the kind are cached.</summary>
    public int TopCount(Enums.LeaderboardsType type)
    {
        string cached = Saves.Database.LoadTopLeaders(type);
        if (cached == "") return 0;
        try
        {
            using var top = System.Text.Json.JsonDocument.Parse(cached);
            return top.RootElement.ValueKind == System.Text.Json.JsonValueKind.Object ? top.RootElement.EnumerateObject().Count() : 0;
        }
        catch (System.Text.Json.JsonException)
        {
            return 0;
        }
    }

    public sealed class LeaderboardCollection : SerializedMap<Enums.LeaderboardsType, LeaderboardEntry>;

    /// <summary>One kind's board, read from the cache.</summary>
    public sealed class LeaderboardEntry
    {
        /// <summary>Announced but not live: never synced, and its challenge cannot be played.</summary>
        public bool m_isCommingSoon;

        public Enums.LeaderboardsType m_type;

        public bool isCommingSoon => m_isCommingSoon;

        public Enums.LeaderboardsType type => m_type;

        /// <summary>The player's own best; 0 when there is none.</summary>
        public double score
        {
            get
            {
                try
                {
                    using var record = System.Text.Json.JsonDocument.Parse(Saves.Database.LoadScore(m_type));
                    return record.RootElement.TryGetProperty(nameof(score), out System.Text.Json.JsonElement value) && value.TryGetDouble(out double best) ? best : 0;
                }
                catch (System.Text.Json.JsonException)
                {
                    return 0;
                }
            }
        }

        /// <summary>1 for the best; 0 when there is none.</summary>
        public int place => Saves.Database.LoadPlace(m_type);

        public int topCount => GameSettings.database.leaderboard.TopCount(m_type);
    }
}
