/*
 * Shows the start panel for levels built in code and checks its texts, layout, reveal times and
 * analytics event. Career, Layout and FreeRoam call ShowFor and then let simulated time run, since
 * title, rows and button open one after another. RowTexts calls the static RowText directly and
 * needs no panel on show. The public methods pass these scenarios by name to Fresh.Run. Reveal
 * times are compared as differences between two things seen, with a margin counted in frames.
 */
namespace Plinthwick.Tests;

/// <summary>The start panel: its rows, the timing of its reveal, and what it sends and starts.</summary>
public sealed class StartPanelTests
{
    /// <summary>
    /// One frame at 60 a second, plus a millionth of a second for rounding at the edges of the
    /// timing ranges.
    /// </summary>
    private const double Frame = 1.0 / 60 + 1e-6;

    [Fact]
    public void A_career_level_shows_its_title_then_each_task_row_a_tenth_apart_then_the_start_button_and_its_event() =>
        Fresh.Run(typeof(StartPanelTests), nameof(Career));

    /// <summary>
    /// The row count is the tasks plus one for a finish. Four rows leave the title at -90 and the
    /// rows at -340; five or seven lift both by 90. The height is 100 a row plus 10, giving 410,
    /// 510 and 710.
    /// </summary>
    [Theory]
    [InlineData(4, false, -90f, -340f, 410f)]
    [InlineData(4, true, 0f, -250f, 510f)]
    [InlineData(6, true, 0f, -250f, 710f)]
    public void The_title_and_the_rows_end_higher_for_five_rows_or_more_and_the_rows_grow_to_hold_them(int tasks, bool finish, float titleY, float rowsY, float height) =>
        Fresh.Run(typeof(StartPanelTests), nameof(Layout), tasks, finish, titleY, rowsY, height);

    [Fact]
    public void Free_roam_shows_only_its_title_and_the_button_and_the_button_closes_the_panel() =>
        Fresh.Run(typeof(StartPanelTests), nameof(FreeRoam));

    [Fact]
    public void Each_task_kind_has_its_row_text_and_an_empty_checkpoint_chain_leaves_its_row_unwritten() =>
        Fresh.Run(typeof(StartPanelTests), nameof(RowTexts));

    internal static void Career()
    {
        using var game = new LevelScreensGame();
        // Three tasks and the finish make four rows; five are watched below, so a fifth one
        // opening would be noticed.
        StuntsLevel level = LevelScreensGame.Level(Enums.LevelMode.Carrier, 7, true, Enums.LevelTask.Timer, Enums.LevelTask.Destroy, Enums.LevelTask.ThrowOff);
        (level.tasks.timer.m_seconds, level.tasks.destroy.targetCount, level.tasks.throwOff.targetCount) = (75, 3, 2);
        UIStart panel = UIStart.main!;
        panel.ShowFor(level);
        Dictionary<string, double> seen = game.Watch(2,
        [
            ("title", () => panel.groupTitle!.IsOpen),
            .. Enumerable.Range(0, 5).Select(i => ($"row {i}", (Func<bool>)(() => panel.collection[i]!.window!.IsOpen))),
            ("buttons", () => panel.groupButtons!.IsOpen),
        ]);

        Assert.Equal("LEVEL 7", panel.txtTitel!.Text);
        Assert.Equal(
            ["TIME - <color=#00FFFF>1:15</color>", "DESTROY OBJECTS - <color=#00FFFF>3</color>", "DROP OFF OBJECTS - <color=#00FFFF>2</color>", "FINISH"],
            panel.collection.Take(4).Select(row => row!.text!.Text));
        Assert.Equal([true, true, true, false], panel.collection.Take(4).Select(row => row!.imageLine!.SceneObject.IsActive));
        Assert.False(seen.ContainsKey("row 4"));

        // The title after 0.5 s, the first row 0.1 s later, each next one 0.1 s after it, the button 0.4 s after the last.
        double title = seen["title"];
        // Row i is due 0.5 + 0.1 x (i + 1) s after the title: 0.6 s for the first and 0.9 s for
        // the fourth. One frame less or two more is accepted, because an opening is noticed at
        // whole frames.
        for (int i = 0; i < 4; i++) Assert.InRange(seen[$"row {i}"] - title, 0.5 + 0.1 * (i + 1) - Frame, 0.5 + 0.1 * (i + 1) + 2 * Frame);
        Assert.InRange(seen["buttons"] - seen["row 3"], 0.4 - Frame, 0.4 + 2 * Frame);
        Assert.Equal(new Vector2(0f, 410f), panel.groupResults!.RectOf().SizeDelta);
        // Showing the panel is enough to send the event: the start button has not been pressed.
        Assert.Equal(["level_7: start 1"], game.SentEvents);
        Assert.True(panel.window!.IsOpen);
        game.Session.TakeLog(LogLevel.Warning);
    }

