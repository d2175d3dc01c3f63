using System.Globalization;
using Plinthwick.Firebase.Auth;
using Score = Plinthwick.Leaderboard.UserScore;

namespace Plinthwick.Tests;

/// <summary>The challenge board: its rows and colours by place, the player's own row, the locked states and its updates.</summary>
public sealed class LeaderboardTableTests
{
    private const string Gold = "#FFD700FF", Silver = "#C0C0C0FF", Bronze = "#CD7F32FF", White = "#FFFFFFFF";

    [Fact]
    public void The_top_rows_go_gold_silver_bronze_and_white_and_the_own_place_shows_below_when_outside() =>
        Fresh.Run(typeof(LeaderboardTableTests), nameof(Rows));

    [Fact]
    public void Coming_soon_signed_out_and_scoreless_players_see_why_and_only_the_signed_out_one_a_way_to_sign_in() =>
        Fresh.Run(typeof(LeaderboardTableTests), nameof(Locked));

    internal static void Rows()
    {
        using var game = new PlayerGame(cloud: new FakeCloud());

        // Scores are in the player's culture; this one writes the point.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        SignIn(game, "me", "ME");
        UILeaderboard table = Table(game);
        Saves.Database.SaveUserName("u1", "ANNA");

        // A nickname with tags of its own is shown as typed, in a row coloured by the row itself.
        const string Tagged = "<color=#FF0000>EVE</color><size=200>";
        Saves.Database.SaveUserName("u2", Tagged);

        // (top users, own place, own score, then per row: place, name, score and colour, "-" for an inactive row; then the last row).
        (string[] Top, int Place, double Score, string[] Shown, string Last)[] cases =
        [
            (["u1", "u2", "me"], 3, 15, ["1. ANNA 12.346 " + Gold, "2. " + Tagged + " 20 " + Silver, "3. ME 15 " + Bronze, "-", "-"], "-"),
            (["u1", "u2", "u3", "u4", "u5"], 12, 3.5, ["1. ANNA 12.346 " + Gold, "2. " + Tagged + " 20 " + Silver, "3. u3 20 " + Bronze, "4. u4 20 " + White, "5. u5 20 " + White],
                "12. ME 3.5 " + White),
        ];
        foreach ((string[] top, int place, double score, string[] shown, string last) in cases)
        {
            table.SetLeaderboard(Entry(top, place, score));
            game.Host.RunFrames(2);
            Assert.Equal(shown, table.lines.Select(Read));
            Assert.Equal(last, Read(table.lastLine!));
            Assert.True(table.lines.Where(line => line.SceneObject.IsActive).All(line => line.group!.IsOpen));
        }

        // Another kind's update leaves the table alone; its own kind's redraws it.
        Leaderboard.LeaderboardEntry other = Entry(["u9"], 1, 1);
        other.m_type = Enums.LeaderboardsType.SpinJump;
        GameSettings.database.leaderboard.collection.Add(Enums.LeaderboardsType.SpinJump, other);
        GameSettings.database.leaderboard.collection.Add(Enums.LeaderboardsType.LongJump, Entry(["u1"], 1, 12.34567));
        GameSettings.database.leaderboard.UpdateUIAll();
        Assert.Equal("1. ANNA 12.346 " + Gold, Read(table.lines[0]));
        Assert.Equal("-", Read(table.lines[1]));
        Assert.Equal(Enums.LeaderboardsType.LongJump, table.type);
        game.TakeLog(LogLevel.Warning);
    }

