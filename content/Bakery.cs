/*
 * Builds the game's content in memory, then replaces a folder's files with the result. Settings,
 * the launcher scene, theme and font always go into the resources; scenes, cars, levels and
 * extensions go into builders that depend on the mode. All the builders are filled before any is
 * built, and sealing comes between building and writing. A failure before the write leaves the
 * folder's old files in place.
 */
namespace Plinthwick.Content;

/// <summary>Says what goes into which bundle.</summary>
public static class Bakery
{
    /// <summary>Replaces the folder's files with freshly baked bundles.</summary>
    public static void BakeInto(string folder) => BakeInto(folder, BundleModes.FromSetting());

    public static void BakeInto(string folder, BundleMode mode)
    {
        // Needed in each mode, since the configuration below takes it: even a plain bake fails on
        // a key under 16 characters, and may write a new key file. A 20-character key gives a size
        // of 16.
        BundleKey key = BundleKey.For(folder);
        BundleBuilder resources = new BundleBuilder(GameAssembly.Types)
            .Add(nameof(EngineSettings), EngineSetup.Settings())
            .Add(nameof(VehicleSettings), DrivingSetup.Settings())
            .Add(GameSettingsObject.AssetName, GameSetup.Settings())
            .Add(Store.StoreSettings.AssetName, StoreSetup.Settings())
            .Add(AdsSettingsObject.AssetName, AdsSetup.Settings())
            .Add(CoreObject.AssetName, CoreSetup.Configuration(key, mode))
            .Add($"Scenes/{LauncherScene.Name}.scene", LauncherScene.Build());
        ThemeAtlas.AddTo(resources);
        resources.Add(Font.DefaultName, Typeface.Inter).Add("Fonts/Atlas", Typeface.Inter.Atlas);

        // A virtual build keeps everything among the resources; the others ship a bundle of each kind.
        BundleBuilder Bundle() => mode == BundleMode.Virtual ? resources : new BundleBuilder(GameAssembly.Types, resources);

        BundleBuilder scenes = Bundle()
            .Add($"Scenes/{GarageScene.Name}.scene", GarageScene.Build())
            .Add($"Scenes/{LevelScene.Name}.scene", LevelScene.Build())
            .Add($"Scenes/{ShowcaseScenes.SceneName}.scene", ShowcaseScenes.Showcase());

        BundleBuilder cars = Bundle()
            .Add($"Cars/{Hatchback.TemplateName}.prefab", Hatchback.Build())
            .Add($"Cars/{MuscleCoupe.TemplateName}.prefab", MuscleCoupe.Build())
            .Add($"Cars/{RallyCar.TemplateName}.prefab", RallyCar.Build())
            .Add($"Cars/{Pickup.TemplateName}.prefab", Pickup.Build())
            .Add($"Cars/{Supercar.TemplateName}.prefab", Supercar.Build())
            .Add($"Cars/{Bus.TemplateName}.prefab", Bus.Build());

        BundleBuilder levels = Bundle()
            .Add($"Levels/{FreeRoam.TemplateName}.prefab", FreeRoam.Build())
            .Add($"Levels/{TestDrive.TemplateName}.prefab", TestDrive.Build());
        foreach (CareerLevel level in Career.Levels) levels.Add($"Levels/{level.Name}.prefab", level.Template);

        BundleBuilder extensions = Bundle();
        CatalogueSetup.AddTo(extensions);

        // In virtual mode the four builders above are this same resources object, so one build
        // holds everything and must follow the last Add.
        Dictionary<string, byte[]> files = mode == BundleMode.Virtual
            ? new() { [Resources.FileName] = resources.Build() }
            : new()
            {
                [Resources.FileName] = resources.Build(),
                [CoreSetup.ScenesBundle] = scenes.Build(),
                [CoreSetup.CarsBundle] = cars.Build(),
                [CoreSetup.LevelsBundle] = levels.Build(),
                [CoreSetup.ExtensionsBundle] = extensions.Build(),
            };
        // Replaces the dictionary's values in place, passing over the resources, so it must run
        // before the write.
        if (mode == BundleMode.Encrypted) Enciphering.Seal(files, key);
        Write(folder, files);
    }

    private static void Write(string folder, Dictionary<string, byte[]> files)
    {
        Directory.CreateDirectory(folder);
        // Clears files from an earlier mode, such as separate bundles before a virtual bake.
        // Subfolders stay, and so does the kept key, which lies beside the folder.
        foreach (string stale in Directory.GetFiles(folder)) File.Delete(stale);
        foreach ((string name, byte[] bytes) in files) File.WriteAllBytes(Path.Combine(folder, name), bytes);
    }
}
