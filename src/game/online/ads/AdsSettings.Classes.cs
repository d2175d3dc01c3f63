using AdTypes = Plinthwick.Google.Admob.AdTypes;
using BannerTypes = Plinthwick.Google.Admob.Banner.BannerTypes;

namespace Plinthwick;

public sealed partial class AdsSettings
{
    public static partial class Classes
    {
        public enum TestMode
        {
            /// <summary>Test mode in debug builds only.</summary>
            Default = 0,
            Release = 1,
            Test = 2,
        }

        public sealed class AdmobAdCollection : ReorderableArray<AdTypes>;

        public sealed class AdmobBannerPriority : ReorderableArray<BannerTypes>;

        /// <summary>The second network's game and placements.</summary>
        public sealed class SecondaryAds
        {
            public string m_googlePlayAdID = "";

            /// <summary>Kept for the other store; nothing reads it.</summary>
            public string m_appStoreAdID = "";

            /// <summary>The plain video that stands in for an interstitial.</summary>
            public string m_placementVideo = "";
            public string m_placementRewardedVideo = "";

            public string googlePlayAdID => m_googlePlayAdID;

            public string appStoreAdID => m_appStoreAdID;

            public string placementVideo => m_placementVideo;

            public string placementRewardedVideo => m_placementRewardedVideo;
        }
    }
}
