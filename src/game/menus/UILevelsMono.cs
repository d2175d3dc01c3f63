namespace Plinthwick;

/// <summary>The road from the garage's mode screens into a level.</summary>
public sealed class UILevelsMono : Component
{
    /// <summary>A test drive costs no canister.</summary>
    public static void RunTestDrive()
    {
        GameSettings.selection.SelectLevel(Enums.LevelMode.TestDrive);
        Initializer.LoadGame();
    }
}
