/*
 * Checks the geometry, materials and lamps of the garage's cars. Built makes the cars once, and
 * each theory gets a name, looks the car up there and picks out its controller, wheels and two
 * bodies: one split into breakable parts, one merged into a single mesh. The geometry tests read
 * meshes and transforms directly, while the lamp test drives the car in a Rig. The helpers at the
 * end do the measuring: Sweeps for the room a wheel needs, Stretch for how a picture lies on a
 * triangle. As the cars are shared, a test that altered one could change what the others see.
 */
using Plinthwick.Content;
using Plinthwick.Playtest;

namespace Plinthwick.Tests;

/// <summary>Every car of the garage, each put to the same checks.</summary>
public sealed class CarModelTests
{
    // Hood, doors and bumpers come off every car; each may add its own, such as a spoiler or a tailgate.
    private static readonly string[] EveryCarBreaks = ["Bonnet", "Door left", "Door right", "Bumper front", "Bumper rear"];

    /// <summary>
    /// Filled once, when the class is first used. Two cars of one name would make ToDictionary
    /// throw, and then every test here would fail.
    /// </summary>
    private static readonly Dictionary<string, SceneObject> Built = Garage.Cars.ToDictionary(car => car.Name);

    /// <summary>
    /// The theories get names rather than the cars themselves, so that xUnit can list and report
    /// each car as its own case.
    /// </summary>
    public static TheoryData<string> Cars => [.. Built.Keys];

