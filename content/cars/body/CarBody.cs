using static Plinthwick.Content.CarTree;

namespace Plinthwick.Content;

/// <summary>
/// A car's looks, in the car's own space. <see cref="Dress"/> puts them on a chassis twice: as a body whose panels can come
/// off, each with its own collider and hinge, and as the same body merged into one mesh.
/// </summary>
public sealed class CarBody
{
    /// <summary>Everything that stays on.</summary>
    public required Shape Shell { get; init; }

    public required IReadOnlyList<BreakablePart> Parts { get; init; }
    public required CarMaterials Materials { get; init; }

    /// <summary>Where each tailpipe ends, looking out of it: a nitro flame's place.</summary>
    public required IReadOnlyList<Pose> Exhausts { get; init; }

    /// <summary>Between the headlamps, looking where they shine.</summary>
    public required Pose Headlights { get; init; }

    /// <summary>The underglow's width and length.</summary>
    public required Vector2 Footprint { get; init; }

    public void Dress(VehicleController car)
    {
        SceneObject root = car.SceneObject;
        SceneObject parted = Child(root, "Body");
        var renderers = new List<MeshRenderer> { Shell.AddTo(Child(parted, "Shell")) };
        foreach (BreakablePart part in Parts)
        {
            SceneObject panel = Child(parted, part.Name);
            renderers.Add(Shape.Merge(part.Shape, part.Back).AddTo(panel));
            panel.Add(new MeshCollider { IsConvex = true, IsTrigger = true });
            Child(panel, "Hinge", part.Hinge);
            PartFitting.Fit(panel, part, root);
        }

        SceneObject merged = Child(root, "Body (single mesh)");
        renderers.Add(Shape.Merge([Shell, .. Parts.Select(part => part.Shape)]).AddTo(merged));
        merged.IsActive = false;

        foreach (MeshRenderer renderer in renderers) AddLenses(car.Lights, renderer);
        AddHeadlights(car.Lights, Child(root, "Headlights", Headlights));
        for (int i = 0; i < Exhausts.Count; i++) Child(root, $"Exhaust {i + 1}", Exhausts[i]);

        SceneObject glow = Child(root, "Underglow", new Pose(Vector3.Up * 0.3f));
        glow.Add(new ProjectedShadow { Size = Footprint, Reach = 1f, ShadowOpacity = 0f, ReceiverMask = ~Layers.Mask((int)Layer.Car) });
        glow.IsActive = false;
    }

    private void AddLenses(VehicleLights lights, MeshRenderer renderer)
    {
        foreach ((Material lens, VehicleLamp lamp, Interval glow) in Materials.Lenses)
        {
            int slot = Array.IndexOf(renderer.SharedMaterials, lens);
            if (slot >= 0) lights.Lenses.Add(new VehicleLens { Lamp = lamp, Renderer = renderer, Slot = slot, Glow = glow });
        }
    }

    private static void AddHeadlights(VehicleLights lights, SceneObject lamps)
    {
        lights.LowBeams.Add(Beam("Low beam", range: 28f, angle: 70f, dip: 8f));
        lights.HighBeams.Add(Beam("High beam", range: 60f, angle: 40f, dip: 2f));

        SpotLamp Beam(string name, float range, float angle, float dip)
        {
            var lamp = new SpotLamp { Color = Color.Hex("#FFF2D8"), Intensity = 3f, Range = range, Angle = angle, Enabled = false };
            return Child(lamps, name, new Pose(Vector3.Zero, Quaternion.Euler(dip, 0f, 0f))).Add(lamp);
        }
    }
}
