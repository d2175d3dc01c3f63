/*
 * Checks draws by weight at three levels, the bare index, the weather preset and the rain type
 * within a preset, together with the share texts that OnValidate writes. Draws are random, so the
 * draw tests repeat them 4000 times and compare the observed share with the expected one within
 * 0.03. The Preset helper builds a preset with its own weight and one weighted rain type.
 */
using static Plinthwick.GameSettings.Classes.Weather;

namespace Plinthwick.Tests;

public sealed class WeightedDrawTests : EngineTest
{
    /// <summary>
    /// At 4000 draws one standard deviation of a share near one half is about 0.008, so a margin of
    /// 0.03 is nearly four of them. Fewer draws would call for a wider margin.
    /// </summary>
    private const int Draws = 4000;

    /// <summary>
    /// With all-zero weights the expected index is (n - 1) / 2 in whole numbers: 1 for three or
    /// four weights, 0 for a single one.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 3f }, new[] { 0.25, 0.75 })]
    [InlineData(new[] { 2f, 0f, 5f }, new[] { 2 / 7.0, 0, 5 / 7.0 })] // a zero weight after a positive one is never drawn
    [InlineData(new[] { 5f }, new[] { 1.0 })]
    [InlineData(new[] { 0f }, new[] { 1.0 })]
    [InlineData(new[] { 0f, 0f, 0f }, new[] { 0, 1.0, 0 })] // all zero: the bisection's first probe
    [InlineData(new[] { 0f, 0f, 0f, 0f }, new[] { 0, 1.0, 0, 0 })]
    public void An_index_is_drawn_with_the_share_of_its_weight(float[] weights, double[] shares)
    {
        int[] counts = new int[weights.Length];
        for (int i = 0; i < Draws; i++) counts[StaticMethods.RandomChoiceFollowingDistribution([.. weights])]++;

        Assert.All(shares.Index(), share => Assert.InRange(counts[share.Index] / (double)Draws, share.Item - 0.03, share.Item + 0.03));
    }

    [Fact]
    public void A_preset_and_each_of_its_sides_are_drawn_by_weight()
    {
        var weather = new GameSettings.Classes.Weather();
        weather.presets.CopyFrom([Preset(1, (WeatherManager_Custom.RainType.Light, 1)), Preset(3, (WeatherManager_Custom.RainType.Heavy, 1))]);
        // None gets a default Probability, which must count for nothing beside the weight 1 of
        // Heavy: the last assert draws a rain type about 3000 times and accepts Heavy alone.
        weather.presets[1].m_rainProbability.Add(WeatherManager_Custom.RainType.None, new Probability());

        Preset[] drawn = [.. Enumerable.Range(0, Draws).Select(_ => weather.GetPreset())];

        Assert.InRange(drawn.Count(preset => preset == weather.presets[1]) / (double)Draws, 0.72, 0.78);
        Assert.All(drawn.Where(preset => preset == weather.presets[1]), preset => Assert.Equal(WeatherManager_Custom.RainType.Heavy, preset.GetRainType()));
    }

    [Fact]
    public void The_share_texts_follow_the_weights_and_all_zero_weights_leave_them_be()
    {
        var weather = new GameSettings.Classes.Weather();
        weather.presets.CopyFrom([Preset(1, (WeatherManager_Custom.RainType.None, 0)), Preset(3, (WeatherManager_Custom.RainType.Light, 0))]);
        // The rain weights add up to zero, so there is no share to work out and this marker has to
        // stay. The preset weights 1 and 3 do give shares, 1/4 and 3/4.
        weather.presets[0].m_rainProbability[WeatherManager_Custom.RainType.None].probability = "old";

        weather.OnValidate();

        Assert.Equal(["25 %", "75 %"], weather.presets.Select(preset => preset.probability));
        Assert.Equal("old", weather.presets[0].m_rainProbability[WeatherManager_Custom.RainType.None].probability);
    }

    private static Preset Preset(int weight, (WeatherManager_Custom.RainType Rain, int Weight) rain)
    {
        var preset = new Preset { m_weight = weight };
        preset.m_rainProbability.Add(rain.Rain, new Probability { m_weight = rain.Weight });
        return preset;
    }
}