    [Theory]
    [MemberData(nameof(Cars))]
    public void Every_breakable_part_is_an_object_of_its_own_with_a_collider_and_a_hinge_at_its_edge(string name)
    {
        SceneObject car = Built[name];
        (VehicleController controller, VehicleWheel[] wheels) = (Controller(car), Wheels(car));
        (SceneObject partedBody, SceneObject mergedBody) = (car.Transform.Find("Body")!.SceneObject, car.Transform.Find("Body (single mesh)")!.SceneObject);
        // Find looks for the part directly by name, so renaming a part in a car's builder must be
        // matched in the list above.
        Assert.All(EveryCarBreaks, part => Assert.NotNull(partedBody.Transform.Find(part)));
        // A child called Hinge marks a part as breakable here, so a part that only one car has
        // joins the checks without being listed.
        Assert.All(partedBody.Transform.Children.ToArray().Where(child => child.Find("Hinge") is not null), child =>
        {
            SceneObject part = child.SceneObject;
            // Hides the test's own parameter of that name: the messages below name the part, not
            // the car.
            string name = part.Name;
            Assert.True(part.Get<MeshCollider>() is { IsConvex: true, IsTrigger: true }, $"{name} senses contacts while intact");
            Bounds shape = part.Get<MeshRenderer>()!.Mesh!.Bounds;
            Vector3 hinge = part.Transform.Find("Hinge")!.LocalPosition;
            // Mesh bounds and hinge are both in the part's own space, so neither needs
            // transforming. The box is grown by 0.05 on each side: with an edge at 0.60, a hinge
            // at 0.64 passes and one at 0.66 fails.
            Assert.True(Holds(new Bounds(shape.Min - new Vector3(0.05f), shape.Max + new Vector3(0.05f)), hinge), $"{name} hangs at {hinge}");
        });
        Assert.True(mergedBody.Get<MeshRenderer>()!.Mesh!.Vertices.Length > 0);
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void The_single_mesh_body_is_the_parted_body_merged_and_both_fit_the_outline_and_the_budget(string name)
    {
        SceneObject car = Built[name];
        (VehicleController controller, VehicleWheel[] wheels) = (Controller(car), Wheels(car));
        (SceneObject partedBody, SceneObject mergedBody) = (car.Transform.Find("Body")!.SceneObject, car.Transform.Find("Body (single mesh)")!.SceneObject);
        // Each part's box is brought into world space before the boxes are joined, since the parts
        // have transforms of their own.
        Bounds parted = partedBody.GetAllInChildren<MeshRenderer>(true).Aggregate(Bounds.Empty, (sum, renderer) => sum.Including(MeshBounds(renderer)));
        Bounds merged = MeshBounds(mergedBody.Get<MeshRenderer>()!);
        // Comparing opposite corners within 3 mm catches a part that is left out or misplaced in
        // the merge, as long as it changes the overall box.
        Assert.Equal(0f, Vector3.Distance(parted.Min, merged.Min), 0.003f);
        Assert.Equal(0f, Vector3.Distance(parted.Max, merged.Max), 0.003f);

        Bounds outline = controller.Outline;
        // Testing the two extreme corners is enough for an axis-aligned box. The parted body needs
        // no test of its own, being within 3 mm of this one.
        Assert.True(Holds(outline, merged.Min) && Holds(outline, merged.Max), $"{merged} lies outside {outline}");

        // One of the two bodies is drawn, with the wheels; a software renderer draws about 100k glossy triangles a frame.
        int tyres = wheels.Sum(wheel => Triangles(wheel.SceneObject));
        // Despite its name, tyres counts all meshes under the wheel objects, so rims, disks and
        // calipers are in the budget too. Each body is added to the wheels on its own, never both
        // together.
        Assert.All((int[])[Triangles(mergedBody) + tyres, Triangles(partedBody) + tyres], triangles => Assert.InRange(triangles, 10_000, 42_000));
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void No_part_of_either_body_reaches_into_a_wheel_at_full_travel_and_full_lock(string name)
    {
        SceneObject car = Built[name];
        (VehicleController controller, VehicleWheel[] wheels) = (Controller(car), Wheels(car));
        (SceneObject partedBody, SceneObject mergedBody) = (car.Transform.Find("Body")!.SceneObject, car.Transform.Find("Body (single mesh)")!.SceneObject);
        float steering = controller.Handling.SteeringLock;
        // Takes in both bodies and whatever else the car draws. Meshes beneath a wheel are left
        // out, as they would lie inside their own wheel's sweep.
        IEnumerable<MeshRenderer> body = car.GetAllInChildren<MeshRenderer>(true)
            .Where(renderer => !wheels.Any(wheel => renderer.Transform.IsUnder(wheel.Transform)));
        foreach (MeshRenderer renderer in body)
        {
            foreach (Vertex vertex in renderer.Mesh!.Vertices)
            {
                Vector3 point = renderer.Transform.ToWorld(vertex.Position);
                // Front wheels are swept through the steering lock, all others only straight
                // ahead.
                VehicleWheel? hit = wheels.FirstOrDefault(wheel => Sweeps(wheel, IsFront(controller, wheel) ? steering : 0f, point));
                Assert.True(hit is null, $"{renderer.SceneObject.Name} has {point} inside the sweep of {hit?.SceneObject.Name}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void Every_renderer_has_a_mesh_and_a_material_for_each_of_its_parts(string name)
    {
        SceneObject car = Built[name];
        (VehicleController controller, VehicleWheel[] wheels) = (Controller(car), Wheels(car));
        (SceneObject partedBody, SceneObject mergedBody) = (car.Transform.Find("Body")!.SceneObject, car.Transform.Find("Body (single mesh)")!.SceneObject);
        Assert.All(car.GetAllInChildren<MeshRenderer>(true), renderer =>
        {
            Assert.NotNull(renderer.Mesh);
            // Sub-mesh and material are paired by index, so a missing material would leave a part
            // of the mesh without one.
            Assert.Equal(renderer.Mesh.SubMeshes.Length, renderer.SharedMaterials.Length);
            Assert.DoesNotContain(null, renderer.SharedMaterials);
        });
        // Names are sorted first, so the order of the children doesn't matter. A fifth mesh or a
        // second rim fails as surely as a missing one.
        Assert.All(wheels, wheel => Assert.Equal(
            ["Caliper", "Disk", "Rim", "Tyre"],
            wheel.SceneObject.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.SceneObject.Name).Order()));
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void Both_bodies_wear_the_same_paints_with_the_bonnet_apart_and_wrap_a_picture_without_smearing(string name)
    {
        SceneObject car = Built[name];
        (VehicleController controller, VehicleWheel[] wheels) = (Controller(car), Wheels(car));
        (SceneObject partedBody, SceneObject mergedBody) = (car.Transform.Find("Body")!.SceneObject, car.Transform.Find("Body (single mesh)")!.SceneObject);
        Material[] Paints(IEnumerable<MeshRenderer> renderers) =>
            [.. renderers.SelectMany(renderer => renderer.SharedMaterials).Where(material => material.Shader == Shader.Paint).Distinct()];
        Material[] parted = Paints(partedBody.GetAllInChildren<MeshRenderer>(true));
        // One paint for the bonnet and one for the rest, which lets the bonnet be restyled
        // separately.
        Assert.Equal(2, parted.Length);
        // Compared as sets, because the merged mesh may list its materials in another order.
        Assert.Equal(parted.ToHashSet(), Paints([mergedBody.Get<MeshRenderer>()!]).ToHashSet());
        Assert.Single(Paints([partedBody.Transform.Find("Bonnet")!.SceneObject.Get<MeshRenderer>()!]));

        // How far a picture stretches along the surface's least and most stretched directions, for each painted triangle.
        MeshRenderer body = mergedBody.Get<MeshRenderer>()!;
        var stretches = new List<(float Least, float Most, float Area)>();
        for (int sub = 0; sub < body.SharedMaterials.Length; sub++)
        {
            if (body.SharedMaterials[sub].Shader != Shader.Paint) continue;
            SubMesh part = body.Mesh!.SubMeshes[sub];
            // Start and Count are in indices, not triangles, hence the step of three.
            for (int i = part.Start; i < part.Start + part.Count; i += 3) stretches.Add(Stretch(body.Mesh, i));
        }

        float total = stretches.Sum(stretch => stretch.Area);
        // The median, which a few extreme triangles can't drag along as they would a mean.
        float typical = stretches.OrderBy(stretch => stretch.Most).ElementAt(stretches.Count / 2).Most;
        // With a typical stretch of 0.5, a triangle counts as smeared when its least falls below
        // 0.125 or its most exceeds 2. Areas are summed rather than triangles counted, so a
        // cluster of tiny ones weighs little.
        float smeared = stretches.Where(stretch => stretch.Least < typical / 4f || stretch.Most > typical * 4f).Sum(stretch => stretch.Area);
        // Only round the tips of the nose and the tail, where any wrap of a closed body must pinch; a picture laid straight down
        // from above would smear over the whole of each side.
        Assert.True(smeared < total * 0.04f, $"{smeared / total:P1} of the paint smears a picture");
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void The_tail_lamps_glow_under_braking_on_both_bodies(string name)
    {
        SceneObject car = Built[name];
        (VehicleController controller, VehicleWheel[] wheels) = (Controller(car), Wheels(car));
        (SceneObject partedBody, SceneObject mergedBody) = (car.Transform.Find("Body")!.SceneObject, car.Transform.Find("Body (single mesh)")!.SceneObject);
        using Rig rig = Rig.OnPlain(car, kmh: 60f);
        VehicleLens[] tails = [.. rig.Car.Lights.Lenses.Where(lens => lens.Lamp == VehicleLamp.Tail)];
        // Two different renderers must carry tail lenses, one for each body.
        Assert.Equal(2, tails.Select(lens => lens.Renderer).Distinct().Count());

        rig.Drive(new Hands(Gas: 1f), 0.5f);
        // Compared without tolerance, so the lamp must have settled on its low value by the end of
        // the half second.
        Assert.All(tails, lens => Assert.Equal(lens.Glow.Low, Strength(lens)));
        rig.Drive(new Hands(Brake: 1f), 0.5f);
        Assert.All(tails, lens => Assert.Equal(lens.Glow.High, Strength(lens)));
        // Each lamp kind in the enum needs at least one lens, so a new enum value fails here until
        // the cars have a lens for it.
        Assert.All(Enum.GetValues<VehicleLamp>(), lamp => Assert.Contains(rig.Car.Lights.Lenses, lens => lens.Lamp == lamp));

        static float Strength(VehicleLens lens) => lens.Renderer.DrawnMaterialAt(lens.Slot).GetFloat(Properties.EmissionStrength);
    }

    [Fact]
    public void Only_the_bus_is_long_enough_for_the_garage_extra_stand_and_it_carries_its_extra_pair_under_the_tail()
    {
        // The garage measures a car by its body colliders and shows the extra stand beyond 10 m.
        static float Length(SceneObject car) => car.Transform.Find("Colliders")!.SceneObject.GetAllInChildren<Collider>()
            .Aggregate(Bounds.Empty, (sum, collider) => sum.Including(collider.Bounds)).Size.Z;
        // Comparing the whole list checks both sides at once: the bus is over the limit and no
        // other car is.
        Assert.Equal(["Bus"], Built.Values.Where(car => Length(car) > 10f).Select(car => car.Name));
        Assert.InRange(Length(Built["Bus"]), 10.5f, 11.5f);

        VehicleController bus = Controller(Built["Bus"]);
        Assert.Equal(2, bus.ExtraRearWheels.Length);
        float rear = bus.RearLeft.Transform.LocalPosition.Z;
        // Smaller Z is further back. The near limit is one wheel diameter, so the tyres can't
        // overlap: with a radius of 0.5 the extra pair must sit 1 to 1.5 m behind the rear wheels.
        Assert.All(bus.ExtraRearWheels, wheel => Assert.InRange(wheel.Transform.LocalPosition.Z, rear - 1.5f, rear - 2f * wheel.Radius));
    }

    [Fact]
    public void The_supercars_wing_samples_none_of_a_vinyls_picture()
    {
        // A box mapping left inside the picture shows whatever scraps of it lie at those UVs.
        MeshRenderer wing = Built["Supercar"].Transform.Find("Body")!.Find("Spoiler")!.SceneObject.Get<MeshRenderer>()!;
        Mesh mesh = wing.Mesh!;
        // Goes from painted sub-meshes through their indices to the vertices, so unpainted parts
        // of the wing may have any UVs.
        IEnumerable<Vector2> painted = Enumerable.Range(0, mesh.SubMeshes.Length).Where(sub => wing.SharedMaterials[sub].Shader == Shader.Paint)
            .SelectMany(sub => Enumerable.Range(mesh.SubMeshes[sub].Start, mesh.SubMeshes[sub].Count)).Select(i => mesh.Vertices[mesh.Indices[i]].Uv);
        // Being outside the picture on one axis is enough: U past 1 or V below 0.
        Assert.All(painted, uv => Assert.True(uv.X > 1f || uv.Y < 0f, $"the wing shows the picture at {uv}"));
    }

    /// <summary>Whether the tyre passes through the point anywhere between rest and full bump, at any angle up to the lock.</summary>
    private static bool Sweeps(VehicleWheel wheel, float lockAngle, Vector3 point)
    {
        // Half a centimetre of clearance on top of the tyre's own size.
        const float Margin = 0.005f;
        // The wheel's local position is the upper end of its travel. It is compared with a world
        // point, which works only while the wheel's parent stands unturned at the origin.
        Vector3 top = wheel.Transform.LocalPosition;
        // A lock of 0, as given for rear wheels, still makes one pass, straight ahead.
        for (float angle = -lockAngle; angle <= lockAngle; angle += 5f)
        {
            // Turns the point back by the steering angle instead of turning the wheel, so X runs
            // along the axle in the test below.
            Vector3 local = Quaternion.Euler(0f, -angle, 0f) * (point - top);
            // Height outside the travel: zero anywhere between the top and WheelRise below it,
            // otherwise the distance to the nearer end. The side view of the sweep is thus two
            // half circles joined by straight sides.
            float above = MathF.Max(local.Y, 0f) + MathF.Max(-Chassis.WheelRise - local.Y, 0f);
            if (MathF.Abs(local.X) < wheel.Width / 2f + Margin && MathF.Sqrt(above * above + local.Z * local.Z) < wheel.Radius + Margin) return true;
        }

        return false;
    }

    /// <summary>
    /// Least and Most are the singular values of the map from surface to UV, meaning UV change per
    /// metre in the two extreme directions. They don't depend on how the triangle is turned or
    /// which corner comes first.
    /// </summary>
    private static (float Least, float Most, float Area) Stretch(Mesh mesh, int first)
    {
        Vertex Corner(int i) => mesh.Vertices[mesh.Indices[first + i]];
        (Vertex a, Vertex b, Vertex c) = (Corner(0), Corner(1), Corner(2));
        (Vector3 e1, Vector3 e2) = (b.Position - a.Position, c.Position - a.Position);
        (Vector2 t1, Vector2 t2) = (b.Uv - a.Uv, c.Uv - a.Uv);
        float area = Vector3.Cross(e1, e2).Length() / 2f;
        // Slivers would divide by almost nothing below. Their area of 0 keeps them out of both
        // area sums.
        if (area < 1e-7f) return (1f, 1f, 0f);

        // The picture's change per metre along two directions across the triangle.
        Vector3 across = e1.Normalized;
        // Lies in the triangle's plane at right angles to e1, on the side of the third corner, so
        // y2 comes out positive.
        Vector3 up = Vector3.Cross(Vector3.Cross(e1, e2), e1).Normalized;
        (float x1, float x2, float y2) = (e1.Length(), Vector3.Dot(e2, across), Vector3.Dot(e2, up));
        // Laid flat, the corners are (0, 0), (x1, 0) and (x2, y2). The first edge gives du alone;
        // the second gives dv once du's share is taken off.
        Vector2 du = t1 / x1, dv = (t2 - du * x2) / y2;
        // The sum equals Least² + Most² and the determinant equals Least × Most, which is enough
        // to solve for both.
        float sum = du.LengthSquared() + dv.LengthSquared(), det = MathF.Abs(du.X * dv.Y - du.Y * dv.X);
        // For du = (2, 0) and dv = (0, 1), sum is 5 and det is 2, so root is 1.5, Least 1 and Most
        // 2. Rounding can push the difference just below zero when both stretches are equal, hence
        // the Max.
        float root = MathF.Sqrt(MathF.Max(sum * sum / 4f - det * det, 0f));
        return (MathF.Sqrt(MathF.Max(sum / 2f - root, 0f)), MathF.Sqrt(sum / 2f + root), area);
    }

    private static bool IsFront(VehicleController controller, VehicleWheel wheel) => wheel == controller.FrontLeft || wheel == controller.FrontRight;

    private static VehicleController Controller(SceneObject car) => car.Get<VehicleController>()!;

    /// <summary>
    /// Front pair, rear pair, then any extra rear wheels, so a car with an extra pair has them
    /// covered by each wheel check.
    /// </summary>
    private static VehicleWheel[] Wheels(SceneObject car)
    {
        VehicleController controller = Controller(car);
        return [controller.FrontLeft, controller.FrontRight, controller.RearLeft, controller.RearRight, .. controller.ExtraRearWheels];
    }

    /// <summary>
    /// Clamping leaves a point unchanged only if it is already inside; points on the boundary count
    /// as inside.
    /// </summary>
    private static bool Holds(Bounds bounds, Vector3 point) => Vector3.Clamp(point, bounds.Min, bounds.Max) == point;

    private static Bounds MeshBounds(MeshRenderer renderer) => renderer.Mesh!.Bounds.Transformed(renderer.Transform.LocalToWorld);

    private static int Triangles(SceneObject owner) =>
        owner.GetAllInChildren<MeshRenderer>(true).Sum(renderer => renderer.Mesh!.Indices.Length / 3);
}
