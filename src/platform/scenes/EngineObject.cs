namespace Plinthwick.Platform;

/// <summary>Something that can be destroyed while references to it live on.</summary>
public abstract class EngineObject
{
    /// <summary>False from the moment destruction takes effect, which is after the updates of the frame that asked for it.</summary>
    public bool IsAlive { get; private protected set; } = true;
}

public static class Liveness
{
    /// <summary>
    /// The one way to use a reference that may outlive its object: <c>target.IfAlive()?.Show()</c>, and for a singleton
    /// <c>public static Shop? main { get => field.IfAlive(); private set; }</c>.
    /// </summary>
    public static T? IfAlive<T>(this T? thing)
        where T : EngineObject => thing is { IsAlive: true } ? thing : null;
}
