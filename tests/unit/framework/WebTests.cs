/*
 * Checks the country and address lookups, the version check and their time limits against a
 * LoopbackServer, so that a test sets the answers itself. The scenarios run by name through
 * Fresh.Run: they set an answer, start a request with a callback, and compare what the callback
 * stored. Settle carries a request from dispatch to delivery, while a null answer makes the server
 * stall and the test runs past the time limit instead. The version comparison needs neither server
 * nor game.
 */
using Plinthwick.Tools;

namespace Plinthwick.Tests;

public sealed class WebTests
{
    /// <summary>
    /// The rows set out the rules of the lookup: a line break after the code is dropped, CH and GB
    /// count as inside, case matters, so gb is outside, and an empty answer or an error status
    /// gives Unknown, even when the body holds a code.
    /// </summary>
    private static readonly (int Status, string Body, Common.CountryRegion Region)[] CountryAnswers =
    [
        (200, "DE\n", Common.CountryRegion.InsideEEA),
        (200, "CH", Common.CountryRegion.InsideEEA),
        (200, "GB", Common.CountryRegion.InsideEEA),
        (200, "gb", Common.CountryRegion.OutsideEEA),
        (200, "US", Common.CountryRegion.OutsideEEA),
        (200, "", Common.CountryRegion.Unknown),
        (503, "NO", Common.CountryRegion.Unknown),
    ];

    [Fact]
    public void The_country_lookup_tells_a_failure_from_an_answer_and_the_plain_form_says_false_for_both() =>
        Fresh.Run(typeof(WebTests), nameof(LookUpCountries));

    [Fact]
    public void A_stalled_service_is_given_up_on_after_ten_seconds() => Fresh.Run(typeof(WebTests), nameof(StallTheService));

    [Fact]
    public void Address_lookups_read_numbers_as_text_keep_the_answer_and_give_an_empty_record_on_failure() =>
        Fresh.Run(typeof(WebTests), nameof(LookUpAddresses));

    [Fact]
    public void A_version_page_that_stalls_past_two_seconds_only_leaves_a_warning_and_a_download_needs_the_dispatcher() =>
        Fresh.Run(typeof(WebTests), nameof(StallTheVersionPage));

    /// <summary>
    /// Parts compare as numbers, so 1.10 beats 1.9.5 because 10 is greater than 9, and the third
    /// part no longer matters. A published 7 is refused for its single part, although 7 is greater
    /// than 1.
    /// </summary>
    [Theory]
    [InlineData("1.3", "1.2.9", true)]
    [InlineData("1.2", "1.2.0", false)]
    [InlineData("1.2.1", "1.2.0", true)]
    [InlineData("1.10", "1.9.5", true)]
    [InlineData("7", "1.0.0", false)]
    [InlineData("1.*", "1.0.0", false)]
    [InlineData("2.0\n", "1.0.0", true)]
    [InlineData("1.2.3.4", "1.0.0", false)]
    public void A_published_version_is_newer_only_when_it_is_two_or_three_numbers_and_greater_part_by_part_and_may_end_its_line(string published, string own, bool newer) =>
        Assert.Equal(newer, VersionCheckerMono.IsNewer(published, own));

    internal static void LookUpCountries()
    {
        using var server = new LoopbackServer();
        using var game = new ProjectRun(server.Root);
        foreach ((int status, string body, Common.CountryRegion expected) in CountryAnswers)
        {
            server.Answer("/country", (status, body));
            // Both results start as null, so a callback that was not called cannot pass for
            // Unknown or false.
            Common.CountryRegion? region = null;
            bool? inside = null;
            Common.GetCountryRegion(answer => region = answer);
            Common.IsCountryFromEEA(answer => inside = answer);
            Settle(game);
            // The body is compared with itself so that the message of a failure shows which row it
            // was.
            Assert.Equal((body, expected, expected == Common.CountryRegion.InsideEEA), (body, region, inside));
        }

        // Both forms ask the server for each row, so the one 503 is logged twice; the empty answer
        // logs no error.
        Assert.Equal(["Error: HTTP/1.1 503 Service Unavailable", "Error: HTTP/1.1 503 Service Unavailable"], game.TakeLog(LogLevel.Info));
    }

    internal static void StallTheService()
    {
        using var server = new LoopbackServer();
        using var game = new ProjectRun(server.Root);
        server.Answer("/country", null);
        Common.CountryRegion? region = null;
        Common.GetCountryRegion(answer => region = answer);
        // The two runs stop 0.1 s before and 0.1 s after the limit, which pins the time-out from
        // both sides.
        game.Host.RunSeconds(Common.DownloadTimeout - 0.1);
        Assert.Null(region);
        game.Host.RunSeconds(0.2);
        Assert.Equal(Common.CountryRegion.Unknown, region);
        Assert.Equal(["Error: Request timeout"], game.TakeLog(LogLevel.Info));
    }

    internal static void LookUpAddresses()
    {
        using var server = new LoopbackServer();
        // The second root keeps the two address services apart on one server: GetIpInfo2 reads
        // below /second, GetIpInfo below the first root.
        using var game = new ProjectRun(server.Root, server.Root + "/second");
        const string answer = """{"query":"203.0.113.7","lat":52.52,"countryCode":"DE","extra":true}""";
        server.Answer("/second/json", (200, answer));
        server.Answer("/json", (500, "{}"));
        Common.IpInfo2? second = null;
        Common.IpInfo? first = null;
        Common.GetIpInfo2(info => second = info);
        Common.GetIpInfo(info => first = info);
        Settle(game);
        // The number 52.52 arrives as text, the missing city as an empty string, and the unknown
        // field extra does no harm, while JSON keeps the answer whole.
        Assert.Equal(("203.0.113.7", "52.52", "DE", "", answer), (second!.Ip, second.LocLat, second.CountryCode, second.City, second.JSON));
        // A failed request still calls back, with empty texts rather than null.
        Assert.Equal(("", ""), (first!.Ip, first.JSON));

        server.Answer("/second/json", (200, "<html>busy</html>"));
        // This callback would clear second. An answer that cannot be parsed logs one exception and
        // does not call back, so the earlier record is still there.
        Common.GetIpInfo2(_ => second = null);
        Settle(game);
        Assert.NotNull(second);
        Assert.Single(game.TakeLog(LogLevel.Exception));
        game.TakeLog(LogLevel.Info);
    }

    internal static void StallTheVersionPage()
    {
        using var server = new LoopbackServer();
        using var game = new ProjectRun();
        server.Answer("/version", null);
        VersionChecker.Check(server.Root + "/version");
        // An empty address adds no warning of its own: the one expected below belongs to the
        // stalled page.
        VersionChecker.Check("");
        Assert.Equal("VersionChecker (Singleton)", VersionCheckerMono.main!.Name);
        game.Host.RunSeconds(VersionCheckerMono.timeout + 0.1);
        Assert.Equal(["Request timeout"], game.TakeLog(LogLevel.Warning));

        // The destruction takes effect with the next frame; from then on DownloadData fails in the
        // call itself.
        MainThreadObject.instance!.SceneObject.Destroy();
        game.Host.RunFrames();
        Assert.Throws<InvalidOperationException>(() => Common.DownloadData(server.Root, _ => { }));
    }

    // The dispatcher starts the download at the next frame; once the server has answered, the frame after delivers it.
    private static void Settle(ProjectRun game)
    {
        game.Host.RunFrames();
        Assert.True(WebRequest.AllAnswered().Wait(TimeSpan.FromSeconds(30)));
        game.Host.RunFrames(2);
    }
}
