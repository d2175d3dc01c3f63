namespace Plinthwick.Content;

/// <summary>
/// The park's smashables build themselves again a while after they burst, so that it never runs out of things to hit. A
/// career level's stay broken until its next start, so that a task counts each one once.
/// </summary>
public static class ParkMending
{
    public static void Apply(SceneObject park)
    {
        foreach (DestructibleObject prop in park.GetAllInChildren<DestructibleObject>(includeInactive: true)) prop.autoRestore = true;
    }
}
