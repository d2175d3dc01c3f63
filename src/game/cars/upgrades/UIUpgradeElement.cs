namespace Plinthwick;

/// <summary>
/// An upgrade row: the car's level, a progress fill and the price of the next level, which a press buys. Levels and prices are
/// read anew at every refresh; the row keeps only the car it shows.
/// </summary>
public sealed partial class UIUpgradeElement
{
    public Settings m_settings = new();
    public UI m_ui = new();

    public delegate void onUpgraded();

    /// <summary>After every purchase of a level, for whoever re-applies the car's upgrades.</summary>
    public static event onUpgraded? OnUpgraded;

    public Settings settings => m_settings;
    public UI ui => m_ui;

    public static void OnUpgradedEvent()
    {
        if (OnUpgraded is { } listeners) listeners();
    }

    public void Initialize() => m_ui.SetAction(OnClick);

    public void UpdateUI(int carID)
    {
        m_settings.carID = carID;
        UpdateUI();
    }

    public void UpdateUI() => m_ui.Show(m_settings.currentLevel, m_settings.max, m_settings.price);

    public void OnClick()
    {
        if (m_settings.currentLevel >= m_settings.max) return;
        Currency.Buy(m_settings.price, () =>
        {
            m_settings.Upgrade();
            UpdateUI();
            m_ui.Animate(1f);
            Audio.PlaySfxNative(AudioAssets.settings is null ? null : AudioAssets.upgradesList.GetRandomAudioClip());
            OnUpgradedEvent();
        });
    }
}
