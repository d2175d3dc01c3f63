namespace Plinthwick;

/// <summary>
/// The player's fuel canisters: how many are held, the tank's capacity and the day of endless fuel the shop sells. Each
/// value is read from the encrypted store once and written through on every change.
/// </summary>
public static class CanisterSystem
{
    private static StaticMethods.Decrypted<int>? m_CountDecrypted;
    private static StaticMethods.Decrypted<int>? m_MaxDecrypted;
    private static StaticMethods.Decrypted<bool>? m_endlessFuel;
    private static StaticMethods.Decrypted<DateTime>? m_endlessFuelTime;

    public delegate void onChanged();

    public delegate void onFullChanged();

    /// <summary>The count or the endless time changed.</summary>
    public static event onChanged? OnChanged;

    /// <summary>Raised at the start of every <see cref="Check"/>, so that the shop weighs its fuel offers again.</summary>
    public static event onFullChanged? OnFullChanged;

    public static TimeSpan endlessModeDuration { get; } = TimeSpan.FromHours(24);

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

    /// <summary>Negative once the day is over.</summary>
    public static TimeSpan EndlessFuelRemaining => endlessModeDuration - (Time.LocalNow - EndlessFuelTime);

    /// <summary>A day that ran out while the game was closed leaves the flag set but no time remaining.</summary>
    public static bool IsEndlessFuel => EndlessFuel && EndlessFuelRemaining > TimeSpan.Zero;

    private static bool EndlessFuel => (m_endlessFuel ??= new(Saves.LoadEndlessFuel())).value;

    private static DateTime EndlessFuelTime => (m_endlessFuelTime ??= new(Saves.LoadEndlessFuelTime())).value;

    /// <summary>A bigger (or smaller) tank.</summary>
    public static void SetMax(int value)
    {
        Max = value;
        Check();
    }

    /// <summary>Clamped to the capacity.</summary>
    public static void Add(int value)
    {
        Count = (int)Math.Clamp((long)Count + value, int.MinValue, int.MaxValue);
        Check();
    }

    /// <summary>Starts a day of endless fuel from now.</summary>
    public static void EndlessFuelStart()
    {
        SetEndlessFuel(true);
        DateTime now = Time.LocalNow;
        Saves.SaveEndlessFuelTime(now);
        (m_endlessFuelTime ??= new(now)).Set(now);
        Check();
    }

    public static void EndlessFuelEnd()
    {
        SetEndlessFuel(false);
        Check();
    }

    /// <summary>Tells the shop and the fuel display that the tank may have changed.</summary>
    public static void Check()
    {
        OnFullChanged?.Invoke();
        OnChanged?.Invoke();
    }

    private static void SetEndlessFuel(bool value)
    {
        Saves.SaveEndlessFuel(value);
        (m_endlessFuel ??= new(value)).Set(value);
    }
}
