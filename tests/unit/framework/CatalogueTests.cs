/*
 * Follows the audio, vinyl and wheel catalogues through the life of the extensions bundle: not
 * loaded, loaded and unloaded again. One scenario writes its own bundle through BundleFixture and
 * then repeats the same kind of lookups at each stage, so its order matters. The catalogues are
 * static and keep what they found, which is why it goes through Fresh.Run.
 */
namespace Plinthwick.Tests;

public sealed class CatalogueTests
{
    [Fact]
    public void Catalogues_load_from_the_extensions_bundle_on_first_use_and_outlive_it() => Fresh.Run(typeof(CatalogueTests), nameof(UseCatalogues));

    internal static void UseCatalogues()
    {
        // No bundles are asked for, so the folder holds just the built-in resources until the
        // extensions bundle is written below.
        using var content = new BundleFixture([]);
        AudioClip upgrade = BundleFixture.Clip("upgrade");
        var vinyls = new VinylsAssets.Classes.VinylsCollection { new(), new() { m_isStaticColor = true } };
        // Write enciphers by default, which matches the true passed to LoadBundleAsync later on.
        content.Write("extensions", new BundleBuilder(GameSession.Types)
            .Add("Music/Garage.clip", BundleFixture.Clip("garage"))
            .Add("Catalogues/AudioAssets.asset", new AudioAssetsObject
            {
                m_assets = new AudioAssets { m_menuMusicList = new() { m_collection = ["Garage"] }, m_gameMusicList = new() { m_collection = ["Missing"] }, m_upgradesList = new() { m_collection = [upgrade] } },
            })
            .Add("Catalogues/VinylsAssets.asset", new VinylsAssetsObject { m_vinylsAssets = new VinylsAssets { m_collection = vinyls } })
            .Add("Catalogues/WheelsAssets.asset", new WheelsAssetsObject { m_wheelsAssets = new WheelsAssets { m_tires = [new()] } })
            .Add("Effects/Explosion.prefab", new SceneObject("Explosion"))
            .Build());

        // Before the bundle is loaded every lookup misses, quietly but for the bundle's warning and the tyres' own.
        Assert.Equal((null, null, null), (AudioAssets.settings, VinylsAssets.Get(0), WheelsAssets.GetRims(0)));
        Assert.Equal((0, 0, 0), (VinylsAssets.Count, WheelsAssets.RimsCount, WheelsAssets.TiresCount));
        Assert.Null(WheelsAssets.GetTires(0));
        Assert.Contains("settings is null", content.TakeLog(LogLevel.Warning));

        GameSettings.destruction.explosionName = "Explosion";
        // This miss must not be remembered, as the same call has to find the prefab once the
        // bundle is loaded.
        Assert.Null(GameSettings.destruction.LoadExplosion());

        AssetBundles.LoadBundleAsync("extensions", true, null, null);
        content.Host.RunFrames(1);
        SceneObject? explosion = GameSettings.destruction.LoadExplosion();
        Assert.Equal("Explosion", explosion?.Name);
        AudioAssetsObject holder = AudioAssetsObject.main!;
        // Music lists hold names that are looked up in the bundle, so Garage yields a clip and
        // Missing yields null. The upgrades list holds the clip itself and hands back the same
        // object.
        Assert.Equal("garage", AudioAssets.menuMusicList.GetRandomAudioClip()?.Name);
        Assert.Null(AudioAssets.gameMusicList.GetRandomAudioClip());
        Assert.Same(AudioAssets.upgradesList.collection[0], AudioAssets.upgradesList.GetRandomAudioClip());
        Assert.Null(AudioAssets.explosionRegularList.GetRandomAudioClip());
        Assert.Null(new AudioAssets.Classes.AudioActionList().GetRandomAudioClip());
        // Indexes run from 0 to Count - 1. With two vinyls, index 1 is the one with the static
        // colour and index 2 gives null instead of an exception.
        Assert.Equal((2, true, null), (VinylsAssets.Count, VinylsAssets.Get(VinylsAssets.Count - 1)!.isStaticColor, VinylsAssets.Get(VinylsAssets.Count)));
        Assert.Equal((1, Vector3.One), (WheelsAssets.TiresCount, WheelsAssets.GetTires(0)!.left.rimsScale));
        Assert.Null(WheelsAssets.GetTires(1));

        // Bundles are let go of without their assets, so what the menu loaded still serves a level.
        AssetBundles.UnloadBundle("extensions", unloadAssets: false);
        Assert.Same(holder, AudioAssetsObject.main);
        // Empties the log here, so the last assertion speaks for the lookups after this point:
        // they must be served from memory without a warning.
        content.TakeLog(LogLevel.Warning);
        Assert.Equal((2, 1), (VinylsAssets.Count, WheelsAssets.TiresCount));
        Assert.Same(explosion, GameSettings.destruction.LoadExplosion());
        Assert.Empty(content.TakeLog(LogLevel.Warning));
    }
}
