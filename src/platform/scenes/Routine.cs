namespace Plinthwick.Platform;

/// <summary>The handle of work that waits and resumes, from <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Component _host;
    private readonly IEnumerator<Wait> _steps;
    private bool _isInside;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        _host = host;
        _steps = steps;
        (host.Routines ??= []).Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine and runs its finally blocks. Safe on one that has ended, and from inside itself.</summary>
    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        _host.Routines!.Remove(this);
        if (!_isInside) Dispose();
    }

    /// <summary>Runs up to the next wait; false when there is none.</summary>
    internal bool Advance(out Wait wait)
    {
        bool waits = false;
        _isInside = true;
        try
        {
            waits = _steps.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        _isInside = false;
        if (!IsRunning) Dispose();
        else if (!waits) Stop();
        wait = IsRunning ? _steps.Current : default;
        return IsRunning;
    }

    private void Dispose()
    {
        try
        {
            _steps.Dispose();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