    internal static void Layout(int tasks, bool finish, float titleY, float rowsY, float height)
    {
        using var game = new LevelScreensGame();
        // The same kind may fill several rows. Its seconds are not set here, so a last row without
        // a finish reads 0:00.
        StuntsLevel level = LevelScreensGame.Level(Enums.LevelMode.CarrierX, 2, finish, [.. Enumerable.Repeat(Enums.LevelTask.Timer, tasks)]);
        UIStart.main!.ShowFor(level);
        // Three seconds cover the longest reveal: by the timings checked in Career, seven rows
        // bring the button 0.5 + 0.7 + 0.4 = 1.6 s after the title.
        game.Host.RunSeconds(3);
        UIStart panel = UIStart.main;
        Assert.Equal((new Vector2(0f, titleY), new Vector2(0f, rowsY), new Vector2(0f, height)),
            (panel.groupTitle!.RectOf().AnchoredPosition, panel.groupResults!.RectOf().AnchoredPosition, panel.groupResults!.RectOf().SizeDelta));

        // Without a finish the last task's row is the last: no line under it.
        int last = tasks + (finish ? 1 : 0) - 1;
        // The last index is 3, 4 or 6 in the three cases, and the row before it must keep its
        // line.
        Assert.False(panel.collection[last]!.imageLine!.SceneObject.IsActive);
        Assert.True(panel.collection[last - 1]!.imageLine!.SceneObject.IsActive);
        Assert.Equal(finish ? "FINISH" : "TIME - <color=#00FFFF>0:00</color>", panel.collection[last]!.text!.Text);
        game.Session.TakeLog(LogLevel.Warning);
    }

    internal static void FreeRoam()
    {
        using var game = new LevelScreensGame();
        UIStart panel = UIStart.main!;
        panel.ShowFor(LevelScreensGame.Level(Enums.LevelMode.FreeRoam));
        // The rows condition joins the group and every row in the collection, so a missing key
        // means that none of them was seen open.
        Dictionary<string, double> seen = game.Watch(1.5, ("title", () => panel.groupTitle!.IsOpen), ("buttons", () => panel.groupButtons!.IsOpen),
            ("rows", () => panel.groupResults!.IsOpen || panel.collection.Any(row => row!.window!.IsOpen)));
        Assert.Equal(("FREE ROAM", false), (panel.txtTitel!.Text, seen.ContainsKey("rows")));
        Assert.InRange(seen["buttons"] - seen["title"], 0.5 - Frame, 0.5 + 2 * Frame);
        Assert.Equal(["level_freeroam: start 1"], game.SentEvents);

        panel.btnStart!.OnSubmit();
        // Frames run between the submit and the check, which gives the panel time to close.
        game.Host.RunFrames();
        Assert.False(panel.window!.IsOpen);
        game.Session.TakeLog(LogLevel.Warning);
    }

    internal static void RowTexts()
    {
        using var game = new LevelScreensGame();
        // The level is made without listing a task: RowText is given the kind as an argument and
        // reads that kind's settings.
        LevelTasks tasks = LevelScreensGame.Level(Enums.LevelMode.Carrier).tasks;
        (tasks.timer.m_seconds, tasks.speed.targetSpeed, tasks.drift.targetDrift) = (61, 60f, 1500f);
        (tasks.destroy.targetCount, tasks.throwOff.targetCount) = (4, 5);
        SceneObject gate = SceneObject.Create("Gate");
        tasks.checkpoints.collection.CopyFrom([gate.Add<StuntCheckpoint>(), gate.AddChild("Second").Add<StuntCheckpoint>()]);

        (Enums.LevelTask Task, VehicleSettings.Units Units, (string, string)? Row)[] cases =
        [
            (Enums.LevelTask.Timer, VehicleSettings.Units.KMH, ("TIME", "1:01")),
            (Enums.LevelTask.Checkpoints, VehicleSettings.Units.KMH, ("CHECKPOINTS", "2")),
            (Enums.LevelTask.Speed, VehicleSettings.Units.KMH, ("AVR SPEED", "60 KMH")),
            (Enums.LevelTask.Speed, VehicleSettings.Units.MPH, ("AVR SPEED", "37.28226 MPH")),
            (Enums.LevelTask.Destroy, VehicleSettings.Units.KMH, ("DESTROY OBJECTS", "4")),
            (Enums.LevelTask.ThrowOff, VehicleSettings.Units.KMH, ("DROP OFF OBJECTS", "5")),
            (Enums.LevelTask.Drift, VehicleSettings.Units.KMH, ("DRIFT", "1500")),
        ];
        foreach ((Enums.LevelTask task, VehicleSettings.Units units, (string, string)? row) in cases)
        {
            // The unit is shared state that RowText reads, so it is set before the call. The
            // target is held in km/h: 60 x 0.621371 = 37.28226 in miles, shown unrounded.
            VehicleSettings.Current.SpeedUnits = units;
            Assert.Equal(row, UIStart.RowText(tasks, task));
        }

        tasks.checkpoints.collection.CopyFrom([]);
        // An empty chain gives null instead of a row that reads 0.
        Assert.Null(UIStart.RowText(tasks, Enums.LevelTask.Checkpoints));
    }
}
