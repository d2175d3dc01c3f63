/*
 * Builds the configuration object that carries the starting graphics and volumes, the way bundles
 * are stored, the frameworks in use and the legal texts. Configuration works out the bundle fields
 * from the key and the mode it is given, and takes the texts from Legal. The bundle names are
 * constants because they are needed in two places: the scenes bundle is named here, and the other
 * three by GameSetup.Settings.
 */
namespace Plinthwick.Content;

/// <summary>The project configuration, among the built-in resources.</summary>
public static class CoreSetup
{
    /// <summary>
    /// Refer to these constants instead of retyping the names, or a renamed bundle will no longer
    /// match the settings that point to it.
    /// </summary>
    public const string ScenesBundle = "scenes";
    public const string ExtensionsBundle = "extensions";
    public const string CarsBundle = "cars";
    public const string LevelsBundle = "levels";

    /// <summary>
    /// The mode sets two fields. Encrypted gives a real bundle with encryption on, Virtual gives a
    /// virtual one with it off, and any other mode gives a real one with it off. The key is copied
    /// in every mode, so a caller has to pass one even where nothing is encrypted. Its size is
    /// written in the invariant culture, so the text does not change with the computer's region.
    /// </summary>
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
                // No store sells the game, so the rate and review buttons have no page to open and do not show.
                m_urlStorePage = "",
            },
            m_firebase = new Core.Classes.FirebaseSettings
            {
                m_frameworks = [Core.Enums.Firebase.Analytics, Core.Enums.Firebase.Authentication, Core.Enums.Firebase.Crashlytics],
            },
        },
    };

    /// <summary>What the game truly keeps and sends. No address is given: there is no page beyond these texts.</summary>
    private static Core.Classes.Legal Legal() => new()
    {
        m_termsHeader = "TERMS OF USE",
        m_termsMessage =
            "PLINTHWICK STUNTS IS FREE AND SELLS NOTHING FOR MONEY. IT KEEPS YOUR SAVES AND ITS LOG IN ITS DATA FOLDER ON THIS "
            + "COMPUTER. ITS ANALYTICS EVENTS ARE ONLY WRITTEN TO A FILE THERE AND SENT NOWHERE. TO KNOW WHETHER TO ASK ABOUT ADS, "
            + "IT READS YOUR SYSTEM'S REGION SETTING.\n\n"
            + "IF YOU SIGN IN, THE ONLINE SERVICES KEEP YOUR ACCOUNT NAME, A SALTED HASH OF YOUR PASSWORD, YOUR NICKNAME AND YOUR "
            + "CHALLENGE SCORES. THE GAME RUNS THEM ITSELF ON THIS COMPUTER, UNLESS YOU START IT WITH <color=#00FFFF>--server</color>: "
            + "THEN THEY ARE KEPT ON THAT SERVER, WHERE ITS OTHER PLAYERS SEE YOUR NICKNAME AND SCORES.\n\n"
            + "THE ADS ARE CARDS ABOUT THIS GAME'S OWN CARS AND LEVELS, WITH NO TRACKING AND NO NETWORK.",
        m_consentHeader = "PERSONALISED ADS",
        m_consentMessage =
            "THE ADS IN THIS GAME ARE CARDS ABOUT ITS OWN CARS AND LEVELS. THEY TRACK NOTHING AND SEND NOTHING ANYWHERE.\n\n"
            + "WHERE YOU LIVE, THE LAW STILL WANTS YOUR ANSWER: MAY THE ADS BE PERSONALISED? YOUR ANSWER IS STORED WITH YOUR SAVES, "
            + "A NO AS WELL, AND YOU CAN CHANGE IT IN YOUR PROFILE AT ANY TIME.",
        m_urlTerms = "",
        m_urlPrivacy = "",
    };
}
