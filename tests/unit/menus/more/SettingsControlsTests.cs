/*
 * Checks the three graphics choices and the two volume sliders against the saved settings, in both
 * directions. Each fact hands the name of a static method to Fresh.Run, and that method holds the
 * real test: it starts a PlayerGame, saves values, builds the widgets in code and runs frames
 * before reading them. Later steps build on the state and the emptied log that earlier ones leave,
 * so their order matters.
 */
using GameToggle = Plinthwick.UI.Toggle;
using GameToggleGroup = Plinthwick.UI.ToggleGroup;
using Graphics = Plinthwick.Core.Enums.Graphics;

namespace Plinthwick.Tests;

/// <summary>The graphics choices and the volume sliders follow the saved settings both ways, and never echo a change back.</summary>
public sealed class SettingsControlsTests
{
    /// <summary>
    /// Looks compares label colours with these by equality, so any other shade reads as " ?".
    /// </summary>
    private static readonly Color Cyan = new(0f, 1f, 1f, 1f), White = new(1f, 1f, 1f, 1f);

    [Fact]
    public void The_saved_level_is_the_one_on_and_a_change_anywhere_moves_the_choice() => Fresh.Run(typeof(SettingsControlsTests), nameof(GraphicsLevels));

    [Fact]
    public void A_slider_applies_its_own_volume_and_follows_changes_made_elsewhere_without_calling_back() =>
        Fresh.Run(typeof(SettingsControlsTests), nameof(Volumes));

    internal static void GraphicsLevels()
    {
        using var game = new PlayerGame();
        // Saved before the widgets exist, so the first comparison shows that they pick up the
        // stored level when they start.
        Core.settings.SetGraphics(Graphics.Medium);
        UIGraphicsToggle toggles = Toggles();
        game.Host.RunFrames();
        Assert.Equal(["off dim white", "on lit cyan", "off dim white"], Looks(toggles));

        // Choosing the saved level again changes nothing but the looks.
        int quality = Quality.Level;
        toggles.ChangeGraphics(Graphics.Medium, true);
        Assert.Equal((Graphics.Medium, quality), (Core.settings.graphics, Quality.Level));

        // Another screen's change turns the matching choice on, the others off; None turns nothing on.
        GameSettings.settings.OnQualityChangedEvent(Graphics.High);
        Assert.Equal(["off dim white", "off dim white", "on lit cyan"], Looks(toggles));
        // High is on at this point and must stay on: None leaves the three looks as they were and
        // is reported by a warning.
        GameSettings.settings.OnQualityChangedEvent(Graphics.None);
        Assert.Equal(["off dim white", "off dim white", "on lit cyan"], Looks(toggles));
        Assert.Contains("OnQualityChanged in UIGraphicsToggle", game.TakeLog(LogLevel.Warning));

        // Sets the widget itself, so the change has to travel from the toggle to the settings.
        // High, lit until now, must go dim although nothing here touches it.
        toggles.toggleLow!.isOn = true;
        game.Host.RunFrames(5);
        Assert.Equal(Graphics.Low, Core.settings.graphics);
        Assert.Equal(["on lit cyan", "off dim white", "off dim white"], Looks(toggles));
        game.TakeLog(LogLevel.Warning);
    }

    internal static void Volumes()
    {
        using var game = new PlayerGame();
        Core.settings.SetMusic(0.4f);
        Core.settings.SetSFX(0.8f);
        (UISoundSlider music, UISoundSlider effects) = (Slider(Core.Enums.SoundType.Music), Slider(Core.Enums.SoundType.SFX));
        game.Host.RunFrames();
        Assert.Equal((0.4f, 0.8f), (music.slider!.Value, effects.slider!.Value));
        // Empties the log of what the setup wrote, because the next check compares the whole list
        // of warnings.
        game.TakeLog(LogLevel.Warning);

        // Dragging applies and saves the level; the slider hears of it once.
        music.slider.Value = 0.25f;
        Assert.Equal((0.25f, 0.8f), (Core.settings.music, Core.settings.sfx));
        // Two sliders exist but one UISoundSlider entry is expected, so the effects slider must
        // stay silent on a music change. A value echoed back would lengthen the list.
        Assert.Equal(["OnAudioChanged in UISoundSlider", "OnAudioChanged in Core"], game.TakeLog(LogLevel.Warning));

        // A change made elsewhere moves only the sliders of its kind, and none of them applies it a second time.
        GameSettings.settings.SetSFX(0.1f);
        // Music keeps the 0.25 it was dragged to, while effects goes from 0.8 to 0.1.
        Assert.Equal((0.25f, 0.1f), (music.slider.Value, effects.slider.Value));
        Assert.Equal(["OnAudioChanged in UISoundSlider", "OnAudioChanged in Core"], game.TakeLog(LogLevel.Warning));
    }

    /// <summary>
    /// Turns each choice into a phrase, ordered low, medium, high, so one array comparison covers
    /// toggle, panel and label. A toggle that is off, with alpha 0.5 and a white label, gives "off
    /// dim white"; an unexpected alpha or colour gives " ?", which no expected phrase contains.
    /// </summary>
    private static string[] Looks(UIGraphicsToggle toggles) =>
    [
        .. new[] { (toggles.toggleLow!, toggles.panelLow!, toggles.textLow!), (toggles.toggleMedium!, toggles.panelMedium!, toggles.textMedium!), (toggles.toggleHigh!, toggles.panelHigh!, toggles.textHigh!) }
            .Select(choice => (choice.Item1.isOn ? "on" : "off") + (choice.Item2.Alpha == 1f ? " lit" : choice.Item2.Alpha == 0.5f ? " dim" : " ?")
                + (choice.Item3.Color == Cyan ? " cyan" : choice.Item3.Color == White ? " white" : " ?")),
    ];

    private static UIGraphicsToggle Toggles()
    {
        SceneObject root = SceneObject.Create("Graphics", new RectTransform());
        GameToggleGroup group = root.Add<GameToggleGroup>();
        (GameToggle, CanvasGroup, Label) Choice(string name)
        {
            SceneObject choice = root.AddChild(name, new RectTransform());
            // The shared group ties the three toggles together. The panel sits on the choice
            // itself and the label on a child of it.
            return (choice.Add(new GameToggle { m_Group = group }), choice.Add<CanvasGroup>(), choice.AddChild("Text", new RectTransform()).Add<Label>());
        }

        ((GameToggle lowToggle, CanvasGroup lowPanel, Label lowText), (GameToggle mediumToggle, CanvasGroup mediumPanel, Label mediumText), (GameToggle highToggle, CanvasGroup highPanel, Label highText)) =
            (Choice("Low"), Choice("Medium"), Choice("High"));
        // Added last, with its references already filled in, so the component never starts without
        // its widgets.
        return root.Add(new UIGraphicsToggle
        {
            toggleLow = lowToggle,
            toggleMedium = mediumToggle,
            toggleHigh = highToggle,
            panelLow = lowPanel,
            panelMedium = mediumPanel,
            panelHigh = highPanel,
            textLow = lowText,
            textMedium = mediumText,
            textHigh = highText,
        });
    }

    private static UISoundSlider Slider(Core.Enums.SoundType type)
    {
        SceneObject root = SceneObject.Create("Slider " + type, new RectTransform());
        // The inner Add runs first, so the slider is on the object before the component that uses
        // it. The range of 0 to 1 lets slider values be compared with volumes unscaled.
        return root.Add(new UISoundSlider { slider = root.Add(new Slider { MinValue = 0f, MaxValue = 1f }), type = type });
    }
}
