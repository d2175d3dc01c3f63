/*
 * Checks that App.OpenUrl passes on http and https addresses alone, unchanged and in order, and
 * logs one warning for each of the other three instead of throwing.
 */
namespace Plinthwick.Tests;

public sealed class AppTests : EngineTest
{
    [Fact]
    public void Only_web_addresses_are_handed_to_the_system()
    {
        string[] addresses = ["https://example.org/terms?lang=el", "http://example.org/", "mailto:help@example.org", "file:///etc/passwd", "javascript:alert(1)"];
        foreach (string address in addresses) App.OpenUrl(new Uri(address));

        Assert.Equal(addresses[..2], Host.OpenedUrls.Select(opened => opened.OriginalString));
        Assert.Equal(3, TakeLog(LogLevel.Warning).Length);
        Assert.Matches(@"^\d+\.\d+\.\d+$", App.Version);
    }
}
