/*
 * Builds the settings window on the common frame of MoreScreens, with a graphics section above a
 * sound section. No setting is read or written here: Graphics and Sliders make the widgets and
 * attach the components that are given them, UIGraphicsToggle once and UISoundSlider once for each
 * volume.
 */
namespace Plinthwick.Content;

/// <summary>The graphics level as three choices, and the music and effects volumes.</summary>
public static class SettingsWindow
{
    private const float Width = 800f, Height = 500f;

    public static UIMenuWindow AddTo(Component parent)
    {
        (_, Image panel, UIMenuWindow menu) = MoreScreens.Frame(parent, "Settings", "SETTINGS", Width, Height);
        VerticalLayout column = panel.Column(gap: Theme.Gap).Inset(Theme.Margin * 1.5f, MoreScreens.Below, Theme.Margin * 1.5f, Theme.Margin * 1.5f);
        column.Section(Icon.Screen, "GRAPHICS");
        Graphics(column);
        // The column already spaces its children by one gap, so this box makes the distance
        // between the two sections three gaps.
        column.Box("Gap").Tall(Theme.Gap);
        column.Section(Icon.Sound, "SOUND");
        Sliders(column);
        return menu;
    }

    /// <summary>
    /// The component goes on the column's own scene object, not on the window, so the choices work
    /// with whatever column they are put in.
    /// </summary>
    public static UIGraphicsToggle Graphics(Component column)
    {
        // The levels are read back by index below, so the captions must stay in the order low,
        // medium, high.
        OptionWidgets.Choice[] levels = OptionWidgets.Choices(column, (null, "LOW"), (null, "MEDIUM"), (null, "HIGH"));
        return column.SceneObject.Add(new UIGraphicsToggle
        {
            toggleLow = levels[0].Toggle,
            toggleMedium = levels[1].Toggle,
            toggleHigh = levels[2].Toggle,
            panelLow = levels[0].Panel,
            panelMedium = levels[1].Panel,
            panelHigh = levels[2].Panel,
            textLow = Lettering(levels[0]),
            textMedium = Lettering(levels[1]),
            textHigh = Lettering(levels[2]),
        });
    }

    /// <summary>Music, then effects, each a caption over a slider.</summary>
    public static void Sliders(Component column)
    {
        foreach ((string name, Core.Enums.SoundType type) in (ReadOnlySpan<(string, Core.Enums.SoundType)>)[("MUSIC", Core.Enums.SoundType.Music), ("EFFECTS", Core.Enums.SoundType.SFX)])
        {
            Slider slider = column.NamedSlider(name, 1f);
            // The type ties each slider to its own volume.
            slider.SceneObject.Add(new UISoundSlider { slider = slider, type = type });
        }
    }

    /// <summary>
    /// Takes the first label found under the choice's panel.
    /// </summary>
    private static Label Lettering(OptionWidgets.Choice choice) => choice.Panel.SceneObject.GetInChildren<Label>()!;
}
