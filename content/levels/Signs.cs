namespace Plinthwick.Content;

/// <summary>Boards that hang in the air over something the driver should know of, turning to face the car's camera.</summary>
public static class Signs
{
    private const float Width = 2.4f, Height = 1.1f;

    private static readonly KitMesh BoardMesh = new(BoardShape(), "Danger board");

    /// <summary>A striped board with the word on it, over striped barrels or anything else that costs health.</summary>
    /// <param name="position">The board's middle.</param>
    public static SceneObject Danger(SceneObject level, Vector3 position)
    {
        SceneObject sign = level.AddChild("Danger sign");
        sign.Transform.Position = position;
        sign.Add<LookAtCamera>();
        BoardMesh.AddTo(sign, castsShadows: false);

        // The board's front is its +z, which the camera is turned to; the lettering reads along its own +z, so it is turned round.
        SceneObject label = sign.AddChild("Label");
        label.Transform.LocalPosition = new Vector3(0f, 0f, 0.09f);
        label.Transform.LocalRotation = Quaternion.Euler(0f, 180f, 0f);
        Lettering.AddTo(label, "DANGER", 0.5f, Color.Hex("#FFC400"));
        return sign;
    }

    /// <summary>A dark panel set in a hazard-striped frame, thick enough to read as a board from the side.</summary>
    private static Shape BoardShape()
    {
        Shape frame = Shape.Extrude(Profile.Rectangle(Width, Height, radius: 0.12f), 0.12f).MapPlanar(Vector3.Right, Vector3.Up * 2f).With(KitLooks.Hazard);
        Shape panel = Shape.Extrude(Profile.Rectangle(Width - 0.3f, Height - 0.3f, radius: 0.06f), 0.16f).With(KitLooks.Board);
        return Shape.Merge(frame, panel);
    }
}
