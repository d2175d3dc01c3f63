/*
 * Applies each control's new value to the car on the stand, so a look can be judged before it is
 * paid for. Most handlers pass a setter and a log text to Preview, which does nothing while a
 * control of the category is dead, and skips only the setter when there is no car. Nothing is
 * saved here; that waits for Purchased. The hood style and vinyl handlers do more: they also drive
 * other controls of their category, whose change events can lead back into the handlers above
 * them.
 */
namespace Plinthwick;

/// <summary>What each control previews on the car as it moves.</summary>
public sealed partial class UIStylingMono
{
    /// <summary>
    /// The lambda is static and receives the colour as v, so it captures nothing and a drag across
    /// the picker allocates no closure per event.
    /// </summary>
    public void OnPaintBodyColorChange(Color value) =>
        Preview(Of(Enums.Styling.PaintBody), value, static (styling, v) => styling.body.SetColor(v), "Body color changed to ");

    public void OnPaintBodyGlossinessChange(float value) =>
        Preview(Of(Enums.Styling.PaintBody), value, static (styling, v) => styling.body.SetGlossiness(v), "Body glossiness changed to ");

    /// <summary>
    /// Colour, glossiness and metallic share one category, so one dead control among those it lists
    /// stops all three previews.
    /// </summary>
    public void OnPaintBodyMetallicChange(float value) =>
        Preview(Of(Enums.Styling.PaintBody), value, static (styling, v) => styling.body.SetMetallic(v), "Body metallic changed to ");

    /// <summary>
    /// Sets the custom hood's own colour, apart from the body's; OnPaintHoodStyleChanged hides this
    /// picker for the other styles.
    /// </summary>
    public void OnPaintHoodColorChange(Color value) =>
        Preview(Of(Enums.Styling.PaintHood), value, static (styling, v) => styling.hood.SetCustomColor(v), "Hood custom color changed to ");

    public void OnPaintHoodGlossinessChange(float value) =>
        Preview(Of(Enums.Styling.PaintHood), value, static (styling, v) => styling.hood.SetCustomGlossiness(v), "Hood custom glossiness changed to ");

    public void OnPaintHoodMetallicChange(float value) =>
        Preview(Of(Enums.Styling.PaintHood), value, static (styling, v) => styling.hood.SetCustomMetallic(v), "Hood custom metallic changed to ");

    /// <summary>
    /// PaintRims is a category apart from Rims, with its own item and price, though both act on
    /// styling.wheels.
    /// </summary>
    public void OnPaintRimsColorChange(Color value) =>
        Preview(Of(Enums.Styling.PaintRims), value, static (styling, v) => styling.wheels.SetRimsColor(v), "Rims color changed to ");

    public void OnPaintRimsMetallicChange(float value) =>
        Preview(Of(Enums.Styling.PaintRims), value, static (styling, v) => styling.wheels.SetRimsMetallic(v), "Rims metallic changed to ");

    public void OnPaintCalipersColorChange(Color value) =>
        Preview(Of(Enums.Styling.PaintCaliper), value, static (styling, v) => styling.wheels.SetCalipersColor(v), "Calipers color changed to ");

    public void OnPaintCalipersGlossinessChange(float value) =>
        Preview(Of(Enums.Styling.PaintCaliper), value, static (styling, v) => styling.wheels.SetCalipersGlossiness(v), "Calipers glossiness changed to ");

    public void OnVinylsColorChange(Color value) =>
        Preview(Of(Enums.Styling.Vinyls), value, static (styling, v) => styling.vinyls.SetColor(v), "Vinyls color changed to ");

    public void OnVinylsGlossinessChange(float value) =>
        Preview(Of(Enums.Styling.Vinyls), value, static (styling, v) => styling.vinyls.SetGlossiness(v), "Vinyls glossiness changed to ");

    /// <summary>
    /// The page number goes to the car unchanged as the rims' index. Tyres preview through this
    /// same category.
    /// </summary>
    public void OnRimsChange(int page) =>
        Preview(Of(Enums.Styling.Rims), page, static (styling, v) => styling.wheels.SetRims(v), "RimsID changed to ");

