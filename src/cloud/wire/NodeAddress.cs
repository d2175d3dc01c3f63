namespace Plinthwick.Cloud;

/// <summary>
/// A request's target taken apart. The path is read as sent, never decoded: a key holds only letters, digits, "_" and "-",
/// so "..", "%2e" and an encoded "/" are all refused rather than resolved.
/// </summary>
internal static class NodeAddress
{
    public const int MaxDepth = 4;
    public const int MaxKeyLength = 64;
    private const string Suffix = ".json";

    /// <returns>The node's keys and the raw query after "?" ("" without one), or null for an address that names no node.</returns>
    public static (string[] Keys, string Query)? Parse(string target)
    {
        int mark = target.IndexOf('?', StringComparison.Ordinal);
        string path = mark < 0 ? target : target[..mark];
        string query = mark < 0 ? "" : target[(mark + 1)..];
        if (!path.StartsWith('/') || !path.EndsWith(Suffix, StringComparison.Ordinal)) return null;

        string[] keys = path[1..^Suffix.Length].Split('/');
        return keys.Length <= MaxDepth && keys.All(IsKey) ? (keys, query) : null;
    }

    public static bool IsKey(string key) => key.Length is > 0 and <= MaxKeyLength && key.All(IsKeyCharacter);

    private static bool IsKeyCharacter(char c) => char.IsAsciiLetterOrDigit(c) || c is '_' or '-';
}
