/*
 * Gathers the engine's start-up settings: title, icon, first scene, layer names and the quality
 * table with the level to start on.
 */
namespace Plinthwick.Content;

/// <summary>The engine's settings for this game.</summary>
public static class EngineSetup
{
    /// <summary>
    /// The zero-based place of "High" in QualityTable, the last of its nine rows. Adding, removing
    /// or moving a row above it means changing this number too.
    /// </summary>
    private const int High = 8;

    /// <summary>
    /// Layer names are listed in the order of the enum's values. Name and number agree only while
    /// those values run from 0 without gaps, and DrivingSetup builds its masks from the numbers.
    /// </summary>
    public static EngineSettings Settings() => new()
    {
        Title = "Plinthwick Stunts",
        Identifier = "com.plinthwick.stunts",
        Icon = Icons.Emblem(),
        EntryScene = LauncherScene.Name,
        LayerNames = Enum.GetNames<Layer>(),
        QualityLevels = QualityTable(),
        StartQualityLevel = High,
    };

    /// <summary>The player chooses among the last three.</summary>
    private static QualityLevel[] QualityTable() =>
    [
        new() { Name = "Fastest", RenderScale = 0.5f, ParticleShare = 0f },
        new() { Name = "Fast", RenderScale = 0.75f, ParticleShare = 0f },
        new() { Name = "Simple", ParticleShare = 0.25f, SpotLamps = 1 },
        new() { Name = "Good", ParticleShare = 0.5f, SpotLamps = 2, ShadowMapSize = 1024 },
        new() { Name = "Beautiful", SpotLamps = 4, ShadowMapSize = 2048, EdgeSamples = 2, HasGlow = true },
        new() { Name = "Fantastic", SpotLamps = 4, ShadowMapSize = 4096, EdgeSamples = 8, HasGlow = true },
        new() { Name = "Low", ParticleShare = 0f, SpotLamps = 1 },
        new() { Name = "Medium", ParticleShare = 0.6f, SpotLamps = 2, ShadowMapSize = 1024, EdgeSamples = 2 },
        new() { Name = "High", SpotLamps = 4, ShadowMapSize = 2048, EdgeSamples = 4, HasGlow = true },
    ];
}
