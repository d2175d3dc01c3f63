using System.Collections;

namespace Plinthwick.Playtest;

/// <summary>
/// The props a level's tasks ask the player to smash or to push over the edge, as a player sees them on the road ahead: the
/// autopilot swerves onto the next one still standing. A loose prop is met a little on its inner side, to push it outwards.
/// </summary>
public sealed class Targets(Route route, IReadOnlyList<(Component Prop, bool IsLoose)> props)
{
    /// <summary>Metres ahead within which a prop draws the car.</summary>
    private const float Sight = 45f;

    private const float Inside = 0.4f;

    /// <summary>Metres across for each metre along that the car can swing over to a prop.</summary>
    private const float Swing = 0.35f;

    private readonly (Component Prop, bool IsLoose, float Distance, float Aside)[] _props =
        [.. props.Select(entry => (entry.Prop, entry.IsLoose, Place(route, entry.Prop.Transform.Position).Distance, Place(route, entry.Prop.Transform.Position).Aside))];

    private int _chosen = -1;

    /// <summary>The props of the level's smash and drop-off tasks; none for a level without them.</summary>
    public static Targets Of(Route route, StuntsLevel? level)
    {
        IEnumerable<(Component, bool)> Listed(string path, bool isLoose) =>
            (ScreenHands.Widget<IEnumerable>(level?.tasks, path) ?? Array.Empty<object>()).OfType<Component>().Select(prop => (prop, isLoose));
        return new Targets(route, [.. Listed("destroy.collection", false), .. Listed("throwOff.collection", true)]);
    }

    /// <summary>Metres to the right of the line to hold at this spot, for the car that is there.</summary>
    /// <remarks>
    /// A prop chosen is kept until passed. A new one is chosen only if the car can still swing across to it in the room left,
    /// as a player leaves a cone on the far side when the last one was just hit on this side.
    /// </remarks>
    public float AimAt(Waypoint here, Vector3 car)
    {
        if (_chosen >= 0 && !IsAhead(_props[_chosen], here)) _chosen = -1;
        float aside = Vector3.Dot(car - here.Pose.Position, here.Pose.Right);
        for (int i = 0; _chosen < 0 && i < _props.Length; i++)
        {
            if (IsAhead(_props[i], here) && MathF.Abs(AimFor(_props[i]) - aside) < Swing * (_props[i].Distance - here.Distance)) _chosen = i;
        }

        return _chosen < 0 ? 0f : AimFor(_props[_chosen]);
    }

    private static bool IsAhead((Component Prop, bool IsLoose, float Distance, float Aside) prop, Waypoint here) =>
        prop.Distance > here.Distance + 2f && prop.Distance < here.Distance + Sight && IsStanding(prop.Prop);

    /// <summary>A prop stands on the deck, so the deck reaches at least as far out as it does.</summary>
    private static float AimFor((Component Prop, bool IsLoose, float Distance, float Aside) prop) =>
        prop.IsLoose ? prop.Aside - MathF.Sign(prop.Aside) * Inside : prop.Aside;

    private static bool IsStanding(Component prop) =>
        prop.IsAlive && prop.SceneObject.IsActiveInWorld && prop is not NonDestructibleObject { IsThrowOff: true } and not NonDestructibleObject { IsDisabled: true };

    private static (float Distance, float Aside) Place(Route route, Vector3 at)
    {
        Waypoint nearest = route.Waypoints.MinBy(waypoint => Vector3.Distance(waypoint.Pose.Position, at));
        return (nearest.Distance, Vector3.Dot(at - nearest.Pose.Position, nearest.Pose.Right));
    }
}