    /// <summary>The slider runs in whole steps; a stray fraction still picks the set below.</summary>
    public void OnTiresChange(float value) =>
        Preview(Of(Enums.Styling.Rims), (int)value, static (styling, v) => styling.wheels.SetTires(v), "TiresID changed to ");

    public void OnTintColorChange(Color value) =>
        Preview(Of(Enums.Styling.Tint), value, static (styling, v) => styling.window.SetColor(v), "Window color changed to ");

    /// <summary>
    /// Underglow has no colour picker: this slider sets the hue and the next handler the
    /// brightness, each leaving the other to its own setter.
    /// </summary>
    public void OnUnderglowHueChange(float value) =>
        Preview(Of(Enums.Styling.Underglow), value, static (styling, v) => styling.underglow.SetHue(v), "Underglow hue changed to ");

    public void OnUnderglowBrightnessChange(float value) =>
        Preview(Of(Enums.Styling.Underglow), value, static (styling, v) => styling.underglow.SetBrightness(v), "Underglow brightness changed to ");

    public void OnStanceCamberChange(float value) =>
        Preview(Of(Enums.Styling.Stance), value, static (styling, v) => styling.wheels.SetCamber(v), "Wheels camber changed to ");

    public void OnStanceHeightChange(float value) =>
        Preview(Of(Enums.Styling.Stance), value, static (styling, v) => styling.wheels.SetHeight(v), "Wheels height changed to ");

    /// <summary>Only a custom hood takes a colour of its own, and the style in use has no button to press.</summary>
    public void OnPaintHoodStyleChanged(Enums.Hood style)
    {
        // Guards the null-forgiving accesses below; on failure hoodStyle, too, stays as it was.
        if (!IsPaintHoodSetted()) return;
        // Recorded even without a car, since only the next call depends on one.
        hoodStyle = style;
        Styling?.hood.SetStyle(style);
        bool custom = style == Enums.Hood.Custom;
        // The cast gives the picker and the sliders a common element type, so one loop can show or
        // hide them all.
        foreach (Component control in (Component[])[colorPickerPaintHood!, sliderPaintHoodGlossiness!, sliderPaintHoodMetallic!])
        {
            control.SceneObject.IsActive = custom;
        }

        // With Carbon in use, for example, Default and Custom can be pressed, Carbon cannot, and
        // the three custom controls are hidden.
        btnHoodDefault!.Interactable = style != Enums.Hood.Default;
        btnHoodCustom!.Interactable = style != Enums.Hood.Custom;
        btnHoodCarbon!.Interactable = style != Enums.Hood.Carbon;
        // Runs after SetStyle, so change events raised by these assignments reach a hood that is
        // already custom. Custom values tried earlier but not bought are replaced by the loaded
        // ones.
        if (custom && Styling is { } styling)
        {
            colorPickerPaintHood!.Color = styling.hood.LoadCustomColor();
            sliderPaintHoodGlossiness!.Value = styling.hood.LoadCustomGlossiness();
            sliderPaintHoodMetallic!.Value = styling.hood.LoadCustomMetallic();
        }

        Log.Info("Hood style changed to " + style);
    }

    /// <summary>Each vinyl starts white; one with colours of its own offers no picker.</summary>
    public void OnVinylsChange(int page)
    {
        if (!IsVinylsSetted()) return;
        Styling?.vinyls.SetVinyl(page);
        // Must follow SetVinyl, so that the white sent on by OnVinylsColorChange lands on the new
        // vinyl and not on the one being replaced.
        colorPickerVinyls!.Color = Color.White;
        // A page without an asset leaves the picker shown or hidden as it was.
        if (VinylsAssets.Get(page) is { } vinyl) colorPickerVinyls.SceneObject.IsActive = !vinyl.isStaticColor;
        Log.Info("VinylID changed to " + page);
    }
}
