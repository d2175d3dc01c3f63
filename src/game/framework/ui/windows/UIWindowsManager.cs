namespace Plinthwick;

/// <summary>
/// Keeps the windows of a scene in one stack: showing one hides the others at once and puts it on top of the history; hiding
/// it brings back the window then on top. Its host belongs to the scene and is made on first use.
/// </summary>
public static class UIWindowsManager
{
    public static int HistoryCount => Host.history.Count;

    public static void AddToCollection(KitWindow window) => Host.AddToCollection(window);

    public static void AddToHistory(KitWindow window) => Host.AddToHistory(window);

    public static void RemoveFromHistory(KitWindow window) => Host.RemoveFromHistory(window);

    public static void OnShow(KitWindow window)
    {
        Host.AddToHistory(window);
        Host.HideAll();
        UIBlurManager.CheckBlurs();
    }

    /// <summary>The window has left the history already; the one now on top comes back.</summary>
    public static void OnHide(KitWindow window)
    {
        Host.HideAll();
        Host.ShowLast();
        UIBlurManager.CheckBlurs();
    }

    public static bool IsWindowLast(KitWindow window) => Host.history is [.., var last] && last.IfAlive() == window;

    /// <summary>Screens call it every frame with their own window: only the window on top answers the back key.</summary>
    public static void CheckEscape(KitWindow window, Action onEscaped)
    {
        if (BackReleased() && IsWindowLast(window)) EventManager.InvokeInNextFrame(onEscaped);
    }

    private static UIWindowsManagerMono Host => UIWindowsManagerMono.main ?? UIWindowsManagerMono.CreateHost();

    private static bool BackReleased() => Input.WasReleased(Key.Escape) || Input.WasReleased(GamepadButton.Start);
}
