namespace Plinthwick;

/// <summary>The shop. Until a scene has a shop screen, asking for one does nothing.</summary>
public static class UIStore
{
    /// <summary>Raised with the page asked for while a scene's shop screen listens.</summary>
    public static event Action<Enums.StorePosition>? OnShow;

    /// <summary>Where the item list scrolls to for each page, as a normalised position from the bottom.</summary>
    public static float ScrollPosition(Enums.StorePosition position) => position switch
    {
        Enums.StorePosition.Start => 1f,
        Enums.StorePosition.Coins => 0.64f,
        Enums.StorePosition.Cash => 0.28f,
        _ => 0f,
    };

    public static void Show(Enums.StorePosition position) => OnShow?.Invoke(position);
}
