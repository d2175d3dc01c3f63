using System.Globalization;

namespace Plinthwick;

public sealed partial class Core
{
    public static partial class Classes
    {
        /// <summary>How content ships and how the store knows the game.</summary>
        public sealed class Project
        {
            public Enums.AssetBundleType m_assetBundle;

            /// <summary>Bundle files are stored enciphered.</summary>
            public bool m_encrypted;

            /// <summary>The bundle key's length in bytes, in decimal: 16, 24 or 32.</summary>
            public string m_keySize = "";

            /// <summary>Key must be longer than keySize. The build fills it from its own setting; no key is committed.</summary>
            public string m_key = "";

            public string m_appleID = "";
            public Enums.Version m_version;
            public string m_urlLiveVersioniOS = "";
            public string m_urlLiveVersionAndroid = "";

            /// <summary>The web page a store link leads to on this build; "{0}" stands for the app's package name.</summary>
            public string m_urlStorePage = "";

            /// <summary>The IP-geolocation service with the paths "/country" and "/json", without a closing "/".</summary>
            public string m_urlIpService = "";

            /// <summary>The second IP-geolocation service, with the path "/json".</summary>
            public string m_urlIpService2 = "";

            public Enums.AssetBundleType assetBundle => m_assetBundle;
            public bool encrypted => m_encrypted;
            public string key => m_key;
            public Enums.Version version => m_version;

            /// <summary>Throws on a key size that is not a number, which is a fault of the build.</summary>
            public int keySize => int.Parse(m_keySize, NumberStyles.None, CultureInfo.InvariantCulture);

            public Enums.Platform platform => App.Platform switch
            {
                DevicePlatform.Android => Enums.Platform.ANDROID,
                DevicePlatform.IPhone => Enums.Platform.IOS,
                _ => Enums.Platform.UNEXPECTED_PLATFORM,
            };

            public bool isAndroid => platform == Enums.Platform.ANDROID;
            public bool isIOS => platform == Enums.Platform.IOS;
            public bool isMobile => isAndroid || isIOS;

            /// <summary>The game's own entry in the two stores.</summary>
            public ApplicationManager.ApplicationIdentifier identifier => new(App.Identifier, m_appleID);

            public string urlLiveVersion => isIOS ? m_urlLiveVersioniOS : m_urlLiveVersionAndroid;
        }
    }
}
