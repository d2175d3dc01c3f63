namespace Plinthwick.Platform;

/// <summary>What content tells the engine about the game, kept in the built-in resources under this type's name.</summary>
public sealed class EngineSettings : Asset
{
    public string Title { get; set; } = "";

    public Texture? Icon { get; set; }

    /// <summary>The application's package identifier, as the stores know it.</summary>
    public string Identifier { get; set; } = "";

    /// <summary>The built-in scene that a run starts in.</summary>
    public string? EntryScene { get; set; }

    /// <summary>A layer's index is its place in this list; there are at most 32.</summary>
    public string[] LayerNames { get; set; } = ["Default"];

    /// <summary>Pairs of layers whose colliders neither collide nor sense each other.</summary>
    public (int One, int Other)[] LayersApart { get; set; } = [];

    public QualityLevel[] QualityLevels { get; set; } = [new()];

    public int StartQualityLevel { get; set; }
}
