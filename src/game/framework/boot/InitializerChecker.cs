namespace Plinthwick;

/// <summary>Sends a run that starts in another scene through the start-up first.</summary>
public sealed class InitializerChecker : Component
{
    public static InitializerChecker? main => Singleton<InitializerChecker>.Main;

    protected override void OnCreated()
    {
        if (!Singleton<InitializerChecker>.Register(this)) return;
        SceneObject.IsPersistent = true;
    }

    protected override void OnFirstRun()
    {
        if (main == this && !Initializer.IsInitialized) Scenes.Load(Initializer.LauncherScene);
    }
}
