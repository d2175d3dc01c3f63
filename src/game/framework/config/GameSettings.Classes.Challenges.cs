namespace Plinthwick;

public sealed partial class GameSettings
{
    public static partial class Classes
    {
        /// <summary>The challenge levels, one for each kind that has rules.</summary>
        public sealed class Challenges : Mode
        {
            public ChallengeCollection m_collection = new();

            /// <summary>In the order the challenge list shows them.</summary>
            public ChallengeCollection collection => m_collection;

            /// <summary>The title on level cards and the start panel; empty for a value that is no kind.</summary>
            public static string GetName(Enums.ChallengesType value) => value switch
            {
                Enums.ChallengesType.HighJump => "HEIGHT",
                Enums.ChallengesType.LongJump => "LENGTH",
                Enums.ChallengesType.SpinJump => "SPINS",
                Enums.ChallengesType.Damage => "DESTROYER",
                Enums.ChallengesType.Bowling => "BOWLING",
                Enums.ChallengesType.FireJump => "FIRE JUMP",
                Enums.ChallengesType.CoinHunter => "COIN HUNTER",
                _ => "",
            };

            public sealed class Level
            {
                /// <summary>The challenge's template in the levels bundle.</summary>
                public string m_name = "";

                /// <summary>1 to 10.</summary>
                public int m_rounds = 3;

                /// <summary>Seconds, 1 to 60, that a round may last once its timer starts.</summary>
                public int m_timeToStart = 20;

                /// <summary>Seconds, 1 to 10, without a new best after which a round stops.</summary>
                public float m_timeToEnd = 5f;

                public string name => m_name;

                public int rounds => m_rounds;

                public int timeToStart => m_timeToStart;

                public float timeToEnd => m_timeToEnd;
            }

            public sealed class ChallengeCollection : SerializedMap<Enums.ChallengesType, Level>;
        }
    }
}
