namespace Plinthwick.Content;

/// <summary>The shop window and the top bar of a scene, each on its own canvas: the bar draws over the shop, under the message box.</summary>
public static class StoreScreens
{
    public const int ShopOrder = 22, BarOrder = 24;

    /// <param name="corner">Where the top bar stands: clear of the scene's titles and fuel displays.</param>
    public static void AddTo(Scene scene, Anchor corner)
    {
        ShopWindow.AddTo(scene.Screen("Shop", ShopOrder));
        // The profile window is the garage's: elsewhere the bar's button would open nothing.
        TopBar.AddTo(scene.Screen("Top bar", BarOrder), corner, withProfile: scene.Name == GarageScene.Name);
    }
}
