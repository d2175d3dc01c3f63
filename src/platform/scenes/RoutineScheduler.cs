namespace Plinthwick.Platform;

/// <summary>Holds the waiting routines and resumes them in the order they began to wait.</summary>
internal sealed class RoutineScheduler(Clock clock)
{
    private readonly List<Waiter>[] _waiting = [[], [], []];

    public Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (host.IsAlive && host.SceneObject.IsActiveInWorld)
        {
            Advance(routine);
        }
        else
        {
            Log.Warning($"A routine cannot start on the inactive object {host.Name}.");
            routine.Stop();
        }

        return routine;
    }

    public void Resume(RoutinePhase phase)
    {
        // Routines that ask for this phase while it runs land beyond the count and wait for its next turn.
        List<Waiter> waiting = _waiting[(int)phase];
        int count = waiting.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            Waiter waiter = waiting[i];
            if (!waiter.Routine.IsRunning) continue;
            if (phase != RoutinePhase.Frame || IsDue(waiter)) Advance(waiter.Routine);
            else waiting[kept++] = waiter;
        }

        waiting.RemoveRange(kept, count - kept);
    }

    private void Advance(Routine routine)
    {
        if (!routine.Advance(out Wait wait)) return;
        _waiting[(int)wait.Phase].Add(new Waiter(routine, clock.Frame, Read(wait.IsRealTime) + wait.Duration, wait.IsRealTime));
    }

    private bool IsDue(Waiter waiter) => clock.Frame > waiter.Since && Read(waiter.IsRealTime) + Clock.Tolerance >= waiter.Due;

    private double Read(bool realTime) => realTime ? clock.Unscaled : clock.Now;

    private readonly record struct Waiter(Routine Routine, int Since, double Due, bool IsRealTime);
}
