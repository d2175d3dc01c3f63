namespace Plinthwick;

/// <summary>
/// The registered instance of a component the game keeps one of: the first one made registers, and a later one goes while a
/// live one is registered. A destroyed instance counts as none, so that the next scene's copy takes its place.
/// </summary>
internal static class Singleton<T>
    where T : Component
{
    private static T? _main;

    public static T? Main => _main.IfAlive();

    /// <summary>Registers the instance, or takes a late one away: its whole object, or only the component itself.</summary>
    /// <returns>Whether the instance is the registered one, and so goes on with its set-up.</returns>
    public static bool Register(T instance, bool wholeObject = true)
    {
        if (Main is { } registered && registered != instance)
        {
            if (wholeObject) instance.SceneObject.Destroy();
            else instance.Remove();
            return false;
        }

        _main = instance;
        return true;
    }
}
