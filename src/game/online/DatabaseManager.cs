using Plinthwick.Tools;

namespace Plinthwick;

/// <summary>The cloud database the profile and the leaderboards share.</summary>
public static class DatabaseManager
{
    /// <summary>The connected database, set by the online services once they start; none until then.</summary>
    public static IRealtimeDatabase? client { get; set; }

    /// <summary>The address <see cref="Initialize"/> was given.</summary>
    public static string databaseUrl { get; private set; } = "";

    public static RealtimeDatabase Database => new(client);

    public static DatabaseReference Root => Database.RootReference;

    /// <summary>Also makes sure the main-thread dispatcher exists, since every reply arrives through it.</summary>
    public static void Initialize(string databaseUrl)
    {
        DatabaseManager.databaseUrl = databaseUrl;
        MainThread.Init();
    }
}

/// <summary>The database as a tree of references.</summary>
public sealed class RealtimeDatabase(IRealtimeDatabase? client)
{
    public DatabaseReference RootReference => new(client, "");

    public DatabaseReference GetReference(string path) => new(client, path.Trim('/'));
}
