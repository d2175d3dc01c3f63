using static Plinthwick.Core.Enums.Currency;
using Level = Plinthwick.GameSettings.Classes.Levels.Level;

namespace Plinthwick.Tests;

/// <summary>The level window of the baked garage, over a career that each test authors for itself.</summary>
internal static class LevelWindow
{
    /// <summary>The free-roam park stands in for every level, so that a start has something to load.</summary>
    public static Level Level(int id, bool finish = true, params Enums.LevelTask[] tasks)
    {
        var list = new LevelTasks.LevelTasksList();
        list.CopyFrom(tasks.Length > 0 ? tasks : [Enums.LevelTask.Checkpoints]);
        var container = new Level.TasksContainer(list, finish, settedTime: 90, checkpoints: 5, speed: 60f, destroy: 4, throwOffs: 3);
        return new Level("FreeRoam", id, container, new Points(Cash, 1000), Enums.LevelMode.Carrier);
    }

    /// <summary>Ids from 1, in list order.</summary>
    public static void SetCareer(int count)
    {
        var levels = new GameSettings.Classes.Levels.Collection();
        levels.CopyFrom(Enumerable.Range(1, count).Select(id => Level(id)));
        GameSettings.career.m_collection = levels;
    }

    /// <summary>Exactly these ids of the career are won.</summary>
    public static void Win(params int[] ids)
    {
        foreach (Level level in GameSettings.career.collection) Saves.DeleteLevelComplete(level.mode, level.id);
        foreach (int id in ids) Saves.SaveLevelComplete(Enums.LevelMode.Carrier, id);
    }

    public static UILevelsMono Open(GameSession game, Enums.LevelMode mode)
    {
        UILevels.Show(mode);
        game.Host.RunSeconds(0.5);
        UILevelsMono window = UILevelsMono.main!;
        Assert.True(window.window!.IsOpen);
        return window;
    }

    /// <summary>A card of the list, in view.</summary>
    public static UILevelElement Card(UILevelsMono window, int index) =>
        Assert.IsType<UILevelElementMono>(window.scroll!.ItemAt(index)?.Get<UILevelElementMono>()).settings;

    public static string[] Shown(UILevelElement.TextCollection rows) => [.. rows.Where(row => row.SceneObject.IsActive).Select(row => row.Text)];

    /// <summary>Goes to the garage again, where the tiles are written anew.</summary>
    public static void Reenter(GameSession game)
    {
        int loads = 0;
        Scenes.Loaded.Add(_ => loads++);
        Initializer.LoadMenu();
        Assert.True(game.Host.RunUntil(() => loads > 0 && Scenes.ActiveName == "Menu" && !(UILoading.main?.window?.IsOpen ?? false), 60));
    }
}
