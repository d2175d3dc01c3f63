namespace Plinthwick;

/// <summary>
/// Makes the per-scene host of a service on first use: a root object named after the component's type and " (Singleton)".
/// A scene change destroys it, with every routine it runs, and the next use makes a fresh one.
/// </summary>
internal static class SceneHost
{
    public static T Create<T>(bool persistent = false)
        where T : Component, new()
    {
        SceneObject host = SceneObject.Create(typeof(T).Name + " (Singleton)");
        host.IsPersistent = persistent;
        return host.Add<T>();
    }
}
