namespace Plinthwick;

/// <summary>The loading screen, where the scene has one; without one every request completes at once.</summary>
public static class Loading
{
    public static void Show(Action? onComplete, bool instant) => onComplete?.Invoke();

    public static void Show(bool instant) => Show(null, instant);

    public static void Hide(Action? onComplete, bool instant) => onComplete?.Invoke();

    public static void Hide(bool instant) => Hide(null, instant);

    /// <param name="progressRange">Where the load's own 0 to 1 falls on the bar; (0, 0) shows it unmapped.</param>
    public static void LoadScene(string name, Action? onLoad, Vector2 progressRange) => Scenes.LoadAsync(name);

    public static void LoadScene(string name, Action? onLoad) => LoadScene(name, onLoad, Vector2.Zero);

    public static void OnProgressChange(float value, Vector2 progressRange)
    {
    }

    public static void OnProgressChange(float value) => OnProgressChange(value, Vector2.Zero);

    public static void SetBackgroundColor(Color color)
    {
    }
}
