/*
 * Bakes the extensions bundle in the test and checks what the garage and the car model take from
 * it. The test method only starts UseGarageAssets through Fresh, which writes the bundle, loads it
 * and reads the asset classes. It then copies the explosion into the scene and follows it over
 * time, from burst to nothing.
 */
using Plinthwick.Content;

namespace Plinthwick.Tests;

/// <summary>What the garage and the car model find in the extensions bundle as the game bakes it.</summary>
public sealed class GarageAssetTests
{
    [Fact]
    public void The_extensions_bundle_holds_the_catalogues_the_carbon_weave_and_an_explosion_that_bursts_once() =>
        Fresh.Run(typeof(GarageAssetTests), nameof(UseGarageAssets));

    internal static void UseGarageAssets()
    {
        using var content = new BundleFixture([]);
        var extensions = new BundleBuilder(GameSession.Types);
        CatalogueSetup.AddTo(extensions);
        // The file name has to match the name given to the load below, and the file must be there
        // before that load.
        content.Write("extensions", extensions.Build());
        AssetBundles.LoadBundleAsync("extensions", true, null, null);
        // The load finishes while the host runs, so a frame has to pass before any asset is read.
        content.Host.RunFrames(1);

        Assert.Equal((10, 8, 3), (VinylsAssets.Count, WheelsAssets.RimsCount, WheelsAssets.TiresCount));
        // The first vinyl is the entry without a texture.
        Assert.Null(VinylsAssets.Get(0)!.texture);
        Assert.All(Enumerable.Range(0, WheelsAssets.TiresCount), id => Assert.True(WheelsAssets.GetTires(id)!.left.mesh!.Vertices.Length > 0));
        Assert.True(WheelsAssets.GetRims(7)!.right!.SubMeshes.Length == 2 && WheelsAssets.brakeDisks!.left is not null && WheelsAssets.caliper!.right is not null);
        Assert.True(AssetBundles.LoadAsset<Texture>(GameSettings.bundles.keyExtentions, "carbonfiber")!.Repeats);
        Assert.NotNull(AudioAssets.paintClip);
        Assert.InRange(AudioAssets.upgradesList.collection.Count, 2, 3);
        Assert.InRange(AudioAssets.explosionVehicleList.collection.Count, 2, 3);

        // The loader looks the explosion up by this name, so it is set before the call.
        GameSettings.destruction.explosionName = "Explosion";
        SceneObject explosion = GameSettings.destruction.LoadExplosion()!.Copy();
        ParticleSystem[] parts = [.. explosion.GetAllInChildren<ParticleSystem>()];
        content.Host.RunFrames(1);
        Assert.True(parts.Length >= 4 && parts.All(part => part.Count > 0), "every part bursts at once");
        Assert.True(explosion.GetAllInChildren<SpotLamp>().Single().Enabled, "the flash lights up");

        // It reads for a few seconds, and is all gone before the car model destroys it after five.
        content.Host.RunSeconds(2);
        Assert.Contains(parts, part => part.Count > 0);
        Assert.False(explosion.GetAllInChildren<SpotLamp>(true).Single().Enabled, "the flash is over");
        // With the two seconds above this makes 4.9, just short of the five after which the object
        // is destroyed. A longer particle lifetime would be cut off visibly.
        content.Host.RunSeconds(2.9);
        Assert.All(parts, part => Assert.Equal(0, part.Count));
        content.TakeLog(LogLevel.Warning);
    }
}
