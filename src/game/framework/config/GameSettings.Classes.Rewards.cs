namespace Plinthwick;

public sealed partial class GameSettings
{
    public static partial class Classes
    {
        /// <summary>Fixed rewards by kind, such as the settings screen's video reward.</summary>
        public sealed class Rewards
        {
            public RewardsCollection m_collection = new();

            public RewardsCollection collection => m_collection;

            public sealed class RewardsCollection : SerializedMap<Enums.Rewards, Points>;
        }
    }
}
