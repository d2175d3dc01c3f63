/*
 * Reaches the wheel parts through a holder cached by main on first success; until then settings is
 * null, so WheelsAssets reports 0 rims and tyres and returns no meshes.
 */
namespace Plinthwick;

/// <summary>Holds <see cref="WheelsAssets"/> in the extensions bundle.</summary>
public sealed class WheelsAssetsObject : Asset
{
    public const string PathName = "GameSettings/AssetBundle/Extentions/";
    public const string AssetName = "WheelsAssets";
    public const string AssetExtension = ".asset";

    private static WheelsAssetsObject? m_main;

    public WheelsAssets m_wheelsAssets = new();

    public static WheelsAssetsObject? main => ExtensionsCatalogue.Load(ref m_main, AssetName);

    public static WheelsAssets? settings => main?.m_wheelsAssets;
}
