/*
 * Folds the command line into an immutable record, starting from the defaults and copying it with
 * one change per option. Parse takes options off a queue, and ValueOf takes an option's value off
 * the same queue, so a value is not read again as an option. ParseSize and ParseAddress turn text
 * into checked values. An unknown option or a refused value ends the parsing with an
 * OptionException.
 */
using System.Globalization;
using Plinthwick.Cloud;

namespace Plinthwick.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions
{
    public string DataFolder { get; init; } = DefaultDataFolder;

    /// <summary>Without one, the window is fitted to the screen.</summary>
    public WindowSize? Size { get; init; }

    public bool IsFullScreen { get; init; }
    public bool IsTouchDevice { get; init; }
    public Uri? ServerAddress { get; init; }
    public bool WantsHelp { get; init; }

    public static string Help => $"""
        Usage: PlinthwickStunts [options]

          --data-dir DIR   Keep saves and the log in DIR, not in {DefaultDataFolder}
          --size WxH       Open the window at this size, such as 1280x720
          --fullscreen     Start in full screen; F11 switches at any time
          --touch          Show the on-screen controls of a touch device
          --server URL     Share the online services of this server: https, or plain http on this computer
          --help           Show this text
        """;

    /// <summary>
    /// Without DoNotVerify, a folder that does not exist yet would give no path, and the result
    /// would be relative to the current directory.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "PlinthwickStunts");

    /// <exception cref="OptionException">An option is unknown, or its value is missing or wrong.</exception>
    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var options = new LaunchOptions();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? option))
        {
            // An option given twice keeps its last value. --help does not end the loop, so a
            // mistake after it still throws. A relative --data-dir is resolved here, against the
            // current directory at this moment.
            options = option switch
            {
                "--data-dir" => options with { DataFolder = Path.GetFullPath(ValueOf(option)) },
                "--size" => options with { Size = ParseSize(ValueOf(option)) },
                "--fullscreen" => options with { IsFullScreen = true },
                "--touch" => options with { IsTouchDevice = true },
                "--server" => options with { ServerAddress = ParseAddress(ValueOf(option)) },
                "--help" or "-h" => options with { WantsHelp = true },
                _ => throw new OptionException($"There is no option \"{option}\"."),
            };
        }

        return options;

        // A value that starts with two dashes counts as missing, so "--size --fullscreen" reports
        // --size instead of swallowing the next option. Trimming serves the test alone; the value
        // is returned as typed.
        string ValueOf(string option) =>
            rest.TryDequeue(out string? value) && value.Trim() is not ("" or ['-', '-', ..])
                ? value
                : throw new OptionException($"{option} needs a value.");
    }

    /// <summary>
    /// NumberStyles.None takes digits alone, so signs and spaces fail, as does a number too large
    /// for an int. "1280x720" splits in two and goes on to IsAllowed; "1280x720x2" splits in three
    /// and is refused.
    /// </summary>
    private static WindowSize ParseSize(string text) =>
        text.Split('x', 'X') is [string width, string height]
        && int.TryParse(width, NumberStyles.None, CultureInfo.InvariantCulture, out int across)
        && int.TryParse(height, NumberStyles.None, CultureInfo.InvariantCulture, out int down)
        && new WindowSize(across, down) is { IsAllowed: true } size
            ? size
            : throw new OptionException($"--size needs a size from {WindowSize.Smallest} to {WindowSize.Largest}, not \"{text}\".");

    private static Uri ParseAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https"
            ? CloudAddress.IsAllowed(address)
                ? address
                : throw new OptionException($"--server takes plain http only on this computer, such as http://127.0.0.1:5080; use https for \"{text}\".")
            : throw new OptionException($"--server needs an address that starts with http:// or https://, not \"{text}\".");
}
