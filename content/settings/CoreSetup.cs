namespace Plinthwick.Content;

/// <summary>The project configuration, among the built-in resources.</summary>
public static class CoreSetup
{
    public const string ScenesBundle = "scenes";
    public const string ExtensionsBundle = "extensions";
    public const string CarsBundle = "cars";
    public const string LevelsBundle = "levels";

    public static CoreObject Configuration(BundleKey key, BundleMode mode = BundleMode.Encrypted) => new()
    {
        Name = CoreObject.AssetName,
        m_core = new Plinthwick.Core
        {
            m_legal = Legal(),
            m_settings = new Core.Classes.Settings
            {
                m_startGraphics = Core.Enums.Graphics.High,
                m_startMusic = 0.8f,
                m_startSFX = 1f,

                // Music sits under the effects, or the engine and the jingles drown in it.
                m_musicMultiplier = 0.6f,
                m_sfxCarEngineMultiplier = 1f,
                m_keyBundleScenes = ScenesBundle,
            },
            m_project = new Core.Classes.Project
            {
                m_assetBundle = mode == BundleMode.Virtual ? Core.Enums.AssetBundleType.Virtual : Core.Enums.AssetBundleType.Real,
                m_encrypted = mode == BundleMode.Encrypted,
                m_keySize = key.Size.ToString(System.Globalization.CultureInfo.InvariantCulture),
                m_key = key.Text,
                m_version = Core.Enums.Version.FREE,
                m_urlStorePage = "https://plinthwick.games/stunts?app={0}",
            },
            m_firebase = new Core.Classes.FirebaseSettings
            {
                m_frameworks = [Core.Enums.Firebase.Analytics, Core.Enums.Firebase.Authentication, Core.Enums.Firebase.Crashlytics],
            },
        },
    };

    private static Core.Classes.Legal Legal() => new()
    {
        m_termsHeader = "TERMS OF USE",
        m_termsMessage = "BEFORE YOU DRIVE, PLEASE READ AND ACCEPT OUR <color=#00FFFF>TERMS OF USE</color> AND <color=#00FFFF>PRIVACY POLICY</color>.",
        m_consentHeader = "YOUR DATA",
        m_consentMessage = "WE SHOW ADS TO KEEP THE GAME FREE. MAY WE USE YOUR DATA TO SHOW ADS THAT SUIT YOU? YOU CAN CHANGE THIS LATER.",
        m_urlTerms = "https://plinthwick.games/terms",
        m_urlPrivacy = "https://plinthwick.games/privacy",
    };
}
