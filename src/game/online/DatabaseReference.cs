namespace Plinthwick;

/// <summary>A place in the cloud database. Without a database every read and write fails at once.</summary>
public sealed class DatabaseReference
{
    private readonly IRealtimeDatabase? _database;

    internal DatabaseReference(IRealtimeDatabase? database, string path)
    {
        _database = database;
        Path = path;
    }

    /// <summary>"/"-separated; empty at the root.</summary>
    public string Path { get; }

    public DatabaseReference Child(string name) => new(_database, Path.Length == 0 ? name : Path + "/" + name);

    public Task<DataSnapshot> GetValueAsync() =>
        _database is null ? Task.FromException<DataSnapshot>(NoDatabase()) : _database.GetValueAsync(Path);

    public Task SetValueAsync(string value) => _database is null ? Task.FromException(NoDatabase()) : _database.SetValueAsync(Path, value);

    private static InvalidOperationException NoDatabase() => new("No cloud database is connected.");
}
