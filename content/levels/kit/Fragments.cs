/*
 * Builds loose-piece templates for breakable props and hands the same one back on each later
 * request. Template looks for the holder among the level's children, then for the kind among the
 * holder's, and builds whichever is missing. Child names are the only record of what exists, so no
 * static state ties one level to another; only the meshes are shared between levels.
 */
namespace Plinthwick.Content;

/// <summary>
/// The pieces a prop breaks into: a template for each kind, kept once per level under a switched-off holder, which a
/// breakable prop copies each time it is mended. The copies fly apart, fall, and are cleared away.
/// </summary>
public static class Fragments
{
    private const string HolderName = "Fragment templates";

    /// <summary>
    /// Each member's name is also the name of its template object, by which Child finds it again.
    /// </summary>
    public enum Kind { Crate, Barrel, Stack }

    private static readonly KitMesh Board = new(Shape.Box(0.56f, 0.56f, 0.12f, steps: 1).MapBox(1.2f).With(KitLooks.Wood), "Crate piece");
    private static readonly KitMesh Stave = new(Shape.Box(0.3f, 0.95f, 0.06f, steps: 1).With(KitLooks.BarrelRed), "Barrel stave");
    private static readonly KitMesh Lid = new(Shape.Cylinder(0.33f, 0.05f, sides: 12).With(KitLooks.BarrelSteel), "Barrel lid");

    /// <summary>The kind's template in this level, made on first asking.</summary>
    public static SceneObject Template(SceneObject level, Kind kind)
    {
        SceneObject holder = Child(level, HolderName) ?? Holder(level);
        // Callers get the shared template itself, so a change made to it would show in later
        // copies.
        return Child(holder, kind.ToString()) ?? Build(holder, kind);
    }

    private static SceneObject? Child(SceneObject parent, string name)
    {
        foreach (Transform child in parent.Transform.Children)
        {
            if (child.SceneObject.Name == name) return child.SceneObject;
        }

        return null;
    }

    private static SceneObject Holder(SceneObject level)
    {
        SceneObject holder = level.AddChild(HolderName);
        // Switched off while still empty, so the bodies added below it are under an inactive
        // parent from the start.
        holder.IsActive = false;
        return holder;
    }

    private static SceneObject Build(SceneObject holder, Kind kind)
    {
        SceneObject root = holder.AddChild(kind.ToString());
        root.Add(new FragmentBurst { speed = kind == Kind.Barrel ? 5f : 4f, lift = 3.5f });
        // A kind without a case here would get a burst with no pieces.
        switch (kind)
        {
            case Kind.Crate:
                Boards(root, Vector3.Zero);
                break;
            case Kind.Stack:
                foreach (Vector3 crate in (ReadOnlySpan<Vector3>)[new(-0.6f, 0f, 0f), new(0.6f, 0f, 0f), new(0f, 1.2f, 0f)]) Boards(root, crate);
                break;
            case Kind.Barrel:
                // Six staves 60 degrees apart close the ring: their inner faces lie 0.27 from the
                // axis, where each side is about 0.31 wide, just enough for a 0.3 stave.
                for (int i = 0; i < 6; i++)
                {
                    Quaternion turn = Quaternion.Euler(0f, i * 60f, 0f);
                    Piece(root, Stave, new Pose(new Vector3(0f, 0.5f, 0f) + turn * new Vector3(0f, 0f, 0.3f), turn), new Vector3(0.3f, 0.95f, 0.06f), 2f);
                }

                Piece(root, Lid, new Pose(new Vector3(0f, 1.02f, 0f)), new Vector3(0.6f, 0.05f, 0.6f), 1.5f);
                break;
        }

        return root;
    }

    /// <summary>A crate's six sides as loose boards, where the crate stood at <paramref name="at"/>.</summary>
    private static void Boards(SceneObject root, Vector3 at)
    {
        // The given point is the crate's foot, so the top crate of a stack, at 1.2, has its boards
        // centred on 1.8.
        Vector3 middle = at + new Vector3(0f, 0.6f, 0f);
        // A board is thin along its own Z, so each turn lays that axis along the side's direction;
        // opposite sides can share a turn.
        foreach ((Vector3 side, Quaternion turn) in (ReadOnlySpan<(Vector3, Quaternion)>)
        [
            (Vector3.Forward, Quaternion.Identity), (-Vector3.Forward, Quaternion.Identity),
            (Vector3.Right, Quaternion.Euler(0f, 90f, 0f)), (-Vector3.Right, Quaternion.Euler(0f, 90f, 0f)),
            (Vector3.Up, Quaternion.Euler(90f, 0f, 0f)), (-Vector3.Up, Quaternion.Euler(90f, 0f, 0f)),
        ])
        {
            Piece(root, Board, new Pose(middle + side * 0.3f, turn), new Vector3(0.56f, 0.56f, 0.12f), 3f);
        }
    }

    private static void Piece(SceneObject root, KitMesh look, Pose pose, Vector3 size, float mass)
    {
        SceneObject piece = root.AddChild("Piece");
        piece.Transform.Pose = pose;
        look.AddTo(piece);
        // The collider's size is passed separately from the mesh, so resizing a mesh means
        // changing the size at its Piece call too.
        piece.Add(new BoxCollider { Size = size });
        piece.Add(new RigidBody { Mass = mass, AngularDrag = 0.3f });
    }
}
