namespace Plinthwick;

/// <summary>The level's start panel. Opening it takes the loading screen away and lets go of the bundles.</summary>
public sealed class UIStart : Component
{
    public static UIStart? main
    {
        get => field.IfAlive();
        private set;
    }

    public static void Show() => main?.Open();

    protected override void OnCreated() => main ??= this;

    private void Open()
    {
        Loading.Hide(false);
        Initializer.UnloadUnusedGameAssets();
    }
}
