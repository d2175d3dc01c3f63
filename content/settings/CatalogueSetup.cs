namespace Plinthwick.Content;

/// <summary>The catalogues, and the music the sound catalogue names, in the extensions bundle.</summary>
public static class CatalogueSetup
{
    public const string MusicFolder = "Music/";

    public static void AddTo(BundleBuilder extensions)
    {
        AudioClip garage = MenuSounds.Garage();
        extensions.Add(MusicFolder + garage.Name + ".clip", garage);
        extensions.Add(AudioAssetsObject.PathName + AudioAssetsObject.AssetName + AudioAssetsObject.AssetExtension, Catalogue([garage.Name]));

        // The vinyls are still to come; until then the styling finds none.
        extensions.Add(VinylsAssetsObject.PathName + VinylsAssetsObject.AssetName + VinylsAssetsObject.AssetExtension, new VinylsAssetsObject { Name = VinylsAssetsObject.AssetName });
        extensions.Add(WheelsAssetsObject.PathName + WheelsAssetsObject.AssetName + WheelsAssetsObject.AssetExtension, new WheelsAssetsObject { Name = WheelsAssetsObject.AssetName, m_wheelsAssets = WheelCatalogue.Assets });
    }

    private static AudioAssetsObject Catalogue(List<string> menuMusic) => new()
    {
        Name = AudioAssetsObject.AssetName,
        m_assets = new AudioAssets
        {
            m_menuMusicList = new() { m_collection = menuMusic },
            m_buttonNext = MenuSounds.ButtonNext(),
            m_purchase = MenuSounds.Purchase(),
        },
    };
}
