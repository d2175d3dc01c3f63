namespace Plinthwick.Content;

/// <summary>The garage's shop, top bar, settings and other games.</summary>
public static class MenuScreens
{
    public static void AddTo(Scene scene)
    {
        StoreScreens.AddTo(scene, Anchor.TopRight);
        MoreScreens.AddTo(scene);
    }
}
