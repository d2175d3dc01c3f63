/*
 * Sets the quality level through its static property and reads back what is in force, including
 * levels beyond both ends of the table.
 */
namespace Plinthwick.Tests;

public sealed class QualityTableTests() : EngineTest(RealContent with { SkipsEntryScene = true })
{
    [Fact]
    public void The_table_runs_from_0_to_8_and_the_player_s_low_medium_and_high_are_its_last_three()
    {
        Quality.Level = -1;
        Assert.Equal(0, Quality.Level);
        // Level 9 is held at 8, so High appears twice, and the next check reads the level this
        // leaves behind.
        Assert.Equal(["Low", "Medium", "High", "High"], new[] { 6, 7, 8, 9 }.Select(NameAt));
        Assert.Equal(8, Quality.Level);

        // Low keeps only what a slow machine can afford.
        NameAt(6);
        Assert.Equal((0, 0f, false), (Quality.Current.ShadowMapSize, Quality.Current.ParticleShare, Quality.Current.HasGlow));
    }

    // Leaves the level changed, which the callers rely on.
    private static string NameAt(int level)
    {
        Quality.Level = level;
        return Quality.Current.Name;
    }
}
