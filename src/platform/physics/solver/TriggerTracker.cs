/*
 * Compares the trigger and solid pairs that meet in this step with those of the step before, and
 * tells both sides of each as enter, stay or exit. EndStep gathers the solids that have a body,
 * Sense picks candidates for each trigger by swept bounds, and Test decides on the shapes
 * themselves. Listeners are called only after the whole set is found and sorted by serial, so
 * their order does not depend on the search.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Plinthwick.Platform;

/// <summary>Finds what is in each trigger after a step, including what went right through it during that step.</summary>
internal sealed class TriggerTracker(PhysicsWorld world)
{
    private readonly List<(Placement Placement, Bounds Bounds)> _carried = [];
    private readonly List<IDynamicTreeProxy> _nearby = [];
    private List<Pair> _inside = [];
    private List<Pair> _wereInside = [];

    public void EndStep(List<Placement> placements)
    {
        (_inside, _wereInside) = (_wereInside, _inside);
        // After the swap this is the list from two steps ago, of which only the storage is reused.
        _inside.Clear();
        _carried.Clear();
        foreach (Placement solid in placements)
        {
            if (solid is { Collider.IsTrigger: false, Body: not null, Hull: not null }) _carried.Add((solid, solid.SweptBounds));
        }

        foreach (Placement trigger in placements)
        {
            if (trigger is { Collider.IsTrigger: true, Hull: not null }) Sense(trigger);
        }

        _inside.Sort(static (a, b) => (a.Trigger.Serial, a.Solid.Serial).CompareTo((b.Trigger.Serial, b.Solid.Serial)));
        foreach (Pair pair in _wereInside)
        {
            if (!_inside.Contains(pair)) Tell(pair, static (listener, other) => listener.OnTriggerExit(other));
        }

        foreach (Pair pair in _inside)
        {
            if (_wereInside.Contains(pair)) Tell(pair, static (listener, other) => listener.OnTriggerStay(other));
            else Tell(pair, static (listener, other) => listener.OnTriggerEnter(other));
        }
    }

    private static void Tell(Pair pair, Action<ITriggerListener, Collider> call)
    {
        // Read anew for each pair, so a side that left during an earlier listener's call silences
        // the pair, even its exit.
        if (pair.Trigger.HasLeft || pair.Solid.HasLeft) return;
        Listeners.Tell(pair.Trigger, pair.Solid.Collider, call);
        Listeners.Tell(pair.Solid, pair.Trigger.Collider, call);
    }

    private void Sense(Placement trigger)
    {
        Bounds reach = trigger.SweptBounds;
        foreach ((Placement solid, Bounds bounds) in _carried)
        {
            if (bounds.Overlaps(reach)) Test(trigger, solid, solid.Hull!, solid.Pose);
        }

        // Only a trigger that is carried can meet scenery.
        if (trigger.Body is null) return;
        _nearby.Clear();
        world.Tree.Query(_nearby, new JBoundingBox(reach.Min, reach.Max));
        foreach (IDynamicTreeProxy proxy in _nearby)
        {
            var shape = (RigidBodyShape)proxy;
            Placement solid = world.ShapeOwners[shape.ShapeId];
            // Solids with both a body and a hull are left to the _carried pass.
            if (solid.Body is null || solid.Hull is null) Test(trigger, solid, shape, solid.Pose);
        }
    }

    private void Test(Placement trigger, Placement solid, RigidBodyShape shape, Pose pose)
    {
        var pair = new Pair(trigger, solid);
        // Equal bodies are never two nulls: a trigger without a body only gets here with solids
        // from _carried, which have one.
        if (trigger.Body == solid.Body || !world.MayMeet(trigger.Collider, solid.Collider) || _inside.Contains(pair)) return;

        // In the trigger's own space, where small numbers keep the tests exact far from the origin.
        Pose local = trigger.Pose.ToLocal(pose);
        if (NarrowPhase.Overlap(trigger.Hull!, shape, local.Rotation, local.Position))
        {
            _inside.Add(pair);
            return;
        }

        // Movement relative to the trigger, in its space. If the solid moved 3 along x and the
        // trigger 1, travel is 2; a solid now at local x = 1 is swept from -1 to 1.
        Vector3 travel = trigger.Pose.Rotation.Inverted * (solid.Travel - trigger.Travel);
        // A pair from the last step that no longer overlaps must exit, not be swept back in. So
        // one caught only by the sweep enters now and exits next step unless it then overlaps.
        if (travel == Vector3.Zero || _wereInside.Contains(pair)) return;
        bool meets = NarrowPhase.Sweep(trigger.Hull!, shape, local.Rotation, local.Position - travel, travel, out _, out _, out _, out float when);
        if (meets && when is > 0f and <= 1f) _inside.Add(pair);
    }

    private readonly record struct Pair(Placement Trigger, Placement Solid);
}
