namespace Plinthwick;

/// <summary>The task tiles at the side of the screen, one per task of the level.</summary>
public sealed class UITask : Component
{
    public TasksList tasksList = new();

    public static UITask? main
    {
        get => field.IfAlive();
        private set;
    }

    public static void SetTask(int id, string header, string value, bool isLast) { }

    public static void SetResult(int id, Enums.LevelTaskResult value) { }

    public static void Show() => Log.Warning("SHOW UITASKS");

    public static void Hide() { }

    public static void HideAll() { }

    protected override void OnCreated() => main ??= this;

    public sealed class TasksList : ReorderableArray<UITaskElementMono?>;
}
