namespace Plinthwick.Content;

/// <summary>The ▼ that floats over a prop a task asks for: red over what is to be smashed, cyan over what is to be pushed off.</summary>
public static class Arrows
{
    private static readonly KitMesh Red = new(Point(KitLooks.RedArrow), "Red arrow");
    private static readonly KitMesh Cyan = new(Point(KitLooks.CyanArrow), "Cyan arrow");

    /// <summary>Hidden until the task shows it.</summary>
    /// <param name="height">Of the arrow's tip above the prop's foot.</param>
    public static SceneObject Add(SceneObject prop, bool isCyan, float height)
    {
        SceneObject arrow = prop.AddChild("Arrow");
        arrow.IsActive = false;
        arrow.Transform.LocalPosition = Vector3.Up * height;

        // Upright, and turning on its own, however the prop below it tumbles.
        arrow.Add<DisableRotationInParent>();
        SceneObject turning = arrow.AddChild("Turning");
        turning.Add(new Spinner { degreesPerSecond = 90f, bob = 0.2f });
        (isCyan ? Cyan : Red).AddTo(turning, castsShadows: false);
        return arrow;
    }

    /// <summary>A thick triangle, point down, with its tip at the origin.</summary>
    private static Shape Point(Material look) =>
        Shape.Extrude(Profile.Polygon((0f, 0f), (0.45f, 0.7f), (-0.45f, 0.7f)), 0.22f, bevel: 0.05f, steps: 1).With(look);
}
