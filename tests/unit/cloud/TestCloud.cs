/*
 * Gives the cloud tests a CloudService on a temporary folder, without a network. Send builds each
 * request, and SignIn and Player are built on it to obtain tokens. Rows, Stored and Seed go round
 * the service and open its SQLite file directly, so a test can check or prepare data independently
 * of the code it tests. ManualClock supplies the service's time, which moves only when a test
 * calls Advance.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Plinthwick.Cloud;

namespace Plinthwick.Tests;

/// <summary>A signed-in player as the services know them.</summary>
public sealed record CloudPlayer(string Id, string Token);

/// <summary>The services on a folder of their own, with a clock the test moves and passwords cheap to hash.</summary>
public sealed class TestCloud : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("plinthwick-cloud-");

    /// <summary>
    /// Field and property initializers run before the constructor, so the folder and Clock are
    /// ready when the service receives them.
    /// </summary>
    public TestCloud() => Service = new CloudService(_folder.FullName, new CloudOptions { PasswordIterations = 1_000, Clock = Clock });

    public ManualClock Clock { get; } = new();
    public CloudService Service { get; }
    public string Folder => _folder.FullName;

    /// <summary>
    /// A null player sends no credential at all, which is how a signed-out caller is played.
    /// </summary>
    public CloudResponse Send(string method, string target, CloudPlayer? player = null, string body = "") =>
        Service.Handle(new CloudRequest(method, target, player is null ? null : "Bearer " + player.Token, body));

    public CloudResponse SignIn(string name, string password = "correct horse") =>
        Send("POST", "/accounts/signin", body: JsonSerializer.Serialize(new { name, password }));

    /// <summary>
    /// Creates the account on the first call for a name; a later call with the same password
    /// returns the same Id with a new token. The assert stops a test at once if the sign-in is
    /// refused.
    /// </summary>
    public CloudPlayer Player(string name, string password = "correct horse")
    {
        CloudResponse answer = SignIn(name, password);
        Assert.Equal(200, answer.Status);
        JsonElement json = JsonDocument.Parse(answer.Body).RootElement;
        return new CloudPlayer(json.GetProperty("userId").GetString()!, json.GetProperty("token").GetString()!);
    }

    /// <summary>Every stored record and profile field, read past the services, to prove what a request did or did not write.</summary>
    public string Stored() => string.Join("\n", Rows("SELECT board, account, score, time FROM records ORDER BY 1, 2")
        .Concat(Rows("SELECT account, field, value FROM profile_fields ORDER BY 1, 2")));

    /// <summary>Writes straight into the file, for boards whose keys the test chooses.</summary>
    public void Seed(string board, params (string Key, double Score)[] records)
    {
        using SqliteConnection connection = Open();
        foreach ((string key, double score) in records)
        {
            using SqliteCommand insert = connection.CreateCommand();
            // Keys go in as given, with no account made for them, and each row gets the same time,
            // 7.
            insert.CommandText = "INSERT INTO records (board, account, score, time) VALUES ($board, $key, $score, 7)";
            insert.Parameters.AddWithValue("$board", board);
            insert.Parameters.AddWithValue("$key", key);
            insert.Parameters.AddWithValue("$score", score);
            insert.ExecuteNonQuery();
        }
    }

    public List<string> Rows(string sql)
    {
        using SqliteConnection connection = Open();
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        using SqliteDataReader reader = command.ExecuteReader();
        // Each row becomes its columns joined by a bar, in the invariant culture, so that numbers
        // read alike on every machine. A NULL gives empty text, and a BLOB gives only its type
        // name, not its bytes.
        var rows = new List<string>();
        while (reader.Read()) rows.Add(string.Join("|", Enumerable.Range(0, reader.FieldCount).Select(column => Convert.ToString(reader[column], System.Globalization.CultureInfo.InvariantCulture))));
        return rows;
    }

    public void Dispose()
    {
        // The service goes first, so that it has let go of its database before the folder is
        // deleted.
        Service.Dispose();
        _folder.Delete(recursive: true);
    }

    private SqliteConnection Open()
    {
        // With pooling off, closing the connection really closes the file; a pooled one could hold
        // it open and block the folder's deletion on Windows.
        var connection = new SqliteConnection($"Data Source={Path.Combine(Folder, "cloud.db")};Pooling=False");
        connection.Open();
        return connection;
    }
}

/// <summary>
/// Overrides only the current UTC time; timers and timestamps taken from this provider would still
/// follow the system.
/// </summary>
public sealed class ManualClock : TimeProvider
{
    private DateTimeOffset _now = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => _now;

    public void Advance(TimeSpan time) => _now += time;
}
