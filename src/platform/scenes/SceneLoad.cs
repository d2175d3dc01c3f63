namespace Plinthwick.Platform;

/// <summary>A scene change in progress; poll it once a frame.</summary>
public sealed class SceneLoad
{
    public float Progress { get; internal set; }

    /// <summary>True once the new scene's first-run callbacks have run, or the load has failed.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Why the scene did not change, or null.</summary>
    public string? Error { get; private set; }

    internal void Finish(string? error = null) => (IsDone, Progress, Error) = (true, 1f, error);
}
