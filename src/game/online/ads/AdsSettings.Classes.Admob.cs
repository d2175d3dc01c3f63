using AdSource = Plinthwick.Google.Admob.AdSource;
using BannerTypes = Plinthwick.Google.Admob.Banner.BannerTypes;

namespace Plinthwick;

public sealed partial class AdsSettings
{
    public static partial class Classes
    {
        /// <summary>The first network's section.</summary>
        public sealed class Admob
        {
            public AdSource m_androidIDs = new();

            /// <summary>Kept for the other store; <see cref="IDs"/> never returns it.</summary>
            public AdSource m_iosIDs = new();

            /// <summary>The kinds to start, in this order.</summary>
            public AdmobAdCollection m_usedAds = new();
            public TestAds m_testAds = TestAds.AdmobTestAds;
            public BannerSettings m_bannerSettings = new();

            public enum TestAds
            {
                /// <summary>The network's published test units.</summary>
                AdmobTestAds = 0,

                /// <summary>The real units, with this device registered as a test device.</summary>
                ReleaseTestAds = 1,
            }

            public AdSource androidIDs => m_androidIDs;

            public AdSource iosIDs => m_iosIDs;

            public AdmobAdCollection usedAds => m_usedAds;

            public TestAds testAds => m_testAds;

            public BannerSettings bannerSettings => m_bannerSettings;

            /// <summary>The test units in test mode with test ads; the real ones otherwise.</summary>
            public AdSource IDs => IsTestModeEnabled && m_testAds == TestAds.AdmobTestAds ? AdNetworkSdk.TestUnits() : m_androidIDs;

            public sealed class BannerSettings
            {
                public BannerTypes m_defaultType = BannerTypes.BANNER;

                /// <summary>Density-independent pixels, for <see cref="BannerTypes.CUSTOM"/>.</summary>
                public int m_customWidth = 320, m_customHeight = 50;

                /// <summary>The order in which sizes are tried when the network has none of the current one.</summary>
                public AdmobBannerPriority m_priority = new();

                public AdNetworkSdk.AdPosition m_position = AdNetworkSdk.AdPosition.Bottom;

                public BannerTypes defaultType => m_defaultType;

                public int customWidth => m_customWidth;

                public int customHeight => m_customHeight;

                public AdmobBannerPriority priority => m_priority;

                public AdNetworkSdk.AdPosition position => m_position;
            }
        }
    }
}
