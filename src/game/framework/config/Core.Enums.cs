namespace Plinthwick;

public sealed partial class Core
{
    /// <summary>The project's own enumerations. Saves write their members by name and bundles by number.</summary>
    public static class Enums
    {
        public enum AssetBundleType { Real = 0, Virtual = 1 }

        public enum Platform { ANDROID = 0, IOS = 1, UNEXPECTED_PLATFORM = 2 }

        public enum Version { FREE = 0 }

        public enum Firebase { Analytics = 0, Authentication = 1, DynamicLinks = 2, Databasse = 3, Crashlytics = 4 }

        public enum Currency { Cash = 0, Coins = 1, Experience = 2 }

        public enum Graphics { Low = 0, Medium = 1, High = 2, None = 3 }

        public enum SoundType { Music = 0, SFX = 1 }
    }
}
