namespace Plinthwick;

public static partial class CanisterSystem
{
    /// <summary>
    /// The scene host of the start in flight, from the spend until its continuation runs. It belongs to the scene like the
    /// timers: a scene change mid-flight ends the flight, so no later start is ever blocked by it.
    /// </summary>
    private static TimerMono? flight;

    public delegate void onAnimate(float duration, Action onCompleted);

    /// <summary>A canister was spent: the listener animates it for the duration and then calls the continuation, once.</summary>
    public static event onAnimate? OnAnimate;

    /// <summary>From the spend until its continuation runs, and while the fuel display flies its canister; no start meanwhile.</summary>
    public static bool IsPlayingAnimation
    {
        get => flight.IfAlive() is not null;
        set => flight = value ? TimerMono.Host : null;
    }

    /// <summary>
    /// Spends canisters to start play: <paramref name="onStart"/> runs once the spend goes ahead, and
    /// <paramref name="onCompleted"/> (the start itself) once the fuel display's animation ends, or at once with no display to
    /// listen. With none left the shop opens at its fuel. Endless fuel spends nothing and never refuses. A press while a start
    /// is in flight does nothing, so one start costs one canister.
    /// </summary>
    public static void Remove(int value, float animateDuration, Action? onStart, Action? onCompleted)
    {
        bool endless = IsEndlessFuel;
        if (!endless && !IsAvailable)
        {
            UIStore.Show(Enums.StorePosition.Fuel);
            return;
        }

        if (IsPlayingAnimation) return;

        IsPlayingAnimation = true;
        TimerMono? started = flight;
        if (!endless)
        {
            // The refill clock starts when a full tank is first spent.
            if (IsFull) Saves.SaveCanisterTime(Time.LocalNow);
            Count -= value;
            Check();
        }

        onStart?.Invoke();

        bool finished = false;
        void Finish()
        {
            if (finished) return;
            finished = true;
            if (flight == started) flight = null;
            onCompleted?.Invoke();
        }

        if (OnAnimate is { } animate) animate(animateDuration, Finish);
        else Finish();
        Log.Warning("CANISTERS " + (IsAvailable ? "IS" : "NOT") + " AVAILABEL");
    }
}
