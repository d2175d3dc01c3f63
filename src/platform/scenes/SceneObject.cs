using System.Runtime.InteropServices;

namespace Plinthwick.Platform;

/// <summary>
/// A named place in a tree that carries components. A tree is either in the live world, where callbacks run, or outside
/// it, where it is a template: content builds those, bundles hold them, and <see cref="Copy"/> brings them to life.
/// </summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<Component> _components = [];

    /// <summary>Makes an object outside the world. It enters when it is given a live parent.</summary>
    /// <param name="transform">A special kind of transform, such as a UI rectangle.</param>
    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Attach(Transform);
    }

    public string Name { get; set; }

    /// <summary>An index into <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch. It is only active in the world when all its parents are, too.</summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsActiveInWorld { get; private set; }

    public bool IsTemplate => World is null;

    /// <summary>A persistent root survives scene loads, with everything under it.</summary>
    [Transient]
    public bool IsPersistent { get; set; }

    [Transient]
    public Transform Transform { get; }

    /// <summary>The transform comes first.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    internal World? World { get; private set; }

    /// <summary>Makes a root object in the live world.</summary>
    public static SceneObject Create(string name, Transform? transform = null)
    {
        var created = new SceneObject(name, transform);
        Engine.Current.World.Adopt(created);
        return created;
    }

    public SceneObject AddChild(string name, Transform? transform = null)
    {
        var child = new SceneObject(name, transform) { Layer = Layer };
        child.Transform.SetParent(Transform);
        return child;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>On an active object, the created and enabled callbacks run inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.SceneObject is not null || component is Transform)
        {
            throw new ArgumentException($"{component} cannot be added to {Name}.", nameof(component));
        }

        Attach(component);
        component.EnsureCreated();
        component.RefreshRunning();
        return component;
    }

    /// <summary>The first component of a class or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Searches this object, then upwards.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    /// <summary>Searches this object, then depth first downwards.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Gather(found, includeInactive);
        return found;
    }

    /// <summary>
    /// Copies this object and all under it into the live world. References inside the tree point into the copy; assets
    /// and everything else outside are shared. The created and enabled callbacks run inside this call.
    /// </summary>
    /// <param name="pose">Where the copy starts, in world space. Without one it keeps the original's local pose.</param>
    public SceneObject Copy(Transform? parent = null, Pose? pose = null)
    {
        SceneObject copy = CopyAsTemplate();
        if (pose is { } start)
        {
            copy.Transform.Pose = start;
        }

        if (parent is null) Engine.Current.World.Adopt(copy);
        else copy.Transform.SetParent(parent, keepWorldPose: pose is not null);
        return copy;
    }

    /// <summary>A copy that stays outside the world.</summary>
    public SceneObject CopyAsTemplate() => Serialiser.Copy(this);

    /// <summary>Takes effect after this frame's updates, or after those of the frame in which the delay in game time ends.</summary>
    public void Destroy(float delay = 0f)
    {
        if (World is { } world) world.DestroyLater(this, delay);
        else DestroyNow();
    }

    public override string ToString() => Name;

    internal void Attach(Component component)
    {
        component.SceneObject = this;
        _components.Add(component);
    }

    internal void Forget(Component component) => _components.Remove(component);

    internal void Enter(World world)
    {
        World = world;
        foreach (Transform child in Transform.Children) child.SceneObject.Enter(world);
    }

    internal void RefreshActivity() => World?.RefreshActivity([this]);

    /// <summary>Brings <see cref="IsActiveInWorld"/> up to date down the tree, and lists the components it changed for.</summary>
    internal void SpreadActivity(List<Component> affected)
    {
        bool active = IsActive && IsAlive && (Transform.Parent?.SceneObject.IsActiveInWorld ?? true);
        if (active == IsActiveInWorld) return;
        IsActiveInWorld = active;
        affected.AddRange(_components);
        foreach (Transform child in Transform.Children) child.SceneObject.SpreadActivity(affected);
    }

    internal void DestroyNow()
    {
        if (!IsAlive) return;

        // Everything in the tree is disabled while all of it is still alive.
        IsActive = false;
        while (_components.Count > 1) _components[1].DestroyNow();
        while (Transform.Children is [Transform child, ..]) child.SceneObject.DestroyNow();
        Transform.Unlink();
        Transform.DestroyNow();
        IsAlive = false;
    }

    private void Gather<T>(List<T> found, bool includeInactive)
        where T : class
    {
        found.AddRange(_components.OfType<T>());
        foreach (Transform child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.IsActive) child.SceneObject.Gather(found, includeInactive);
        }
    }
}
