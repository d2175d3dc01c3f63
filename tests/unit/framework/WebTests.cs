using Plinthwick.Tools;

namespace Plinthwick.Tests;

public sealed class WebTests : EngineTest
{
    private static readonly LoopbackServer Server = new();

    public WebTests()
        : base(ProjectContent.Options(ipService: Server.Root, ipService2: Server.Root + "/second")) => MainThread.Init();

    [Theory]
    [InlineData(200, "DE\n", Common.CountryRegion.InsideEEA)]
    [InlineData(200, "CH", Common.CountryRegion.InsideEEA)]
    [InlineData(200, "GB", Common.CountryRegion.InsideEEA)]
    [InlineData(200, "gb", Common.CountryRegion.OutsideEEA)]
    [InlineData(200, "US", Common.CountryRegion.OutsideEEA)]
    [InlineData(200, "", Common.CountryRegion.Unknown)]
    [InlineData(503, "NO", Common.CountryRegion.Unknown)]
    public void The_country_lookup_tells_a_failure_from_an_answer_and_the_plain_form_says_false_for_both(int status, string body, Common.CountryRegion expected)
    {
        Server.Answer("/country", (status, body));
        Common.CountryRegion? region = null;
        bool? inside = null;
        Common.GetCountryRegion(answer => region = answer);
        Common.IsCountryFromEEA(answer => inside = answer);
        Settle();
        Assert.Equal((expected, expected == Common.CountryRegion.InsideEEA), (region, inside));
        TakeLog(LogLevel.Info);
    }

    [Fact]
    public void A_stalled_service_is_given_up_on_after_ten_seconds()
    {
        Server.Answer("/country", null);
        Common.CountryRegion? region = null;
        Common.GetCountryRegion(answer => region = answer);
        Host.RunSeconds(Common.DownloadTimeout - 0.1);
        Assert.Null(region);
        Host.RunSeconds(0.2);
        Assert.Equal(Common.CountryRegion.Unknown, region);
        Assert.Equal(["Error: Request timeout"], TakeLog(LogLevel.Info));
    }

    [Fact]
    public void Address_lookups_read_numbers_as_text_keep_the_answer_and_give_an_empty_record_on_failure()
    {
        const string answer = """{"query":"203.0.113.7","lat":52.52,"countryCode":"DE","extra":true}""";
        Server.Answer("/second/json", (200, answer));
        Server.Answer("/json", (500, "{}"));
        Common.IpInfo2? second = null;
        Common.IpInfo? first = null;
        Common.GetIpInfo2(info => second = info);
        Common.GetIpInfo(info => first = info);
        Settle();
        Assert.Equal(("203.0.113.7", "52.52", "DE", "", answer), (second!.Ip, second.LocLat, second.CountryCode, second.City, second.JSON));
        Assert.Equal(("", ""), (first!.Ip, first.JSON));

        Server.Answer("/second/json", (200, "<html>busy</html>"));
        Common.GetIpInfo2(info => second = null);
        Settle();
        Assert.NotNull(second);
        Assert.Single(TakeLog(LogLevel.Exception));
        TakeLog(LogLevel.Info);
    }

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

    [Fact]
    public void A_version_page_that_stalls_past_two_seconds_only_leaves_a_warning()
    {
        Server.Answer("/version", null);
        VersionChecker.Check(Server.Root + "/version");
        VersionChecker.Check("");
        Assert.Equal("VersionChecker (Singleton)", VersionCheckerMono.main!.Name);
        Host.RunSeconds(VersionCheckerMono.timeout + 0.1);
        Assert.Equal(["Request timeout"], TakeLog(LogLevel.Warning));
    }

    [Fact]
    public void A_download_needs_the_dispatcher()
    {
        MainThreadObject.instance!.SceneObject.Destroy();
        Host.RunFrames();
        Assert.Throws<InvalidOperationException>(() => Common.DownloadData(Server.Root, _ => { }));
    }

    // The dispatcher starts the download at the next frame; once the server has answered, one more frame delivers it.
    private void Settle()
    {
        Host.RunFrames();
        Assert.True(WebRequest.AllAnswered().Wait(TimeSpan.FromSeconds(30)));
        Host.RunFrames(2);
    }
}
