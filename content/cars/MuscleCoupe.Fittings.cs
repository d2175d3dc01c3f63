namespace Plinthwick.Content;

/// <summary>What stands off the coupe's shell: door mirrors, a bonnet scoop, twin tailpipes and a ducktail spoiler.</summary>
public static partial class MuscleCoupe
{
    private static readonly Vector3[] Tailpipes = [new(-0.56f, 0.3f, -2.32f), new(0.56f, 0.3f, -2.32f)];

    /// <summary>On the right door, at the foot of the pillar.</summary>
    private static Shape DoorMirror(CarMaterials materials)
    {
        var centre = new Vector3(0.9f, 0.97f, 0.42f);
        Shape pod = Shape.Sphere(1f, 12).Scale(0.07f, 0.048f, 0.045f).Inlay(Region.Beyond(-Vector3.Forward, 0.01f), materials.Mirror);
        Shape arm = Shape.Box(0.1f, 0.025f, 0.05f, bevel: 0.01f).Move(-0.07f, -0.02f, 0.01f);
        return pod.Add(arm).With(materials.Paint).OffPicture(WrapSpan).Rotate(0f, -8f, 0f).Move(centre);
    }

    /// <summary>
    /// A raised scoop on the bonnet with a dark mouth facing forward, in the bonnet's own paint and picture. It sits back by
    /// the cowl, clear of the middle of the bonnet, where a picture puts its badge.
    /// </summary>
    /// <param name="shell">The bonnet it stands on.</param>
    private static Shape Scoop(CarMaterials materials, Shape shell)
    {
        const float Length = 0.5f;
        Shape hump = Shape.Box(0.46f, 0.1f, Length, bevel: 0.04f, steps: 1)
            .Deform(point => point - Vector3.Up * (point.Y > 0f ? 0.04f * MathF.Max(0f, -point.Z / (Length / 2f)) : 0f));
        Shape mouth = Shape.Box(0.34f, 0.045f, 0.02f, bevel: 0.008f, steps: 1).Move(0f, 0.012f, Length / 2f - 0.005f).With(materials.Grille);
        var place = new Vector3(0f, 0.885f, 1.2f);
        return hump.With(materials.Bonnet).Move(place).DrapedOn(shell, WrapSpan).Add(mouth.Move(place));
    }

    private static Shape Exhausts(CarMaterials materials)
    {
        Profile pipe = Profile.From(0.03f, 0.12f).With(materials.Chrome).To(0.04f, 0.12f).To(0.04f, -0.12f)
            .To(0.03f, -0.12f).With(materials.Underside).Closed().Rounded(0.004f, steps: 1);
        Shape one = Shape.Lathe(pipe, sides: 16).Add(Shape.Cylinder(0.031f, 0.004f, sides: 12).Move(0f, 0.07f, 0f).With(materials.Underside))
            .Place(new Pose(Vector3.Zero, Quaternion.Between(Vector3.Up, -Vector3.Forward)));
        return Shape.Merge(Tailpipes.Select(tip => one.Copy().Move(tip + Vector3.Forward * 0.12f)));
    }

    /// <summary>A wide wing across the end of the deck, on two short posts, bowed like the deck.</summary>
    private static Shape Spoiler(CarMaterials materials)
    {
        Profile wing = Profile.From(0f, 0f).Through(0.03f, 0.018f).Through(0.11f, 0.02f).To(0.2f, 0.006f).Through(0.1f, -0.006f)
            .Closed().Curved(2);
        Shape blade = Shape.Extrude(wing, 1.6f, bevel: 0.008f, steps: 1).Rotate(0f, 90f, -6f).Subdivide(0.4f)
            .Deform(point => point - Vector3.Up * (0.025f * point.X * point.X / 0.64f))
            .Move(0f, 1.01f, -2.06f);
        Shape Post(float x) => Shape.Box(0.04f, 0.09f, 0.09f, bevel: 0.01f, steps: 1).Move(x, 0.965f, -2.13f);
        return blade.Add(Post(-0.55f), Post(0.55f)).With(materials.Paint);
    }
}
