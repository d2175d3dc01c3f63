namespace Plinthwick;

/// <summary>A challenge's faces: the player's own score and world rank in front, the board behind.</summary>
public sealed partial class UILevelElement
{
    private const string NotAvailable = "N/A";

    private static readonly Color Challenge = new(0f, 1f, 1f, 1f);

    /// <summary>The cards follow the kinds' declared order, one for each configured challenge.</summary>
    public void SetChallenge(int index)
    {
        type = (Enums.ChallengesType)Enum.GetValues<Enums.ChallengesType>().GetValue(index)!;
        Leaderboard.LeaderboardEntry? entry = GetLeaderboardEntry();
        HideRows(textChallengeFrontDescriptions);
        SetChallengeFrontName(GameSettings.Classes.Challenges.GetName(type));

        double score = entry?.score.score ?? 0;
        int place = entry?.place ?? 0;
        SetChallengeFrontDescriptions(0, Format("SCORE: <color=#00FFFF>{0:0.###}</color>", score != 0 ? score : NotAvailable));
        SetChallengeFrontDescriptions(1, Format("WORLD RANK: <color=#00FFFF>{0:0}</color>", place > 0 ? place : NotAvailable));
        SetSprite(type);

        // A kind without a configured board is not live yet. A card that showed a career level before keeps nothing of it.
        bool comingSoon = entry?.isCommingSoon ?? true;
        SetCommingSoon(comingSoon);
        imageBG?.Color = Challenge;
        btnInfo?.SceneObject.IsActive = !comingSoon;
        SetChallengeBackName("WORLD RANK");
        SetChallengePlay(type, comingSoon);
        SetInfo(false, instant: true);
        Log.Info("Set Challenge ID: " + index + " with type: " + type);
    }

    public void SetChallengePlay(Enums.ChallengesType value) => SetChallengePlay(value, GetLeaderboardEntry()?.isCommingSoon ?? true);

    private void SetChallengePlay(Enums.ChallengesType value, bool comingSoon)
    {
        if (btnPlay is null) return;
        btnPlay.Clicked.Clear();
        if (comingSoon) return;
        btnPlay.Clicked.Add(() =>
        {
            Log.Warning("testplay: " + value);
            CanisterSystem.Remove(1, 0.5f, null, () =>
            {
                GameSettings.selection.SelectLevel(Enums.LevelMode.Challenges, value);
                Initializer.LoadGame();
            });
        });
    }
}
