/*
 * Turns a node into its JSON answer: Get chooses by the node's kind, fetches the rows and hands
 * them to the helper for that shape. Board, Profile and Keys give Answers.Null when they have no
 * rows, while Ordered writes an empty array. Write gives a record its one shape wherever it
 * appears, also in the answer to a PUT.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Plinthwick.Cloud;

/// <summary>GET: a node as JSON, its keys alone when shallow, or a board's records ordered by score.</summary>
internal static class NodeReads
{
    /// <summary>
    /// The arms are tried from the top, so the plain board must come last of its three. The ordered
    /// rows are fetched inside the callback, so the connection must still be open when that runs;
    /// the other arms fetch beforehand.
    /// </summary>
    public static CloudResponse Get(SqliteConnection connection, Node node, NodeQuery query) => node.Kind switch
    {
        NodeKind.Board when query.IsShallow => Keys(Records.Keys(connection, node.Key)),
        NodeKind.Board when query.IsOrdered => Answers.Ok(json => Ordered(json, Records.Ordered(connection, node.Key, query))),
        NodeKind.Board => Board(Records.All(connection, node.Key)),
        NodeKind.Record => Records.Read(connection, node.Key, node.User) is { } record
            ? query.IsShallow ? Keys(["score", "time"]) : Answers.Ok(json => Write(json, record))
            : Answers.Null,
        NodeKind.Profile => Profile(Profiles.Read(connection, node.User), query.IsShallow),
        // A text has no children, so its shallow read is the text itself.
        _ => Profiles.Read(connection, node.User, node.Key) is [(_, string value)] ? Answers.Ok(json => json.WriteStringValue(value)) : Answers.Null,
    };

    public static void Write(Utf8JsonWriter json, BoardRecord record)
    {
        json.WriteStartObject();
        json.WriteNumber("score", record.Score);
        json.WriteNumber("time", record.Time);
        json.WriteEndObject();
    }

    /// <summary>
    /// An array, since JSON does not promise the order of an object's members; one item reads
    /// {"key":"ann","value":{"score":9.5,"time":3}}.
    /// </summary>
    private static void Ordered(Utf8JsonWriter json, List<BoardRecord> records)
    {
        json.WriteStartArray();
        foreach (BoardRecord record in records)
        {
            json.WriteStartObject();
            json.WriteString("key", record.User);
            json.WritePropertyName("value");
            Write(json, record);
            json.WriteEndObject();
        }

        json.WriteEndArray();
    }

    private static CloudResponse Board(List<BoardRecord> records) => records.Count == 0 ? Answers.Null : Answers.Ok(json =>
    {
        json.WriteStartObject();
        foreach (BoardRecord record in records)
        {
            json.WritePropertyName(record.User);
            Write(json, record);
        }

        json.WriteEndObject();
    });

    private static CloudResponse Profile(List<(string Field, string Value)> fields, bool shallow) =>
        fields.Count == 0 ? Answers.Null
        : shallow ? Keys([.. fields.Select(field => field.Field)])
        : Answers.Ok(json =>
        {
            json.WriteStartObject();
            foreach ((string field, string value) in fields) json.WriteString(field, value);
            json.WriteEndObject();
        });

    /// <summary>
    /// Each key maps to true, so a record's shallow read gives {"score":true,"time":true}.
    /// </summary>
    private static CloudResponse Keys(List<string> keys) => keys.Count == 0 ? Answers.Null : Answers.Ok(json =>
    {
        json.WriteStartObject();
        foreach (string key in keys) json.WriteBoolean(key, true);
        json.WriteEndObject();
    });
}
