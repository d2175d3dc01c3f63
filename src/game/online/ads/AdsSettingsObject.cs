namespace Plinthwick;

/// <summary>Holds <see cref="AdsSettings"/> among the built-in resources.</summary>
public sealed class AdsSettingsObject : Asset
{
    public const string PathName = "GameSettings/Resources/";
    public const string AssetName = "AdsSettings";
    public const string AssetExtension = ".asset";

    private static AdsSettingsObject? m_main;

    public AdsSettings m_settings = new();

    /// <summary>Loaded on first use; a failed lookup is tried again on the next.</summary>
    public static AdsSettingsObject? main => m_main.IfAlive() ?? (m_main = Resources.Load<AdsSettingsObject>(AssetName));

    /// <summary>Where the asset sits among the authored files; nothing reads it at run time.</summary>
    public static string AssetPath => PathName + AssetName + AssetExtension;
}
