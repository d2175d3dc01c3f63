using Jitter2.Dynamics;

namespace Plinthwick.Platform;

/// <summary>Turns the solver's contacts, which come by triangle and by sub-step, into one begin for each pair of colliders.</summary>
internal sealed class ContactTracker(PhysicsWorld world)
{
    /// <summary>A pair must stay apart for more steps than this to begin again, or scraping along a rail would be many hits.</summary>
    private const int StepsToPart = 8;

    private readonly Dictionary<(Placement First, Placement Second), int> _stepsApart = [];
    private readonly List<Begin> _begun = [];

    /// <summary>Call after each sub-step for every body that is awake.</summary>
    public void Note(RigidBody body)
    {
        foreach (Arbiter arbiter in body.Solver!.Contacts)
        {
            // The solver also keeps contacts that are only near; a real one pushes.
            ref ContactData data = ref arbiter.Handle.Data;
            if (Strongest(data) is not { } contact) continue;
            if (!world.ShapeOwners.TryGetValue(data.Key.Key1, out Placement? first)) continue;
            if (!world.ShapeOwners.TryGetValue(data.Key.Key2, out Placement? second)) continue;

            // Measured on this body, because the solver's order of bodies need not be that of the shapes.
            bool isBody1 = arbiter.Body1 == body.Solver;
            Vector3 point = body.Solver.Position + (isBody1 ? contact.RelativePosition1 : contact.RelativePosition2);
            Vector3 towardsBody = isBody1 ? -contact.Normal : contact.Normal;
            body.Touch = new BodyTouch(point, towardsBody);

            if (first.Serial > second.Serial) (first, second) = (second, first);
            if (!_stepsApart.ContainsKey((first, second))) _begun.Add(new Begin(first, second, point, first.Body == body ? towardsBody : -towardsBody));
            _stepsApart[(first, second)] = 0;
        }
    }

    public void EndStep()
    {
        foreach (((Placement First, Placement Second) pair, int steps) in _stepsApart)
        {
            bool isResting = pair.First.Body is not { IsAwake: true } && pair.Second.Body is not { IsAwake: true };
            if (steps > StepsToPart || pair.First.HasLeft || pair.Second.HasLeft) _stepsApart.Remove(pair);
            else if (!isResting) _stepsApart[pair] = steps + 1;
        }

        _begun.Sort(static (a, b) => (a.First.Serial, a.Second.Serial).CompareTo((b.First.Serial, b.Second.Serial)));
        foreach ((Placement first, Placement second, Vector3 point, Vector3 normal) in _begun)
        {
            if (first.HasLeft || second.HasLeft) continue;
            Vector3 relative = (second.Body?.VelocityBeforeStep ?? default) - (first.Body?.VelocityBeforeStep ?? default);
            Tell(first, new Collision(first.Collider, second.Collider, point, normal, relative));
            Tell(second, new Collision(second.Collider, first.Collider, point, -normal, -relative));
        }

        _begun.Clear();
    }

    private static void Tell(Placement side, Collision collision) =>
        Listeners.Tell<ICollisionListener, Collision>(side, collision, static (listener, collision) => listener.OnCollisionBegin(collision));

    private static ContactData.Contact? Strongest(in ContactData data)
    {
        ContactData.Contact? strongest = null;
        ReadOnlySpan<ContactData.Contact> contacts = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        for (int i = 0; i < contacts.Length; i++)
        {
            // The upper four bits mark the contacts that were solved in this sub-step, even if they broke at its end.
            bool wasSolved = (data.UsageMask >> (4 + i) & 1) != 0;
            if (wasSolved && contacts[i].Impulse > (strongest?.Impulse ?? 0f)) strongest = contacts[i];
        }

        return strongest;
    }

    /// <param name="Normal">Points towards the first.</param>
    private readonly record struct Begin(Placement First, Placement Second, Vector3 Point, Vector3 Normal);
}
