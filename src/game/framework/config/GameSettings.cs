/*
 * Gives the whole game one shared settings object through static shortcuts. A shortcut such as
 * cars reads main, which goes to GameSettingsObject.settings; that loads the resource on first use
 * and caches its holder. The sections themselves are instance fields of the loaded object, so a
 * change made through a shortcut is seen by every later reader. The other parts of the class use
 * the same shortcuts, as LoadCar does to find its bundle key.
 */
namespace Plinthwick;

/// <summary>
/// The game's data model: the tuning of every subsystem in named sections, and a few runtime sections that answer questions
/// over the saved progress. Every caller shares the same section objects.
/// </summary>
public sealed partial class GameSettings
{
    /// <summary>
    /// Each section starts as an empty object rather than null, so a newly constructed GameSettings
    /// can be read before anything is filled in.
    /// </summary>
    public Classes.Bundles m_bundles = new();
    public Classes.Settings m_settings = new();
    public Classes.Start m_start = new();
    public Classes.Cars m_cars = new();
    public Classes.Styling m_styling = new();
    public Classes.Upgrades m_upgrades = new();
    public Classes.Destruction m_destruction = new();
    /// <summary>
    /// Both lists share one type and differ only in their use: GetLevels returns this one for
    /// Carrier and m_careerX for CarrierX.
    /// </summary>
    public Classes.Levels m_career = new();
    public Classes.Levels m_careerX = new();
    public Classes.FreeRoam m_freeRoam = new();
    public Classes.TestDrive m_testDrive = new();
    public Classes.Challenges m_challenges = new();
    public Classes.Stunts m_stunts = new();

    [Transient]
    public Classes.Selection m_selection = new();

    [Transient]
    public Classes.Statistics m_statistics = new();

    public Classes.Weather m_weather = new();
    public Classes.MotionBlur m_motionBlur = new();
    public Classes.Rewards m_rewards = new();
    public DatabaseArchitecture m_database = new();

    /// <summary>Needs the "GameSettings" resource, which every build ships.</summary>
    public static GameSettings main => GameSettingsObject.settings;

    /// <summary>
    /// The shortcuts keep no reference of their own but go through main on each read, so they
    /// follow the holder if it is loaded again. Without the resource, the read throws instead of
    /// giving null.
    /// </summary>
    public static Classes.Bundles bundles => main.m_bundles;
    public static Classes.Settings settings => main.m_settings;
    public static Classes.Start start => main.m_start;
    public static Classes.Cars cars => main.m_cars;
    public static Classes.Styling styling => main.m_styling;
    public static Classes.Upgrades upgrades => main.m_upgrades;
    public static Classes.Destruction destruction => main.m_destruction;
    public static Classes.Levels career => main.m_career;
    public static Classes.Levels careerX => main.m_careerX;
    public static Classes.FreeRoam freeRoam => main.m_freeRoam;
    public static Classes.TestDrive testDrive => main.m_testDrive;
    public static Classes.Challenges challenges => main.m_challenges;
    public static Classes.Stunts stunts => main.m_stunts;
    public static Classes.Selection selection => main.m_selection;
    public static Classes.Statistics statistics => main.m_statistics;
    public static Classes.Weather weather => main.m_weather;
    public static Classes.MotionBlur motionBlur => main.m_motionBlur;
    public static Classes.Rewards rewards => main.m_rewards;
    public static DatabaseArchitecture database => main.m_database;

    /// <summary>Groups the sections.</summary>
    public static partial class Classes;
}
