namespace Plinthwick;

/// <summary>
/// The fuel display: canisters held and the refill, or the endless-fuel countdown. It also flies a spent canister away,
/// and lets the screen that spent it go on when the flight ends.
/// </summary>
public sealed class UICanisterMono : Component
{
    public Label? text;
    public MaskValue? maskValue;
    public Image? imageAnimation;
}
