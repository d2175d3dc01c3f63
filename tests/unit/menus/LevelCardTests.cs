using System.Globalization;

namespace Plinthwick.Tests;

/// <summary>The career and challenge cards of the level window: which are open, what each face says, and the flip.</summary>
public sealed class LevelCardTests
{
    private static readonly Color Green = new(0f, 0.7f, 0f, 1f), Red = new(1f, 0f, 0f, 1f);

    [Fact]
    public void Cards_open_up_to_one_past_the_furthest_win_and_the_list_comes_to_that_card() =>
        Fresh.Run(typeof(LevelCardTests), nameof(OpenCards));

    [Fact]
    public void A_card_shows_its_record_reward_and_a_row_per_task_and_flips_to_them() => Fresh.Run(typeof(LevelCardTests), nameof(Faces));

    [Fact]
    public void A_challenge_without_a_live_board_reads_NA_and_cannot_be_played() => Fresh.Run(typeof(LevelCardTests), nameof(Challenges));

    internal static void OpenCards()
    {
        using var game = new GameSession();
        Assert.True(GarageVisit.Boot(game));
        LevelWindow.SetCareer(10);

        // (won ids, last open index, each card: Completed, Open or Locked): the gap leaves level 3 red and playable.
        (int[] Won, int Last, string Cards)[] cases =
        [
            ([], 0, "OLLLLLLLLL"),
            ([1], 1, "COLLLLLLLL"),
            ([5], 5, "OOOOCOLLLL"),
            ([1, 2, 3, 4, 5, 6, 7, 8, 9, 10], 10, "CCCCCCCCCC"),
        ];
        foreach ((int[] won, int last, string cards) in cases)
        {
            LevelWindow.Win(won);
            UILevelsMono window = LevelWindow.Open(game, Enums.LevelMode.Carrier);
            Assert.Equal(last, UILevels.lastAvailable);
            Assert.Equal(10, window.scrollCount);
            AssertInMiddle(window.scroll!, Math.Min(last, 9));

            UILevelElement card = LevelWindow.Card(window, Math.Min(last, 9));
            string seen = "";
            for (int index = 0; index < 10; index++)
            {
                card.SetLevel(index);
                bool locked = card.panelLocked!.IsActive;
                Assert.Equal(!locked, card.panelPlay!.IsActive && card.btnInfo!.SceneObject.IsActive);
                seen += card.imageBG!.Color == Green ? 'C' : locked ? 'L' : 'O';
                Assert.Equal(seen[^1] == 'C' ? Green : Red, card.imageBG.Color);
            }

            Assert.Equal(cards, seen);
            window.Hide();
            game.Host.RunSeconds(0.5);
        }

        game.TakeLog(LogLevel.Warning);
    }

    internal static void Faces()
    {
        using var game = new GameSession();
        Assert.True(GarageVisit.Boot(game));
        LevelWindow.SetCareer(2);
        LevelWindow.Win(1);
        Saves.SaveBestTime(Enums.LevelMode.Carrier, 1, TimeSpan.FromSeconds(75.4));
        UILevelsMono window = LevelWindow.Open(game, Enums.LevelMode.Carrier);
        Assert.Equal("<color=#00FFFF>CARRIER</color>", window.textName!.Text);

        // A won level pays a tenth, and its record shows in the accent; one without a record shows dashes.
        UILevelElement card = LevelWindow.Card(window, 0);
        card.SetLevel(0);
        Assert.Equal("<color=#00FFFF>LEVEL 1</color>", card.textCarrierFrontName!.Text);
        Assert.Equal(["TASKS <color=#00FFFF>1</color>", "RECORD <color=#00FFFF>1:15</color>"], LevelWindow.Shown(card.textCarrierFrontDescriptions));
        Assert.Equal(new Points(Core.Enums.Currency.Cash, 100).ToString(), card.textReward!.Text);
        card.SetLevel(1);
        Assert.Equal("RECORD --:--", card.textCarrierFrontDescriptions[1].Text);
        Assert.Equal(new Points(Core.Enums.Currency.Cash, 1000).ToString(), card.textReward.Text);

        // The speed target is authored in km/h and shown in the player's saved unit, also before a level has taken it up; a
        // drift has a row of its own.
        const string T = "<color=#00FFFFFF>";
        string mph = string.Format(CultureInfo.CurrentCulture, "- AVR. SPEED " + T + "{0:G7} MPH</color>", 60f * 0.621371f);
        (bool Finish, Enums.LevelTask[] Tasks, VehicleSettings.Units Units, string[] Rows)[] cases =
        [
            (true, [Enums.LevelTask.Timer, Enums.LevelTask.Checkpoints], VehicleSettings.Units.KMH, ["- TIME " + T + "1:30</color>", "- CHECKPOINTS " + T + "5</color>", "- FINISH"]),
            (false, [Enums.LevelTask.Timer, Enums.LevelTask.Checkpoints], VehicleSettings.Units.KMH, ["- TIME " + T + "1:30</color>", "- CHECKPOINTS " + T + "5</color>"]),
            (false, [Enums.LevelTask.Speed], VehicleSettings.Units.KMH, ["- AVR. SPEED " + T + "60 KMH</color>"]),
            (false, [Enums.LevelTask.Speed], VehicleSettings.Units.MPH, [mph]),
            (true, [Enums.LevelTask.Destroy, Enums.LevelTask.ThrowOff, Enums.LevelTask.Drift], VehicleSettings.Units.KMH,
                ["- DESTROY " + T + "4</color>", "- DROP OFF " + T + "3</color>", "- DRIFT", "- FINISH"]),
        ];
        foreach ((bool finish, Enums.LevelTask[] tasks, VehicleSettings.Units units, string[] rows) in cases)
        {
            Saves.SaveUnits(units);
            GameSettings.career.collection[1] = LevelWindow.Level(2, finish, tasks);
            card.SetLevel(1);
            Assert.Equal(rows, LevelWindow.Shown(card.textCarrierBackDescriptions));
        }

        Assert.Contains("37.28226", mph.Replace(',', '.'), StringComparison.Ordinal);

        // The info button flips the card over a fifth of a second, and every fill turns it back to its front.
        Assert.True(card.panelCarriersFront!.IsActive && !card.panelCarriersBack!.IsActive);
        GarageVisit.Press(card.btnInfo);
        Assert.True(card.isInfo && card.panelCarriersFront.IsActive);
        game.Host.RunSeconds(0.3);
        Assert.True(!card.panelCarriersFront.IsActive && card.panelCarriersBack.IsActive);
        Assert.Equal(("x", 1f), (card.textButtonInfo!.Text, card.rectParent!.LocalScale.X));
        card.SetLevel(1);
        Assert.True(!card.isInfo && card.panelCarriersFront.IsActive && !card.panelCarriersBack.IsActive);
        Assert.Equal("i", card.textButtonInfo.Text);
        game.TakeLog(LogLevel.Warning);
    }

