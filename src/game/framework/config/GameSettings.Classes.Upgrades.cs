namespace Plinthwick;

public sealed partial class GameSettings
{
    public static partial class Classes
    {
        /// <summary>The upgrade table, the values that fill the garage's stat bars, and the turbo's blow-off sounds.</summary>
        public sealed class Upgrades
        {
            public UpgradesCollection m_collection = new();
            public UpgradeBarMaxCollection m_upgradeBarMaxCollection = new();

            /// <summary>Handed to the vehicle settings whenever a car's upgrades are applied.</summary>
            public AudioClip[] m_clips = [];

            public AudioClip[] clips => m_clips;

            /// <summary>An upgrade left out of the table has no levels and costs nothing; the empty one is not stored.</summary>
            public Upgrade GetUpgrade(Enums.Upgrades type) =>
                m_collection.TryGetValue(type, out Upgrade upgrade) ? upgrade : new Upgrade(0, new Points(Core.Enums.Currency.Cash, 0));

            /// <summary>The stat value that fills the bar; 0 for a bar left out of the table.</summary>
            public float GetUpgradeBarMax(Enums.UpgradeBar type) => m_upgradeBarMaxCollection.TryGetValue(type, out float max) ? max : 0f;

            public int GetLevel(Enums.Upgrades type, int carID) => Saves.LoadUpgrade(type, carID);

            public void SetLevel(Enums.Upgrades type, int carID, int level) => Saves.SaveUpgrade(type, carID, level);

            /// <param name="max">How many levels the upgrade has.</param>
            /// <param name="price">What the upgrade screen prices each level from.</param>
            public sealed class Upgrade(int max, Points price)
            {
                public int m_max = max;
                public Points m_price = price;

                public int max => m_max;

                public Points price => m_price;
            }

            public sealed class UpgradesCollection : SerializedMap<Enums.Upgrades, Upgrade>;

            public sealed class UpgradeBarMaxCollection : SerializedMap<Enums.UpgradeBar, float>;
        }
    }
}
