namespace Plinthwick;

/// <summary>Shows one window of a group and hides the others; controls call <see cref="Focus"/>.</summary>
public sealed class UICanvasManager : Component
{
    /// <summary>The windows on this object and under it that were active on its first frame.</summary>
    [Transient]
    public KitWindow[] collection = [];

    public void Focus(KitWindow window)
    {
        if (!collection.Contains(window)) return;
        foreach (KitWindow member in collection)
        {
            if (member.IfAlive() is not { } alive) continue;
            if (alive == window) alive.Show();
            else alive.Hide();
        }
    }

    protected override void OnFirstRun() => collection = [.. SceneObject.GetAllInChildren<KitWindow>().Where(window => window.IsRunning)];
}