    internal static void Locked()
    {
        using var game = new PlayerGame(cloud: new FakeCloud());
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        UILeaderboard table = Table(game);
        SceneObject signInWindow = SceneObject.Create("Sign-in");
        signInWindow.Add<UIAuth>();

        // (coming soon, signed in, own score): title, explanation, whether the sign-in button shows.
        (bool Soon, bool SignedIn, double Score, string Title, string Description, bool Enable, string Warning)[] cases =
        [
            (true, true, 5, "COMMING SOON", "Follow future updates.", false, "Leaderboard LongJump will be available soon."),
            (false, false, 5, "DISABLED", "Log-In to enable online ranks.", true, "User is offlain, leaderboard LongJump unavailable."),
            (false, true, 0, "DISABLED", "1 game required.", false, "At least 1 run required for LongJump challenge."),
        ];
        foreach ((bool soon, bool signedIn, double score, string title, string description, bool enable, string warning) in cases)
        {
            if (signedIn) SignIn(game, "me", "ME");
            else CloudAuth.DefaultInstance.SignOut();
            Leaderboard.LeaderboardEntry entry = Entry(["u1", "u2"], 2, score);
            entry.m_isCommingSoon = soon;
            if (score == 0) entry.m_score = new Score();
            table.SetLeaderboard(entry);
            game.Host.RunFrames(2);
            Assert.Equal((title, description, enable), (table.textWarning!.Text, table.textWarningDescription!.Text, table.btnEnable!.SceneObject.IsActive));
            Assert.True(table.panelLocked!.IsActive && table.panelDarkBG!.IsActive && table.group!.IsOpen);
            Assert.True(table.lines.Append(table.lastLine!).All(line => !line.group!.IsOpen));
            Assert.Contains(warning, game.TakeLog(LogLevel.Warning));
        }

        // Without a sign-in window in the scene, as in a level, the button is not offered, for it would do nothing.
        signInWindow.Destroy();
        CloudAuth.DefaultInstance.SignOut();
        game.Host.RunFrames();
        table.SetLeaderboard(Entry(["u1", "u2"], 2, 5));
        Assert.Equal(("Log-In to enable online ranks.", false), (table.textWarningDescription!.Text, table.btnEnable!.SceneObject.IsActive));
        GarageVisit.Press(table.btnEnable);
        game.Host.RunFrames();
        game.TakeLog(LogLevel.Warning);

        // Signed in with a score, the panel goes and the rows come.
        SignIn(game, "me", "ME");
        table.SetLeaderboard(Entry(["u1", "me"], 2, 4));
        game.Host.RunFrames(2);
        Assert.Equal(("", false, false), (table.textWarning!.Text, table.panelLocked!.IsActive, table.btnEnable!.SceneObject.IsActive));
        Assert.Equal(["1. u1 12.346 " + Gold, "2. ME 4 " + Silver, "-", "-", "-"], table.lines.Select(Read));
    }

    private static void SignIn(PlayerGame game, string id, string nickname)
    {
        Online.SignIn(game, id);
        Saves.Auth.SaveUserName(nickname);
    }

    /// <summary>The other leaders score 20, the first of them 12.34567.</summary>
    private static Leaderboard.LeaderboardEntry Entry(string[] top, int place, double score)
    {
        var entry = new Leaderboard.LeaderboardEntry { m_type = Enums.LeaderboardsType.LongJump };
        entry.EnsureLoaded();
        entry.m_top = new OrderedDictionary<string, Score>(top.Select((user, index) => KeyValuePair.Create(user, new Score { score = user == "me" ? score : index == 0 ? 12.34567 : 20, time = 1 })));
        (entry.m_place, entry.m_score) = (place, new Score { score = score, time = 1 });
        return entry;
    }

    /// <summary>"place name score colour", with the tags of the row's own colour taken off; "-" for a row that is off.</summary>
    private static string Read(UILeaderboardLine line)
    {
        if (!line.SceneObject.IsActive) return "-";
        string colour = line.textField1!.Text[7..16];
        string Bare(Label field) => field.Text.Replace("<color=" + colour + ">", "", StringComparison.Ordinal).Replace("</color>", "", StringComparison.Ordinal);
        Assert.Equal(Color.Hex(colour), line.textField2!.Color);
        return string.Join(' ', Bare(line.textField1), line.textField2.Text, Bare(line.textField3!), colour);
    }

    /// <summary>Five rows, a last row, and the locked panel of plain widgets.</summary>
    private static UILeaderboard Table(PlayerGame game)
    {
        SceneObject root = SceneObject.Create("Table", new RectTransform());
        var table = new UILeaderboard
        {
            group = root.Add<KitGroup>(),
            textWarning = Text(root),
            textWarningDescription = Text(root),
            panelLocked = root.AddChild("Locked", new RectTransform()),
            panelDarkBG = root.AddChild("Dark", new RectTransform()),
            btnEnable = root.AddChild("Enable", new RectTransform()).Add<Button>(),
            lastLine = Line(root),
        };
        for (int row = 0; row < 5; row++) table.lines.Add(Line(root));
        root.Add(table);
        game.Host.RunFrames();
        return table;

        static Label Text(SceneObject parent) => parent.AddChild("Text", new RectTransform()).Add(new Label { RichText = false });

        static UILeaderboardLine Line(SceneObject parent)
        {
            SceneObject row = parent.AddChild("Line", new RectTransform());
            return row.Add(new UILeaderboardLine { textField1 = Text(row), textField2 = Text(row), textField3 = Text(row), group = row.Add(new KitGroup { IsOpen = false }) });
        }
    }
}
