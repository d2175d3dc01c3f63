using Plinthwick.Firebase.Database;
using Plinthwick.Tools;

namespace Plinthwick;

/// <summary>The cloud database the profile and the leaderboards share, and the count of a node's children.</summary>
public static class DatabaseManager
{
    /// <summary>The address <see cref="Initialize"/> was given.</summary>
    public static string databaseUrl { get; private set; } = "";

    public static CloudDatabase Database => CloudDatabase.DefaultInstance;

    public static DatabaseReference Root => Database.RootReference;

    /// <summary>Also makes sure the main-thread dispatcher exists, since every reply arrives through it.</summary>
    public static void Initialize(string databaseUrl)
    {
        DatabaseManager.databaseUrl = databaseUrl;
        MainThread.Init();
        if (databaseUrl.Length == 0) Log.Warning("No online services are configured: the game plays offline.");
    }

    /// <summary>Counts the node's children through the services' plain web interface, without credentials.</summary>
    /// <param name="OnComplete">Called once, on the main thread: (0, false) when the count failed, (0, true) for no node.</param>
    /// <remarks>A big board's listing is megabytes: it is counted where it arrives, and only the count is handed on.</remarks>
    public static void GetElementsCount(DatabaseReference reference, Action<int, bool> OnComplete) =>
        RestGetClient.Get(reference + ".json?shallow=true", Count, answer => OnComplete(answer.Count, answer.Success));

    private static (int Count, bool Success) Count(int status, string body) =>
        status != 200 ? (0, false)
        : body == "null" ? (0, true)
        : JsonCodec.CountKeys(body) is { } count ? (count, true)
        : (0, false);
}
