/*
 * Gives the solver two kinds of shape, each able to name its collider to filters and casts. A
 * HullShape answers support queries from a convex hull placed around the centre of mass.
 * MeshTriangle.AllOf makes one shape for each usable triangle, all sharing one welded
 * TriangleMesh, and casts then ask those shapes for face or smoothed normals in the world.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Plinthwick.Platform;

/// <summary>A solver shape that knows which collider it stands for.</summary>
internal interface IOwnedShape
{
    Collider Owner { get; }
}

internal sealed class HullShape(Collider owner, Hull hull) : RigidBodyShape, IOwnedShape
{
    /// <summary>
    /// The mean of the points, which lies within their convex hull. An empty Points throws here.
    /// </summary>
    private readonly Vector3 _center = hull.Points.Aggregate(Vector3.Add) / hull.Points.Length;

    public Collider Owner => owner;

    /// <summary>Around the body's centre of mass.</summary>
    public Bounds LocalBounds { get; } = hull.Bounds;

    public override void SupportMap(in JVector direction, out JVector result) => result = hull.Farthest(direction);

    public override void GetCenter(out JVector point) => point = _center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        // Turns the stored box instead of each point, so the result can be looser than the hull.
        Bounds bounds = LocalBounds.Transformed(new Pose(position, orientation).Matrix);
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}

internal sealed class MeshTriangle(Collider owner, TriangleMesh mesh, int index, (Vector3 A, Vector3 B, Vector3 C) normals)
    : TriangleShape(mesh, index), IOwnedShape
{
    /// <summary>Corners closer than one over this are the same corner.</summary>
    private const float WeldGrid = 2000f;

    public Collider Owner => owner;

    /// <summary>Welds the mesh, because only triangles that share corners can smooth over the edge between them.</summary>
    public static MeshTriangle[] AllOf(MeshCollider owner, Matrix4x4 matrix)
    {
        Mesh source = owner.Source;
        Dictionary<Vector3, int> welded = [];
        List<JVector> points = [];
        int[] pointOf = new int[source.Vertices.Length];
        for (int i = 0; i < pointOf.Length; i++)
        {
            var point = Vector3.Transform(source.Vertices[i].Position, matrix);
            // Rounding makes cells half a millimetre wide: an X of 0.0101 and one of 0.0099 both
            // give 20. Adding zero turns -0 into 0.
            Vector3 cell = Vector3.Round(point * WeldGrid) + Vector3.Zero;
            if (welded.TryAdd(cell, points.Count)) points.Add(point);
            pointOf[i] = welded[cell];
        }

        List<int> indices = [];
        List<(Vector3, Vector3, Vector3)> normals = [];
        for (int i = 0; i < source.Indices.Length; i += 3)
        {
            (int a, int b, int c) = (source.Indices[i], source.Indices[i + 1], source.Indices[i + 2]);
            Vector3 corner = points[pointOf[a]];
            // Twice the area, squared; corners welded together give 0. Skipping before either list
            // grows keeps entry n of normals with triangle n.
            if (Vector3.Cross((Vector3)points[pointOf[b]] - corner, (Vector3)points[pointOf[c]] - corner).LengthSquared() < 1e-9f) continue;
            indices.AddRange(pointOf[a], pointOf[b], pointOf[c]);
            normals.Add((Normal(a), Normal(b), Normal(c)));
        }

        var mesh = new TriangleMesh(points.ToArray(), indices.ToArray(), ignoreDegenerated: false);
        return [.. normals.Select((corners, index) => new MeshTriangle(owner, mesh, index, corners))];

        // Read from the unwelded vertex, so hard edges keep their separate normals.
        Vector3 Normal(int vertex) => Vector3.TransformNormal(source.Vertices[vertex].Normal, matrix).Normalized;
    }

    /// <summary>The direction the front faces, in the world.</summary>
    public Vector3 FaceNormal()
    {
        GetWorldVertices(out JVector a, out JVector b, out JVector c);
        // Corners (0,0,0), (1,0,0), (0,1,0) face +Z.
        return Vector3.Cross(b - a, c - a).Normalized;
    }

    /// <summary>One of its corners, in the world.</summary>
    public Vector3 Corner()
    {
        GetWorldVertices(out JVector a, out _, out _);
        return a;
    }

    public Vector3 SmoothNormalAt(Vector3 point)
    {
        GetWorldVertices(out JVector a, out JVector b, out JVector c);
        (Vector3 toA, Vector3 toB, Vector3 toC) = ((Vector3)a - point, (Vector3)b - point, (Vector3)c - point);
        // Each normal is weighted by the area opposite its corner. Halfway along AB, toA is -toB,
        // so C counts for nothing and A and B equally.
        Vector3 blend = normals.A * Vector3.Cross(toB, toC).Length()
            + normals.B * Vector3.Cross(toC, toA).Length()
            + normals.C * Vector3.Cross(toA, toB).Length();
        // The stored normals are in the body's space, so its orientation turns them into the
        // world.
        return blend == Vector3.Zero ? FaceNormal() : (Quaternion)RigidBody.Orientation * blend.Normalized;
    }
}
