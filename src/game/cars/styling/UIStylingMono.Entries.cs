/*
 * Gives each of the nine styling categories the same five public steps: wire, check controls,
 * update the menu button, open or close, and keep a purchase. Each step looks its category up
 * through Of and hands it to the shared method that does the work. Initialize must run first,
 * because it binds the item's show, hide and price buttons to the Set and Purchased steps. A new
 * category needs all five here, plus its calls in Initialize and CheckAvailablility and its entry
 * in items.
 */
namespace Plinthwick;

/// <summary>Each category's named steps, every one a door into the shared shape of a category.</summary>
public sealed partial class UIStylingMono
{
    /// <summary>
    /// Hands over SetPaintBody for the show and hide buttons and OnPaintBodyPurchased for after
    /// payment. If a control is dead, Wire stops before binding any of them.
    /// </summary>
    public void PaintBodyInitialize() => Wire(Of(Enums.Styling.PaintBody), SetPaintBody, OnPaintBodyPurchased);

    /// <summary>
    /// A false result also logs a warning, and a control that was never assigned counts as dead.
    /// </summary>
    public bool IsPaintBodySetted() => IsSetted(Of(Enums.Styling.PaintBody));

    /// <summary>
    /// Not a pure query: it also shows or hides the category's menu button, which is what
    /// CheckAvailablility calls it for. Without a car the button is hidden.
    /// </summary>
    public bool IsPaintBodyAvailable() => SetAvailable(Of(Enums.Styling.PaintBody));

    /// <summary>
    /// Called with true by the show button and with false by the hide button or a back press.
    /// </summary>
    public void SetPaintBody(bool value) => Turn(Of(Enums.Styling.PaintBody), value);

    /// <summary>
    /// Takes no money itself; Item.Buy charges first and passes this on as the callback.
    /// </summary>
    public void OnPaintBodyPurchased() => Purchased(Of(Enums.Styling.PaintBody));

    public void PaintHoodInitialize() => Wire(Of(Enums.Styling.PaintHood), SetPaintHood, OnPaintHoodPurchased);

    public bool IsPaintHoodSetted() => IsSetted(Of(Enums.Styling.PaintHood));

    public bool IsPaintHoodAvailable() => SetAvailable(Of(Enums.Styling.PaintHood));

    public void SetPaintHood(bool value) => Turn(Of(Enums.Styling.PaintHood), value);

    /// <summary>
    /// The style kept is hoodStyle, as last set by OnPaintHoodStyleChanged.
    /// </summary>
    public void OnPaintHoodPurchased() => Purchased(Of(Enums.Styling.PaintHood));

    public void PaintRimsInitialize() => Wire(Of(Enums.Styling.PaintRims), SetPaintRims, OnPaintRimsPurchased);

    public bool IsPaintRimsSetted() => IsSetted(Of(Enums.Styling.PaintRims));

    public bool IsPaintRimsAvailable() => SetAvailable(Of(Enums.Styling.PaintRims));

    public void SetPaintRims(bool value) => Turn(Of(Enums.Styling.PaintRims), value);

    public void OnPaintRimsPurchased() => Purchased(Of(Enums.Styling.PaintRims));

    public void PaintCalipersInitialize() => Wire(Of(Enums.Styling.PaintCaliper), SetPaintCalipers, OnPaintCalipersPurchased);

    public bool IsPaintCalipersSetted() => IsSetted(Of(Enums.Styling.PaintCaliper));

    public bool IsPaintCalipersAvailable() => SetAvailable(Of(Enums.Styling.PaintCaliper));

    public void SetPaintCalipers(bool value) => Turn(Of(Enums.Styling.PaintCaliper), value);

    public void OnPaintCalipersPurchased() => Purchased(Of(Enums.Styling.PaintCaliper));

    public void VinylsInitialize() => Wire(Of(Enums.Styling.Vinyls), SetVinyls, OnVinylsPurchased);

    public bool IsVinylsSetted() => IsSetted(Of(Enums.Styling.Vinyls));

    public bool IsVinylsAvailable() => SetAvailable(Of(Enums.Styling.Vinyls));

    public void SetVinyls(bool value) => Turn(Of(Enums.Styling.Vinyls), value);

    public void OnVinylsPurchased() => Purchased(Of(Enums.Styling.Vinyls));

    /// <summary>
    /// Covers rims and tyres together, so they share one button, one price and one purchase.
    /// </summary>
    public void RimsInitialize() => Wire(Of(Enums.Styling.Rims), SetRims, OnRimsPurchased);

    public bool IsRimsSetted() => IsSetted(Of(Enums.Styling.Rims));

    public bool IsRimsAvailable() => SetAvailable(Of(Enums.Styling.Rims));

    public void SetRims(bool value) => Turn(Of(Enums.Styling.Rims), value);

    public void OnRimsPurchased() => Purchased(Of(Enums.Styling.Rims));

    public void TintInitialize() => Wire(Of(Enums.Styling.Tint), SetTint, OnTintPurchased);

    public bool IsTintSetted() => IsSetted(Of(Enums.Styling.Tint));

    public bool IsTintAvailable() => SetAvailable(Of(Enums.Styling.Tint));

    public void SetTint(bool value) => Turn(Of(Enums.Styling.Tint), value);

    public void OnTintPurchased() => Purchased(Of(Enums.Styling.Tint));

    /// <summary>
    /// The first lookup builds the category and later ones reuse it, so wiring again works on the
    /// same record.
    /// </summary>
    public void UnderglowInitialize() => Wire(Of(Enums.Styling.Underglow), SetUnderglow, OnUnderglowPurchased);

    public bool IsUnderglowSetted() => IsSetted(Of(Enums.Styling.Underglow));

    public bool IsUnderglowAvailable() => SetAvailable(Of(Enums.Styling.Underglow));

    public void SetUnderglow(bool value) => Turn(Of(Enums.Styling.Underglow), value);

    public void OnUnderglowPurchased() => Purchased(Of(Enums.Styling.Underglow));

    /// <summary>
    /// Each category checks its own controls, so a dead stance slider leaves the others wired.
    /// </summary>
    public void StanceInitialize() => Wire(Of(Enums.Styling.Stance), SetStance, OnStancePurchased);

    public bool IsStanceSetted() => IsSetted(Of(Enums.Styling.Stance));

    public bool IsStanceAvailable() => SetAvailable(Of(Enums.Styling.Stance));

    /// <summary>
    /// Without a car the panels and the camera still move; only loading the controls is skipped.
    /// </summary>
    public void SetStance(bool value) => Turn(Of(Enums.Styling.Stance), value);

    public void OnStancePurchased() => Purchased(Of(Enums.Styling.Stance));
}
