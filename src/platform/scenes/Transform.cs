using System.Runtime.InteropServices;

namespace Plinthwick.Platform;

/// <summary>An object's place in its tree and in space. World values are worked out when first asked for after a change.</summary>
public class Transform : Component
{
    private readonly List<Transform> _children = [];
    private Matrix4x4 _localToWorld;
    private Quaternion _worldRotation;
    private bool _isStale = true;
    private int _version;

    [Stored]
    private Vector3 _localPosition;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>A view of the live list: copy it before a loop that adds or moves children.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    /// <summary>The place among the parent's children, or among the scene's roots. Setting it clamps to the list.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this)) return;
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _worldRotation;
        }

        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    /// <summary>Position and rotation in the world.</summary>
    public Pose Pose
    {
        get => new(Position, Rotation);
        set => (Position, Rotation) = value;
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>Exact unless an unevenly scaled parent has a turned child.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>Takes this object's space into its parent's.</summary>
    public Matrix4x4 LocalMatrix => Matrix4x4.CreateScale(LocalScale) * new Pose(LocalPosition, LocalRotation).Matrix;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref _localToWorld;
        }
    }

    /// <summary>Changes whenever the world matrix may have, so that others can cache what they derive from it.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return _version;
        }
    }

    private List<Transform>? Siblings => Parent?._children ?? SceneObject.World?.Roots;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out Matrix4x4 inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 target) => Rotation = Quaternion.Looking(target - Position, Vector3.Up);

    /// <summary>True for <paramref name="ancestor"/> itself, too.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>Follows a path of child names such as "Body/Hood".</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        foreach (Transform child in _children)
        {
            if (name.SequenceEqual(child.Name)) return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>Makes this the last child of a parent, or a root. A template that gets a live parent enters the world.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = false)
    {
        if (parent is not null && (parent.IsUnder(this) || !parent.IsAlive || (parent.SceneObject.IsTemplate && !SceneObject.IsTemplate)))
        {
            throw new InvalidOperationException($"{Name} cannot become a child of {parent.Name}.");
        }

        if (parent == Parent) return;
        (Pose pose, Vector3 scale) = keepWorldPose ? (Pose, WorldScale) : default;
        Unlink();
        Parent = parent;
        if (SceneObject.IsTemplate && parent?.SceneObject.World is { } world) SceneObject.Enter(world);
        Siblings?.Add(this);
        Invalidate();
        if (keepWorldPose)
        {
            Pose = pose;
            LocalScale = scale / (parent?.WorldScale ?? Vector3.One);
        }

        SceneObject.RefreshActivity();
    }

    internal void Unlink()
    {
        Siblings?.Remove(this);
        Parent = null;
    }

    /// <summary>Marks this transform and all under it as moved.</summary>
    protected internal void Invalidate()
    {
        // Refreshing a child refreshes its parents, so a stale transform has no fresh one below it.
        if (_isStale) return;
        _isStale = true;
        foreach (Transform child in _children) child.Invalidate();
    }

    private void Refresh()
    {
        if (!_isStale) return;
        _localToWorld = LocalMatrix;
        _worldRotation = LocalRotation;
        if (Parent is not null)
        {
            _localToWorld *= Parent.LocalToWorld;
            _worldRotation = Parent._worldRotation * LocalRotation;
        }

        _isStale = false;
        _version++;
    }
}
