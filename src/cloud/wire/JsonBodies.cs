using System.Text;
using System.Text.Json;

namespace Plinthwick.Cloud;

/// <summary>
/// Bodies read strictly: one JSON value and nothing after it, an object with exactly its own fields, each once, each of its
/// own kind. Whatever else arrives is refused whole.
/// </summary>
internal static class JsonBodies
{
    public const int MaxNickNameLength = 16;

    /// <summary>The provider values as the game names them, spellings included.</summary>
    private static readonly HashSet<string> Providers = new(StringComparer.Ordinal)
    {
        "Anonimous", "Firebase", "Facebook", "GooglePlay", "Google", "GameCenter", "Apple", "Twitter", "Password", "Phone", "Offlain",
    };

    public static (double Score, long Time)? Record(string body) =>
        Read(body, root => Fields(root, "score", "time") is [var score, var time]
            && score.ValueKind == JsonValueKind.Number && score.TryGetDouble(out double value) && double.IsFinite(value)
            && time.ValueKind == JsonValueKind.Number && time.TryGetInt64(out long made)
                ? (value, made)
                : ((double, long)?)null);

    public static (string Name, string Password)? SignIn(string body) =>
        Read(body, root => Fields(root, "name", "password") is [var name, var password]
            && name.ValueKind == JsonValueKind.String && password.ValueKind == JsonValueKind.String
                ? (name.GetString()!, password.GetString()!)
                : ((string, string)?)null);

    /// <summary>A name to show other players: no control characters, which could break their lines or their screens.</summary>
    public static string? NickName(string body) =>
        Text(body) is { } name && Runes(name) is > 0 and <= MaxNickNameLength && !name.Any(char.IsControl) ? name : null;

    public static string? Provider(string body) => Text(body) is { } name && Providers.Contains(name) ? name : null;

    private static string? Text(string body) =>
        Read(body, root => root.ValueKind == JsonValueKind.String ? root.GetString() : null);

    /// <returns>The fields in the order asked for, or null unless the object has exactly these, each once.</returns>
    private static JsonElement[]? Fields(JsonElement root, params string[] names)
    {
        if (root.ValueKind != JsonValueKind.Object) return null;
        var found = new JsonElement?[names.Length];
        foreach (JsonProperty property in root.EnumerateObject())
        {
            int index = Array.IndexOf(names, property.Name);
            if (index < 0 || found[index] is not null) return null;
            found[index] = property.Value;
        }

        return found.All(field => field is not null) ? [.. found.Select(field => field!.Value)] : null;
    }

    private static T? Read<T>(string body, Func<JsonElement, T?> take)
    {
        try
        {
            using var document = JsonDocument.Parse(body);
            return take(document.RootElement);
        }
        catch (Exception wrong) when (wrong is JsonException or InvalidOperationException)
        {
            // A lone surrogate in a string fails only when the string is taken out.
            return default;
        }
    }

    /// <returns>The number of characters as a reader counts them, or -1 for text that is not well-formed.</returns>
    private static int Runes(string text)
    {
        int count = 0;
        for (int at = 0; at < text.Length; count++)
        {
            if (Rune.DecodeFromUtf16(text.AsSpan(at), out _, out int used) != System.Buffers.OperationStatus.Done) return -1;
            at += used;
        }

        return count;
    }
}
