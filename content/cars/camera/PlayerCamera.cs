namespace Plinthwick.Content;

/// <summary>The camera that follows the player's car, with the player's ears on it.</summary>
public static class PlayerCamera
{
    /// <summary>Metres beyond which nothing but the backdrop is drawn, until a level sets its own.</summary>
    private const float CullDistance = 2000f;

    public static VehicleCamera AddTo(Scene scene)
    {
        SceneObject rig = scene.Add("Player camera");
        rig.Add(new Camera { FieldOfView = 58f });
        rig.Add(new CameraCulling { DefaultCullDistance = CullDistance }).LayerCullDistances[(int)Layer.Backdrop] = float.PositiveInfinity;
        rig.Add<AudioListener>();
        return rig.Add(new VehicleCamera());
    }
}
