using System.Globalization;

namespace Plinthwick;

/// <summary>
/// A challenge's online board, drawn only from the entry's cache: the top players with their places, and the player's own
/// place under them when it lies outside the top. Without a live board, a sign-in or an own score it shows why instead.
/// </summary>
public sealed class UILeaderboard : Component
{
    public const string Gold = "#FFD700FF", Silver = "#C0C0C0FF", Bronze = "#CD7F32FF", White = "#FFFFFFFF";

    /// <summary>From the first place down; a missing row is skipped.</summary>
    public LineCollection lines = new();

    public UILeaderboardLine? lastLine;
    public KitGroup? group;
    public Label? textWarning;
    public Label? textWarningDescription;
    public SceneObject? panelLocked;
    public Button? btnEnable;
    public SceneObject? panelDarkBG;
    public Enums.LeaderboardsType type;

    public void SetLeaderboard(Leaderboard.LeaderboardEntry entry)
    {
        type = entry.type;
        LinesSetActive(true);
        Show();
        Profile.Auth auth = GameSettings.database.profile.auth;
        if (entry.isCommingSoon)
        {
            Locked("COMMING SOON", "Follow future updates.", enable: false);
            Log.Warning("Leaderboard " + type + " will be available soon.");
        }
        else if (!auth.IsLoggedIn())
        {
            // Where the scene has no sign-in window the button would do nothing, so it is not offered.
            Locked("DISABLED", "Log-In to enable online ranks.", enable: UIAuth.main is not null);
            Log.Warning("User is offlain, leaderboard " + type + " unavailable.");
        }
        else if (entry.score.IsEmpty)
        {
            Locked("DISABLED", "1 game required.", enable: false);
            Log.Warning("At least 1 run required for " + type + " challenge.");
        }
        else
        {
            Unlocked(entry, auth);
        }
    }

    public void Hide(bool instant) => group?.Hide(instant);

    public void OnUpdate(Enums.LeaderboardsType kind, Leaderboard.LeaderboardEntry entry)
    {
        if (kind == type) SetLeaderboard(entry);
    }

    public void Show() => group?.Show();

    public void LinesSetActive(bool value)
    {
        foreach (UILeaderboardLine? line in lines) line.IfAlive()?.SetActive(value);
        lastLine.IfAlive()?.SetActive(value);
    }

    public void LinesHide()
    {
        foreach (UILeaderboardLine? line in lines) line.IfAlive()?.group?.Hide();
        lastLine.IfAlive()?.group?.Hide();
    }

    /// <summary>The row's colour by place: gold, silver and bronze, then white.</summary>
    public static string PlaceColor(int index) => index switch
    {
        0 => Gold,
        1 => Silver,
        2 => Bronze,
        _ => White,
    };

    /// <summary>"&lt;color=#RRGGBBAA&gt;text&lt;/color&gt;".</summary>
    public static string GetColor(string color, string text) => string.Format(CultureInfo.InvariantCulture, "<color={0}>{1}</color>", color, text);

    /// <summary>The player's own nickname for the player's id; else the cached one, or the id itself when none is cached.</summary>
    public static string NameOf(string userID, Profile.Auth auth)
    {
        if (userID == auth.userID) return auth.userName;
        string cached = Saves.Database.LoadUserName(userID);
        return cached.Length > 0 ? cached : userID;
    }

    /// <summary>At most three decimals, in the player's culture.</summary>
    public static string ScoreText(double score) => string.Format(CultureInfo.CurrentCulture, "{0:0.###}", score);

    public void SetValue(UILeaderboardLine? line, string color, int index, string userID, double score)
    {
        if (line.IfAlive() is not { } row) return;
        Profile.Auth auth = GameSettings.database.profile.auth;
        Fill(row, color, index + 1, NameOf(userID, auth), score);
    }

    public void SetLast(int place, Leaderboard.UserScore score)
    {
        if (lastLine.IfAlive() is { } row) Fill(row, White, place, GameSettings.database.profile.auth.userName, score.score);
    }

    protected override void OnEnabled() => Leaderboard.OnUpdate += OnUpdate;

    protected override void OnDisabled() => Leaderboard.OnUpdate -= OnUpdate;

    protected override void OnFirstRun() => btnEnable?.Clicked.Bind(() => UIAuth.main?.Show(false));

    /// <summary>
    /// The name goes to the plain text widget as typed, never wrapped in tags: a nickname holding tags of its own must not
    /// restyle the row or close the colour early. The name widget takes its colour from the row instead.
    /// </summary>
    private static void Fill(UILeaderboardLine row, string color, int place, string name, double score)
    {
        row.textField2?.Color = Color.Hex(color);
        row.SetFields(GetColor(color, string.Format(CultureInfo.CurrentCulture, "{0}.", place)), name, GetColor(color, ScoreText(score)));
    }

    private void Unlocked(Leaderboard.LeaderboardEntry entry, Profile.Auth auth)
    {
        textWarning?.Text = "";
        panelLocked?.IsActive = false;
        btnEnable?.SceneObject.IsActive = false;
        panelDarkBG?.IsActive = false;
        foreach (UILeaderboardLine? line in lines) line.IfAlive()?.SetActive(false);

        List<KeyValuePair<string, Leaderboard.UserScore>> top = [.. entry.top];
        for (int index = 0; index < lines.Count; index++)
        {
            if (lines[index].IfAlive() is null) continue;
            if (index < top.Count) SetValue(lines[index], PlaceColor(index), index, top[index].Key, top[index].Value.score);
            else lines[index].SetActive(false);
        }

        bool outside = top.Count < entry.place;
        if (outside) SetLast(entry.place, entry.score);
        else lastLine.IfAlive()?.SetActive(false);
    }

    private void Locked(string title, string description, bool enable)
    {
        LinesHide();
        textWarning?.Text = title;
        textWarningDescription?.Text = description;
        panelLocked?.IsActive = true;
        btnEnable?.SceneObject.IsActive = enable;
        panelDarkBG?.IsActive = true;
    }

    public sealed class LineCollection : ReorderableArray<UILeaderboardLine>;
}
