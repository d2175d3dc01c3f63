using Microsoft.Data.Sqlite;
using static Plinthwick.Cloud.CloudDatabase;

namespace Plinthwick.Cloud;

/// <summary>The fields of profiles/player/auth, each a text stored and read on its own.</summary>
internal static class Profiles
{
    /// <returns>The fields in the order of their names; empty for a player who has none.</returns>
    public static List<(string Field, string Value)> Read(SqliteConnection connection, string user, string? field = null)
    {
        using SqliteCommand command = Command(connection,
            "SELECT field, value FROM profile_fields WHERE account = $user AND ($field IS NULL OR field = $field) ORDER BY field",
            ("$user", user), ("$field", (object?)field ?? DBNull.Value));
        using SqliteDataReader reader = command.ExecuteReader();
        var fields = new List<(string, string)>();
        while (reader.Read()) fields.Add((reader.GetString(0), reader.GetString(1)));
        return fields;
    }

    public static void Write(SqliteConnection connection, string user, string field, string value) => Execute(connection, """
        INSERT INTO profile_fields (account, field, value) VALUES ($user, $field, $value)
        ON CONFLICT (account, field) DO UPDATE SET value = excluded.value
        """, ("$user", user), ("$field", field), ("$value", value));
}
