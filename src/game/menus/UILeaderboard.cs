namespace Plinthwick;

/// <summary>A table of a challenge's best players. It lists nobody yet: it only notes which board it was given.</summary>
public sealed class UILeaderboard : Component
{
    public void SetLeaderboard(Leaderboard.LeaderboardEntry entry) => Log.Info("Leaderboard table for " + entry.type + " holds no rows yet.");
}
