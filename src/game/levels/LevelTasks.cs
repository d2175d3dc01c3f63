namespace Plinthwick;

/// <summary>The holder of a level's tasks.</summary>
public sealed partial class LevelTasks : Component
{
    /// <summary>A level's task kinds, in the order its card lists them.</summary>
    public sealed class LevelTasksList : ReorderableArray<Enums.LevelTask>;
}
