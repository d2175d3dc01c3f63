/*
 * Checks a body against the shape its node demands, stores it and answers with the stored value,
 * or refuses with 400 before anything is written.
 */
using Microsoft.Data.Sqlite;

namespace Plinthwick.Cloud;

/// <summary>PUT: a player's own record or profile field, in its one shape, answered with what was stored.</summary>
internal static class NodeWrites
{
    public static CloudResponse Put(SqliteConnection connection, Node node, string body)
    {
        if (node.Kind == NodeKind.Record)
        {
            if (JsonBodies.Record(body) is not var (score, time))
                return Answers.Refuse(400, "A record is {\"score\": a finite number, \"time\": a whole number} and nothing else.");
            // The user comes from the node, not from the body, which yields only the score and the
            // time.
            var record = new BoardRecord(node.User, score, time);
            Records.Write(connection, node.Key, record);
            return Answers.Ok(json => NodeReads.Write(json, record));
        }

        // Every kind but Record lands here and is written as a profile field; any key but NickName
        // is checked as a provider.
        bool isName = node.Key == Node.NickName;
        if ((isName ? JsonBodies.NickName(body) : JsonBodies.Provider(body)) is not { } value)
        {
            return Answers.Refuse(400, isName
                ? $"A nickname is a text of 1 to {JsonBodies.MaxNickNameLength} characters, without control characters."
                : "That is not the name of a sign-in provider.");
        }

        Profiles.Write(connection, node.User, node.Key, value);
        return Answers.Ok(json => json.WriteStringValue(value));
    }
}
