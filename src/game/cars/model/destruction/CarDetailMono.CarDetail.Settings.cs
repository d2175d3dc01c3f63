/*
 * Pairs each overridable value with a flag, for a single part or for its whole car. Lookup takes
 * the first set flag, trying the part, then the car, and falls back to the game's value. The flags
 * start false, so a new object overrides nothing.
 */
namespace Plinthwick;

public sealed partial class CarDetailMono
{
    public sealed partial class CarDetail
    {
        /// <summary>Overrides of a part, or of a whole car; a value counts only when its flag is set.</summary>
        public sealed class Settings
        {
            public bool m_overrideInvulnerability;
            /// <summary>
            /// False counts too: with its flag set, it leaves a part open to hits even when the car
            /// or game is invulnerable.
            /// </summary>
            public bool m_invulnerability;
            public bool m_overrideHitDamage;
            public float m_hitDamage = 0.01f;
            public bool m_overrideEnableHingeJointOnHealth;
            /// <summary>
            /// Health must be strictly below this: 1 hinges the part at its first loss, while 0.5
            /// leaves it fixed at exactly 0.5.
            /// </summary>
            public float m_enableHingeJointOnHealth = 1f;

            public bool overrideInvulnerability
            {
                get => m_overrideInvulnerability;
                set => m_overrideInvulnerability = value;
            }

            public bool invulnerability
            {
                get => m_invulnerability;
                set => m_invulnerability = value;
            }

            public bool overrideHitDamage
            {
                get => m_overrideHitDamage;
                set => m_overrideHitDamage = value;
            }

            public float hitDamage
            {
                get => m_hitDamage;
                set => m_hitDamage = value;
            }

            public bool overrideEnableHingeJointOnHealth
            {
                get => m_overrideEnableHingeJointOnHealth;
                set => m_overrideEnableHingeJointOnHealth = value;
            }

            public float enableHingeJointOnHealth
            {
                get => m_enableHingeJointOnHealth;
                set => m_enableHingeJointOnHealth = value;
            }
        }
    }
}
