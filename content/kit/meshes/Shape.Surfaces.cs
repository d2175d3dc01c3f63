namespace Plinthwick.Content;

public sealed partial class Shape
{
    /// <summary>A smooth sheet over u and v in 0..1, also its UVs. With u to the right and v forward it faces up.</summary>
    public static Shape Surface(int columns, int rows, Func<float, float, Vector3> point)
    {
        Profile pattern = Profile.Line(Paths.Steps(0, 1, columns).Select(u => (u, 0f))).Smooth();
        return new Skin(pattern, Paths.Steps(0, 1, rows).Select(v => Paths.Steps(0, 1, columns).Select(u => point(u, v))))
            .Sides((row, column) => new Vector2((float)column / columns, (float)row / rows));
    }

    /// <summary>Draws a profile along poses. UVs are metres: u around the profile, v along the path.</summary>
    /// <param name="scale">The profile's size at each share of the way.</param>
    public static Shape Sweep(Profile profile, IReadOnlyList<Pose> path, Func<float, float>? scale = null, bool caps = true) =>
        Sweep(scale is null ? _ => profile : t => profile.Scaled(scale(t), scale(t)), path, caps);

    /// <param name="section">The profile at each share of the way, always with the same number of points.</param>
    public static Shape Sweep(Func<float, Profile> section, IReadOnlyList<Pose> path, bool caps = true)
    {
        float[] along = Paths.Distances(path.Select(pose => pose.Position));
        return Join([.. along.Select(distance => section(distance / along[^1]))], path, caps);
    }

    /// <summary>
    /// Turns a profile, x being the radius, around y. One that is closed or runs from axis to axis faces outwards; draw any
    /// other downwards on the outside. UVs are 0..1: u around, starting at +z, and v against the pen.
    /// </summary>
    public static Shape Lathe(Profile profile, int sides = 32, float degrees = 360f)
    {
        bool isSolid = profile.IsClosed || (Profile.IsCentral(profile[0]) && Profile.IsCentral(profile[-1]));
        if (isSolid && profile.Area < 0f) profile = profile.Reversed();
        float[] down = profile.Distances();
        var skin = new Skin(profile, Paths.Steps(0, degrees / 180f, sides).Select(float.SinCosPi).Select(turn =>
            profile.Points.Select(point => point.Position).Select(at => new Vector3(-turn.SinPi * at.X, at.Y, turn.CosPi * at.X))));
        return skin.Sides((side, point) => new Vector2((float)side / sides, 1f - down[point] / down[^1]))
            .Add(skin.Caps(profile, profile));
    }

    /// <summary>A slab with a closed outline, concave or not, centred on z = 0. UVs are metres.</summary>
    public static Shape Extrude(Profile outline, float depth, float bevel = 0f, int steps = 3)
    {
        float half = depth / 2;
        if (bevel <= 0f) return Stack([(-half, outline), (half, outline)], caps: true);

        (float Z, Profile Section)[] edge = [.. Profile.Arc(bevel, 0, 90, steps).Points
            .Select(point => (half - bevel + point.Position.X, outline.Inset(bevel - point.Position.Y)))];
        return Stack([.. edge.Reverse().Select(ring => ring with { Z = -ring.Z }), .. edge], caps: true).ChangeCorners(corner =>
            MathF.Abs(corner.Position.Z) == edge[^1].Z
                ? corner with { Normal = Vector3.Forward * MathF.Sign(corner.Position.Z) }
                : corner);
    }

    private static Shape Stack((float Z, Profile Section)[] rings, bool caps) =>
        Join([.. rings.Select(ring => ring.Section)], [.. rings.Select(ring => new Pose(Vector3.Forward * ring.Z))], caps);

    private static Shape Join(Profile[] sections, IReadOnlyList<Pose> path, bool caps)
    {
        RequireAlike(sections);
        if (sections[0].IsClosed && sections.Sum(section => section.Area) < 0f)
        {
            sections = [.. sections.Select(section => section.Reversed())];
        }

        float[] along = Paths.Distances(path.Select(pose => pose.Position));
        float[][] around = [.. sections.Select(section => section.Distances())];
        var skin = new Skin(sections[0], sections.Zip(path, (section, pose) =>
            section.Points.Select(point => pose.ToWorld(new Vector3(point.Position, 0f)))));
        Shape sides = skin.Sides((ring, point) => new Vector2(around[ring][point], along[ring]));
        return caps ? sides.Add(skin.Caps(sections[0], sections[^1])) : sides;
    }

    private static void RequireAlike(IEnumerable<Profile> sections)
    {
        int[] counts = [.. sections.Select(section => section.Points.Count).Distinct()];
        if (counts.Length > 1) throw new ContentException($"Sections of {string.Join(" and ", counts)} points cannot be joined.");
    }
}
