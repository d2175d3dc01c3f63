using System.Text.Json;

namespace Plinthwick.Firebase.Database;

/// <summary>A place in the cloud database. Nothing is cached: every read and write goes to the services.</summary>
public sealed class DatabaseReference
{
    private readonly CloudDatabase _database;

    internal DatabaseReference(CloudDatabase database, string path)
    {
        _database = database;
        Path = path;
    }

    /// <summary>"/"-separated; empty at the root.</summary>
    public string Path { get; }

    public DatabaseReference Child(string name) => new(_database, Path.Length == 0 ? name : Path + "/" + name);

    /// <summary>Reads the node once; a node with nothing stored gives a snapshot that does not exist.</summary>
    public async Task<DataSnapshot> GetValueAsync()
    {
        string json = await _database.Send("GET", CloudDatabase.Target(Path)).ConfigureAwait(false);
        return new DataSnapshot(json, Path[(Path.LastIndexOf('/') + 1)..]);
    }

    /// <summary>Writes a string leaf.</summary>
    public Task SetValueAsync(string value) => SetRawJsonValueAsync(JsonSerializer.Serialize(value));

    /// <summary>Writes a whole record given as JSON text; the task ends once the services have stored it.</summary>
    public Task SetRawJsonValueAsync(string json) => _database.Send("PUT", CloudDatabase.Target(Path), json);

    public Query OrderByChild(string child) => new(_database, Path, child);

    /// <summary>The node's absolute address: the database's address followed by the path.</summary>
    public override string ToString() => _database.Address + "/" + Path;
}
