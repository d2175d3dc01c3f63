namespace Plinthwick.Content;

/// <summary>The game's layers. The game finds them by these names.</summary>
public enum Layer
{
    Default,
    Car,

    /// <summary>Debris, which costs a car no health and which wheels roll through.</summary>
    StuntNonDamager,

    /// <summary>Sea and distant scenery, which is never culled by distance.</summary>
    Backdrop,
}
