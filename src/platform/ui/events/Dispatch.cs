namespace Plinthwick.Platform;

/// <summary>Finds and calls the handlers of UI events.</summary>
internal static class Dispatch
{
    /// <summary>The object's first running handler of a kind.</summary>
    public static T? HandlerOn<T>(SceneObject target)
        where T : class
    {
        foreach (Component component in target.Components)
        {
            if (component is T handler && component.IsRunning) return handler;
        }

        return null;
    }

    public static SceneObject? Nearest(Transform? node, Func<SceneObject, bool> matches) =>
        node is null ? null : matches(node.SceneObject) ? node.SceneObject : Nearest(node.Parent, matches);

    public static SceneObject? Nearest<T>(Transform? node)
        where T : class => Nearest(node, static target => HandlerOn<T>(target) is not null);

    /// <param name="isClosing">An up, an exit or the end of a drag, which handlers that have stopped running still need.</param>
    public static void Send<THandler, T>(SceneObject? target, Action<THandler, T> call, T argument, bool isClosing = false)
    {
        // By index, because a handler may add components.
        for (int i = 0; i < target?.Components.Length; i++)
        {
            Component component = target.Components[i];
            if (component is not THandler handler || !(component.IsRunning || isClosing)) continue;
            Guarded.Run(static state => state.call(state.handler, state.argument), (call, handler, argument));
        }
    }
}
