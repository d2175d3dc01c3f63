/*
 * Builds the cars' scene objects and holds them in a list.
 */
namespace Plinthwick.Content;

/// <summary>Every car in the game.</summary>
public static class Garage
{
    /// <summary>
    /// The initializer runs once, so every reader shares these same objects.
    /// </summary>
    public static IReadOnlyList<SceneObject> Cars { get; } =
        [Hatchback.Build(), MuscleCoupe.Build(), RallyCar.Build(), Pickup.Build(), Supercar.Build(), Bus.Build()];
}
