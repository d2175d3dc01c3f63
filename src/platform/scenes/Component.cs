namespace Plinthwick.Platform;

/// <summary>
/// A piece of behaviour or data on a <see cref="Platform.SceneObject"/>. Callbacks run only in the live world, never on a
/// template, and an exception in one is logged and ends only that call.
/// </summary>
public abstract class Component : EngineObject
{
    private bool _wasCreated;
    private bool _hadFirstRun;
    private bool _awaitsFirstRun;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public string Name => SceneObject.Name;

    public bool Enabled
    {
        get;
        set
        {
            field = value;

            // Still null while an object initialiser runs.
            if (SceneObject is not null) RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the live world.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The <see cref="CallbackList"/>s that hold this component; they drop it only when they next pass it.</summary>
    internal Callback ListedFor { get; set; }

    /// <summary>The routines this component hosts; null until it starts one.</summary>
    internal List<Routine>? Routines { get; set; }

    internal bool TakesUpdates => IsRunning && _hadFirstRun;

    public T? Get<T>()
        where T : class => SceneObject.Get<T>();

    /// <summary>Runs the routine up to its first wait. It ends when this component's object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Engine.Current.World.Routines.Start(this, steps);

    public void StopRoutines()
    {
        while (Routines is [.., Routine last]) last.Stop();
    }

    /// <summary>Takes this component, and not its object, away after this frame's updates.</summary>
    public void Remove()
    {
        if (this is Transform) throw new InvalidOperationException($"{Name} cannot do without its transform.");
        if (SceneObject.World is { } world) world.DestroyLater(this);
        else DestroyNow();
    }

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";

    internal void EnsureCreated()
    {
        if (_wasCreated || !IsAlive || !SceneObject.IsActiveInWorld) return;
        _wasCreated = true;
        Call(Callback.Created);
    }

    internal void RefreshRunning() => SetRunning(_wasCreated && Enabled && IsAlive && SceneObject.IsActiveInWorld);

    internal void RunFirst(World world)
    {
        _awaitsFirstRun = false;
        if (!IsRunning) return;
        _hadFirstRun = true;
        world.ListForUpdates(this);
        Call(Callback.FirstRun);
    }

    internal void DestroyNow()
    {
        if (!IsAlive) return;
        SetRunning(false);
        if (_wasCreated)
        {
            _wasCreated = false;
            Call(Callback.Destroyed);
        }

        StopRoutines();
        IsAlive = false;
        SceneObject.Forget(this);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Created: OnCreated(); break;
                case Callback.Enabled: OnEnabled(); break;
                case Callback.FirstRun: OnFirstRun(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Disabled: OnDisabled(); break;
                case Callback.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Once, when the object is first active in the world, whether or not the component is enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first step or frame, when everything that arrived together has been created and enabled.</summary>
    protected virtual void OnFirstRun() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only if <see cref="OnCreated"/> ran.</summary>
    protected virtual void OnDestroyed() { }

    private void SetRunning(bool running)
    {
        if (IsRunning == running) return;
        IsRunning = running;
        if (running && _hadFirstRun)
        {
            SceneObject.World!.ListForUpdates(this);
        }
        else if (running && !_awaitsFirstRun)
        {
            _awaitsFirstRun = true;
            SceneObject.World!.QueueFirstRun(this);
        }

        Call(running ? Callback.Enabled : Callback.Disabled);
    }
}
