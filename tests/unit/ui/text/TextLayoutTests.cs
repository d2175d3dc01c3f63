/*
 * Checks text layout without an engine: tags, line breaks, alignment, fitting, kerning and the
 * font's coverage. A helper sets a text in a style and arranges it in a rectangle, and another
 * reads the quads back as a string with a bar between lines. Most styles are variations on one
 * plain style of size 20.
 */
using Plinthwick.Content;

namespace Plinthwick.Tests;

public sealed class TextLayoutTests
{
    /// <summary>
    /// Holds one sprite, so 0 is the only index that a sprite tag can use.
    /// </summary>
    private static readonly TextStyle Plain = new(Typeface.Inter, 20f) { IsRich = true, Sprites = [new Sprite { Size = Vector2.One }] };

    /// <summary>
    /// A null means that the text shows exactly as typed, as it does for unknown, unmatched or
    /// out-of-range tags. Carriage returns and zero-width spaces vanish, and an emoji shows as one
    /// box.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><i>b</i><color=red>c</color><size=30>d", "abcd")]
    [InlineData("<noparse><b></noparse><b>x", "<b>x")]
    [InlineData("a\r\u200B😀", "a□")]
    [InlineData("1 < 2 <<b>> <", "1 < 2 <> <")]
    [InlineData("<u><b=1><color=#12><color=mud><size=0><size=NaN><sprite=1><sprite=0.5></b></size><><b", null)]
    public void TagsVanishAndAnythingElseShowsAsTyped(string text, string? shown) => Assert.Equal(shown ?? text, Lines(Set(text, Plain)));

    [Theory]
    [InlineData("<color=red>me")]
    [InlineData("</noparse><size=900>")]
    [InlineData("<</noparse>/noparse><sprite=0></b><noparse")]
    public void LiteralTextCanNeitherOpenNorCloseATag(string name)
    {
        TextLayout layout = Set($"<b>{RichText.Literal(name)}</b>!", Plain);

        Assert.Equal($"{name}!", Lines(layout));
        // The bold run covers the name and stops before the exclamation mark, so no tag inside the
        // name had any effect.
        Assert.Equal(name.Length, layout.Quads.ToArray().Count(quad => quad.Letter.Bold));
        Assert.Equal(name, Lines(Set(name, Plain with { IsRich = false })));
    }

    [Fact]
    public void TagsNestAndFadeWithTheText()
    {
        TextQuad[] quads = [.. Set("<color=#00FFFF><size=40>a<color=red><size=10>b</size><sprite=0></color>c</size></color>d", Plain).Quads];
        var tint = new Color(0, 0, 1, 0.5f);

        Assert.Equal([40f, 10f, 40f, 40f, 20f], quads.Select(quad => quad.Size));
        // A colour tag replaces the tint but keeps its alpha of 0.5. The sprite stays white even
        // inside the red run, and only the untagged "d" takes the tint itself.
        Assert.Equal([new(0, 1, 1, 0.5f), new(1, 0, 0, 0.5f), new(1, 1, 1, 0.5f), new(0, 1, 1, 0.5f), tint], quads.Select(quad => quad.Tinted(tint)));
    }

    /// <summary>
    /// Spaces at a break are dropped, a word too long for the line breaks between letters, and a
    /// no-break space holds its number together. A height of 24 has room for one line: the second
    /// overflows, or is cut to an ellipsis.
    /// </summary>
    [Theory]
    [InlineData("one two  three", 80, 200, false, "one two|three", false)]
    [InlineData("a\n\nb", 80, 200, false, "a|b", false)]
    [InlineData("00000000", 70, 200, false, "00000|000", false)]
    [InlineData("a 10\u00A0000", 70, 200, false, "a|10\u00A0000", false)]
    [InlineData("one two three", 80, 24, false, "one two|three", true)]
    [InlineData("one two three", 60, 24, true, "one…", false)]
    public void LinesBreakBetweenWords(string text, float width, float height, bool ellipsis, string lines, bool overflows)
    {
        TextLayout layout = Set(text, Plain with { Wraps = true, Ellipsis = ellipsis }, width, height);

        Assert.Equal((lines, overflows), (Lines(layout), layout.Overflows));
    }

    [Theory]
    [InlineData(TextAlignment.TopLeft, 0f, 88f)]
    [InlineData(TextAlignment.Center, 0.5f, 50f)]
    [InlineData(TextAlignment.BottomRight, 1f, 12f)]
    public void AlignmentPlacesTheMiddleOfTheCapitals(TextAlignment alignment, float share, float middle)
    {
        TextQuad quad = Set("H", Plain with { Alignment = alignment }, 200, 100).Quads[0];

        // The share picks the letter's left edge, middle or right edge, which must meet the same
        // point of the 200 width.
        Assert.Equal(200f * share, quad.Pen.X + quad.Advance * share, 0.01f);
        Assert.Equal(middle, quad.Box.Center.Y, 0.2f);
    }

    [Fact]
    public void BestFitShrinksNoFurtherThanItMustAndKeepsWordsWhole()
    {
        TextStyle style = Plain with { MinSize = 8f, Wraps = true };
        TextLayout fitted = Set("CHAMPION", style, 80, 100);

        Assert.Equal("CHAMPION", Lines(fitted));
        // Ending just short of 80 shows that the size is the largest that fits, not merely a
        // smaller one.
        Assert.InRange(fitted.Quads[^1].Pen.X + fitted.Quads[^1].Advance, 79f, 80.1f);
        Assert.Equal(20f, Set("GO", style, 80, 100).Quads[0].Size);

        TextLayout cramped = Set("CHAMPION", style, 20, 10);
        // Shrinking stops at the smallest size even if the word still does not fit, and the layout
        // then reports the overflow.
        Assert.Equal((8f, true), (cramped.Quads[0].Size, cramped.Overflows));
    }

    [Fact]
    public void PairsAreKernedButATimerNeverChangesWidth()
    {
        Assert.True(Width("AV", Plain) < Width("A", Plain) + Width("V", Plain) - 0.5f);
        // Both times have the same number of digits and signs, so with fixed digits a narrow 1
        // takes as much room as a 0.
        Assert.Equal(Width("1:11.71", Plain with { FixedDigits = true }), Width("0:48.00", Plain with { FixedDigits = true }));

        static float Width(string text, TextStyle style) => Set(text, style).NaturalSize.X;
    }

    [Fact]
    public void BothWeightsCoverNamesSignsAndTheSeparatorsOfNumbers()
    {
        string wanted = "ŁódźÇğßȘΩμέγαЁжЇґ×’…→−≈≤≥▼•€₽□\u00A0\u202F";

        // The string is walked char by char, so a sign that needs two chars could not be added
        // here.
        Assert.DoesNotContain(wanted, letter => !Typeface.Inter.Regular.Has(letter) || !Typeface.Inter.Bold.Has(letter));
    }

    /// <summary>
    /// The default width is ample, so lines break only in tests that pass a narrower one.
    /// </summary>
    private static TextLayout Set(string text, TextStyle style, float width = 2000f, float height = 100f)
    {
        var layout = new TextLayout();
        layout.Set(text, style);
        layout.Arrange(Rect.Sized(0, 0, width, height));
        return layout;
    }

    /// <summary>
    /// Quads with the same pen height make a line, so a blank line leaves no trace: "a", a blank
    /// and "b" read as "a|b".
    /// </summary>
    private static string Lines(TextLayout layout) => string.Join(
        '|', layout.Quads.ToArray().GroupBy(quad => quad.Pen.Y).Select(line => string.Concat(line.Select(quad => quad.Letter.Character))));
}
