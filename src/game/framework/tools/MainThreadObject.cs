namespace Plinthwick.Tools;

/// <summary>Runs, once a frame, what other threads handed to <see cref="MainThread"/>.</summary>
public sealed class MainThreadObject : Component
{
    // The list is its own lock. Workers hold it for one append; the main thread for one copy and one clear.
    private static readonly List<Action> actionQueuesUpdateFunc = [];
    private static volatile bool noActionQueueToExecuteUpdateFunc = true;

    private readonly List<Action> actionCopiedQueueUpdateFunc = [];

    public static MainThreadObject? instance
    {
        get => field.IfAlive();
        internal set;
    }

    public static bool isInited => instance is not null;

    internal static void Enqueue(Action action)
    {
        lock (actionQueuesUpdateFunc)
        {
            actionQueuesUpdateFunc.Add(action);
            noActionQueueToExecuteUpdateFunc = false;
        }
    }

    protected override void OnCreated() => SceneObject.IsPersistent = true;

    protected override void OnDisabled()
    {
        // Later hand-offs then fail loudly instead of waiting for a frame that never comes.
        if (instance == this) instance = null;
    }

    protected override void OnFrame()
    {
        if (noActionQueueToExecuteUpdateFunc) return;
        actionCopiedQueueUpdateFunc.Clear();
        lock (actionQueuesUpdateFunc)
        {
            actionCopiedQueueUpdateFunc.AddRange(actionQueuesUpdateFunc);
            actionQueuesUpdateFunc.Clear();
            noActionQueueToExecuteUpdateFunc = true;
        }

        // One action that throws must not cost the others of its batch, which may be rewards.
        foreach (Action action in actionCopiedQueueUpdateFunc)
        {
            try
            {
                action();
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }
}
