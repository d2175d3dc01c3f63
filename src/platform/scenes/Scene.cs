namespace Plinthwick.Platform;

/// <summary>A scene as content authors it and a bundle holds it.</summary>
public sealed class Scene : Asset
{
    /// <summary>A template whose children become the root objects.</summary>
    public SceneObject Contents { get; init; } = new("Scene");

    public SceneObject Add(string name, Transform? transform = null) => Contents.AddChild(name, transform);
}
