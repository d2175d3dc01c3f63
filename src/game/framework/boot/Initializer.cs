namespace Plinthwick;

/// <summary>Starts the game, and changes between the garage and a level behind the loading screen.</summary>
public sealed partial class Initializer : Component
{
    /// <summary>Lets go of whatever nothing uses any more, at once.</summary>
    public static void GarbageCollectionInvoke() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
}
