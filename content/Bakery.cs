namespace Plinthwick.Content;

/// <summary>Says what goes into which bundle.</summary>
public static class Bakery
{
    /// <summary>Replaces the folder's files with freshly baked bundles.</summary>
    public static void BakeInto(string folder)
    {
        BundleKey key = BundleKey.For(folder);
        BundleBuilder resources = new BundleBuilder(GameAssembly.Types)
            .Add(nameof(EngineSettings), EngineSetup.Settings())
            .Add(nameof(VehicleSettings), DrivingSetup.Settings())
            .Add(GameSettingsObject.AssetName, GameSetup.Settings())
            .Add(Store.StoreSettings.AssetName, StoreSetup.Settings())
            .Add(CoreObject.AssetName, CoreSetup.Configuration(key))
            .Add($"Scenes/{LauncherScene.Name}.scene", LauncherScene.Build());
        ThemeAtlas.AddTo(resources);
        resources.Add(Font.DefaultName, Typeface.Inter).Add("Fonts/Atlas", Typeface.Inter.Atlas);

        BundleBuilder scenes = new BundleBuilder(GameAssembly.Types, resources)
            .Add($"Scenes/{GarageScene.Name}.scene", GarageScene.Build())
            .Add($"Scenes/{LevelScene.Name}.scene", LevelScene.Build())
            .Add($"Scenes/{ShowcaseScenes.SceneName}.scene", ShowcaseScenes.Showcase());

        BundleBuilder cars = new BundleBuilder(GameAssembly.Types, resources)
            .Add($"Cars/{Hatchback.TemplateName}.prefab", Hatchback.Build());

        BundleBuilder levels = new BundleBuilder(GameAssembly.Types, resources)
            .Add($"Levels/{FreeRoam.TemplateName}.prefab", FreeRoam.Build());

        BundleBuilder extensions = new(GameAssembly.Types, resources);
        CatalogueSetup.AddTo(extensions);

        Write(folder, key, new()
        {
            [Resources.FileName] = resources.Build(),
            [CoreSetup.ScenesBundle] = scenes.Build(),
            [CoreSetup.CarsBundle] = cars.Build(),
            [CoreSetup.LevelsBundle] = levels.Build(),
            [CoreSetup.ExtensionsBundle] = extensions.Build(),
        });
    }

    private static void Write(string folder, BundleKey key, Dictionary<string, byte[]> files)
    {
        Enciphering.Seal(files, key);
        Directory.CreateDirectory(folder);
        foreach (string stale in Directory.GetFiles(folder)) File.Delete(stale);
        foreach ((string name, byte[] bytes) in files) File.WriteAllBytes(Path.Combine(folder, name), bytes);
    }
}
