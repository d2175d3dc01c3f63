/*
 * Checks the meshes of the shared wheel catalogue by their bounds and sub-mesh counts. Tyres,
 * rims, caliper and disks are first gathered into one list of left and right pairs, so that a
 * single set of rules covers them; the tyres then face a stricter check, that they fill the unit
 * size.
 */
using Plinthwick.Content;

namespace Plinthwick.Tests;

/// <summary>The shared wheel catalogue keeps the contract that every car's wheels are fitted by.</summary>
public sealed class WheelCatalogueTests
{
    [Fact]
    public void Every_part_is_a_right_hand_wheels_at_unit_size_with_its_mirror_and_its_sub_meshes_in_the_fixed_order()
    {
        WheelsAssets catalogue = WheelCatalogue.Assets;
        // The list below holds the caliper and disk in any case, so missing rims would otherwise
        // pass unnoticed.
        Assert.NotEmpty(catalogue.m_rims);
        (string Part, WheelsAssets.Classes.Meshes Meshes, int SubMeshes)[] parts =
        [
            .. catalogue.m_tires.Select((tyre, id) => ($"tyre {id}", new WheelsAssets.Classes.Meshes { m_left = tyre.left.mesh, m_right = tyre.right.mesh }, 1)),
            .. catalogue.m_rims.Select((rim, id) => ($"rim {id}", rim, 2)),
            ("caliper", catalogue.m_caliper, 1), ("disk", catalogue.m_brakeDisks, 2),
        ];
        Assert.All(parts, part =>
        {
            (Mesh left, Mesh right) = (part.Meshes.left!, part.Meshes.right!);
            Assert.Equal((part.SubMeshes, part.SubMeshes), (left.SubMeshes.Length, right.SubMeshes.Length));
            Bounds bounds = right.Bounds;
            // The axle runs along X: Y and Z are held to the unit radius and X to the unit width,
            // with a little room for rounding.
            Assert.True(bounds.Max.Y <= 1.001f && bounds.Max.Z <= 1.001f && bounds.Size.X <= 1.001f, $"The {part.Part} reaches {bounds}");
            // Mirroring in X swaps and negates the ends: a right mesh from -0.4 to 0.5 needs a
            // left one from -0.5 to 0.4, at the same height.
            Assert.Equal((-bounds.Max.X, -bounds.Min.X, bounds.Min.Y, bounds.Max.Y), (left.Bounds.Min.X, left.Bounds.Max.X, left.Bounds.Min.Y, left.Bounds.Max.Y));
        });

        // The tyre is the one that fills the unit wheel: its tread touches radius 1 all round, and its walls the width.
        Assert.All(catalogue.m_tires, tyre =>
        {
            Bounds bounds = tyre.right.mesh!.Bounds;
            Assert.Equal((1f, 1f, -1f), (bounds.Max.Y, bounds.Max.Z, bounds.Min.Y), (a, b) => MathF.Abs(a.Item1 - b.Item1) < 0.01f && MathF.Abs(a.Item2 - b.Item2) < 0.01f && MathF.Abs(a.Item3 - b.Item3) < 0.01f);
            Assert.InRange(bounds.Size.X, 0.9f, 1.001f);
        });
    }
}
