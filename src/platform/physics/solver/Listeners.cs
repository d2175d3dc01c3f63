namespace Plinthwick.Platform;

internal static class Listeners
{
    /// <summary>Tells the running listeners on a collider's object, then those on its body's if that is another.</summary>
    public static void Tell<TListener, TNews>(Placement side, TNews news, Action<TListener, TNews> call)
    {
        SceneObject own = side.Collider.SceneObject;
        SceneObject? carrier = side.Body?.SceneObject;
        Tell(own, news, call);
        if (carrier is not null && carrier != own) Tell(carrier, news, call);
    }

    private static void Tell<TListener, TNews>(SceneObject owner, TNews news, Action<TListener, TNews> call)
    {
        // By index, because a listener may add components.
        for (int i = 0; i < owner.Components.Length; i++)
        {
            if (owner.Components[i] is not ({ IsRunning: true } and TListener listener)) continue;
            Guarded.Run(static told => told.call(told.listener, told.news), (call, listener, news));
        }
    }
}
