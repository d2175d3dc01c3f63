/*
 * Puts the shared assets into the extensions bundle, each under a path put together from a folder,
 * a name and an extension. AddTo is the way in: it files the garage music as an asset of its own,
 * then the sound catalogue that refers to it by name, then the vinyls, the wheels, a texture and
 * the explosion prefab.
 */
namespace Plinthwick.Content;

/// <summary>The catalogues, the music the sound catalogue names, and the garage's shared assets, in the extensions bundle.</summary>
public static class CatalogueSetup
{
    public const string MusicFolder = "Music/";

    public static void AddTo(BundleBuilder extensions)
    {
        // Fetched once and kept, so that the path it is filed under and the name in the catalogue
        // come from the same clip and cannot drift apart.
        AudioClip garage = MenuSounds.Garage();
        extensions.Add(MusicFolder + garage.Name + ".clip", garage);
        // The catalogue lists the bare clip name, without the music folder or the ".clip" ending
        // that the bundle path has.
        extensions.Add(AudioAssetsObject.PathName + AudioAssetsObject.AssetName + AudioAssetsObject.AssetExtension, Catalogue([garage.Name]));
        extensions.Add(
            VinylsAssetsObject.PathName + VinylsAssetsObject.AssetName + VinylsAssetsObject.AssetExtension,
            new VinylsAssetsObject { Name = VinylsAssetsObject.AssetName, m_vinylsAssets = VinylCatalogue.Assets });
        extensions.Add(
            WheelsAssetsObject.PathName + WheelsAssetsObject.AssetName + WheelsAssetsObject.AssetExtension,
            new WheelsAssetsObject { Name = WheelsAssetsObject.AssetName, m_wheelsAssets = WheelCatalogue.Assets });
        extensions.Add($"Textures/{CarbonFibre.Name}.texture", CarbonFibre.Texture);
        extensions.Add($"Effects/{Explosion.Name}.prefab", Explosion.Build());
    }

    /// <summary>
    /// Only the menu music is held as names. The other entries hold the clips themselves, so they
    /// travel inside this object and need no path in the bundle.
    /// </summary>
    private static AudioAssetsObject Catalogue(List<string> menuMusic) => new()
    {
        Name = AudioAssetsObject.AssetName,
        m_assets = new AudioAssets
        {
            m_menuMusicList = new() { m_collection = menuMusic },
            m_upgradesList = new() { m_collection = [.. GarageSounds.Upgrades()] },
            m_paintClip = GarageSounds.Paint(),
            m_explosionVehicleList = new() { m_collection = [.. ExplosionSounds.Vehicle()] },
            m_buttonNext = MenuSounds.ButtonNext(),
            m_purchase = MenuSounds.Purchase(),
            m_powerUpClip = PadSounds.PowerUp(),
            m_powerDownClip = PadSounds.PowerDown(),
            m_startAction = LevelSounds.Start(),
            m_startPart2 = LevelSounds.StartPart2(),
            m_winAction = LevelSounds.Win(),
            m_winPart2 = LevelSounds.WinPart2(),
            m_loseAction = LevelSounds.Lose(),
            m_currencyCount = LevelSounds.CurrencyCount(),
            m_countDown = LevelSounds.CountDown(),
            m_horn = LevelSounds.Horn(),
        },
    };
}
