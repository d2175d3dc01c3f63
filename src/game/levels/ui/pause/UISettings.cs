namespace Plinthwick;

/// <summary>Pauses and resumes a level through its pause menu. Without one, only the wish is kept.</summary>
public static class UISettings
{
    public static bool isPaused { get; private set; }

    public static void Pause(bool value)
    {
        if (UISettingsMono.main is { } menu)
        {
            if (value) menu.Pause();
            else menu.Resume();
        }

        isPaused = value;
    }
}
