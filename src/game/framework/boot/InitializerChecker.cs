namespace Plinthwick;

/// <summary>Sends a run that starts in another scene through the start-up first.</summary>
public sealed class InitializerChecker : Component
{
    public static InitializerChecker? main
    {
        get => field.IfAlive();
        private set;
    }

    protected override void OnCreated()
    {
        if (main is not null)
        {
            SceneObject.Destroy();
            return;
        }

        main = this;
        SceneObject.IsPersistent = true;
    }

    protected override void OnFirstRun()
    {
        if (main == this && !Initializer.IsInitialized) Scenes.Load(Initializer.LauncherScene);
    }
}
