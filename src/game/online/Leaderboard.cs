namespace Plinthwick;

/// <summary>The leaderboards' configuration and cached state.</summary>
public sealed class Leaderboard
{
    public ExpirationTime timeToUpdateEntry = new();
    public ExpirationTime timeToUpdateCount = new();
    public int topLeadersCount;
}
