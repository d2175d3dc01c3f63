namespace Plinthwick;

/// <summary>Pauses and resumes a level through its pause menu.</summary>
public static class UISettings
{
    public static bool isPaused { get; private set; }

    public static void Pause(bool value) => isPaused = value;
}
