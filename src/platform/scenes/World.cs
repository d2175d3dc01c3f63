namespace Plinthwick.Platform;

/// <summary>The live objects: it runs their callbacks and carries out their destruction.</summary>
internal sealed class World(Clock clock)
{
    private readonly CallbackList _physicsStep = new(Callback.PhysicsStep);
    private readonly CallbackList _frame = new(Callback.Frame);
    private readonly CallbackList _lateFrame = new(Callback.LateFrame);
    private readonly Queue<Component> _firstRuns = new();
    private readonly List<(EngineObject Target, double Due)> _doomed = [];

    // Used as a stack: a callback that activates something else works above the share of the call it interrupts.
    private readonly List<Component> _affected = [];

    public List<Transform> Roots { get; } = [];

    public RoutineScheduler Routines { get; } = new(clock);

    /// <summary>Brings templates to life as roots. All their components are created before any is enabled.</summary>
    public void Adopt(params ReadOnlySpan<SceneObject> roots)
    {
        foreach (SceneObject root in roots)
        {
            root.Transform.SetParent(null);
            root.Enter(this);
            Roots.Add(root.Transform);
        }

        RefreshActivity(roots);
    }

    public void RefreshActivity(ReadOnlySpan<SceneObject> trees)
    {
        int start = _affected.Count;
        foreach (SceneObject tree in trees) tree.SpreadActivity(_affected);
        int end = _affected.Count;

        for (int i = start; i < end; i++) _affected[i].EnsureCreated();
        for (int i = start; i < end; i++)
        {
            Component component = _affected[i];
            if (!component.SceneObject.IsActiveInWorld) component.StopRoutines();
            component.RefreshRunning();
        }

        _affected.RemoveRange(start, end - start);
    }

    public void QueueFirstRun(Component component) => _firstRuns.Enqueue(component);

    public void RunFirstRuns()
    {
        while (_firstRuns.TryDequeue(out Component? component)) component.RunFirst(this);
    }

    public void ListForUpdates(Component component)
    {
        _physicsStep.Offer(component);
        _frame.Offer(component);
        _lateFrame.Offer(component);
    }

    public void Run(Callback callback)
    {
        RunFirstRuns();
        (callback switch { Callback.PhysicsStep => _physicsStep, Callback.Frame => _frame, _ => _lateFrame }).Run();
    }

    public void DestroyLater(EngineObject target, float delay = 0f) => _doomed.Add((target, delay > 0f ? clock.Now + delay : 0));

    public void DestroyPending()
    {
        // The list may grow meanwhile: what one destruction asks for goes in the same pass.
        int kept = 0;
        for (int i = 0; i < _doomed.Count; i++)
        {
            (EngineObject target, double due) = _doomed[i];
            if (!target.IsAlive) continue;
            if (due > clock.Now + Clock.Tolerance) _doomed[kept++] = (target, due);
            else if (target is SceneObject sceneObject) sceneObject.DestroyNow();
            else ((Component)target).DestroyNow();
        }

        _doomed.RemoveRange(kept, _doomed.Count - kept);
    }

    public void DestroyAll(bool keepPersistent)
    {
        // A second round takes what the first one's callbacks created, such as a service host made on first use.
        for (int round = 0; round < 2; round++)
        {
            SceneObject[] leaving = [.. Roots.Select(root => root.SceneObject).Where(root => !(keepPersistent && root.IsPersistent))];
            foreach (SceneObject root in leaving) root.IsActive = false;
            foreach (SceneObject root in leaving) root.DestroyNow();
        }
    }
}
