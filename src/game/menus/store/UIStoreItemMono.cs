namespace Plinthwick;

/// <summary>Places a shop row in a scene: it binds once when it first runs, and lets go of its entry when destroyed.</summary>
public sealed class UIStoreItemMono : Component
{
    public UIStoreItem value = new();

    protected override void OnFirstRun() => value.Initialize(SceneObject);

    protected override void OnDestroyed() => value.Release();
}
