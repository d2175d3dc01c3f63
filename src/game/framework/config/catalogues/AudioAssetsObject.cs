/*
 * Keeps the sound catalogue's holder in one static field, which main passes by reference so that
 * Load can fill it; settings is null while no holder is found.
 */
namespace Plinthwick;

/// <summary>Holds <see cref="AudioAssets"/> in the extensions bundle.</summary>
public sealed class AudioAssetsObject : Asset
{
    public const string PathName = "GameSettings/AssetBundle/Extentions/";
    public const string AssetName = "AudioAssets";
    public const string AssetExtension = ".asset";

    private static AudioAssetsObject? m_main;

    public AudioAssets m_assets = new();

    public static AudioAssetsObject? main => ExtensionsCatalogue.Load(ref m_main, AssetName);

    public static AudioAssets? settings => main?.m_assets;
}
