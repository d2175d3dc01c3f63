using Plinthwick.Firebase.Database;

namespace Plinthwick;

public sealed partial class Leaderboard
{
    /// <summary>Loads every board from the cache, then syncs each live one whose copy has expired.</summary>
    /// <param name="OnCompleted">Once every started sync has ended; never when none was due or the player is signed out.</param>
    public void SyncAll(Action? OnCompleted)
    {
        foreach ((Enums.LeaderboardsType kind, LeaderboardEntry entry) in collection.Entries) entry.Load(kind);
        if (!profile.auth.IsLoggedIn())
        {
            Log.Info("User is logged out. Access denied.");
            UpdateUIAll();
            return;
        }

        Dictionary<Enums.LeaderboardsType, bool> pending = [];
        foreach ((Enums.LeaderboardsType kind, LeaderboardEntry entry) in collection.Entries)
        {
            if (!entry.isCommingSoon && entry.IsUpdateExpired(timeToUpdateEntry)) pending[kind] = false;
        }

        // Registered before the first starts, so no early finisher sees the others as done.
        tasks = pending;
        foreach (Enums.LeaderboardsType kind in pending.Keys.ToArray())
        {
            Sync(kind, () =>
            {
                Log.Warning("Synced " + kind);
                tasks[kind] = true;
                if (!tasks.Values.All(done => done)) return;
                OnCompleted?.Invoke();
                UpdateUIAll();
                Log.Info("Synced all leaderboards successful.");
            });
        }
    }

    /// <summary>The six steps for one kind; every sync ends and calls back, whatever the services do.</summary>
    public void Sync(Enums.LeaderboardsType type, Action? OnSyncCompleted)
    {
        if (!collection.TryGetValue(type, out LeaderboardEntry entry))
        {
            OnSyncCompleted?.Invoke();
            return;
        }

        entry.EnsureLoaded();
        new SyncRun(this, entry, OnSyncCompleted).Start();
    }

    /// <summary>Caches the new own record, writes it online when signed in and syncs its board again.</summary>
    /// <param name="OnCompleted">After that sync; at once when signed out.</param>
    public void SetScore(Enums.LeaderboardsType type, float score, Action? OnCompleted)
    {
        if (!collection.TryGetValue(type, out LeaderboardEntry entry) || !float.IsFinite(score))
        {
            Log.Warning($"No score of {score} can be kept for {type}.");
            OnCompleted?.Invoke();
            return;
        }

        entry.EnsureLoaded();
        entry.m_score = UserScore.Create(score);
        entry.Save();
        if (!profile.auth.IsLoggedIn())
        {
            OnCompleted?.Invoke();
            return;
        }

        // Whatever the write's outcome, the sync reads the own record back, so a failed write leaves the server's in the cache.
        Own(entry).SetRawJsonValueAsync(entry.m_score.ToJson())
            .ThenOnMainThread(_ => Sync(type, OnCompleted));
    }

    private static DatabaseReference Board(LeaderboardEntry entry) => DatabaseManager.Root.Child(keyLeaderboard).Child(entry.path);

    private static DatabaseReference Own(LeaderboardEntry entry) => Board(entry).Child(profile.auth.userID);
}
