/*
 * Plays the win screen and pays for the win. WinNumerator opens the screen with its counters at
 * zero and slides the results in after three seconds; the end of that slide calls CountUp, which
 * pays cash and experience, and the end of the time count reveals the record. PayRecord follows on
 * the coroutine's own timer, and Double pays again after a rewarded video.
 */
namespace Plinthwick;

public sealed partial class UIFinish
{
    public const string CashFormat = "<sprite=1><color=#E3FFABFF>{0:N0}</color>";
    private const string TimeFormat = "{0:m\\:ss}";

    /// <summary>The experience a reward brings: a tenth, in single precision, truncated toward zero.</summary>
    public static int ExperienceOf(int reward) => (int)(reward * 0.1f);

    private IEnumerator<Wait> WinNumerator(Points reward, TimeSpan levelTime, RecordReward record)
    {
        int bonus = record.RewardPoints.Value;
        leaderboard.IfAlive()?.Hide(false);
        Open("COMPLETED", Cyan, compliments[Chance.Index(compliments.Count)], GameSettings.selection.hasNextLevel, false, true);
        textReward?.Text = new Points(Core.Enums.Currency.Cash, 0).ToString();
        textTime?.Text = Plinthwick.Shown.Time(TimeSpan.Zero);
        textRecord?.Text = "";
        textRecordReward?.Text = "";
        Shown(btnReward, false);
        // The handler captures this win's reward and bonus, so Double can count on from the total
        // on screen.
        btnReward?.Clicked.Bind(() => AdsManager.ShowRewardedVideo(() => Double(reward, bonus)));
        Place(groupTitle, TitleLow);
        groupResults?.Hide(true);
        Scale(groupResults, 0.9f, 0.9f, 0f);
        Scale(groupTitle, 0.9f, 1f, 3f);
        yield return Wait.RealSeconds(3f);

        Rise(0.5f);
        groupResults?.Show();
        windowCurrency?.Show(true);
        Move(groupResults, new Vector2(0f, -650f), Vector2.Zero, 0.5f, () => CountUp(reward, levelTime, record));
        if (bonus > 0)
        {
            // Covers the half-second slide and the two-second count, and leaves about 1.5 seconds
            // to read the record. A shorter wait could let two counts drive the reward label at
            // once.
            yield return Wait.RealSeconds(4f);
            PayRecord(reward.Value, record.RewardPoints);
        }

        // Asked only at this point, so a video that finished loading during the sequence still
        // counts.
        if (AdsManager.IsRewardedVideoLoaded())
        {
            yield return Wait.RealSeconds(0.5f);
            Shown(btnReward, true);
            Scale(btnReward, 1f, 1.2f, 0.5f, () => Scale(btnReward, 1.2f, 1f, 0.5f));
        }

        yield return Wait.RealSeconds(1f);
        groupButtons?.Show();
    }

    private void CountUp(Points reward, TimeSpan levelTime, RecordReward record)
    {
        splashResults?.Run(null);
        ScreenSounds.Play(clips => clips.m_winPart2);
        Scale(groupResults, 0.9f, 1f, 10f);
        Scale(groupTitle, 1f, 1.1f, 10f);
        Currency.Debit(reward, 2f);
        // A reward of 1,250 brings 125 experience.
        Currency.Debit(new Points(Core.Enums.Currency.Experience, ExperienceOf(reward.Value)), 2f);
        Count(textReward, 0, reward.Value, 2f, CashFormat);
        // Fractions of a second are cut: 83.9 seconds counts up to 1:23. Without a time label
        // there is no count to wait for, so the record shows at once.
        if (textTime.IfAlive() is { } time) TextAnimator.ChangeTime(time, 0, (int)levelTime.TotalSeconds, 2f, TimeFormat, () => ShowRecord(record));
        else ShowRecord(record);
    }

    private void ShowRecord(RecordReward record)
    {
        if (record.RecordType == Enums.Record.None)
        {
            splashResults?.Run(null);
            return;
        }

        (Color color, string name) = record.RecordType == Enums.Record.World ? (Red, "WORLD RECORD") : (Yellow, "PERSONAL RECORD");
        splashResults?.Run(color, null);
        textRecord?.Text = name;
        textRecord?.Color = color;
        textRecordReward?.Text = string.Format(System.Globalization.CultureInfo.CurrentCulture, "+ {0:###,###,##0}", record.RewardPoints.Value);
        textRecordReward?.Color = color;
    }

    /// <summary>The bonus moves from the record line into the reward, with a tenth of it as experience.</summary>
    private void PayRecord(int reward, Points bonus)
    {
        Currency.Debit(bonus, 0.5f);
        // Integer division drops the rest: a bonus of 255 brings 25 experience.
        Currency.Debit(new Points(Core.Enums.Currency.Experience, bonus.Value / 10), 0.5f);
        // With a reward of 1,000 and a bonus of 500, this label runs from 1,000 to 1,500 while the
        // record's runs from 500 to 0. Only the second count carries the sound, so it is started
        // and stopped once.
        Count(textReward, reward, reward + bonus.Value, 0.5f, CashFormat, loops: false);
        // This format has no zero digit, so the figure vanishes when it reaches 0.
        Count(textRecordReward, bonus.Value, 0, 0.5f, "{0:###,###,###}");
    }

    /// <summary>The rewarded video's completion: the reward once more, without experience.</summary>
    private void Double(Points reward, int bonus)
    {
        Currency.Debit(reward, 1f);
        // Doubles the reward but not the bonus: 1,000 with a bonus of 500 goes from 1,500 to
        // 2,500.
        Count(textReward, reward.Value + bonus, 2 * reward.Value + bonus, 1f, CashFormat);
        Shown(btnReward, false);
    }

    /// <summary>A counter with the counting sound, which stops when it is done.</summary>
    private static void Count(Label? label, int from, int to, float seconds, string format, bool loops = true)
    {
        // Leaves before the sound starts, since without a counter no completion would stop the
        // loop.
        if (label.IfAlive() is not { } counter) return;
        if (loops) ScreenSounds.Loop(clips => clips.m_currencyCount);
        TextAnimator.ChangeInt(counter, from, to, seconds, format, loops ? Audio.StopSFXNative : null);
    }
}
