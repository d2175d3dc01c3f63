using Microsoft.Data.Sqlite;
using static Plinthwick.Cloud.CloudDatabase;

namespace Plinthwick.Cloud;

/// <summary>One player's result on one board: the node leaderboards/board/player, {"score": ..., "time": ...}.</summary>
internal readonly record struct BoardRecord(string User, double Score, long Time);

/// <summary>The boards' records. Every order is by score, ties by the player's id, as the ids' characters sort.</summary>
internal static class Records
{
    private const string Columns = "SELECT account, score, time FROM records WHERE board = $board";

    public static BoardRecord? Read(SqliteConnection connection, string board, string user) =>
        List(connection, Columns + " AND account = $user", board, ("$user", user)) is [var record] ? record : null;

    /// <summary>A board's records in the order of their keys.</summary>
    public static List<BoardRecord> All(SqliteConnection connection, string board) =>
        List(connection, Columns + " ORDER BY account", board);

    public static List<string> Keys(SqliteConnection connection, string board)
    {
        using SqliteCommand command = Command(connection, "SELECT account FROM records WHERE board = $board ORDER BY account", ("$board", board));
        using SqliteDataReader reader = command.ExecuteReader();
        var keys = new List<string>();
        while (reader.Read()) keys.Add(reader.GetString(0));
        return keys;
    }

    /// <returns>The matching records in ascending order, whichever end the limit keeps.</returns>
    public static List<BoardRecord> Ordered(SqliteConnection connection, string board, NodeQuery query)
    {
        var sql = new System.Text.StringBuilder(Columns);
        var parameters = new List<(string, object)>();
        if (query.StartAt is { } start) Add(" AND score >= $start", "$start", start);
        if (query.EndAt is { } end) Add(" AND score <= $end", "$end", end);
        // The last few are read from the top of the index down, then turned round.
        string direction = query.Last is null ? "ASC" : "DESC";
        sql.Append(" ORDER BY score ").Append(direction).Append(", account ").Append(direction);
        if ((query.First ?? query.Last) is { } limit) Add(" LIMIT $limit", "$limit", limit);

        List<BoardRecord> records = List(connection, sql.ToString(), board, [.. parameters]);
        if (query.Last is not null) records.Reverse();
        return records;

        void Add(string clause, string name, object value)
        {
            sql.Append(clause);
            parameters.Add((name, value));
        }
    }

    public static void Write(SqliteConnection connection, string board, BoardRecord record) => Execute(connection, """
        INSERT INTO records (board, account, score, time) VALUES ($board, $user, $score, $time)
        ON CONFLICT (board, account) DO UPDATE SET score = excluded.score, time = excluded.time
        """, ("$board", board), ("$user", record.User), ("$score", record.Score), ("$time", record.Time));

    private static List<BoardRecord> List(SqliteConnection connection, string sql, string board, params (string, object)[] parameters)
    {
        using SqliteCommand command = Command(connection, sql, [("$board", board), .. parameters]);
        using SqliteDataReader reader = command.ExecuteReader();
        var records = new List<BoardRecord>();
        while (reader.Read()) records.Add(new BoardRecord(reader.GetString(0), reader.GetDouble(1), reader.GetInt64(2)));
        return records;
    }
}
