namespace Plinthwick;

public sealed partial class GameSettings
{
    public static partial class Classes
    {
        /// <summary>The boost pads, and the rotating platforms.</summary>
        public sealed class Stunts
        {
            public PowerBoost m_powerUp = new();
            public PowerBoost m_powerDown = new();
            public PlatformRotator m_platformRotator = new();

            public PowerBoost powerUp => m_powerUp;

            public PowerBoost powerDown => m_powerDown;

            public PlatformRotator platformRotator => m_platformRotator;

            public sealed class PowerBoost
            {
                /// <summary>A speed-up pad's push along the car's travel; what a slow-down pad divides the car's velocity by.</summary>
                public float m_forceMultiplier = 1000f;

                /// <summary>Real seconds the pad's boost lasts; a speed-up's blur pulse lasts as long.</summary>
                public float m_duration = 1f;

                public float forceMultiplier => m_forceMultiplier;

                public float duration => m_duration;
            }

            public sealed class PlatformRotator
            {
                public float m_speed = 1f;

                public float speed => m_speed;
            }
        }
    }
}
