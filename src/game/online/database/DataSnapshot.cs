using System.Text.Json;

namespace Plinthwick.Firebase.Database;

/// <summary>A node as one read found it: its key and its JSON text, or no text when nothing is stored there.</summary>
public sealed record DataSnapshot(string? RawJson, string Key = "")
{
    public bool Exists => RawJson is not null && RawJson.Trim() != "null";

    /// <summary>
    /// A string leaf as its text; any other node, or text that is no JSON, as it came; null when the node does not exist or
    /// its string holds an escape that is no text (a lone surrogate).
    /// </summary>
    public string? Value
    {
        get
        {
            if (!Exists) return null;
            try
            {
                using var document = JsonDocument.Parse(RawJson!);
                return document.RootElement.ValueKind == JsonValueKind.String ? document.RootElement.GetString() : document.RootElement.GetRawText();
            }
            catch (JsonException)
            {
                return RawJson;
            }
            catch (InvalidOperationException)
            {
                return null;
            }
        }
    }

    public string? GetRawJsonValue() => Exists ? RawJson : null;
}
