namespace Plinthwick.Firebase;

/// <summary>What the online services need before they start, and their shared instance.</summary>
public static class CloudApp
{
    /// <summary>The one instance, made on first use; taking it starts crash reporting.</summary>
    public static object DefaultInstance { get; } = new();

    /// <summary>The desktop build carries everything the services need, so the check always finds them.</summary>
    public static Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);
}

public enum DependencyStatus
{
    Available = 0,
    UnavailableDisabled = 1,
    UnavailableInvalid = 2,
    UnavilableMissing = 3,
    UnavailablePermission = 4,
    UnavailableUpdating = 5,
    UnavailableUpdaterequired = 6,
    UnavailableOther = 7,
}
