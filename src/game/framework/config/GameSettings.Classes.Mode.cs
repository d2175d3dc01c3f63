namespace Plinthwick;

public sealed partial class GameSettings
{
    public static partial class Classes
    {
        /// <summary>What every mode section has: the mode it describes, and when it may be played.</summary>
        public abstract class Mode
        {
            /// <summary>For reading only: the code picks a section by its field, not by this.</summary>
            public Enums.LevelMode m_mode;

            public Availability m_availability = new();

            public Enums.LevelMode mode => m_mode;

            public Availability availability => m_availability;

            public sealed class Availability
            {
                public Enums.LevelModeAvailability m_condition;

                /// <summary>For <see cref="Enums.LevelModeAvailability.ModeProgress"/>: the career whose progress counts.</summary>
                public Enums.LevelMode m_mode;

                /// <summary>For <see cref="Enums.LevelModeAvailability.ModeProgress"/>: the share of its levels, 0 to 1, to win.</summary>
                public float m_value;

                public Enums.LevelModeAvailability condition => m_condition;

                public Enums.LevelMode mode => m_mode;

                public float value => m_value;

                /// <summary>An empty career has a progress of NaN, which no threshold meets.</summary>
                public bool IsAvailable() => m_condition switch
                {
                    Enums.LevelModeAvailability.Available => true,
                    Enums.LevelModeAvailability.ModeProgress => GetModeProgress() >= m_value,
                    _ => false,
                };

                public float GetModeProgress() => m_mode switch
                {
                    Enums.LevelMode.Carrier => career.GetProgress(),
                    Enums.LevelMode.CarrierX => careerX.GetProgress(),
                    _ => 0f,
                };
            }
        }
    }
}
