using static Plinthwick.Content.Figure;

namespace Plinthwick.Content;

/// <summary>What widgets are drawn on. All but the panel, the switches and the hues are white, to be tinted.</summary>
public enum Plate
{
    Panel,

    /// <summary>A box with two corners cut off.</summary>
    Card,
    CardEdge,

    /// <summary>A leaning box with a sheen, for things about as tall as a button.</summary>
    Slant,
    SlantEdge,

    /// <summary>Lights a slant up from below, leaving its text readable.</summary>
    SlantGlow,

    /// <summary>A leaning box for things as thin as a slider's track.</summary>
    Bar,
    Disc,
    Ring,
    SwitchOff,
    SwitchOn,

    /// <summary>The colour circle, from the bottom up.</summary>
    Hues,

    /// <summary>Fades out to the right.</summary>
    Fade,
}

public static class Plates
{
    // Pixel for pixel on a 4K screen.
    private const float PixelsPerUnit = 2f;

    public static Atlas.Entry Draw(Plate plate)
    {
        (Picture picture, float sides, float ends) = plate switch
        {
            Plate.Panel => (Panel(), 72, 72),
            Plate.Card => (Sheet(40, 40).Fill(Chamfered(40, 12), Color.White), 16, 16),
            Plate.CardEdge => (Sheet(40, 40).Fill(Chamfered(40, 12).Outline(2), Color.White), 16, 16),
            Plate.Slant => (Control().Fill(Leaning(Theme.ControlHeight), Ink.Vertical(20, -28, Color.White, Color.Grey(0.78f))), 16, 0),
            Plate.SlantEdge => (Control().Fill(Leaning(Theme.ControlHeight).Outline(2), Color.White), 16, 0),
            Plate.SlantGlow => (SlantGlow(), 16, 0),
            Plate.SwitchOff => (Switch(Theme.Surface, Theme.MutedText, knobX: -16), 0, 0),
            Plate.SwitchOn => (Switch(Theme.Accent, Theme.TextOnAccent, knobX: 16), 0, 0),
            Plate.Hues => (Sheet(4, 96).Fill(point => Color.FromHsv(point.Y / 96 + 0.5f, 1, 1)), 0, 0),
            Plate.Bar => (Sheet(40, 16).Fill(Leaning(16), Color.White), 5, 0),
            Plate.Disc => (Sheet(64, 64).Fill(Circle(31), Color.White), 0, 0),
            Plate.Ring => (Sheet(128, 128).Fill(Ring(63, 12), Color.White), 0, 0),
            _ => (Sheet(64, 4).Fill(point => Color.White.WithAlpha(Maths.SmoothStep(32, -32, point.X))), 0f, 0f),
        };
        return new Atlas.Entry($"{nameof(Plate)}{plate}", picture, new Vector4(sides, ends, sides, ends));
    }

    private static Picture Panel()
    {
        Figure shape = Chamfered(160, 36);
        Figure corners = Box(68, 68).At(-46, 46).Around(2);
        return Sheet(160, 160)
            .Fill(shape, Theme.Panel)
            .Fill(shape.Outline(2), Theme.Line.WithAlpha(0.55f))
            .Fill(shape.Outline(4) & corners, Theme.Accent);
    }

    private static Picture SlantGlow()
    {
        Figure shape = Leaning(Theme.ControlHeight);
        return Control()
            .Fill(shape, Ink.Vertical(28, -28, Color.Grey(1, 0.08f), Color.Grey(1, 0.42f)))
            .Fill(shape.Outline(2) | (shape - Above(-23)), Color.White);
    }

    private static Picture Switch(Color track, Color knob, float knobX) =>
        Sheet(80, 36).Fill(Box(70, 34, 3).Slanted(Font.Lean), track).Fill(Box(28, 24, 2).Slanted(Font.Lean).At(knobX, 0), knob);

    private static Picture Control() => Sheet(40, Theme.ControlHeight);

    private static Picture Sheet(float width, float height) => Picture.Centered(width, height, PixelsPerUnit);

    private static Figure Leaning(float height) => Box(39 - height * Font.Lean, height).Slanted(Font.Lean);

    private static Figure Chamfered(float side, float cut)
    {
        float half = side / 2;
        return Polygon((-half, -half), (-half, half - cut), (cut - half, half), (half, half), (half, cut - half), (half - cut, -half));
    }
}
