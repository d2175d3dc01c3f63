namespace Plinthwick;

public sealed partial class UIUpgradeElement
{
    /// <summary>Which upgrade the row sells, and for which car.</summary>
    public sealed class Settings
    {
        public Enums.Upgrades m_type;

        [Transient]
        public int carID;

        public Enums.Upgrades type => m_type;

        /// <summary>An upgrade the game data leaves out has no levels, so it shows as bought up.</summary>
        public GameSettings.Classes.Upgrades.Upgrade upgrade => GameSettings.upgrades.GetUpgrade(type);

        public int currentLevel => GameSettings.upgrades.GetLevel(type, carID);

        public int max => upgrade.max;

        /// <summary>Level n costs the base price n times.</summary>
        public Points price => upgrade.price * (currentLevel + 1);

        public void SetCar(int id) => carID = id;

        public void Upgrade() => GameSettings.upgrades.SetLevel(type, carID, currentLevel + 1);
    }
}