    internal static void Challenges()
    {
        using var game = new GameSession();
        Assert.True(GarageVisit.Boot(game));
        UILevelsMono window = LevelWindow.Open(game, Enums.LevelMode.Challenges);
        Assert.Equal(GameSettings.challenges.collection.Count, window.scrollCount);
        UILevelElement card = LevelWindow.Card(window, 1);
        Assert.Equal((Enums.ChallengesType.LongJump, "LENGTH"), (card.type, card.textChallengeFrontName!.Text));
        Assert.Equal(["SCORE: <color=#00FFFF>N/A</color>", "WORLD RANK: <color=#00FFFF>N/A</color>"], LevelWindow.Shown(card.textChallengeFrontDescriptions));
        Assert.True(card.panelLocked!.IsActive && card.textCommingSoon!.SceneObject.IsActive && !card.panelPlay!.IsActive);
        Assert.True(card.panelChallengesFront!.IsActive && !card.panelCarriersFront!.IsActive);
        int canisters = CanisterSystem.Count;
        GarageVisit.Press(card.btnPlay);
        game.Host.RunFrames(2);
        Assert.Equal((canisters, "Menu"), (CanisterSystem.Count, Scenes.ActiveName));

        // A live board shows the cached own score, to three decimals, and the place; its back face fills the table.
        // In place of the shipped board, which is still coming soon.
        Leaderboard.LeaderboardCollection boards = GameSettings.database.leaderboard.collection;
        boards.m_entries.RemoveAll(entry => entry.Key == Enums.LeaderboardsType.LongJump);
        boards.Add(Enums.LeaderboardsType.LongJump, new Leaderboard.LeaderboardEntry { m_type = Enums.LeaderboardsType.LongJump });
        Saves.Database.SaveScore(Enums.LeaderboardsType.LongJump, "{\"score\": 12.34567, \"time\": 1}");
        Saves.Database.SavePlace(Enums.LeaderboardsType.LongJump, 3);
        card.SetChallenge(1);
        string score = string.Format(CultureInfo.CurrentCulture, "SCORE: <color=#00FFFF>{0:0.###}</color>", 12.34567);
        Assert.Equal([score, "WORLD RANK: <color=#00FFFF>3</color>"], LevelWindow.Shown(card.textChallengeFrontDescriptions));
        Assert.True(card.panelPlay.IsActive && !card.panelLocked.IsActive && card.btnInfo!.SceneObject.IsActive);
        card.SetInfo(true, instant: true);
        Assert.True(card.panelChallengesBack!.IsActive && !card.panelCarriersBack!.IsActive);
        Assert.Equal("WORLD RANK", card.textChallengeBackName!.Text);

        // Signed out, the back's table says why it is locked and offers the sign-in; its names are never read as tags.
        UILeaderboard table = card.leaderboard!;
        Assert.Equal(("DISABLED", "Log-In to enable online ranks.", true), (table.textWarning!.Text, table.textWarningDescription!.Text, table.btnEnable!.SceneObject.IsActive));
        Assert.Equal(Enums.LeaderboardsType.LongJump, table.type);
        Assert.True(table.lines.Count == 5 && table.lines.Append(table.lastLine!).All(line => !line.textField2!.RichText));
        Assert.Contains("User is offlain, leaderboard LongJump unavailable.", game.TakeLog(LogLevel.Warning));
    }

    /// <summary>The card's middle is the view's, or the list is at the end that keeps it in view.</summary>
    private static void AssertInMiddle(RecyclingList list, int index)
    {
        float view = ((RectTransform)list.Content.Parent!).Size.X, width = list.Template.SizeDelta.X;
        float wanted = list.Margin + index * (width + list.Spacing) + width / 2f - view / 2f;
        Assert.Equal(Math.Clamp(wanted, 0f, list.MaxOffset), list.Offset, 0.5f);
        Assert.NotNull(list.ItemAt(index));
    }
}
