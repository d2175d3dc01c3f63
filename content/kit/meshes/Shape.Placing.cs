namespace Plinthwick.Content;

public sealed partial class Shape
{
    public Shape Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    public Shape Move(Vector3 offset) => ChangeCorners(corner => corner with { Position = corner.Position + offset });

    public Shape Rotate(float x, float y, float z) => Place(new Pose(Vector3.Zero, Quaternion.Euler(x, y, z)));

    public Shape Place(Pose pose) => Transform(pose.Matrix);

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    /// <summary>A negative factor mirrors.</summary>
    public Shape Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Swaps left and right.</summary>
    public Shape Mirror() => Scale(-1, 1, 1);

    /// <summary>Adds the other side: model one door, get both.</summary>
    public Shape AddMirrored() => Add(Copy().Mirror());

    /// <summary>Becomes one copy at each pose, as posts along a road.</summary>
    public Shape Repeat(IEnumerable<Pose> poses)
    {
        _triangles = Merge(poses.Select(pose => Copy().Place(pose)))._triangles;
        return this;
    }

    /// <summary>Becomes copies spread evenly around an axis through the origin, as the spokes of a wheel.</summary>
    public Shape RepeatAround(Vector3 axis, int count) =>
        Repeat(Enumerable.Range(0, count).Select(i => new Pose(Vector3.Zero, Quaternion.Around(axis, 360f * i / count))));

    /// <summary>Turns the shape inside out.</summary>
    public Shape Flip() => Rewind().ChangeCorners(corner => corner with { Normal = -corner.Normal });

    /// <summary>Bends space, and the normals with it. <see cref="Subdivide"/> large triangles first.</summary>
    public Shape Deform(Func<Vector3, Vector3> move) => ChangeCorners(corner =>
    {
        const float Step = 0.005f;
        Vector3 across = corner.Normal.Perpendicular() * Step;
        Vector3 along = Vector3.Cross(corner.Normal, across);
        Vector3 moved = move(corner.Position);
        Vector3 normal = Vector3.Cross(move(corner.Position + across) - moved, move(corner.Position + along) - moved);
        return corner.Facing(normal) with { Position = moved };
    });

    private Shape Transform(Matrix4x4 matrix)
    {
        if (!Matrix4x4.Invert(matrix, out Matrix4x4 inverse)) throw new ContentException("A shape cannot be scaled to nothing.");
        var forNormals = Matrix4x4.Transpose(inverse);
        if (matrix.GetDeterminant() < 0f) Rewind();
        return ChangeCorners(corner => corner with
        {
            Position = Vector3.Transform(corner.Position, matrix),
            Normal = Vector3.TransformNormal(corner.Normal, forNormals).Normalized,
        });
    }

    private Shape Rewind() => ChangeTriangles(triangle => triangle with { B = triangle.C, C = triangle.B });
}
