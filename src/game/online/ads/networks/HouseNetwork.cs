using Plinthwick.Tools;

namespace Plinthwick;

/// <summary>
/// What both house networks share: they track nothing and reach nothing, answer from a thread of their own as a real
/// network would, and show the scene's ad card.
/// </summary>
internal static class HouseNetwork
{
    /// <summary>After the control's delay, decides the load and reports it from a worker thread.</summary>
    /// <param name="report">Given null when filled, else the failure message.</param>
    public static void Load(HouseControl control, string noFill, Action<string?> report)
    {
        MainThread.Init();
        MainThread.ToCoroutine(Answer(control, noFill, report));
    }

    /// <summary>
    /// Raises a network event from another thread. The main thread waits only for the raise itself, which does no more than
    /// queue work for the next frame, so the order of events stays the order they happened in.
    /// </summary>
    public static void OffThread(Action raise)
    {
        var worker = new Thread(() => Guarded(raise)) { IsBackground = true, Name = "Ad network" };
        worker.Start();
        worker.Join();
    }

    /// <summary>Puts a card over the game, or reports it closed at once when the scene has no card screen.</summary>
    public static void Show(UIAdCard.Kind kind, Action opened, Action earned, Action closed)
    {
        if (UIAdCard.main is { } screen && screen.Open(kind, () => OffThread(earned), () => OffThread(closed)))
        {
            OffThread(opened);
            return;
        }

        Log.Warning("No ad card screen here to show the ad on.");
        OffThread(closed);
    }

    private static IEnumerator<Wait> Answer(HouseControl control, string noFill, Action<string?> report)
    {
        if (control.Delay > 0f) yield return Wait.RealSeconds(control.Delay);
        string? outcome = control.Answer(noFill);
        OffThread(() => report(outcome));
    }

    private static void Guarded(Action raise)
    {
        try
        {
            raise();
        }
        catch (Exception failure) when (MainThreadObject.isInited)
        {
            MainThread.ToUpdate(() => Log.Exception(failure));
        }
        catch (InvalidOperationException)
        {
            // The game has gone, with its dispatcher: there is no one left to tell, and a worker must not take the process down.
        }
    }
}
