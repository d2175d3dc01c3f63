using System.Globalization;
using static Plinthwick.Core.Enums.Currency;

namespace Plinthwick;

/// <summary>
/// The top bar: coins, cash, the experience bar with the player level, and the ways to the shop and the profile. Changes
/// with a duration count while the figure pulses, experience fills the bar level by level, and a refused action that needs
/// a higher level flashes the level. Everything here waits and tweens in real time, so it moves on in a paused level.
/// </summary>
public sealed class UICurrency : Component
{
    private const string Figures = "{0:N0}";

    private static readonly Color White = new(1f, 1f, 1f, 1f);
    private static readonly Color Red = new(1f, 0f, 0f, 1f);

    public Label? textCoins;
    public Label? textCash;
    public KitUnitBar? textExpirience;
    public Label? textLevel;
    public Button? buttonMarket;
    public Button? buttonProfile;

    [Transient]
    public float cashFontSize;

    [Transient]
    public float coinsFontSize;

    /// <summary>Per currency, the display routine and the count or bar tween it started last.</summary>
    private readonly Dictionary<Core.Enums.Currency, (Routine? Display, Routine? Tween)> _running = [];

    public void OnCurrencyChange(Core.Enums.Currency currency, int start, int end, float duration)
    {
        IEnumerator<Wait>? display = currency switch
        {
            Cash when textCash is { } cash => Count(currency, cash, cashFontSize, start, end, duration),
            Coins when textCoins is { } coins => Count(currency, coins, coinsFontSize, start, end, duration),
            Experience when textExpirience is { } bar && textLevel is { } level => Fill(bar, level, start, end, duration),
            _ => null,
        };
        if (display is null) return;
        Stop(currency);
        _running[currency] = (null, null);
        Routine routine = StartRoutine(display);
        if (routine.IsRunning) _running[currency] = (routine, _running[currency].Tween);
    }

    public void OnLevelRestricted()
    {
        if (textLevel is not { } level) return;
        float size = level.FontSize;
        TextAnimator.ChangeFontSize(level, size, size + 20f, 0.25f, () => TextAnimator.ChangeFontSize(level, size + 20f, size, 0.25f, null, true), true);
        TextAnimator.ChangeColor(level, White, Red, 0.25f, () => TextAnimator.ChangeColor(level, Red, White, 0.25f, null, true), true);
    }

    protected override void OnEnabled()
    {
        Currency.OnCurrencyChange += OnCurrencyChange;
        Currency.OnLevelRestricted += OnLevelRestricted;
    }

    protected override void OnDisabled()
    {
        Currency.OnCurrencyChange -= OnCurrencyChange;
        Currency.OnLevelRestricted -= OnLevelRestricted;
    }

    protected override void OnFirstRun()
    {
        buttonMarket?.Clicked.Bind(UIStore.Show);
        buttonProfile?.Clicked.Bind(UIProfile.Show);
        cashFontSize = textCash?.FontSize ?? 0f;
        coinsFontSize = textCoins?.FontSize ?? 0f;
    }

    private IEnumerator<Wait> Count(Core.Enums.Currency currency, Label text, float size, int start, int end, float duration)
    {
        if (start == end || duration <= 0f)
        {
            text.Text = end.ToString("N0", CultureInfo.CurrentCulture);
            yield break;
        }

        bool counting = true;
        Started(currency, TextAnimator.ChangeInt(text, start, end, duration, Figures, () => counting = false, ignoreTimeScale: true));
        while (counting)
        {
            TextAnimator.ChangeFontSize(text, size, size + 2f, 0.1f, () => TextAnimator.ChangeFontSize(text, size + 2f, size, 0.1f, null, true), true);
            yield return Wait.RealSeconds(0.2f);
        }

        text.FontSize = size;
    }

    /// <summary>Level by level: each whole level gained fills to the top, and the last part fills from 0; the parts add up to the duration.</summary>
    private IEnumerator<Wait> Fill(KitUnitBar bar, Label level, int start, int end, float duration)
    {
        int limit = Math.Max(Currency.ExperienceLevelLimit, 1);
        if (start == end || duration <= 0f)
        {
            bar.MaxValue = limit;
            bar.SetValue(Currency.ExtraExpirience);
            level.Text = LevelText(Currency.Level);
            yield break;
        }

        bar.MaxValue = limit;
        float total = end - start;
        int gained = (end / limit) - (start / limit);
        int from = start % limit;
        (int now, int extra) = (Currency.Level, Currency.ExtraExpirience);
        while (gained > 0)
        {
            float seconds = duration * (limit - from) / total;
            Started(Experience, TextAnimator.ChangeUIUnitFrame_Bar(bar, from, limit, seconds, null, ignoreTimeScale: true));
            level.Text = LevelText(now - gained);
            (from, gained) = (0, gained - 1);
            yield return Wait.RealSeconds(seconds);
        }

        Started(Experience, TextAnimator.ChangeUIUnitFrame_Bar(bar, from, extra, duration * (extra - from) / total, null, ignoreTimeScale: true));
        level.Text = LevelText(now);
    }

    private static string LevelText(int level) => level.ToString("N0", CultureInfo.CurrentCulture) + " LEVEL";

    private void Started(Core.Enums.Currency currency, Routine tween) =>
        _running[currency] = (_running.GetValueOrDefault(currency).Display, tween);

    private void Stop(Core.Enums.Currency currency)
    {
        if (!_running.Remove(currency, out (Routine? Display, Routine? Tween) running)) return;
        running.Display?.Stop();
        running.Tween?.Stop();
    }
}
