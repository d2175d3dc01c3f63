namespace Plinthwick;

/// <summary>The loading screen, where the scene has one; without one every request completes at once.</summary>
public static class Loading
{
    public static void Show(Action? onComplete, bool instant)
    {
        if (UILoading.main is { } screen) screen.Show(onComplete, instant);
        else onComplete?.Invoke();
    }

    public static void Show(bool instant) => Show(null, instant);

    public static void Hide(Action? onComplete, bool instant)
    {
        if (UILoading.main is { } screen) screen.Hide(onComplete, instant);
        else onComplete?.Invoke();
    }

    public static void Hide(bool instant) => Hide(null, instant);

    /// <summary>
    /// A name is completed from the scenes bundle's paths when one holds it. Without a loading screen the scene still loads,
    /// but nothing calls <paramref name="onLoad"/>.
    /// </summary>
    /// <param name="progressRange">Where the load's own 0 to 1 falls on the bar; (0, 0) shows it unmapped.</param>
    public static void LoadScene(string name, Action? onLoad, Vector2 progressRange)
    {
        name = ScenePath(name);
        if (UILoading.main is { } screen) screen.LoadScene(name, onLoad, progressRange);
        else Scenes.LoadAsync(name);
    }

    public static void LoadScene(string name, Action? onLoad) => LoadScene(name, onLoad, Vector2.Zero);

    public static void OnProgressChange(float value, Vector2 progressRange) => UILoading.main?.OnProgressChange(value, progressRange);

    public static void OnProgressChange(float value) => OnProgressChange(value, Vector2.Zero);

    /// <summary>
    /// Keeps the screen up with the failure panel, and Escape leads <paramref name="back"/>; without a loading screen the way
    /// back is taken at once.
    /// </summary>
    public static void Fail(string reason, Action back)
    {
        if (UILoading.main is { } screen) screen.ShowFailure(reason, back);
        else back();
    }

    public static void SetBackgroundColor(Color color) => UILoading.main?.SetBackgroundColor(color);

    /// <summary>The first path, in the bundle's order, that holds the name exactly as written.</summary>
    private static string ScenePath(string name) => AssetBundles.bundles.Count == 0 ? name : AssetBundles.LoadScenePath(name);
}
