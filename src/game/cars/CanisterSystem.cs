using System.Globalization;

namespace Plinthwick;

/// <summary>
/// The player's fuel canisters: how many are held, the tank's capacity, the refill of one canister every
/// <see cref="refuelDuration"/> seconds (also while the game is closed) and the day of endless fuel the shop sells. Each
/// value is read from the encrypted store once and written through on every change. Refills are worked out from the saved
/// refill clock, so the running countdowns, which die with their scene, only decide when the next <see cref="Check"/> comes.
/// </summary>
public static partial class CanisterSystem
{
    private static StaticMethods.Decrypted<int>? m_CountDecrypted;
    private static StaticMethods.Decrypted<int>? m_MaxDecrypted;
    private static Timer? timer;
    private static StaticMethods.Decrypted<bool>? m_endlessFuel;
    private static StaticMethods.Decrypted<DateTime>? m_endlessFuelTime;
    private static Timer? endlessFuelTimer;

    public delegate void onChanged();

    public delegate void onFullChanged();

    /// <summary>The count, the refill's progress or the endless time changed.</summary>
    public static event onChanged? OnChanged;

    /// <summary>Raised at the start of every <see cref="Check"/>, so that the shop weighs its fuel offers again.</summary>
    public static event onFullChanged? OnFullChanged;

    public static TimeSpan endlessModeDuration { get; } = TimeSpan.FromHours(24);

    /// <summary>Seconds to refill one canister; never below one.</summary>
    public static int refuelDuration => Math.Max(GameSettings.start.canisterRefuelDuration, 1);

    /// <summary>Kept within 0 and <see cref="Max"/>; setting it raises nothing.</summary>
    public static int Count
    {
        get => (m_CountDecrypted ??= new(Saves.LoadCanisterCount())).value;
        set
        {
            int count = Math.Clamp(value, 0, Math.Max(Max, 0));
            Saves.SaveCanisterCount(count);
            (m_CountDecrypted ??= new(count)).Set(count);
        }
    }

    /// <summary>Lowering it leaves the count above it until the next change of the count.</summary>
    public static int Max
    {
        get => (m_MaxDecrypted ??= new(Saves.LoadCanisterMax())).value;
        set
        {
            Saves.SaveCanisterMax(value);
            (m_MaxDecrypted ??= new(value)).Set(value);
        }
    }

    public static bool IsFull => Count == Max;

    public static bool IsAvailable => Count > 0;

    /// <summary>Since the refill clock, which the whole refills already credited have moved on; zero without a clock.</summary>
    public static TimeSpan Duration => Saves.IsCanisterTime() ? Time.LocalNow - Saves.LoadCanisterTime() : TimeSpan.Zero;

    /// <summary>0..1 of the canister being refilled; 1 on a full tank.</summary>
    public static float Refueled =>
        IsFull ? 1f : Math.Max((float)(Duration.TotalSeconds % refuelDuration) / refuelDuration, 0f);

    /// <summary>Negative once the day is over.</summary>
    public static TimeSpan EndlessFuelRemaining => endlessModeDuration - (Time.LocalNow - EndlessFuelTime);

    /// <summary>A day that ran out while the game was closed leaves the flag set but no time remaining.</summary>
    public static bool IsEndlessFuel => EndlessFuel && EndlessFuelRemaining > TimeSpan.Zero;

    private static bool EndlessFuel => (m_endlessFuel ??= new(Saves.LoadEndlessFuel())).value;

    private static DateTime EndlessFuelTime => (m_endlessFuelTime ??= new(Saves.LoadEndlessFuelTime())).value;

    /// <summary>A bigger (or smaller) tank. A full tank made bigger starts refilling from now, not from an old clock.</summary>
    public static void SetMax(int value)
    {
        if (IsFull && value > Max) Saves.SaveCanisterTime(Time.LocalNow);
        Max = value;
        Check();
    }

    /// <summary>Clamped to the capacity.</summary>
    public static void Add(int value)
    {
        Count = (int)Math.Clamp((long)Count + value, int.MinValue, int.MaxValue);
        Check();
    }

    /// <summary>Credits the whole refills due, keeping the part of one that has run, and sets the countdown to the next.</summary>
    public static void Check()
    {
        OnFullChanged?.Invoke();
        if (IsEndlessFuel)
        {
            // Refills wait for the end of the day; its timer's ticks tell the display.
            CheckEndlessFuel();
            return;
        }

        if (!IsFull) Refill();
        OnChanged?.Invoke();
    }

    public static void EndlessFuelStart()
    {
        SetEndlessFuel(true);
        DateTime now = Time.LocalNow;
        Saves.SaveEndlessFuelTime(now);
        (m_endlessFuelTime ??= new(now)).Set(now);
        CheckEndlessFuel();
    }

    /// <summary>What refilled during the day is credited now.</summary>
    public static void EndlessFuelEnd()
    {
        SetEndlessFuel(false);
        Check();
    }

    public static string ToString(int count, int max) => ToString(count, max, "{0:N0}", "{1:N0}");

    /// <summary>The canister sprite, then the count and the capacity in the accent colour.</summary>
    public static string ToString(int count, int max, string formatValue, string formatMax) => string.Format(
        CultureInfo.CurrentCulture, "<sprite=2><color=#00FFFFFF>" + formatValue + "<size=20> </size>/<size=20> </size>" + formatMax + "</color>", count, max);

    private static void Refill()
    {
        DateTime now = Time.LocalNow;

        // A tank that lost fuel without starting the clock, or a clock set back, refills from now and loses nothing.
        if (!Saves.IsCanisterTime() || Duration < TimeSpan.Zero) Saves.SaveCanisterTime(now);
        TimeSpan duration = Duration;
        int seconds = (int)Math.Min(duration.TotalSeconds, int.MaxValue);
        int each = refuelDuration;
        (int refills, int remainder) = (seconds / each, seconds % each);
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"{refills}/{remainder}({duration.TotalSeconds})"));
        if (refills >= 1)
        {
            Saves.SaveCanisterTime(now - TimeSpan.FromSeconds(remainder));
            Add(refills);
        }

        if (IsFull) TimerStop();
        else TimerStart(each - remainder);
    }

    private static void TimerStart(int remainedSeconds)
    {
        timer?.Pause();
        timer = new Timer(remainedSeconds, _ => OnChanged?.Invoke(), Check, ignoreTimeScale: true);
        timer.Start();
    }

    private static void TimerStop() => timer?.Pause();

    private static void CheckEndlessFuel()
    {
        endlessFuelTimer?.Pause();
        int seconds = (int)Math.Clamp(EndlessFuelRemaining.TotalSeconds, 0, int.MaxValue);
        endlessFuelTimer = new Timer(seconds, _ => OnChanged?.Invoke(), EndlessFuelEnd, ignoreTimeScale: true);
        endlessFuelTimer.Start();
    }

    private static void SetEndlessFuel(bool value)
    {
        Saves.SaveEndlessFuel(value);
        (m_endlessFuel ??= new(value)).Set(value);
    }
}
