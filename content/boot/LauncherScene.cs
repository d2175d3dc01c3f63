namespace Plinthwick.Content;

/// <summary>
/// The "Launcher" scene, where every run starts. The loading screen and the splash hang under the persistent "Initializer",
/// so that they are still up when the garage has loaded behind them.
/// </summary>
public static class LauncherScene
{
    public const string Name = "Launcher";

    public static Scene Build()
    {
        var scene = new Scene { Name = Name };
        SceneObject initializer = scene.Add("Initializer");
        initializer.Add<Initializer>();
        LoadingScreen.AddTo(initializer);
        SplashScreen.AddTo(initializer);
        return scene;
    }
}
