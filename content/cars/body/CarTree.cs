namespace Plinthwick.Content;

/// <summary>How car builders add objects: on the car's layer, so that wheels and casts pass them by.</summary>
internal static class CarTree
{
    public static SceneObject Child(SceneObject parent, string name, Pose? pose = null)
    {
        SceneObject child = parent.AddChild(name);
        child.Layer = parent.Layer;
        if (pose is { } place) (child.Transform.LocalPosition, child.Transform.LocalRotation) = (place.Position, place.Rotation);
        return child;
    }
}
