namespace Plinthwick.Platform;

/// <summary>A bundle being read in the background; poll it once a frame.</summary>
public sealed class BundleLoad
{
    private volatile bool _isDone;

    /// <summary>Reaches 1 only when the load is done.</summary>
    public float Progress
    {
        get => _isDone ? 1f : field;
        internal set;
    }

    public bool IsDone => _isDone;

    /// <summary>Null until the load is done, and when it failed.</summary>
    public Bundle? Bundle { get; private set; }

    /// <summary>A sentence that names the bundle, when the load failed.</summary>
    public string? Error { get; private set; }

    internal void Finish(Bundle? bundle, string? error)
    {
        (Bundle, Error) = (bundle, error);
        _isDone = true;
    }
}
