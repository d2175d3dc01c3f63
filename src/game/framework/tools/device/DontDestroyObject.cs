namespace Plinthwick;

/// <summary>Keeps its root object through scene changes, from its first frame on.</summary>
public sealed class DontDestroyObject : Component
{
    protected override void OnFirstRun() => SceneObject.IsPersistent = true;
}
