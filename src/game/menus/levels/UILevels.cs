namespace Plinthwick;

/// <summary>The level window of the scene, when it has one.</summary>
public static class UILevels
{
    /// <summary>The careers have level lists; every other mode none.</summary>
    public static GameSettings.Classes.Levels? selectedLevels => GameSettings.GetLevels(GameSettings.selection.mode);

    public static int lastAvailable => UILevelsMono.main?.lastAvailable ?? 0;

    public static void Show(Enums.LevelMode mode) => UILevelsMono.main?.ShowMode(mode);
}
