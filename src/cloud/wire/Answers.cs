/*
 * Turns JSON-writing callbacks into response bodies. Ok and Refuse both hand their callback to
 * Json, which runs it against an in-memory buffer and returns the text. The fixed refusals are
 * built once, at class initialisation, and the same immutable records then serve requests on
 * different threads.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Plinthwick.Cloud;

/// <summary>The shapes every answer takes: a JSON value, or a refusal with a sentence the player may be shown.</summary>
internal static class Answers
{
    /// <summary>
    /// Compared with the body's UTF-8 byte count, not its characters: 4096 bytes pass, 4097 get
    /// TooLarge.
    /// </summary>
    public const int MaxBodyBytes = 4096;

    public static CloudResponse Null { get; } = new(200, "null");

    public static CloudResponse Ok(Action<Utf8JsonWriter> write) => new(200, Json(write));

    public static CloudResponse Refuse(int status, string sentence) => new(status, Json(json =>
    {
        json.WriteStartObject();
        json.WriteString("error", sentence);
        json.WriteEndObject();
    }));

    public static CloudResponse BadPath { get; } = Refuse(400, "That address is not a node of this database.");
    public static CloudResponse SignInFirst { get; } = Refuse(401, "Sign in first.");
    public static CloudResponse BadToken { get; } = Refuse(401, "The sign-in is no longer valid. Sign in again.");
    public static CloudResponse NotYours { get; } = Refuse(403, "That node belongs to another player.");
    public static CloudResponse Closed { get; } = Refuse(403, "Nothing may be read or written there.");
    public static CloudResponse TooLarge { get; } = Refuse(413, $"A request body may hold at most {MaxBodyBytes / 1024} KiB.");
    public static CloudResponse Failed { get; } = Refuse(500, "The online services failed. Try again later.");

    /// <summary>
    /// The callback must write one complete JSON value, since its output becomes the whole body.
    /// </summary>
    public static string Json(Action<Utf8JsonWriter> write)
    {
        var buffer = new ArrayBufferWriter<byte>(256);
        // Disposing the writer flushes its pending bytes into the buffer, so it must happen before
        // WrittenSpan is read.
        using (var json = new Utf8JsonWriter(buffer)) write(json);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }
}
