namespace Plinthwick.Content;

// All are centred on the origin, and the round ones stand on the y axis.
public sealed partial class Shape
{
    /// <summary>Faces up, with UVs in 0..1.</summary>
    public static Shape Quad(float width, float length) =>
        Surface(1, 1, (u, v) => new Vector3((u - 0.5f) * width, 0f, (v - 0.5f) * length));

    /// <summary>UVs are metres.</summary>
    /// <param name="steps">On each face's half of a bevel.</param>
    public static Shape Box(float width, float height, float length, float bevel = 0f, int steps = 2)
    {
        var half = new Vector3(width, height, length) / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));

        // How far the normal leans at each line across a face. The flat middle lies between minus zero and zero.
        float[] outwards = [.. Paths.Steps(0, 0.25f, steps).Select(float.TanPi)];
        float[] leans = [.. outwards.Reverse().Select(lean => -lean), .. outwards];
        var box = new Shape();
        for (int face = 0; face < 6; face++)
        {
            for (int i = 1; i < leans.Length; i++)
            {
                for (int j = 1; j < leans.Length; j++)
                {
                    box.AddQuad(At(face, i - 1, j - 1), At(face, i, j - 1), At(face, i, j), At(face, i - 1, j));
                }
            }
        }

        return box.MapBox();

        Corner At(int face, int i, int j)
        {
            float side = face < 3 ? 1f : -1f;
            Vector3 lean = default;
            (lean[face % 3], lean[(face + 1) % 3], lean[(face + 2) % 3]) = (side, leans[i] * side, leans[j]);
            Vector3 core = Vector3.CopySign(half - new Vector3(bevel), lean);
            return new Corner(core + lean.Normalized * bevel, lean.Normalized, default, Color.White);
        }
    }

    public static Shape Cylinder(float radius, float height, float bevel = 0f, int sides = 32) =>
        Cone(radius, radius, height, bevel, sides);

    public static Shape Cone(float bottomRadius, float topRadius, float height, float bevel = 0f, int sides = 32)
    {
        (float, float)[] outline = [(0, height / 2), (topRadius, height / 2), (bottomRadius, -height / 2), (0, -height / 2)];
        return Lathe(Profile.Line(outline.Distinct()).Rounded(bevel, steps: 3), sides);
    }

    public static Shape Sphere(float radius, int sides = 32) => Lathe(Profile.Arc(radius, 0, 180, sides / 2), sides);

    public static Shape Torus(float radius, float tubeRadius, int sides = 48, int tubeSides = 12) =>
        Lathe(Profile.Circle(tubeRadius, tubeSides).Moved(radius, 0), sides);

    /// <summary>A round bar along a path, wherever that lies.</summary>
    public static Shape Tube(IReadOnlyList<Pose> path, float radius, int sides = 12) => Sweep(Profile.Circle(radius, sides), path);
}
