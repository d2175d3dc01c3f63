/*
 * Maps each styling word to a Category that holds all the screen needs for one entry: its item,
 * its controls, the part of the car's styling it edits, and delegates that fill the controls, wire
 * them and save a purchase. Build runs none of these delegates; they read the component's fields
 * later, when they are called. Values go from the saved styling into the controls, changes there
 * go to the On… handlers, and a purchase writes the controls' current values back and returns a
 * text describing it. A purchase saves whatever the controls show, so they must have been filled
 * first. The hood's style is the one choice kept in a field, hoodStyle, not in a control.
 */
namespace Plinthwick;

public sealed partial class UIStylingMono
{
    /// <summary>
    /// The category that each entry's word names, one arm to a word, so no two can answer to the same. Controls are read when
    /// used, as the checks ran just before.
    /// </summary>
    private Category Build(Enums.Styling word) => word switch
    {
        Enums.Styling.PaintBody => new(itemPaintBody, () => [colorPickerPaintBody, sliderPaintBodyGlossiness, sliderPaintBodyMetallic], InPaint: true,
            styling => styling.body,
            (styling, _) => (colorPickerPaintBody!.Color, sliderPaintBodyGlossiness!.Value, sliderPaintBodyMetallic!.Value) =
                (styling.body.LoadColor(), styling.body.LoadGlossiness(), styling.body.LoadMetallic()),
            () =>
            {
                // The ! only quiets the compiler, so a control used in an arm must also be in the
                // list that the arm's second argument returns. One used but not listed would throw
                // here if the scene lacked it.
                colorPickerPaintBody!.ColorChanged.Bind(OnPaintBodyColorChange);
                sliderPaintBodyGlossiness!.ValueChanged.Bind(OnPaintBodyGlossinessChange);
                sliderPaintBodyMetallic!.ValueChanged.Bind(OnPaintBodyMetallicChange);
            },
            styling =>
            {
                (Color color, float glossiness, float metallic) =
                    (colorPickerPaintBody!.Color, sliderPaintBodyGlossiness!.Value, sliderPaintBodyMetallic!.Value);
                // All three values were read before the first write, so whatever a save sets off,
                // the rest of the purchase and the returned text still describe the same paint.
                styling.body.SaveColor(color);
                styling.body.SaveGlossiness(glossiness);
                styling.body.SaveMetallic(metallic);
                return $"Purchased new body color: {color} and glossiness: {glossiness} and metallic: {metallic}";
            },
            PaintClip: true, "buy_paint", "body"),

        Enums.Styling.PaintHood => new(itemPaintHood, () => [colorPickerPaintHood, sliderPaintHoodGlossiness, sliderPaintHoodMetallic, btnHoodDefault, btnHoodCustom, btnHoodCarbon],
            InPaint: true,
            styling => styling.hood,
            (styling, _) => OnPaintHoodStyleChanged(hoodStyle = styling.hood.LoadStyle()),
            () =>
            {
                // A button passes on only its style. The purchase below saves hoodStyle, which
                // this arm itself assigns only when loading, so OnPaintHoodStyleChanged is what
                // must keep that field in step with the clicks.
                btnHoodDefault!.Clicked.Bind(() => OnPaintHoodStyleChanged(Enums.Hood.Default));
                btnHoodCustom!.Clicked.Bind(() => OnPaintHoodStyleChanged(Enums.Hood.Custom));
                btnHoodCarbon!.Clicked.Bind(() => OnPaintHoodStyleChanged(Enums.Hood.Carbon));
                colorPickerPaintHood!.ColorChanged.Bind(OnPaintHoodColorChange);
                sliderPaintHoodGlossiness!.ValueChanged.Bind(OnPaintHoodGlossinessChange);
                sliderPaintHoodMetallic!.ValueChanged.Bind(OnPaintHoodMetallicChange);
            },
            styling =>
            {
                (Color color, float glossiness, float metallic) =
                    (colorPickerPaintHood!.Color, sliderPaintHoodGlossiness!.Value, sliderPaintHoodMetallic!.Value);
                styling.hood.SaveStyle(hoodStyle);
                // The colour, glossiness and metallic belong to the custom style alone. Buying
                // Default or Carbon writes just the style, so the custom paint saved earlier is
                // still there when the player returns to Custom.
                if (hoodStyle == Enums.Hood.Custom)
                {
                    styling.hood.SaveCustomColor(color);
                    styling.hood.SaveCustomGlossiness(glossiness);
                    styling.hood.SaveCustomMetallic(metallic);
                }

                return $"Purchased new hood style with color: {color} and glossiness: {glossiness} and metallic: {metallic}";
            },
            PaintClip: true, "buy_paint", "hood"),

        Enums.Styling.PaintRims => new(itemPaintRims, () => [colorPickerPaintRims, sliderPaintRims], InPaint: true,
            styling => styling.wheels,
            (styling, _) => (colorPickerPaintRims!.Color, sliderPaintRims!.Value) = (styling.wheels.LoadRimsColor(), styling.wheels.LoadRimsMetallic()),
            () =>
            {
                colorPickerPaintRims!.ColorChanged.Bind(OnPaintRimsColorChange);
                // The rims' single slider is their metallic value, while the calipers' single
                // slider, in the next arm, is glossiness; the field names don't tell them apart.
                sliderPaintRims!.ValueChanged.Bind(OnPaintRimsMetallicChange);
            },
            styling =>
            {
                (Color color, float metallic) = (colorPickerPaintRims!.Color, sliderPaintRims!.Value);
                // Four arms edit styling.wheels: rim paint, caliper paint, rims with tires, and
                // stance. Each writes only its own values, so a purchase in one doesn't store what
                // is being tried in another.
                styling.wheels.SaveRimsColor(color);
                styling.wheels.SaveRimsMetallic(metallic);
                return $"Purchased new Rims color: {color} and metallic: {metallic}";
            },
            PaintClip: true, "buy_paint", "rims"),

        Enums.Styling.PaintCaliper => new(itemPaintCalipers, () => [colorPickerPaintCalipers, sliderPaintCalipers], InPaint: true,
            styling => styling.wheels,
            (styling, _) => (colorPickerPaintCalipers!.Color, sliderPaintCalipers!.Value) =
                (styling.wheels.LoadCalipersColor(), styling.wheels.LoadCalipersGlossiness()),
            () =>
            {
                colorPickerPaintCalipers!.ColorChanged.Bind(OnPaintCalipersColorChange);
                sliderPaintCalipers!.ValueChanged.Bind(OnPaintCalipersGlossinessChange);
            },
            styling =>
            {
                (Color color, float glossiness) = (colorPickerPaintCalipers!.Color, sliderPaintCalipers!.Value);
                styling.wheels.SaveCalipersColor(color);
                styling.wheels.SaveCalipersGlossiness(glossiness);
                return $"Purchased new Calipers color: {color} and glossiness: {glossiness}";
            },
            PaintClip: true, "buy_paint", "caliper"),

        Enums.Styling.Vinyls => new(itemVinyls, () => [scrollVinyls, colorPickerVinyls, sliderVinylsGlossiness], InPaint: false,
            styling => styling.vinyls,
            (styling, _) =>
            {
                // The saved number serves directly as the page index, so the pages must already
                // have been built by the wiring delegate below.
                scrollVinyls!.ChangePage(styling.vinyls.LoadVinyl());
                (colorPickerVinyls!.Color, sliderVinylsGlossiness!.Value) = (styling.vinyls.LoadColor(), styling.vinyls.LoadGlossiness());
            },
            () =>
            {
                scrollVinyls!.OnPageChange.Bind(OnVinylsChange);
                // Page n asks for the picture of vinyl n, from 0 to Count - 1. A vinyl without a
                // texture gives null and its page keeps the template's picture. The pictures are
                // drawn during this call, not when a page comes into view.
                StylingPictures.Build(scrollVinyls, VinylsAssets.Count, StylingPictures.Vinyl);
                colorPickerVinyls!.ColorChanged.Bind(OnVinylsColorChange);
                sliderVinylsGlossiness!.ValueChanged.Bind(OnVinylsGlossinessChange);
            },
            styling =>
            {
                (int vinyl, Color color, float glossiness) = (scrollVinyls!.value, colorPickerVinyls!.Color, sliderVinylsGlossiness!.Value);
                // The page number is stored as the vinyl's id, so changing the order of the
                // catalogue would change which vinyl an existing save means.
                styling.vinyls.SaveVinyl(vinyl);
                styling.vinyls.SaveColor(color);
                styling.vinyls.SaveGlossiness(glossiness);
                return $"Purchased new Vinyls color: {color} and glossiness: {glossiness}";
            },
            PaintClip: true, "buy", "vinyls"),

        Enums.Styling.Rims => new(itemRims, () => [scrollRims, sliderTires], InPaint: false,
            styling => styling.wheels,
            (styling, _) =>
            {
                scrollRims!.ChangePage(styling.wheels.LoadRims());
                sliderTires!.Value = styling.wheels.LoadTires();
            },
            () =>
            {
                scrollRims!.OnPageChange.Bind(OnRimsChange);
                // Each rim is drawn from its right-hand mesh and cached by that mesh, so rims
                // sharing a mesh share one picture and wiring again while the mesh lives draws
                // nothing new.
                StylingPictures.Build(scrollRims, WheelsAssets.RimsCount, StylingPictures.Rim);
                sliderTires!.ValueChanged.Bind(OnTiresChange);
                // The slider's value is a tire's index, so it must stop on whole numbers; the
                // purchase casts it to int, which would cut 2.9 down to 2.
                sliderTires.WholeNumbers = true;
                // Indices start at zero, so the last is one less than the count: with 5 tires the
                // slider ends at 4.
                sliderTires.MaxValue = WheelsAssets.TiresCount - 1;
            },
            styling =>
            {
                (int rims, int tires) = (scrollRims!.value, (int)sliderTires!.Value);
                styling.wheels.SaveRims(rims);
                styling.wheels.SaveTires(tires);
                return $"Purchased new rimsID : {rims} and tiresID: {tires}";
            },
            PaintClip: false, "buy", "rims"),

        Enums.Styling.Tint => new(itemTint, () => [colorPickerTint], InPaint: false,
            styling => styling.window,
            (styling, _) => colorPickerTint!.Color = styling.window.LoadColor(),
            () => colorPickerTint!.ColorChanged.Bind(OnTintColorChange),
            styling =>
            {
                // Read once, so the color saved and the color in the text are the same value.
                Color color = colorPickerTint!.Color;
                styling.window.SaveColor(color);
                return $"Purchased new window color: {color}";
            },
            PaintClip: true, "buy", "window"),

        // A glow that is off opens lit, or there would be nothing to see; closing puts it out again.
        Enums.Styling.Underglow => new(itemUnderglow, () => [sliderUnderglowHue, sliderUnderglowBrightness], InPaint: false,
            styling => styling.underglow,
            (styling, opening) =>
            {
                sliderUnderglowHue!.Value = styling.underglow.LoadHue();
                float brightness = styling.underglow.LoadBrightness();
                // A saved 0 gives 1 when opening is true and 0 when it is false; a saved 0.4 gives
                // 0.4 both times. Only the slider is raised here, the saved value is not touched.
                sliderUnderglowBrightness!.Value = opening && brightness == 0f ? 1f : brightness;
            },
            () =>
            {
                sliderUnderglowHue!.ValueChanged.Bind(OnUnderglowHueChange);
                sliderUnderglowBrightness!.ValueChanged.Bind(OnUnderglowBrightnessChange);
            },
            styling =>
            {
                (float hue, float brightness) = (sliderUnderglowHue!.Value, sliderUnderglowBrightness!.Value);
                styling.underglow.SaveHue(hue);
                // This stores the slider's value, so a glow that was off and opened lit is bought
                // at brightness 1 unless the player moves the slider.
                styling.underglow.SaveBrightness(brightness);
                return $"Purchased new underglow hue: {hue} and brightness: {brightness}";
            },
            PaintClip: false, "buy", "underglow"),

        Enums.Styling.Stance => new(itemStance, () => [sliderStanceCamber, sliderStanceHeight], InPaint: false,
            styling => styling.wheels,
            (styling, _) => (sliderStanceCamber!.Value, sliderStanceHeight!.Value) = (styling.wheels.LoadCamber(), styling.wheels.LoadHeight()),
            () =>
            {
                sliderStanceCamber!.ValueChanged.Bind(OnStanceCamberChange);
                sliderStanceHeight!.ValueChanged.Bind(OnStanceHeightChange);
            },
            styling =>
            {
                (float camber, float height) = (sliderStanceCamber!.Value, sliderStanceHeight!.Value);
                // Camber and height are stored exactly as the sliders give them, fractions
                // included, unlike the tire index.
                styling.wheels.SaveCamber(camber);
                styling.wheels.SaveHeight(height);
                return $"Purchased new wheels camber: {camber} and height: {height}";
            },
            PaintClip: false, "buy", "stance"),
        _ => throw new ArgumentOutOfRangeException(nameof(word), word, "Not a styling category."),
    };
}
