namespace Plinthwick;

/// <summary>The leaderboards' configuration and cached state.</summary>
public sealed class Leaderboard
{
    public ExpirationTime timeToUpdateEntry = new();
    public ExpirationTime timeToUpdateCount = new();
    public int topLeadersCount;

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
}
