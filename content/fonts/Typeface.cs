/*
 * Bakes two weights of a typeface into one Font. Each weight's characters are drawn as fields,
 * both sets are packed into one sheet, and each face is then built from its fields, their places
 * on the sheet and the kerning read from its file.
 */
namespace Plinthwick.Content;

/// <summary>The game's lettering.</summary>
public static class Typeface
{
    /// <summary>Pixels to the em. Only plain Latin is ever shown huge, where a coarser field would round its corners.</summary>
    private const int FineDetail = 96, Detail = 48;

    /// <summary>
    /// Both ends count. Nothing removes duplicates, so a character in two ranges, or in a range and
    /// Signs, would be drawn twice.
    /// </summary>
    private static readonly (char First, char Last)[] Ranges =
    [
        (' ', '~'), ('\u00A0', '\u017F'), ('Ș', 'ț'), // Latin
        ('΄', 'ώ'), ('Ѐ', 'џ'), ('Ґ', 'ғ'), ('Қ', 'қ'), ('Ң', 'ң'), ('Ү', 'ұ'), ('Һ', 'һ'), ('Ә', 'ә'), ('Ө', 'ө'), // Greek, Cyrillic
        ('\u2002', '\u200A'), ('‐', '…'), ('\u202F', '›'), ('₠', '₿'), ('←', '↕'), // spaces, punctuation, currencies, arrows
    ];

    private const string Signs = "ʼ№™−∞≈≠≤≥■□▲▶▼◀●★☆♥✓✗";

    /// <summary>
    /// Must stay below Ranges: static initialisers run in the order written, and Bake reads that
    /// array.
    /// </summary>
    public static Font Inter { get; } = Bake();

    private static Font Bake()
    {
        using FontFile regular = new(InterPackage.Read("Inter-Medium.ttf")), bold = new(InterPackage.Read("Inter-Bold.ttf"));
        GlyphField[] regularFields = Draw(regular), boldFields = Draw(bold);
        var sheet = new GlyphSheet(nameof(Inter), [.. regularFields, .. boldFields]);
        return new Font
        {
            Name = nameof(Inter),
            Atlas = sheet.Texture,
            CapHeight = regular.CapHeight,
            Regular = Face(regular, regularFields, sheet),
            Bold = Face(bold, boldFields, sheet),
        };
    }

    /// <summary>
    /// Sorted by character code, an order that AsOrdered keeps through the parallel drawing. Boxes
    /// and advances are in ems, so characters drawn at 96 and at 48 pixels sit together at the same
    /// scale.
    /// </summary>
    private static GlyphField[] Draw(FontFile file) =>
    [
        .. Ranges.SelectMany(range => Enumerable.Range(range.First, range.Last - range.First + 1)).Select(code => (char)code)
            .Concat(Signs).Where(file.Has).Order().ToArray()
            .AsParallel().AsOrdered().Select(letter => file.Draw(letter, char.IsAscii(letter) ? FineDetail : Detail)),
    ];

    private static FontFace Face(FontFile file, GlyphField[] fields, GlyphSheet sheet)
    {
        char[] letters = [.. fields.Select(field => field.Letter)];
        // Each of these is tried against all of them, so 200 letters mean 40,000 lookups. Accented
        // Latin falls between the two ranges and gets no kerning.
        char[] kerned = [.. letters.Where(letter => letter is <= '~' or (>= 'Α' and <= 'я'))];
        KerningPair[] pairs =
        [
            .. kerned.AsParallel().AsOrdered()
                .SelectMany(left => kerned.Select(right => new KerningPair(left, right, file.Kerning(left, right))))
                .Where(pair => pair.Shift != 0f),
        ];
        // Letters and glyphs share one order, so an index means the same character in both.
        return new FontFace(letters, [.. fields.Select(sheet.GlyphOf)], pairs);
    }
}
