/*
 * Holds two groups of texts and links as plain data, which Core carries in m_legal and m_social
 * and hands out through its static legal and social properties. The values come with the "Core"
 * resource, and nothing here checks them.
 */
namespace Plinthwick;

public sealed partial class Core
{
    public static partial class Classes
    {
        /// <summary>The terms and the ad-consent page, and where the full texts are published.</summary>
        public sealed class Legal
        {
            /// <summary>
            /// A text nobody has filled in stays an empty string rather than null.
            /// </summary>
            public string m_termsHeader = "";
            public string m_termsMessage = "";
            public string m_consentHeader = "";
            public string m_consentMessage = "";
            public string m_urlTerms = "";
            public string m_urlPrivacy = "";

            /// <summary>
            /// The getters read the field on each call, so a changed field shows at once.
            /// </summary>
            public string termsHeader => m_termsHeader;
            public string termsMessage => m_termsMessage;
            public string consentHeader => m_consentHeader;
            public string consentMessage => m_consentMessage;
            public string urlTerms => m_urlTerms;
            public string urlPrivacy => m_urlPrivacy;
        }

        /// <summary>The game's pages elsewhere, opened from the profile screen.</summary>
        public sealed class Social
        {
            /// <summary>
            /// The one message here; the other four are links.
            /// </summary>
            public string m_rateUsMessage = "";
            public string m_urlFacebook = "";
            public string m_urlTwitter = "";
            public string m_urlInstagram = "";
            public string m_urlYouTube = "";

            public string rateUsMessage => m_rateUsMessage;
            public string urlFacebook => m_urlFacebook;
            public string urlTwitter => m_urlTwitter;
            public string urlInstagram => m_urlInstagram;
            public string urlYouTube => m_urlYouTube;
        }
    }
}
