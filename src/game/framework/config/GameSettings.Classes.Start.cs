namespace Plinthwick;

public sealed partial class GameSettings
{
    public static partial class Classes
    {
        /// <summary>Starting and global economy values.</summary>
        public sealed class Start
        {
            public SecureInt m_canisterRefuelDuration = 180;

            /// <summary>The tank's capacity, and how full it starts.</summary>
            public SecureInt m_canistersMax = 10;

            /// <summary>What a level pays again once it has been won.</summary>
            public SecureFloat m_levelCompleteRewardK = 0.1f;

            public SecureInt m_expirienceInLevel = 1000;

            /// <summary>The default car's place in the car table.</summary>
            public SecureInt m_carListID = 0;

            public CarAssistantsCollection m_carAssistants = new();
            public Points m_nextCheckpointPrice = new(Core.Enums.Currency.Coins, 1);
            public Points m_plusTimePrice = new(Core.Enums.Currency.Coins, 1);

            /// <summary>The loading screen's tips.</summary>
            public TipsCollection m_tips = new();

            /// <summary>Seconds to refill one canister.</summary>
            public int canisterRefuelDuration => m_canisterRefuelDuration;

            public int canistersMax => m_canistersMax;
            public float levelCompleteRewardK => m_levelCompleteRewardK;

            /// <summary>Experience per player level.</summary>
            public int expirienceInLevel => m_expirienceInLevel;

            public CarAssistantsCollection carAssistants => m_carAssistants;
            public Points nextCheckpointPrice => m_nextCheckpointPrice;
            public Points plusTimePrice => m_plusTimePrice;
            public TipsCollection tips => m_tips;

            /// <summary>The default car's id. A place outside the car table is a fault of the build and throws.</summary>
            public int carID => cars.collection.Keys.ElementAt(m_carListID);

            public sealed class CarAssistantsCollection : SerializedMap<Enums.AssistantType, bool>;

            public sealed class TipsCollection : ReorderableArray<string>;
        }
    }
}
