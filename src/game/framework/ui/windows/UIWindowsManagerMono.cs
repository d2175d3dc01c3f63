namespace Plinthwick;

/// <summary>The window stack of the current scene. Only windows in <see cref="collection"/> are ever hidden by it.</summary>
public sealed class UIWindowsManagerMono : Component
{
    /// <summary>The windows that were enabled when the scene finished loading, and any added since; each once.</summary>
    [Transient]
    public List<KitWindow> collection = [];

    /// <summary>The last entry is the window on top; each window is in it once at most.</summary>
    [Transient]
    public List<KitWindow> history = [];

    public static UIWindowsManagerMono? main => Singleton<UIWindowsManagerMono>.Main;

    /// <summary>A visible root that comes first in the scene, as the scene's own stack would.</summary>
    internal static UIWindowsManagerMono CreateHost()
    {
        UIWindowsManagerMono host = SceneHost.Create<UIWindowsManagerMono>();
        host.Transform.SiblingIndex = 0;
        return host;
    }

    internal void AddToCollection(KitWindow window)
    {
        if (!collection.Contains(window)) collection.Add(window);
    }

    internal void AddToHistory(KitWindow window)
    {
        history.Remove(window);
        history.Add(window);
    }

    internal void RemoveFromHistory(KitWindow window) => history.RemoveAll(entry => entry == window);

    /// <summary>At once, with no transition and no events.</summary>
    internal void HideAll()
    {
        foreach (KitWindow window in collection)
        {
            window.IfAlive()?.ApplyVisualState(KitWindow.VisualState.Hidden);
        }
    }

    /// <summary>A destroyed window on top stays there, unseen.</summary>
    internal void ShowLast()
    {
        if (history is not [.., var last] || last.IfAlive() is null) return;
        last.ApplyVisualState(KitWindow.VisualState.Shown);
        last.Focus();
    }

    protected override void OnCreated() => Singleton<UIWindowsManagerMono>.Register(this);
}
