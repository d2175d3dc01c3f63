namespace Plinthwick.Platform;

/// <summary>The active scene, and changing it. Scenes are found by name or path in the built-in resources and loaded bundles.</summary>
public static class Scenes
{
    public static string ActiveName => Engine.Current.SceneLoader.ActiveName;

    /// <summary>Raised with the scene's name, after its created and enabled callbacks and before its first-run ones.</summary>
    public static Signal<string> Loaded => Engine.Current.SceneLoader.Loaded;

    /// <summary>The root objects, persistent ones included.</summary>
    public static IReadOnlyList<Transform> Roots => Engine.Current.World.Roots;

    /// <summary>Changes scene at the start of the next frame.</summary>
    public static void Load(string scene) => Engine.Current.SceneLoader.Load(scene);

    /// <summary>Reads the scene in the background and changes to it at the start of a later frame. The newest request wins.</summary>
    public static SceneLoad LoadAsync(string scene) => Engine.Current.SceneLoader.LoadAsync(scene);

    /// <summary>Starts the active scene afresh in the next frame, even if its bundle has been unloaded.</summary>
    public static void Reload() => Engine.Current.SceneLoader.Reload();

    /// <summary>Searches every active object, which is slow: keep the result.</summary>
    public static List<T> FindAll<T>()
        where T : class => [.. Roots.Where(root => root.SceneObject.IsActive).SelectMany(root => root.SceneObject.GetAllInChildren<T>())];

    /// <inheritdoc cref="FindAll"/>
    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();
}
