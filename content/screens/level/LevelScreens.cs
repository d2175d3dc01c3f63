namespace Plinthwick.Content;

/// <summary>The screens of the "Game" scene, each on its own canvas so that the later ones draw over the earlier.</summary>
public static class LevelScreens
{
    public static void AddTo(Scene scene)
    {
        Hud.AddTo(scene.Screen("HUD"));
        StartPanel.AddTo(scene.Screen("Start panel", 10));
        PauseMenu.AddTo(scene.Screen("Pause menu", 20));
        ResultsScreen.AddTo(scene.Screen("Results", 30));
    }
}
