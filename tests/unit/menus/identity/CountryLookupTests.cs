/*
 * Checks the country lookup in two steps: how a region code is sorted into inside the EEA, outside
 * it or unknown, and how the full query turns the current culture into an answer for its callback.
 * The second step needs a running game, because the answer comes with a frame.
 */
using Plinthwick.Tools;

namespace Plinthwick.Tests;

/// <summary>The country lookup without a configured service: the system's region setting, and no network.</summary>
[Collection(IdentityGarage.RegionSetting)]
public sealed class CountryLookupTests
{
    /// <summary>
    /// Two letters alone are not enough: IV, the region code .NET gives the invariant culture,
    /// comes out as Unknown.
    /// </summary>
    [Theory]
    [InlineData("DE", Common.CountryRegion.InsideEEA)]
    [InlineData("NO", Common.CountryRegion.InsideEEA)]
    [InlineData("US", Common.CountryRegion.OutsideEEA)]
    [InlineData("IV", Common.CountryRegion.Unknown)]
    [InlineData("", Common.CountryRegion.Unknown)]
    [InlineData("001", Common.CountryRegion.Unknown)]
    [InlineData("D1", Common.CountryRegion.Unknown)]
    public void Only_a_two_letter_code_names_a_country(string code, Common.CountryRegion region) =>
        Assert.Equal(region, Common.RegionOf(code));

    [Fact]
    public void The_region_setting_answers_on_the_main_thread_without_a_request() =>
        Fresh.Run(typeof(CountryLookupTests), nameof(AskTheSystem));

    internal static void AskTheSystem()
    {
        using var game = new ProjectRun();
        Assert.True(Common.IsInternetReachable());
        foreach ((string? culture, Common.CountryRegion expected) in new (string?, Common.CountryRegion)[]
        {
            ("fr-FR", Common.CountryRegion.InsideEEA),
            ("ja-JP", Common.CountryRegion.OutsideEEA),
            (null, Common.CountryRegion.Unknown),
        })
        {
            IdentityGarage.LiveIn(culture);
            Common.CountryRegion? region = null;
            Common.GetCountryRegion(answer => region = answer);
            // The callback must not run inside the call: the answer is still null here and arrives
            // with the frames run next.
            Assert.Null(region);
            game.Host.RunFrames();
            Assert.Equal(expected, region);
        }

        Assert.Empty(game.TakeLog(LogLevel.Info));
    }
}
