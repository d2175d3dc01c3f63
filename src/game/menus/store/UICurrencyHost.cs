namespace Plinthwick;

/// <summary>Marks a window over which the top bar shows: the garage's main menu, the shop, a level's pause menu and results.</summary>
public sealed class UICurrencyHost : Component;
