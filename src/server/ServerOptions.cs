/*
 * Reads the server's command line in one pass, then checks what it found. Parse stops at the first
 * mistake and returns a sentence about it, or returns two nulls as soon as it meets a help flag.
 * Addresses are checked only once both options are present, so the options it returns hold at
 * least one allowed address and a full folder path.
 */
using Plinthwick.Cloud;

namespace Plinthwick.Server;

/// <summary>What the server's command line asks for.</summary>
internal sealed record ServerOptions(IReadOnlyList<string> Urls, string DataFolder)
{
    public const string Help = """
        Usage: PlinthwickServer --urls URL[;URL...] --data-dir DIR

          --urls URL       Listen at these addresses: https anywhere, plain http only on this computer
                           (http://127.0.0.1:5080, http://localhost:5080, http://[::1]:5080); port 0 takes a free one
          --data-dir DIR   Keep the accounts and the leaderboards in DIR
          --help           Show this text
        """;

    /// <returns>The options, or a sentence that says what is wrong; neither when only the help is wanted.</returns>
    public static (ServerOptions? Options, string? Wrong) Parse(IReadOnlyList<string> arguments)
    {
        string? urls = null;
        string? folder = null;
        for (int at = 0; at < arguments.Count; at++)
        {
            string option = arguments[at];
            if (option is "--help" or "-h") return (null, null);
            if (option is not ("--urls" or "--data-dir")) return (null, $"There is no option \"{option}\".");
            // A value may not start with two dashes: "--urls --data-dir x" reports that --urls
            // needs one.
            if (at + 1 >= arguments.Count || arguments[at + 1].StartsWith("--", StringComparison.Ordinal)) return (null, $"{option} needs a value.");
            // Stepping past the value keeps it from being read as an option; a repeated option
            // overwrites the earlier value.
            if (option == "--urls") urls = arguments[++at];
            else folder = arguments[++at];
        }

        if (urls is null || folder is null) return (null, "Both --urls and --data-dir are needed.");
        // "a; ;b" gives two entries, while ";" gives none, skips the loop and is refused at the
        // return.
        string[] addresses = urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        foreach (string address in addresses)
        {
            if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) || !CloudAddress.IsAllowed(uri))
                return (null, $"\"{address}\" is refused: plain http is served only on a loopback address such as http://127.0.0.1:5080.");
        }

        return addresses.Length == 0 ? (null, "--urls needs an address.") : (new ServerOptions(addresses, Path.GetFullPath(folder)), null);
    }
}
