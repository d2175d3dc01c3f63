namespace Plinthwick;

/// <summary>
/// How a house network answers its next loads: tests make it fail, have nothing to give, or answer late. A fresh one fills
/// every request at once.
/// </summary>
public sealed class HouseControl
{
    public const string FailMessage = "The ad network could not be reached.";

    /// <summary>Loads fail as an unreachable network's would.</summary>
    public bool Fail { get; set; }

    /// <summary>Loads fail with the network's "No fill".</summary>
    public bool NoFill { get; set; }

    /// <summary>Seconds of real time before each answer.</summary>
    public float Delay { get; set; }

    /// <summary>Load requests received, so that tests can see how often a network is asked.</summary>
    public int Requests { get; private set; }

    /// <summary>Fills again from now on, and has the network ask at once for what it lacks rather than wait out its back-off.</summary>
    public void FillAgain()
    {
        (Fail, NoFill, Delay) = (false, false, 0f);
        Refilled?.Invoke();
    }

    internal event Action? Refilled;

    /// <summary>Counts the request; null means filled, else the failure message.</summary>
    internal string? Answer(string noFill)
    {
        Requests++;
        return Fail ? FailMessage : NoFill ? noFill : null;
    }
}
