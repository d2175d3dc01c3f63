using System.Globalization;
using DeviceApp = Plinthwick.Platform.App;

namespace Plinthwick;

/// <summary>
/// Other apps: whether one is installed, launching it, and store pages. Installed apps are asked of Android; elsewhere
/// there are none. A store link becomes the configured web page, since this build opens web addresses only.
/// </summary>
public sealed class ApplicationManager
{
    // The engine's Android player class, whose static field holds the activity.
    internal const string PlayerClass = "com.plinthwick.platform.Player";

    private static readonly List<string> supportedBundleIDs = [];

    /// <summary>Nothing fills it.</summary>
    public static List<string> BundleIDs => supportedBundleIDs;

    public static bool IsAppInstalled(string bundleID)
    {
        if (DeviceApp.Platform != DevicePlatform.Android || DeviceApp.Android is not { } android) return false;
        try
        {
            using IAndroidObject? intent = LaunchIntent(android, bundleID);
            return intent is not null;
        }
        catch (Exception failure)
        {
            Log.Info("Exception" + failure.Message);
            return false;
        }
    }

    public static void LaunchApp(string bundleID)
    {
        if (DeviceApp.Platform != DevicePlatform.Android || DeviceApp.Android is not { } android) return;
        try
        {
            using IAndroidObject intent = LaunchIntent(android, bundleID) ?? throw new InvalidOperationException($"{bundleID} is not installed.");
            using IAndroidObject activity = CurrentActivity(android);
            activity.Call("startActivity", intent);
        }
        catch (Exception failure)
        {
            Log.Info("Exception " + failure.Message);
        }
    }

    /// <summary>The store link "market://details?id=" and the package name, opened as the configured store page.</summary>
    public static void OpenAppInStore(ApplicationIdentifier identifier) => OpenStoreLink("market://details?id=" + identifier.bundleID);

    public static void WriteReview(ApplicationIdentifier identifier) => OpenAppInStore(identifier);

    /// <summary>Nothing calls it.</summary>
    public void AppStoreClosed() => Log.Info("Appstore closed.");

    /// <summary>The activity that runs the game, from the player class's static field.</summary>
    internal static IAndroidObject CurrentActivity(IAndroidBridge android)
    {
        using IAndroidObject player = android.FindClass(PlayerClass);
        return player.Get<IAndroidObject>("currentActivity");
    }

    private static IAndroidObject? LaunchIntent(IAndroidBridge android, string bundleID)
    {
        using IAndroidObject activity = CurrentActivity(android);
        using IAndroidObject packages = activity.Call<IAndroidObject>("getPackageManager");
        return packages.Call<IAndroidObject?>("getLaunchIntentForPackage", bundleID);
    }

    private static void OpenStoreLink(string link)
    {
        string package = link[(link.IndexOf("id=", StringComparison.Ordinal) + 3)..];
        string page = CoreObject.main?.m_core.m_project.m_urlStorePage ?? "";
        if (page.Length == 0 || !Uri.TryCreate(string.Format(CultureInfo.InvariantCulture, page, Uri.EscapeDataString(package)), UriKind.Absolute, out Uri? address))
        {
            Log.Warning($"No store page is configured for {link}.");
            return;
        }

        DeviceApp.OpenUrl(address);
    }

    /// <summary>An app's identity in the two stores.</summary>
    public sealed class ApplicationIdentifier(string androidBundleID, string iOSAppID)
    {
        public string bundleID = androidBundleID;
        public string appID = iOSAppID;

        public string BundleID => bundleID;

        public string AppleAppID => appID;

        /// <summary>A null field does not count as empty.</summary>
        public bool IsEmpty => bundleID == "" && appID == "";
    }
}
