namespace Plinthwick.Content;

/// <summary>
/// Fits a breakable panel to take knocks: the part that weakens and comes off, and the hinge and body it is given once it
/// hangs loose. Those two are kept switched off, as patterns: until then the panel rides on the car.
/// </summary>
internal static class PartFitting
{
    /// <summary>Kilograms a square metre of panel, counted over the box around it.</summary>
    private const float PanelWeight = 15f;

    /// <summary>Seconds for a loose panel's swing to die away, so that it sways rather than flaps.</summary>
    private const float SwingDamping = 0.5f;

    /// <summary>
    /// Metres that a panel's collider stands out of it. The body's collider wraps the panels, and a knock that it takes has
    /// to reach them too.
    /// </summary>
    private const float Reach = 0.04f;

    public static void Fit(SceneObject panel, BreakablePart part, SceneObject car)
    {
        Transform hinge = panel.Transform.Find("Hinge")!;
        Bounds shape = part.Shape.Bounds;
        Vector3 axis = hinge.LocalRotation * Vector3.Right;

        // Whichever sign the swing was given, the panel opens the way that takes its middle away from the body's.
        Vector3 opening = Vector3.Cross(axis, shape.Center - hinge.LocalPosition);
        Vector3 away = shape.Center - car.Get<VehicleController>()!.Outline.Center;
        float swing = MathF.Abs(part.Swing) * (Vector3.Dot(opening, away) >= 0f ? 1f : -1f);
        float mass = PanelWeight * Face(shape.Size);
        float arm = Vector3.Distance(shape.Center, hinge.LocalPosition);

        MeshCollider sensing = panel.Get<MeshCollider>()!;
        sensing.Remove();
        panel.Add(new MeshCollider { Mesh = Outgrown(panel.Get<MeshRenderer>()!.Mesh!, OuterFace(part.Shape)), IsConvex = true, IsTrigger = sensing.IsTrigger });

        // Whole, the part rests at 0, the end it swings from.
        panel.Add(new CarDetailMono
        {
            settings = new()
            {
                minAngle = MathF.Min(swing, 0f),
                maxAngle = MathF.Max(swing, 0f),
                anchor = swing < 0f ? Enums.CarDetailAnchor.Max : Enums.CarDetailAnchor.Min,
            },
        });
        panel.Add(new RigidBody { Mass = mass, Drag = 0.05f, Enabled = false });
        panel.Add(new HingeJoint
        {
            ConnectedBody = car.Get<RigidBody>(),
            Anchor = hinge.LocalPosition,
            Axis = axis,
            ConfiguresConnectedAnchor = false,
            ConnectedAnchor = car.Transform.ToLocal(hinge.Position),
            UsesLimits = true,
            Limits = new HingeLimits(0f, 0f),
            UsesSpring = true,
            Spring = new HingeSpring(0f, mass * arm * arm / SwingDamping, 0f),
            Enabled = false,
        });
    }

    /// <summary>Which way the panel's skin faces. A closed shape such as a wing has no outer face, and reaches up.</summary>
    private static Vector3 OuterFace(Shape panel)
    {
        Vector3 facing = panel.Triangles.Aggregate(Vector3.Zero, (sum, triangle) => sum + triangle.Area);
        float area = panel.Triangles.Sum(triangle => triangle.Area.Length());
        return facing.Length() > 0.2f * area ? facing.Normalized : Vector3.Up;
    }

    /// <summary>The panel and the panel moved out and up by the reach, as the corners of a convex shape: never lower than the panel.</summary>
    private static Mesh Outgrown(Mesh panel, Vector3 outwards)
    {
        Vector3 push = new Vector3(outwards.X, MathF.Max(outwards.Y, 0f), outwards.Z).Normalized * Reach;
        Vector3[] corners = [.. panel.Vertices.ToArray().Select(vertex => vertex.Position).Distinct()];
        return new Mesh([.. corners.Concat(corners.Select(corner => corner + push)).Select(corner => default(Vertex) with { Position = corner })], []);
    }

    /// <summary>The area of the box's largest face.</summary>
    private static float Face(Vector3 size)
    {
        float[] sides = [size.X, size.Y, size.Z];
        Array.Sort(sides);
        return sides[1] * sides[2];
    }
}
