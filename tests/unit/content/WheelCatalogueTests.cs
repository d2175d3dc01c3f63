using Plinthwick.Content;

namespace Plinthwick.Tests;

/// <summary>The shared wheel parts, which every car scales to its own wheels and paints with its own materials.</summary>
public sealed class WheelCatalogueTests
{
    private static readonly WheelsAssets Parts = WheelCatalogue.Assets;

    public static TheoryData<string, int> Kinds => new()
    {
        { "rims", 2 }, { "tyres", 1 }, { "caliper", 1 }, { "brake disks", 2 },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_part_has_its_kinds_slots_and_its_left_mesh_mirrors_the_right(string kind, int slots)
    {
        WheelsAssets.Classes.Meshes[] pairs = Pairs(kind);
        Assert.NotEmpty(pairs);
        Assert.All(pairs, pair =>
        {
            (Mesh left, Mesh right) = (pair.left!, pair.right!);
            Assert.Equal((slots, slots), (left.SubMeshes.Length, right.SubMeshes.Length));
            Assert.All(right.SubMeshes.ToArray(), sub => Assert.True(sub.Count > 0));
            Assert.Equal(-right.Bounds.Max.X, left.Bounds.Min.X, 1e-4f);
            Assert.Equal(right.Bounds.Max.Y, left.Bounds.Max.Y, 1e-4f);

            // Mirrored, the faces still turn outwards: the outer face's normals and its winding agree on both sides.
            ((float Winding, float Normals) l, (float Winding, float Normals) r) = (Outwards(left, -1f), Outwards(right, 1f));
            Assert.True(l.Normals > 0f && r.Normals > 0f && MathF.Sign(l.Winding) == MathF.Sign(r.Winding), $"{left.Name} faces the wrong way");
        });
    }

    [Fact]
    public void The_catalogue_holds_eight_rims_three_tyres_at_unit_size_and_each_slot_is_the_part_it_names()
    {
        Assert.Equal((8, 3), (Parts.m_rims.Count, Parts.m_tires.Count));
        Assert.All(Parts.m_tires, tyre =>
        {
            Bounds bounds = tyre.right.mesh!.Bounds;
            Assert.Equal(1f, Reach(tyre.right.mesh, _ => true).Most, 0.005f);
            Assert.InRange(bounds.Min.X, -0.5005f, -0.45f);
            Assert.InRange(bounds.Max.X, 0.45f, 0.5005f);
        });

        // The chrome cap sits on the axle; the paint reaches out to the barrel. The disk's steel ring is outside its hat.
        Assert.All(Parts.m_rims, rims =>
        {
            Assert.InRange(Reach(rims.right!, _ => true, slot: 1).Least, 0f, 0.02f);
            Assert.InRange(Reach(rims.right!, _ => true, slot: 0).Most, 0.6f, 0.8f);
        });
        Mesh disk = Parts.m_brakeDisks.right!;
        Assert.True(Reach(disk, _ => true, slot: 0).Least > Reach(disk, _ => true, slot: 1).Most * 0.95f);
    }

    [Fact]
    public void Every_rim_fills_every_tyre_to_its_bead_and_clears_the_brake()
    {
        Mesh caliper = Parts.m_caliper.right!, disk = Parts.m_brakeDisks.right!;
        float brake = MathF.Max(Reach(caliper, _ => true).Most, Reach(disk, _ => true).Most);
        foreach (WheelsAssets.Classes.Tires tyres in Parts.m_tires)
        {
            WheelsAssets.Classes.Tires.Tire tyre = tyres.right;
            float bead = Reach(tyre.mesh!, _ => true).Least;
            foreach (WheelsAssets.Classes.Meshes rims in Parts.m_rims)
            {
                Vector3 Placed(Vector3 point) => tyre.rimsPosition + point * tyre.rimsScale;

                // The lip laps over the bead a little; the barrel behind the spokes is the room the brake has.
                float lip = Reach(rims.right!, _ => true, place: Placed).Most;
                float barrel = Reach(rims.right!, point => point.X < -0.05f, place: Placed).Least;
                Assert.InRange(lip - bead, 0f, 0.06f);
                Assert.True(brake < barrel - 0.01f, $"the brake ({brake}) touches {rims.right!.Name} in {tyre.mesh!.Name} ({barrel})");
                Assert.All(rims.right!.Vertices.ToArray(), vertex => Assert.InRange(Placed(vertex.Position).X, -0.5f, 0.5f));
            }
        }
    }

    private static WheelsAssets.Classes.Meshes[] Pairs(string kind) => kind switch
    {
        "rims" => [.. Parts.m_rims],
        "tyres" => [.. Parts.m_tires.Select(tyre => new WheelsAssets.Classes.Meshes { m_left = tyre.left.mesh, m_right = tyre.right.mesh })],
        "caliper" => [Parts.m_caliper],
        _ => [Parts.m_brakeDisks],
    };

    /// <summary>The nearest and furthest any vertex that passes the test lies from the axle, along x.</summary>
    private static (float Least, float Most) Reach(Mesh mesh, Func<Vector3, bool> where, int? slot = null, Func<Vector3, Vector3>? place = null)
    {
        IEnumerable<int> indices = slot is int only
            ? mesh.Indices.Slice(mesh.SubMeshes[only].Start, mesh.SubMeshes[only].Count).ToArray()
            : Enumerable.Range(0, mesh.Vertices.Length);
        float[] reaches = [.. indices.Select(i => (place ?? (point => point))(mesh.Vertices[i].Position)).Where(where)
            .Select(point => new Vector2(point.Y, point.Z).Length())];
        return (reaches.Min(), reaches.Max());
    }

    /// <summary>How far the faces of a part nearest the outside of the car turn outwards, by their winding and by their normals.</summary>
    /// <param name="outside">The side of the car's outside along x: 1 for a right wheel.</param>
    private static (float Winding, float Normals) Outwards(Mesh mesh, float outside)
    {
        (float winding, float normals) = (0f, 0f);
        (float near, float far) = outside > 0f ? (mesh.Bounds.Min.X, mesh.Bounds.Max.X) : (-mesh.Bounds.Max.X, -mesh.Bounds.Min.X);
        float edge = float.Lerp(near, far, 0.8f);
        ReadOnlySpan<int> indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            (Vertex a, Vertex b, Vertex c) = (mesh.Vertices[indices[i]], mesh.Vertices[indices[i + 1]], mesh.Vertices[indices[i + 2]]);
            if ((a.Position.X + b.Position.X + c.Position.X) / 3f * outside < edge) continue;
            winding += Vector3.Cross(b.Position - a.Position, c.Position - a.Position).X * outside;
            normals += (a.Normal.X + b.Normal.X + c.Normal.X) * outside;
        }

        return (winding, normals);
    }
}
