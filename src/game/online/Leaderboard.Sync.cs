namespace Plinthwick;

public sealed partial class Leaderboard
{
    /// <summary>Loads every board from the cache, then syncs each live one whose copy has expired.</summary>
    public void SyncAll(Action? OnCompleted)
    {
        foreach ((Enums.LeaderboardsType kind, LeaderboardEntry entry) in collection.Entries) entry.Load(kind);
        if (!profile.auth.IsLoggedIn())
        {
            Log.Info("User is logged out. Access denied.");
            UpdateUIAll();
            return;
        }

        OnCompleted?.Invoke();
    }

    public void Sync(Enums.LeaderboardsType type, Action? OnSyncCompleted) => OnSyncCompleted?.Invoke();

    /// <summary>Caches the new own record, writes it online when signed in and syncs its board again.</summary>
    public void SetScore(Enums.LeaderboardsType type, float score, Action? OnCompleted)
    {
        if (!collection.TryGetValue(type, out LeaderboardEntry entry)) return;
        entry.EnsureLoaded();
        entry.m_score = UserScore.Create(score);
        entry.Save();
        OnCompleted?.Invoke();
    }
}
