using System.Globalization;
using System.Net.NetworkInformation;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Plinthwick.Tools;

/// <summary>Small tools: random strings and ranges, a text digest, web downloads and the lookups built on them.</summary>
public static partial class Common
{
    /// <summary>Real seconds before a download is given up on, so that no screen waits for ever on a stalled server.</summary>
    public const float DownloadTimeout = 10f;

    private const string Alphabet = "abcdefghijklmnopqrstuvwxyz0123456789";
    private const string InvariantRegion = "IV";

    public static readonly string[] CountryCodesFromEU =
    [
        "AT", "BE", "BG", "CY", "CZ", "DE", "DK", "EE", "ES", "FI", "FR", "GB", "GR", "HR",
        "HU", "IE", "IT", "LT", "LU", "LV", "MT", "NL", "PL", "PT", "RO", "SE", "SI", "SK",
    ];

    public static readonly string[] CountryCodesFromEEA = [.. CountryCodesFromEU, "IS", "LI", "NO", "CH"];

    /// <summary>What a country lookup found out, for a caller that must tell a failure from an answer.</summary>
    public enum CountryRegion
    {
        Unknown = 0,
        InsideEEA = 1,
        OutsideEEA = 2,
    }

    /// <summary>
    /// Downloads on the main thread's dispatcher, so that a scene change does not end it; any thread may call. The result
    /// comes once, on the main thread, also on failure or after <see cref="DownloadTimeout"/>; the handler is valid only
    /// while it runs.
    /// </summary>
    /// <exception cref="InvalidOperationException">The dispatcher does not exist.</exception>
    public static void DownloadData(string url, Action<DownloadHandler> result) => MainThread.ToCoroutine(Download(url, result));

    /// <summary>False for every failure as well as for a country outside the area; <see cref="GetCountryRegion"/> tells them apart.</summary>
    public static void IsCountryFromEEA(Action<bool> result) => GetCountryRegion(region => result(region == CountryRegion.InsideEEA));

    /// <summary>
    /// The region of the player's country. A configured geolocation service is asked for its two-letter code; without one the
    /// answer comes from the system's region setting, with no network at all. Either way it comes on the main thread.
    /// </summary>
    public static void GetCountryRegion(Action<CountryRegion> result)
    {
        if (string.IsNullOrEmpty(Project?.m_urlIpService))
        {
            CountryRegion region = RegionOf(RegionInfo.CurrentRegion.Name);
            MainThread.ToUpdate(() => result(region));
            return;
        }

        DownloadData(IpServiceAddress(Project.m_urlIpService, "/country"), handler =>
            result(handler.isSucceeded ? RegionOf(NotLetters().Replace(handler.text, "")) : CountryRegion.Unknown));
    }

    /// <summary>
    /// Whether a country lookup can be answered now: the system's own setting always can, and so can a service on this
    /// computer; any other needs a network connection up.
    /// </summary>
    public static bool IsInternetReachable() =>
        !Uri.TryCreate(Project?.m_urlIpService, UriKind.Absolute, out Uri? service) || service.IsLoopback || NetworkInterface.GetIsNetworkAvailable();

    /// <summary>Only a two-letter code names a country: the invariant culture's "IV" and a culture with no region do not.</summary>
    public static CountryRegion RegionOf(string code) =>
        code.Length != 2 || !char.IsAsciiLetter(code[0]) || !char.IsAsciiLetter(code[1]) || code == InvariantRegion ? CountryRegion.Unknown
        : CountryCodesFromEEA.Contains(code) ? CountryRegion.InsideEEA : CountryRegion.OutsideEEA;

    public static void GetIpInfo(Action<IpInfo> result) => Lookup(Project?.m_urlIpService, result);

    public static void GetIpInfo2(Action<IpInfo2> result) => Lookup(Project?.m_urlIpService2, result);

    public static string RandomString(int length)
    {
        var text = new StringBuilder(length);
        for (int i = 0; i < length; i++) text.Append(Alphabet[Chance.Index(Alphabet.Length)]);
        return text.ToString();
    }

    /// <summary>Every run of range results in a row is a shuffle of 0 .. range - 1; count may exceed range.</summary>
    public static List<int> RandomUniqueRange(int count, int range)
    {
        List<int> picked = [];
        if (range <= 0) return picked;
        List<int> pool = GetUniqueRangeList(range);
        for (int i = 0; i < count; i++)
        {
            int at = Chance.Index(pool.Count);
            picked.Add(pool[at]);
            if (pool.Count > 1) pool.RemoveAt(at);
            else pool = GetUniqueRangeList(range);
        }

        return picked;
    }

    public static List<int> GetUniqueRangeList(int range) => [.. Enumerable.Range(0, Math.Max(0, range))];

    /// <summary>32 lower-case hexadecimal digits of the MD5 of the text's UTF-8 bytes.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Security", "CA5351", Justification = "A fingerprint of text, never a secret or a signature.")]
    public static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    private static IEnumerator<Wait> Download(string url, Action<DownloadHandler> result)
    {
        using WebRequest request = WebRequest.Get(url, DownloadTimeout);
        while (!request.IsDone) yield return Wait.Frame;
        if (!request.Succeeded) Log.Info("Error: " + request.Error);
        result(new DownloadHandler(request));
    }

    private static void Lookup<T>(string? service, Action<T> result)
        where T : IpModel, new() =>
        DownloadData(IpServiceAddress(service, "/json"), handler =>
        {
            if (!handler.isSucceeded)
            {
                result(new T());
                return;
            }

            // Not JSON: the parse failure reaches the log, and no result comes.
            T model = IpModel.Parse<T>(handler.text);
            model.JSON = handler.text;
            result(model);
        });

    private static Core.Classes.Project? Project => CoreObject.main?.m_core.m_project;

    /// <summary>Without a configured service an address lookup fails at once, as an unreachable one would.</summary>
    private static string IpServiceAddress(string? service, string path) => string.IsNullOrEmpty(service) ? "" : service + path;

    [GeneratedRegex("[^a-zA-Z]")]
    private static partial Regex NotLetters();

    /// <summary>The answer of a download, for the one callback it is handed to.</summary>
    public sealed class DownloadHandler(WebRequest request)
    {
        /// <summary>The body; empty when nothing came.</summary>
        public string text => request.Text;

        /// <summary>An answer came, with whatever status; false after a network failure or the time-out.</summary>
        public bool isDone => request.HasAnswer;

        /// <summary>An answer with a success status.</summary>
        public bool isSucceeded => request.Succeeded;

        public string error => request.Error;
    }
}
