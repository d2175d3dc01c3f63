using static Plinthwick.GameSettings.Classes;

namespace Plinthwick.Content;

public static partial class GameSetup
{
    /// <summary>
    /// An attempt may go wrong twice before it costs a canister. The cards come from the levels themselves, and the rewards
    /// climb so that winning each level once pays for the next car by about the fifth (see the car table).
    /// </summary>
    private static Levels FirstCareer()
    {
        var career = new Levels { m_mode = Enums.LevelMode.Carrier, m_availability = new() { m_condition = Enums.LevelModeAvailability.Available }, m_lives = 3 };
        career.m_collection.CopyFrom(Career.Levels.Select(level => CareerCards.Card(level.Name, level.Level)));
        return career;
    }

    /// <summary>It opens once half of the first career is won; its levels are still to be built.</summary>
    private static Levels HardCareer() => new()
    {
        m_mode = Enums.LevelMode.CarrierX,
        m_availability = new() { m_condition = Enums.LevelModeAvailability.ModeProgress, m_mode = Enums.LevelMode.Carrier, m_value = 0.5f },
        m_lives = 3,
    };
}
