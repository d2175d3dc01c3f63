/*
 * Reaches the vinyl catalogue through a cached holder that main looks up on demand; when that
 * gives null, settings does too, and VinylsAssets then counts 0 vinyls.
 */
namespace Plinthwick;

/// <summary>Holds <see cref="VinylsAssets"/> in the extensions bundle.</summary>
public sealed class VinylsAssetsObject : Asset
{
    public const string PathName = "GameSettings/AssetBundle/Extentions/";
    public const string AssetName = "VinylsAssets";
    public const string AssetExtension = ".asset";

    private static VinylsAssetsObject? m_main;

    public VinylsAssets m_vinylsAssets = new();

    public static VinylsAssetsObject? main => ExtensionsCatalogue.Load(ref m_main, AssetName);

    public static VinylsAssets? settings => main?.m_vinylsAssets;
}
