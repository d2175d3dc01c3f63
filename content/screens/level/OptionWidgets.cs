using GameToggle = Plinthwick.UI.Toggle;
using GameToggleGroup = Plinthwick.UI.ToggleGroup;

namespace Plinthwick.Content;

/// <summary>The driving options' own switches, which answer while the game is paused: choices in a row, and on-off lines.</summary>
internal static class OptionWidgets
{
    /// <summary>One choice of a row of which exactly one is on; its panel and icon light up while it is the one.</summary>
    public readonly record struct Choice(GameToggle Toggle, CanvasGroup Panel, Image? Icon);

    public static Choice[] Choices(Component parent, params (Icon? Icon, string Text)[] options)
    {
        HorizontalLayout row = parent.Row(gap: 6);
        GameToggleGroup group = row.SceneObject.Add<GameToggleGroup>();
        return [.. options.Select(option =>
        {
            Image plate = row.Backing(Plate.Slant, Color.White).Solid(option.Text).Flexible();
            CanvasGroup panel = plate.SceneObject.Add<CanvasGroup>();
            Image glow = plate.Backing(Plate.SlantGlow, Theme.Accent);
            HorizontalLayout lettering = plate.Row(gap: 8).Padded(Theme.Gap / 2, 0);
            lettering.Alignment = new Vector2(0.5f);
            Image? icon = option.Icon is { } drawn ? lettering.Glyph(drawn).Wide(26) : null;
            lettering.Heading(option.Text, Theme.CaptionSize).Centered();
            GameToggle toggle = plate.SceneObject.Add(Tinted(new GameToggle { m_Group = group, graphic = glow }, plate));
            return new Choice(toggle, panel, icon);
        })];
    }

    /// <summary>A line with a name, a status and a switch at its end.</summary>
    public static (GameToggle Toggle, Label Name, Label Status, CanvasGroup Canvas) Switch(Component parent, string name)
    {
        HorizontalLayout row = parent.Row(44, Theme.Gap);
        CanvasGroup canvas = row.SceneObject.Add<CanvasGroup>();
        Label label = row.Heading(name, Theme.BodySize).Flexible().Aligned(TextAlignment.Left);
        Label status = row.Caption("").Wide(56).Aligned(TextAlignment.Right);
        Image area = row.TouchArea(name + " switch").Wide(80);
        Image off = area.Backing(Plate.SwitchOff, Color.White).Pin(Anchor.Center, 80, 36);
        Image on = area.Backing(Plate.SwitchOn, Color.White).Pin(Anchor.Center, 80, 36);
        GameToggle toggle = area.SceneObject.Add(Tinted(new GameToggle { graphic = on }, off));
        return (toggle, label, status, canvas);
    }

    private static GameToggle Tinted(GameToggle toggle, Image plate)
    {
        toggle.TargetGraphic = plate;
        (toggle.NormalTint, toggle.HoverTint, toggle.PressedTint) = (Theme.Surface, Color.Lerp(Theme.Surface, Color.White, 0.2f), Theme.Surface.Scaled(0.75f));
        toggle.PressScale = 0.96f;
        return toggle;
    }
}
