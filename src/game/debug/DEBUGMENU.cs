namespace Plinthwick;

/// <summary>The debug menu, which only debug builds have. Without it, registrations return at once.</summary>
public sealed class DEBUGMENU : Component
{
    public static DEBUGMENU? main
    {
        get => field.IfAlive();
        private set;
    }

    public static void Add(string methodName, Action action) => Add(methodName, action, Color.White);

    public static void Add(string methodName, Action action, Color color)
    {
        if (main is null) return;
    }

    public static void AddInput<T>(string methodName, Action<T> action) => AddInput(methodName, action, Color.White);

    public static void AddInput<T>(string methodName, Action<T> action, Color color)
    {
        if (main is null) return;
    }
}
