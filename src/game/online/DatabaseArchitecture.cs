namespace Plinthwick;

/// <summary>The online profile and leaderboard configuration, authored with the data model.</summary>
public sealed class DatabaseArchitecture
{
    public Profile m_profile = new();
    public Leaderboard m_leaderboard = new();

    public Profile profile => m_profile;

    public Leaderboard leaderboard => m_leaderboard;
}
