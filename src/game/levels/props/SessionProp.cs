namespace Plinthwick;

/// <summary>
/// A piece of a level that a session changes, and that puts itself back whenever a session is set up. It listens from its
/// first enabling to its destruction, hidden or not, since a taken pickup hides its own object and must still come back.
/// </summary>
public abstract class SessionProp : Component
{
    [Transient]
    private bool _isListening;

    /// <summary>The reset, on every <see cref="StuntsLevel.OnInitialize"/>; a respawn after a lost life raises none.</summary>
    public abstract void Initialize();

    protected sealed override void OnEnabled()
    {
        if (_isListening) return;
        _isListening = true;
        StuntsLevel.OnInitialize += Initialize;
    }

    protected sealed override void OnDestroyed()
    {
        if (_isListening) StuntsLevel.OnInitialize -= Initialize;
    }
}
