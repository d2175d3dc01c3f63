namespace Plinthwick;

/// <summary>What a host needs to know about the game in order to run it.</summary>
public static class GameAssembly
{
    /// <summary>The types that the game's bundles may create.</summary>
    public static ContentTypes Types { get; } = new(typeof(GameAssembly).Assembly);
}
