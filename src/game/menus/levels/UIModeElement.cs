namespace Plinthwick;

/// <summary>
/// One game mode's tile: open or closed by the mode's availability, with its progress or what it still needs. It is written
/// once per visit to the garage, so a career won meanwhile shows on the next visit.
/// </summary>
public sealed partial class UIModeElement
{
    public Enums.LevelMode m_mode;
    public UI ui = new();

    public void Initialize() => ui.Initialize(m_mode);

    /// <summary>The section whose availability the tile shows; none for a value that is no mode.</summary>
    public static GameSettings.Classes.Mode? Section(Enums.LevelMode mode) => mode switch
    {
        Enums.LevelMode.Carrier => GameSettings.career,
        Enums.LevelMode.CarrierX => GameSettings.careerX,
        Enums.LevelMode.FreeRoam => GameSettings.freeRoam,
        Enums.LevelMode.Challenges => GameSettings.challenges,
        Enums.LevelMode.TestDrive => GameSettings.testDrive,
        _ => null,
    };
}
