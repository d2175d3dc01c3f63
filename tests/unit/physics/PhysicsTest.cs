using Plinthwick.Content;

namespace Plinthwick.Tests;

/// <summary>Runs one physics step a frame, and builds plain things to throw at each other.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected PhysicsTest() => Host.FrameTime = Time.Step;

    /// <summary>A level mesh at y = 0, cut into many triangles.</summary>
    protected static MeshCollider Ground(float size = 100f, int cells = 20)
    {
        Mesh mesh = Shape.Surface(cells, cells, (u, v) => new Vector3(u - 0.5f, 0f, v - 0.5f) * size).ToMesh();
        return SceneObject.Create("Ground").Add(new MeshCollider { Mesh = mesh });
    }

    protected static BoxCollider Box(string name, Vector3 position, Vector3? size = null, bool isTrigger = false)
    {
        SceneObject box = SceneObject.Create(name);
        box.Transform.Position = position;
        return box.Add(new BoxCollider { Size = size ?? Vector3.One, IsTrigger = isTrigger });
    }

    protected static RigidBody Crate(Vector3 position, Vector3 velocity = default, bool usesGravity = true)
    {
        RigidBody body = Box("Crate", position).SceneObject.Add(new RigidBody { Mass = 10f, UsesGravity = usesGravity, IsContinuous = true });
        body.Velocity = velocity;
        return body;
    }

    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.03f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}");
}

/// <summary>Keeps what it is told of contacts and triggers.</summary>
public sealed class Witness : Component, ICollisionListener, ITriggerListener
{
    [Transient]
    public List<Collision> Collisions { get; } = [];

    /// <summary>"+Name" for each entry and "-Name" for each exit.</summary>
    public string Passages { get; private set; } = "";

    public bool HidesOnEntry { get; init; }

    public bool HidesOnContact { get; init; }

    public void OnCollisionBegin(Collision collision)
    {
        Collisions.Add(collision);
        if (HidesOnContact) SceneObject.IsActive = false;
    }

    public void OnTriggerEnter(Collider other)
    {
        Passages += $"+{other.Name}";
        if (HidesOnEntry) SceneObject.IsActive = false;
    }

    public void OnTriggerExit(Collider other) => Passages += $"-{other.Name}";
}
