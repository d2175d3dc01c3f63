namespace Plinthwick;

/// <summary>One stat bar of the garage: it glides to each new share the car reports, and flashes when it does.</summary>
public sealed class UIUpgradeBarElement : Component
{
    public Settings m_settings = new();

    public Settings settings => m_settings;

    protected override void OnEnabled() => CarManager.OnUpgradeUpdated += m_settings.SetValue;

    protected override void OnDisabled() => CarManager.OnUpgradeUpdated -= m_settings.SetValue;

    public sealed class Settings
    {
        private const float GlideSeconds = 0.5f;
        private const float FlashSeconds = 1.5f;

        public Enums.UpgradeBar type;
        public MaskValue? maskValue;
        public Label? textName;
        public ImageEffectsSplash? splash;

        /// <summary>The names that the bars are authored with.</summary>
        public static string NameOf(Enums.UpgradeBar type) => type.ToString().ToUpperInvariant();

        public void UpdateName() => textName?.Text = NameOf(type);

        /// <summary>
        /// Compared before the fill clamps it: a share past 1 keeps the bar full, yet flashes it at every later update.
        /// </summary>
        public void SetValue(Enums.UpgradeBar bar, float value, bool instant)
        {
            if (bar != type || maskValue.IfAlive() is not { } mask || mask.Value == value) return;
            mask.SetValue(value, instant ? 0f : GlideSeconds);
            if (!instant) splash?.Run(Color.White, FlashSeconds, null);
        }
    }
}
