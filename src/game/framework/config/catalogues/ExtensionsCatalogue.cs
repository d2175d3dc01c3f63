namespace Plinthwick;

/// <summary>The catalogues that travel in the extensions bundle rather than among the built-in resources.</summary>
internal static class ExtensionsCatalogue
{
    /// <summary>
    /// The cached holder, or the one the extensions bundle gives now. A failed lookup leaves the cache empty to be tried
    /// again, and the bundle layer has said why. Once loaded, a holder outlives the bundle.
    /// </summary>
    public static T? Load<T>(ref T? cache, string assetName)
        where T : Asset => cache = cache.IfAlive() ?? AssetBundles.LoadAsset<T>(GameSettings.bundles.keyExtentions, assetName);

    /// <summary>An entry drawn evenly from the list, or the type's empty value when the list is empty.</summary>
    public static T? PickFrom<T>(IReadOnlyList<T> list) => list.Count == 0 ? default : list[Chance.Index(list.Count)];
}
