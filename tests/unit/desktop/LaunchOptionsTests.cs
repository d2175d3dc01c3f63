/*
 * Checks how a command line becomes LaunchOptions, and how a window size is chosen when none is
 * given. Parse here splits a line into arguments for the real parser; mistakes must raise an
 * OptionException whose message names the argument at fault.
 */
using Plinthwick.Desktop;

namespace Plinthwick.Tests;

public sealed class LaunchOptionsTests
{
    [Fact]
    public void Every_option_is_read()
    {
        var expected = new LaunchOptions
        {
            DataFolder = Path.Combine(Environment.CurrentDirectory, "saves"),
            Size = new WindowSize(1280, 720),
            IsFullScreen = true,
            IsTouchDevice = true,
            ServerAddress = new Uri("https://example.org:8443"),
            WantsHelp = true,
        };

        // The relative folder must come back joined to the current directory, and the short -h
        // counts as asking for help.
        Assert.Equal(expected, Parse("--touch --data-dir saves --size 1280x720 --server https://example.org:8443 --fullscreen -h"));
    }

    [Theory]
    [InlineData("--fly", "--fly")]
    [InlineData("--touch yes", "yes")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--data-dir ", "--data-dir")]
    [InlineData("--data-dir --touch", "--data-dir")]
    [InlineData("--size 1280", "--size")]
    [InlineData("--size 1280x720x2", "--size")]
    [InlineData("--size 1280x100", "--size")]
    [InlineData("--size 100000x720", "--size")]
    [InlineData("--size 99999999999x720", "--size")]
    [InlineData("--server localhost:8080", "--server")]
    [InlineData("--server /srv/game", "--server")]
    [InlineData("--server http://", "--server")]
    [InlineData("--server http://example.org:8080", "--server")]
    public void A_mistake_is_refused_by_name(string line, string named) =>
        Assert.Contains(named, Assert.Throws<OptionException>(() => Parse(line)).Message);

    /// <summary>
    /// The results are 16 by 9. At 3440x1440 the height decides: 80% of 1440 is 1152, and 1152 * 16
    /// / 9 is 2048. At 640x480 the full 640 is kept, not 80% of it.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, "1536x864")]
    [InlineData(3440, 1440, "2048x1152")]
    [InlineData(1080, 1920, "848x477")]
    [InlineData(640, 480, "640x360")]
    public void Without_a_size_the_window_fits_the_screen(int width, int height, string expected) =>
        Assert.Equal(expected, new WindowSize(width, height).FitWindow().ToString());

    /// <summary>
    /// Splits at each single space, so a trailing space yields an empty last argument, which is how
    /// an empty folder name is tested.
    /// </summary>
    private static LaunchOptions Parse(string line) => LaunchOptions.Parse(line.Split(' '));
}
