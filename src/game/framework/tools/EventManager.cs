namespace Plinthwick;

/// <summary>
/// Callbacks after a delay, at the end of this frame, or over and over, on the main thread. They belong to the scene: a scene
/// change ends every one still waiting. Delays are in real time unless asked otherwise.
/// </summary>
public static class EventManager
{
    /// <param name="action">May be null: the wait then runs and nothing is called.</param>
    public static Routine InvokeDelayed(Action? action, float delay, bool ignoreTimeScale = true) =>
        Host.StartRoutine(Delayed(action, delay, ignoreTimeScale));

    /// <summary>Runs the action at the end of the current frame, after it has been drawn.</summary>
    public static void InvokeInNextFrame(Action? action) => Host.StartRoutine(AtEndOfFrame(action));

    /// <summary>The first run comes after one delay; it repeats until stopped or until the scene changes.</summary>
    public static Routine InvokeRepeating(Action? action, float delay, bool ignoreTimeScale = true) =>
        Host.StartRoutine(Repeating(action, delay, ignoreTimeScale));

    public static void StopCoroutine(Routine? routine) => routine?.Stop();

    public static void StartListening(string eventName, Action listener)
    {
        Dictionary<string, Action?> events = Host.eventDictionary;
        events[eventName] = events.GetValueOrDefault(eventName) + listener;
    }

    /// <summary>The entry stays, perhaps empty.</summary>
    public static void StopListening(string eventName, Action listener)
    {
        Dictionary<string, Action?> events = Host.eventDictionary;
        if (events.TryGetValue(eventName, out Action? current)) events[eventName] = current - listener;
    }

    public static void TriggerEvent(string eventName)
    {
        if (Host.eventDictionary.TryGetValue(eventName, out Action? listeners)) listeners?.Invoke();
    }

    private static EventManagerMono Host => EventManagerMono.main ??= SceneHost.Create<EventManagerMono>();

    private static IEnumerator<Wait> Delayed(Action? action, float delay, bool ignoreTimeScale)
    {
        yield return Delay(delay, ignoreTimeScale);
        action?.Invoke();
    }

    private static IEnumerator<Wait> AtEndOfFrame(Action? action)
    {
        yield return Wait.EndOfFrame;
        action?.Invoke();
    }

    private static IEnumerator<Wait> Repeating(Action? action, float delay, bool ignoreTimeScale)
    {
        while (true)
        {
            yield return Delay(delay, ignoreTimeScale);
            action?.Invoke();
        }
    }

    private static Wait Delay(float seconds, bool realTime) => realTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
}

/// <summary>The host of <see cref="EventManager"/>'s routines in the current scene.</summary>
public sealed class EventManagerMono : Component
{
    private Dictionary<string, Action?> _events = [];

    public static EventManagerMono? main
    {
        get => field.IfAlive();
        internal set;
    }

    /// <summary>Made afresh with each host.</summary>
    internal Dictionary<string, Action?> eventDictionary => _events;

    protected override void OnCreated()
    {
        main ??= this;
        _events = [];
    }
}
