using Microsoft.Data.Sqlite;

namespace Plinthwick.Cloud;

/// <summary>
/// The SQLite file behind the services. Each request opens its own pooled connection, so requests on many threads read at
/// once while writes take turns. Write-ahead logging with full syncs: a commit that returned is on the disk.
/// </summary>
internal sealed class CloudDatabase : IDisposable
{
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        CREATE TABLE IF NOT EXISTS accounts (
            id TEXT PRIMARY KEY,
            name TEXT NOT NULL UNIQUE COLLATE NOCASE,
            salt BLOB NOT NULL,
            hash BLOB NOT NULL,
            iterations INTEGER NOT NULL,
            wrong_guesses INTEGER NOT NULL DEFAULT 0,
            blocked_until INTEGER NOT NULL DEFAULT 0
        ) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS tokens (hash BLOB PRIMARY KEY, account TEXT NOT NULL) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS profile_fields (
            account TEXT NOT NULL, field TEXT NOT NULL, value TEXT NOT NULL, PRIMARY KEY (account, field)
        ) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS records (
            board TEXT NOT NULL, account TEXT NOT NULL, score REAL NOT NULL, time INTEGER NOT NULL, PRIMARY KEY (board, account)
        ) WITHOUT ROWID;
        -- Covers the ordered reads, so that a query for five reads five entries of the index and no more.
        CREATE INDEX IF NOT EXISTS records_by_score ON records (board, score, account, time);
        """;

    private readonly string _connectionString;

    public CloudDatabase(string folder)
    {
        Directory.CreateDirectory(folder);
        _connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, "cloud.db"),
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
        }.ToString();
        using SqliteConnection connection = Open();
        Execute(connection, Schema);
    }

    /// <summary>A connection of this thread's own; dispose it to hand it back to the pool.</summary>
    public SqliteConnection Open()
    {
        var connection = new SqliteConnection(_connectionString);
        connection.Open();
        // Per connection, and a pooled one may be new.
        Execute(connection, "PRAGMA synchronous = FULL;");
        return connection;
    }

    /// <returns>The number of rows changed.</returns>
    public static int Execute(SqliteConnection connection, string sql, params (string Name, object Value)[] parameters)
    {
        using SqliteCommand command = Command(connection, sql, parameters);
        return command.ExecuteNonQuery();
    }

    public static SqliteCommand Command(SqliteConnection connection, string sql, params (string Name, object Value)[] parameters)
    {
        SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        foreach ((string name, object value) in parameters) command.Parameters.AddWithValue(name, value);
        return command;
    }

    /// <summary>Closes the pooled connections, so that the files are free to move or delete.</summary>
    public void Dispose()
    {
        using var connection = new SqliteConnection(_connectionString);
        SqliteConnection.ClearPool(connection);
    }
}
