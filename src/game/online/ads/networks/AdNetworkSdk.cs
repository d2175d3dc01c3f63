using AdSource = Plinthwick.Google.Admob.AdSource;

namespace Plinthwick;

/// <summary>
/// The first ad network, our own house network: its ads are cards about the game's own cars and levels. It tracks nothing,
/// sends nothing anywhere, and raises its events on a thread of its own.
/// </summary>
public static partial class AdNetworkSdk
{
    public const string NoFillMessage = "No fill";

    public enum AdPosition
    {
        Top = 0,
        Bottom = 1,
        TopLeft = 2,
        TopRight = 3,
        BottomLeft = 4,
        BottomRight = 5,
        Center = 6,
    }

    public enum Orientation
    {
        Current = 0,
        Portrait = 1,
        Landscape = 2,
    }

    /// <summary>The app the network was started for; empty until then.</summary>
    public static string AppId { get; private set; } = "";

    public static bool IsInitialized { get; private set; }

    /// <summary>Shared by every ad object of the network.</summary>
    public static HouseControl Control { get; } = new();

    public static void Initialize(string appId) => (AppId, IsInitialized) = (appId, true);

    /// <summary>The network's published test units, which always serve the sample card.</summary>
    public static AdSource TestUnits() => new()
    {
        appId = "house-test-app",
        banner = "house-test/banner",
        interstitial = "house-test/interstitial",
        rewardedVideo = "house-test/rewarded",
        nativeAd = "house-test/native",
    };

    /// <summary>Sizes compare by value, so a freshly built size equals an earlier one.</summary>
    public sealed record AdSize(string Kind, int Width, int Height, Orientation Orientation = Orientation.Current)
    {
        public static AdSize Banner { get; } = new("BANNER", 320, 50);

        public static AdSize MediumRectangle { get; } = new("MEDIUM_RECTANGLE", 300, 250);

        public static AdSize IABBanner { get; } = new("FULL_BANNER", 468, 60);

        public static AdSize Leaderboard { get; } = new("LEADERBOARD", 728, 90);

        /// <summary>Full width; the network picks the height.</summary>
        public static AdSize SmartBanner { get; } = new("SMART_BANNER", 0, 0);

        public static AdSize Custom(int width, int height) => new("CUSTOM", width, height);
    }

    /// <summary>One request, sent with every load; the extras say what kind of ads the player allows.</summary>
    public sealed class AdRequest
    {
        public Dictionary<string, string> Extras { get; } = [];

        public List<string> TestDevices { get; } = [];
    }

    public sealed class AdFailedToLoadEventArgs(string message) : EventArgs
    {
        public string Message { get; } = message;
    }

    public sealed class Reward(string type, double amount) : EventArgs
    {
        public string Type { get; } = type;

        public double Amount { get; } = amount;
    }
}
