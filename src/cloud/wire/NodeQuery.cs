/*
 * Turns the raw text after "?" into an immutable query, or into a sentence to refuse it with.
 * Parse starts from None and lets each part yield a changed copy; the first part it cannot take
 * ends the parse. Score and Count answer null for an unusable value, which drops the part to the
 * refusing case of the switch. Combinations are checked once all parts are read, so the order of
 * the parts does not matter.
 */
using System.Globalization;

namespace Plinthwick.Cloud;

/// <summary>What a read asks for besides its node: the keys only, or the children ordered by "score" and cut.</summary>
internal sealed record NodeQuery
{
    public static NodeQuery None { get; } = new();

    public bool IsShallow { get; private init; }
    public bool IsOrdered { get; private init; }
    public double? StartAt { get; private init; }
    public double? EndAt { get; private init; }
    public int? First { get; private init; }
    public int? Last { get; private init; }

    public bool IsNone => this == None;

    /// <returns>The query, or a sentence that says what is wrong with it.</returns>
    public static (NodeQuery? Query, string? Wrong) Parse(string text)
    {
        var query = None;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        // Splitting "" would give one empty part and a refusal; no parts at all leaves None.
        foreach (string pair in text.Length == 0 ? [] : text.Split('&'))
        {
            string[] parts = pair.Split('=', 2);
            if (parts is not [string name, string raw] || !seen.Add(name)) return (null, $"The query part \"{pair}\" is not understood.");
            // Unescaped only after the splits, so "%26" or "%3D" in a value cannot cut it;
            // %22score%22 becomes "score" with its quotes.
            string value = Uri.UnescapeDataString(raw);
            NodeQuery? next = name switch
            {
                "shallow" when value == "true" => query with { IsShallow = true },
                "orderBy" when value == "\"score\"" => query with { IsOrdered = true },
                "startAt" when Score(value) is { } at => query with { StartAt = at },
                "endAt" when Score(value) is { } at => query with { EndAt = at },
                "limitToFirst" when Count(value) is { } count => query with { First = count },
                "limitToLast" when Count(value) is { } count => query with { Last = count },
                _ => null,
            };
            if (next is null) return (null, $"The query part \"{pair}\" is not understood.");
            query = next;
        }

        bool cuts = query.StartAt is not null || query.EndAt is not null || query.First is not null || query.Last is not null;
        if (cuts && !query.IsOrdered) return (null, "A query needs orderBy=\"score\" before it can start, end or limit.");
        if (query.First is not null && query.Last is not null) return (null, "A query limits to the first or to the last, not both.");
        if (query.IsShallow && query.IsOrdered) return (null, "A shallow read cannot be ordered.");
        return (query, null);
    }

    /// <summary>
    /// An overflow such as 1e999 parses to infinity, so it is the finite check that refuses it, as
    /// it does NaN.
    /// </summary>
    private static double? Score(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double score) && double.IsFinite(score) ? score : null;

    /// <summary>
    /// Digits only: "+5" and "" fail to parse, 2147483648 overflows, and 0 fails the last check.
    /// </summary>
    private static int? Count(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int count) && count > 0 ? count : null;
}
