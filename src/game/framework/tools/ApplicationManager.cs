namespace Plinthwick;

/// <summary>Other apps: whether one is installed, launching it, and store pages.</summary>
public sealed class ApplicationManager
{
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
