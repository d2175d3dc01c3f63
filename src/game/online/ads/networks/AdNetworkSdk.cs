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

    public enum AdType
    {
        Standard = 0,

        /// <summary>Full width; the network picks the height.</summary>
        Smart = 1,
    }

    /// <summary>Sizes compare by value, so a freshly built 320 × 100 equals an earlier one, and a custom 320 × 50 is the banner.</summary>
    public sealed record AdSize(int Width, int Height, AdType Type = AdType.Standard, Orientation Orientation = Orientation.Current)
    {
        public static AdSize Banner { get; } = new(320, 50);

        public static AdSize MediumRectangle { get; } = new(300, 250);

        public static AdSize IABBanner { get; } = new(468, 60);

        public static AdSize Leaderboard { get; } = new(728, 90);

        public static AdSize SmartBanner { get; } = new(0, 0, AdType.Smart);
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
