/*
 * Fills in the items and control fields of a UIStylingMono that the styling screen has already
 * made, and that it adds to the window only afterwards. For each category, Open puts a button in a
 * bar, sets the camera and builds a closed panel, then hands back that panel's row, into which the
 * lines after it put the pickers, sliders and page views. Body, hood, rim paint and calipers have
 * their buttons in the paint bar, the other five in the main one.
 */
namespace Plinthwick.Content;

/// <summary>The nine categories: each one's button, camera, panel and controls.</summary>
internal static class StylingCategories
{
    private const float PickerWidth = 380f;

    public static void AddTo(Component window, UIStylingMono styling, Component main, Component paint)
    {
        // One variable serves each category in turn, so a control must be made before the next
        // Open, or it lands in the wrong panel.
        HorizontalLayout controls;

        controls = Open(window, styling.itemPaintBody, paint, Icon.PaintBody, "BODY", StylingViews.Body);
        styling.colorPickerPaintBody = Picker(controls);
        VerticalLayout body = Settings(controls);
        (styling.sliderPaintBodyGlossiness, styling.sliderPaintBodyMetallic) = (body.Setting("GLOSS"), body.Setting("METALLIC"));

        controls = Open(window, styling.itemPaintHood, paint, Icon.PaintHood, "HOOD", StylingViews.Hood);
        VerticalLayout styles = controls.Column().Wide(330);
        styles.Caption("FINISH");
        (styling.btnHoodDefault, styling.btnHoodCustom, styling.btnHoodCarbon) =
            (styles.ChoiceButton("BODY PAINT").Tall(56), styles.ChoiceButton("OWN PAINT").Tall(56), styles.ChoiceButton("CARBON").Tall(56));
        styling.colorPickerPaintHood = Picker(controls);
        VerticalLayout hood = Settings(controls);
        (styling.sliderPaintHoodGlossiness, styling.sliderPaintHoodMetallic) = (hood.Setting("GLOSS"), hood.Setting("METALLIC"));

        controls = Open(window, styling.itemPaintRims, paint, Icon.PaintRims, "RIMS", StylingViews.Wheel);
        styling.colorPickerPaintRims = Picker(controls);
        styling.sliderPaintRims = Settings(controls).Setting("METALLIC");

        controls = Open(window, styling.itemPaintCalipers, paint, Icon.PaintCaliper, "CALIPERS", StylingViews.Wheel);
        styling.colorPickerPaintCalipers = Picker(controls);
        styling.sliderPaintCalipers = Settings(controls).Setting("GLOSS");

        controls = Open(window, styling.itemVinyls, main, Icon.Vinyls, "VINYLS", StylingViews.Vinyls);
        // Five pages of 140 take 700 of the 760; with the picker's 380, the slider gets what is
        // left of the panel's 1480 after gaps and padding.
        styling.scrollVinyls = controls.Box("Vinyls").Wide(760).PictureViews("Vinyl pages", new Vector2(140f, 100f));
        styling.colorPickerVinyls = Picker(controls);
        styling.sliderVinylsGlossiness = Settings(controls).Setting("GLOSS");

        // This panel has the same name as the rim paint's under the same window, so tell the two
        // apart by their items.
        controls = Open(window, styling.itemRims, main, Icon.Rims, "RIMS", StylingViews.Wheel);
        styling.scrollRims = controls.Box("Rims").Wide(800).PictureViews("Rim pages", new Vector2(146f, 146f));
        styling.sliderTires = Settings(controls).Setting("TYRES");

        controls = Open(window, styling.itemTint, main, Icon.Tint, "TINT", StylingViews.Glass);
        styling.colorPickerTint = Picker(controls);
        // The slider is kept by the picker, not by the screen, so the picker has to be made first.
        styling.colorPickerTint.AlphaSlider = Settings(controls).Setting("SHADE");

        controls = Open(window, styling.itemUnderglow, main, Icon.Underglow, "UNDERGLOW", StylingViews.Underglow);
        VerticalLayout glow = Settings(controls);
        (styling.sliderUnderglowHue, styling.sliderUnderglowBrightness) = (glow.HueSetting("COLOUR"), glow.Setting("BRIGHTNESS"));

        controls = Open(window, styling.itemStance, main, Icon.Stance, "STANCE", StylingViews.Stance);
        VerticalLayout stance = Settings(controls);
        (styling.sliderStanceCamber, styling.sliderStanceHeight) = (stance.Setting("CAMBER"), stance.Setting("RIDE HEIGHT"));
    }

    /// <summary>The category's button in its bar, its camera and its panel; returns the row for its controls.</summary>
    private static HorizontalLayout Open(Component window, UIStylingMono.Item item, Component bar, Icon icon, string name, CameraView view)
    {
        item.btnShow = bar.Category(icon, name);
        item.m_cam = view;
        // CategoryPanel also writes the price button, the close button and the group into the
        // item.
        return StylingControls.CategoryPanel(window, item, icon, name).Controls;
    }

    private static ColorPicker Picker(Component row) => row.ColorPicker(Color.White).Wide(PickerWidth);

    /// <summary>
    /// Flexible, so the sliders share whatever width the fixed controls before them leave.
    /// </summary>
    private static VerticalLayout Settings(Component row) => row.Column(gap: Theme.Gap).Flexible();
}
