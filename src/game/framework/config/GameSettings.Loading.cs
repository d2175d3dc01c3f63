namespace Plinthwick;

public sealed partial class GameSettings
{
    /// <summary>Null when the mode has no level list.</summary>
    public static Classes.Levels? GetLevels(Enums.LevelMode mode) => mode switch
    {
        Enums.LevelMode.Carrier => career,
        Enums.LevelMode.CarrierX => careerX,
        _ => null,
    };

    /// <summary>A car template's controller from the cars bundle, or null with a warning that says what is missing.</summary>
    public static VehicleController? LoadCar(string? fileName)
    {
        if (fileName is null)
        {
            Log.Warning("Car with id " + fileName + " does not exist in cars collection");
            return null;
        }

        SceneObject? template = AssetBundles.LoadAsset<SceneObject>(bundles.keyCars, fileName);
        if (template is null)
        {
            Log.Warning("Car with name " + fileName + " does not exist in cars AssetBundle");
            return null;
        }

        VehicleController? controller = template.Get<VehicleController>();
        if (controller is null) Log.Warning("Car with name " + fileName + " does not contain class " + nameof(VehicleController));
        return controller;
    }

    /// <summary>A level template from the levels bundle, or null with a warning.</summary>
    public static SceneObject? LoadLevel(string fileName)
    {
        SceneObject? template = AssetBundles.LoadAsset<SceneObject>(bundles.keyLevels, fileName);
        if (template is null) Log.Warning("Level with name " + fileName + " does not exist in level AssetBundle");
        return template;
    }
}
