/*
 * Runs the panel of task tiles. Callers fill tiles by index through SetTask, which switches each
 * one on and opens its window, and then call Show, which renews the layout, drops the tiles that
 * are not open and slides the panel in. Show and Hide share one routine slot, so the later call
 * cuts off the earlier.
 */
namespace Plinthwick;

/// <summary>
/// The task tiles at the side of the screen, one per task of the level. The panel's vertical layout stacks the tiles that
/// were filled; the others are switched off when it shows.
/// </summary>
public sealed class UITask : Component
{
    public TasksList tasksList = new();

    private KitGroup? _window;
    private Routine? _routine;

    public static UITask? main
    {
        get => field.IfAlive();
        private set;
    }

    public KitGroup? window => _window ??= Get<KitGroup>();

    public static void SetTask(int id, string header, string value, bool isLast)
    {
        if (Holder(id) is not { } tile) return;
        tile.SceneObject.IsActive = true;
        tile.Value.SetTask(header, value, isLast);
    }

    public static void SetResult(int id, Enums.LevelTaskResult value) => Holder(id)?.Value.SetResult(value);

    public static void Show()
    {
        Log.Warning("SHOW UITASKS");
        main?.Run(main.Showing());
    }

    public static void Hide() => main?.Run(main.Hiding());

    public static void HideAll()
    {
        if (main is null) return;
        foreach (UITaskElement tile in main.Tiles) tile.window.IfAlive()?.Hide();
    }

    protected override void OnCreated() => main ??= this;

    /// <summary>
    /// An index outside the list, a destroyed tile or a missing panel gives null, which turns
    /// SetTask and SetResult into no-ops.
    /// </summary>
    private static UITaskElementMono? Holder(int id) =>
        main is { } panel && id >= 0 && id < panel.tasksList.Count ? panel.tasksList[id].IfAlive() : null;

    /// <summary>
    /// Evaluated afresh on each enumeration, so a tile destroyed between two passes drops out.
    /// </summary>
    private IEnumerable<UITaskElement> Tiles => tasksList.Select(tile => tile.IfAlive()?.Value).OfType<UITaskElement>();

    private void Run(IEnumerator<Wait> steps)
    {
        // Stopping the old steps keeps a half-finished Showing from opening the panel after Hiding
        // has begun. While the component is not running, the request is dropped, not queued.
        _routine?.Stop();
        if (IsRunning) _routine = StartRoutine(steps);
    }

    private IEnumerator<Wait> Showing()
    {
        // Off and on again, so that the layout stacks the tiles filled meanwhile.
        yield return Wait.Frame;
        VerticalLayout? layout = Get<VerticalLayout>();
        layout?.Enabled = false;
        yield return Wait.Frame;
        layout?.Enabled = true;
        yield return Wait.Frame;

        foreach (UITaskElementMono? holder in tasksList)
        {
            if (holder.IfAlive() is not { } tile) continue;
            tile.Value.imageBackground.IfAlive()?.Enabled = false;
            // An open window is the mark that SetTask filled this tile, so tiles must be filled
            // before this step is reached.
            if (tile.Value.window.IfAlive() is not { IsOpen: true }) tile.SceneObject.IsActive = false;
        }

        RectTransform rect = this.RectOf();
        float y = rect.AnchoredPosition.Y;
        // Slides in by the panel's own width: one 300 wide goes from x = 300 to 0, with its y
        // kept.
        RectTransformAnimator.ChangePosition(rect, new Vector2(rect.Size.X, y), new Vector2(0f, y), 0.5f);
        window?.Show(true);
        // As long as the slide, so the flash and the backgrounds come once the panel is at rest.
        yield return Wait.RealSeconds(0.5f);
        foreach (UITaskElement tile in Tiles)
        {
            tile.imageSplashActive.IfAlive()?.Run(null);
            tile.imageBackground.IfAlive()?.Enabled = true;
        }
    }

    private IEnumerator<Wait> Hiding()
    {
        foreach (UITaskElement tile in Tiles) tile.imageSplashActive.IfAlive()?.Run(null);
        // Leaves the flash a moment to be seen before the panel closes.
        yield return Wait.RealSeconds(0.3f);
        window?.Hide();
    }

    public sealed class TasksList : ReorderableArray<UITaskElementMono?>;
}
