namespace Plinthwick;

/// <summary>A level template's root: it holds the level's description and tells the runtime when it is there.</summary>
public sealed class StuntsLevelMono : Component
{
    public StuntsLevel levelSettings = new();

    public StuntsLevel Level => levelSettings;

    [Transient]
    private bool _wasEnabled;

    protected override void OnEnabled()
    {
        if (_wasEnabled) return;
        _wasEnabled = true;
        StuntsLevel.RaiseLevelSpawned(this);
    }

    protected override void OnFrame() => StuntsLevel.RaiseUpdate();

    /// <summary>The drift task listens to a static event, which must not carry it on into the next level.</summary>
    protected override void OnDestroyed() => levelSettings.tasks.Drift.Pause();
}
