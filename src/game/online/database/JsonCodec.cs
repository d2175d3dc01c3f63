using System.Text.Json;

namespace Plinthwick.Firebase.Database;

/// <summary>The few readings of the services' JSON that need no record type.</summary>
public static class JsonCodec
{
    /// <returns>The number of keys of a JSON object; null for anything else.</returns>
    public static int? CountKeys(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return document.RootElement.ValueKind == JsonValueKind.Object ? document.RootElement.EnumerateObject().Count() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
