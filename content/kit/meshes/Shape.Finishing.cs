namespace Plinthwick.Content;

public sealed partial class Shape
{
    /// <summary>Gives the material to every triangle that has none yet.</summary>
    public Shape With(Material material) => ChangeTriangles(triangle => triangle with { Material = triangle.Material ?? material });

    /// <summary>Gives the material to the triangles whose middle passes the test, whatever they had.</summary>
    public Shape With(Material material, Func<Corner, bool> where) =>
        ChangeTriangles(triangle => where(triangle.Middle) ? triangle with { Material = material } : triangle);

    public Shape Tint(Color color) => Tint(_ => color);

    /// <summary>Multiplies the colour of each corner, for gradients.</summary>
    public Shape Tint(Func<Corner, Color> color) => ChangeCorners(corner => corner with { Color = corner.Color * color(corner) });

    /// <summary>Multiplies the colour of each triangle by the one for its middle, for crisp stripes and facets.</summary>
    public Shape TintFaces(Func<Corner, Color> color) => ChangeTriangles(triangle =>
    {
        Color tint = color(triangle.Middle);
        return triangle.Select(corner => corner with { Color = corner.Color * tint });
    });

    /// <param name="openness">How much sky light reaches a corner: 0 deep in a crevice, 1 in the open.</param>
    public Shape Occlude(Func<Corner, float> openness) => Tint(corner => Color.White.WithAlpha(Maths.Clamp01(openness(corner))));

    public Shape MapUv(Func<Corner, Vector2> uv) => ChangeCorners(corner => corner with { Uv = uv(corner) });

    /// <summary>Projects one copy of a texture over the whole shape, u and v growing along two directions.</summary>
    public Shape MapPlanar(Vector3 u, Vector3 v)
    {
        var onPlane = Corners.Select(Project).Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
        return MapUv(corner => (Project(corner) - onPlane.Min).AsVector2() / onPlane.Size.AsVector2());

        Vector3 Project(Corner corner) => new(Vector3.Dot(corner.Position, u), Vector3.Dot(corner.Position, v), 0f);
    }

    /// <summary>Projects a repeating texture along whichever axis each triangle faces most.</summary>
    public Shape MapBox(float tileSize = 1f) => ChangeTriangles(triangle =>
    {
        Vector3 facing = triangle.Area;
        var share = Vector3.Abs(facing);
        (Vector3 u, Vector3 v) = share.Y >= MathF.Max(share.X, share.Z) ? (Vector3.Right * MathF.Sign(facing.Y), Vector3.Forward)
            : share.X >= share.Z ? (Vector3.Forward * MathF.Sign(facing.X), Vector3.Up)
            : (Vector3.Right * -MathF.Sign(facing.Z), Vector3.Up);
        return triangle.Select(corner => corner with
        {
            Uv = new Vector2(Vector3.Dot(corner.Position, u), Vector3.Dot(corner.Position, v)) / tileSize,
        });
    });

    /// <summary>Shows every triangle as a facet.</summary>
    public Shape Flat() => ChangeTriangles(triangle => triangle.Select(corner => corner.Facing(triangle.Area)));

    /// <summary>Works the normals out afresh: faces that meet at less than the angle blend, across seams and materials.</summary>
    public Shape Smooth(float creaseAngle = 40f)
    {
        float least = MathF.Cos(creaseAngle * Maths.DegToRad) - 1e-5f;
        ILookup<Vector3, (Vector3 Facing, float Weight)> faces = Enumerable.Range(0, _triangles.Count * 3)
            .ToLookup(i => _triangles[i / 3][i].Place, i => Weigh(_triangles[i / 3], i));
        return ChangeTriangles(triangle =>
        {
            Vector3 own = triangle.Area.Normalized;
            return triangle.Select(corner =>
            {
                Vector3 sum = default;
                foreach ((Vector3 facing, float weight) in faces[corner.Place])
                {
                    if (Vector3.Dot(facing, own) >= least) sum += facing * weight;
                }

                return corner.Facing(sum);
            });
        });

        // By angle, so that it does not matter how a face was split; by area, so that a large face stays flat beside its bevel.
        static (Vector3, float) Weigh(Triangle triangle, int i)
        {
            Vector3 at = triangle[i].Position;
            float angle = (triangle[i + 1].Position - at).AngleTo(triangle[i + 2].Position - at);
            return (triangle.Area.Normalized, angle * triangle.Area.Length());
        }
    }
}
