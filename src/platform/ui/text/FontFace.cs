namespace Plinthwick.Platform;

/// <param name="Box">Where the field is drawn, in ems from the pen on the baseline. Empty for a space.</param>
public readonly record struct Glyph(float Advance, Rect Box, Rect Uv);

/// <param name="Shift">In ems; negative draws the two together.</param>
public readonly record struct KerningPair(char Left, char Right, float Shift);

/// <summary>One weight of a <see cref="Font"/>.</summary>
/// <param name="Letters">In order, one for each glyph.</param>
/// <param name="Pairs">In order of the left letter, then the right.</param>
public sealed record FontFace(char[] Letters, Glyph[] Glyphs, KerningPair[] Pairs)
{
    /// <summary>Stands in for a letter the face does not have.</summary>
    public const char Missing = '□';

    public Glyph this[char letter] => Glyphs[IndexOf(letter) is >= 0 and int index ? index : IndexOf(char.IsWhiteSpace(letter) ? ' ' : Missing)];

    public bool Has(char letter) => IndexOf(letter) >= 0;

    public float Kerning(char left, char right) =>
        Pairs.AsSpan().BinarySearch(new PairKey(left, right)) is >= 0 and int index ? Pairs[index].Shift : 0f;

    private int IndexOf(char letter) => Letters.AsSpan().BinarySearch(letter);

    private readonly record struct PairKey(char Left, char Right) : IComparable<KerningPair>
    {
        public int CompareTo(KerningPair other) => Left != other.Left ? Left - other.Left : Right - other.Right;
    }
}
