using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Plinthwick.Platform;

/// <summary>Pushes its body in every sub-step, as a car's springs and tyres must to be stable.</summary>
internal interface ISubStepper
{
    void SubStep(float seconds);
}

/// <summary>Keeps the solver in step with the scene's bodies, colliders and hinges.</summary>
internal sealed class PhysicsWorld : IBroadPhaseFilter, IDisposable
{
    private const int SubSteps = 4;
    internal const float SubStepLength = Time.Step / SubSteps;

    private readonly List<Placement> _placements = [];
    private readonly List<RigidBody> _bodies = [];
    private readonly int[] _layersApart = new int[32];
    private readonly ContactTracker _contacts;
    private readonly TriggerTracker _triggers;
    private int _serial;
    private bool _hasChanges;
    private bool _bodiesChanged;

    public PhysicsWorld(EngineSettings settings)
    {
        // Gravity is ours to apply, so that it comes before the tyres that have to hold against it.
        Solver = new Jitter2.World { SolveMode = SolveMode.Deterministic, Gravity = Vector3.Zero, BroadPhaseFilter = this };
        (_contacts, _triggers, Caster) = (new ContactTracker(this), new TriggerTracker(this), new Caster(this));
        foreach ((int one, int other) in settings.LayersApart)
        {
            _layersApart[one] |= Layers.Mask(other);
            _layersApart[other] |= Layers.Mask(one);
        }

        Prime();
    }

    public Jitter2.World Solver { get; }
    public DynamicTree Tree => Solver.DynamicTree;
    public Caster Caster { get; }
    public Dictionary<ulong, Placement> ShapeOwners { get; } = [];
    public List<HingeJoint> Hinges { get; } = [];
    public List<ISubStepper> SubSteppers { get; } = [];

    public Placement Add(Collider collider)
    {
        _placements.Add(new Placement(this, collider, _serial++));
        _hasChanges = true;
        return _placements[^1];
    }

    /// <summary>Parents stay ahead of their children, whose transforms hang on theirs.</summary>
    public void Add(RigidBody body)
    {
        int firstChild = _bodies.FindIndex(other => other.Transform.IsUnder(body.Transform));
        _bodies.Insert(firstChild < 0 ? _bodies.Count : firstChild, body);
        _hasChanges = _bodiesChanged = true;
    }

    public void Remove(RigidBody body)
    {
        _bodies.Remove(body);
        Remove(body.Solver!);
        _hasChanges = _bodiesChanged = true;
    }

    public SolverBody CreateSolverBody(MotionType motion, Pose pose)
    {
        SolverBody body = Solver.CreateRigidBody();
        (body.MotionType, body.Position, body.Orientation) = (motion, pose.Position, pose.Rotation);
        (body.Damping, body.Friction) = ((0f, 0f), 0f);
        return body;
    }

    /// <summary>What rested on the body wakes up and falls.</summary>
    public void Remove(SolverBody body)
    {
        foreach (Arbiter contact in body.Contacts) (contact.Body1 == body ? contact.Body2 : contact.Body1).SetActivationState(true);
        Solver.Remove(body);
    }

    public void NoteChange() => _hasChanges = true;

    /// <summary>Lets a cast see colliders that have arrived since the last step.</summary>
    public void CatchUpWithChanges()
    {
        if (_hasChanges) Reconcile();
    }

    /// <summary>Takes up what the game has moved, and shows it the bodies where they really are.</summary>
    public void BeginStep() => ShowBodies(1f);

    public void Step()
    {
        ShowBodies(1f);
        Reconcile();
        foreach (RigidBody body in _bodies) body.BeginStep();
        foreach (HingeJoint hinge in Hinges) hinge.Connect(this);

        for (int i = 0; i < SubSteps; i++)
        {
            foreach (RigidBody body in _bodies) body.Accelerate(SubStepLength);
            foreach (ISubStepper stepper in SubSteppers) Guarded.Run(static stepper => stepper.SubStep(SubStepLength), stepper);
            Solver.Step(SubStepLength, multiThread: false);
            foreach (RigidBody body in _bodies)
            {
                if (body is { IsAwake: true, IsKinematic: false }) _contacts.Note(body);
            }
        }

        foreach (RigidBody body in _bodies) body.EndStep();
        ShowBodies(1f);
        _contacts.EndStep();
        _triggers.EndStep(_placements);
    }

    /// <param name="fraction">From where the last step began (0) to where it ended (1).</param>
    public void ShowBodies(float fraction)
    {
        foreach (RigidBody body in _bodies) body.TakeUpTeleport();
        foreach (RigidBody body in _bodies) body.Show(fraction);
    }

    public bool MayMeet(Collider one, Collider other) =>
        !Layers.Contains(_layersApart[one.SceneObject.Layer], other.SceneObject.Layer) && !one.Ignores(other);

    public void Dispose() => Solver.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        (Collider one, Collider other) = (((IOwnedShape)proxyA).Owner, ((IOwnedShape)proxyB).Owner);
        return MayMeet(one, other) && !HingeJoint.KeepsApart(one.Body, other.Body) && !HingeJoint.KeepsApart(other.Body, one.Body);
    }

    /// <summary>
    /// Grows the solver's tables before play, so that a steady step allocates nothing. It files contacts in shards by a hash
    /// seeded anew in each process, so otherwise a shard grows whenever chance hands it one more contact than it ever held.
    /// </summary>
    private void Prime()
    {
        // About 64 for each shard, of which the solver makes one for each thread it could use.
        int contacts = 64 * Math.Max(16, Jitter2.Parallelization.ThreadPool.ThreadCountSuggestion);

        // Taken from the counter that numbers the shapes, so no shape will ever have them.
        (ulong unused, _) = Jitter2.World.RequestId(contacts);
        var made = new Arbiter[contacts];
        for (int i = 0; i < contacts; i++)
        {
            ulong id = unused + (ulong)i;
            Solver.GetOrCreateArbiter(id, id, Solver.NullBody, Solver.NullBody, out made[i]);
        }

        for (int i = contacts - 1; i >= 0; i--) Solver.Remove(made[i]);

        // An empty step sets up what the solver and this class make on first use.
        Step();
    }

    private void Reconcile()
    {
        if (_hasChanges) _placements.RemoveAll(static placement => placement.HasLeft);
        foreach (Placement placement in _placements) placement.Follow(_bodiesChanged);
        foreach (RigidBody body in _bodies) body.SettleMass(_placements);
        foreach (Placement placement in _placements) placement.BuildShapes();
        foreach (RigidBody body in _bodies) body.FinishSettling();
        _hasChanges = _bodiesChanged = false;
    }
}
