namespace Plinthwick;

/// <summary>The pause menu's three rows about the level, filled as it opens and left as they are while it stays open.</summary>
public sealed class UISettingsDashboard : Component
{

    public UISettingsDashboardElementCollection collection = new();

    public static UISettingsDashboard? main
    {
        get => field.IfAlive();
        private set;
    }

    public static void Set(int id, string textName, string textValue)
    {
        if (main is not { } dashboard || id < 0 || id >= dashboard.collection.Count) return;
        UISettingsDashboardElement? row = dashboard.collection[id].IfAlive();
        row?.textName.IfAlive()?.Text = textName;
        row?.textValue.IfAlive()?.Text = textValue;
    }

    /// <summary>The three rows' names and values for a level; nothing without a level.</summary>
    public static (string Name, string Value)[] Rows(StuntsLevel level) => level.mode switch
    {
        Enums.LevelMode.Carrier or Enums.LevelMode.CarrierX =>
        [
            ("LEVEL", Shown.Number(level.ID)),
            ("BEST TIME", Saves.IsBestTime(level.mode, level.ID) ? Shown.Time(Saves.LoadBestTime(level.mode, level.ID)) : "--:--"),
            ("CURRENT TIME", Shown.Time(level.Tasks.SessionStopwatch.GetTotalTime())),
        ],
        Enums.LevelMode.FreeRoam =>
        [
            ("JUMP HEIGHT", Soon("m")),
            ("JUMP LENGTH", Soon("m")),
            ("JUMP ANGLE", Soon("rad")),
        ],

        Enums.LevelMode.Challenges =>
        [
            ("BEST SCORE", string.Format(System.Globalization.CultureInfo.CurrentCulture, "<color=#FFFFFF80>{0:0.###}</color>", OwnBest())),
            ("", ""),
            ("", ""),
        ],
        _ =>
        [
            ("LEVEL", "TEST DRIVE"),
            ("TOTAL TIME", Shown.Time(TimeSpan.FromSeconds(GameSettings.testDrive.time))),
            ("CURRENT TIME", Shown.Time(level.Tasks.SessionStopwatch.GetTotalTime())),
        ],
    };

    /// <summary>The player's own score on the selected challenge's board, 0 without one.</summary>
    private static double OwnBest() =>
        GameSettings.database.leaderboard.collection.TryGetValue(Leaderboard.GetLeaderboardType(GameSettings.selection.challenge), out Leaderboard.LeaderboardEntry? entry)
            ? entry.score.score
            : 0;

    /// <summary>A figure free roam will measure one day, greyed out.</summary>
    private static string Soon(string unit) => "<color=#FFFFFF80>000 " + unit + "</color> (soon)";

    internal static void Fill(StuntsLevel? level)
    {
        if (level is null) return;
        (string Name, string Value)[] rows = Rows(level);
        for (int i = 0; i < rows.Length; i++) Set(i, rows[i].Name, rows[i].Value);
    }

    protected override void OnCreated() => main ??= this;

    public sealed class UISettingsDashboardElementCollection : ReorderableArray<UISettingsDashboardElement?>;
}
