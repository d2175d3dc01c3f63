namespace Plinthwick;

/// <summary>
/// One card with four faces: a career level's front and back, and a challenge's front and back. The info button flips
/// between front and back; every fill turns the card to its front.
/// </summary>
public sealed partial class UILevelElement
{
    private const float HalfFlipSeconds = 0.1f;

    public SceneObject? panelCarriersFront, panelCarriersBack;
    public SceneObject? panelChallengesFront, panelChallengesBack;

    public Label? textCarrierFrontName;

    /// <summary>The task count and the record.</summary>
    public TextCollection textCarrierFrontDescriptions = new();

    public Label? textReward;
    public Label? textCarrierBackName;

    /// <summary>A row for each task, and one for the finish.</summary>
    public TextCollection textCarrierBackDescriptions = new();

    /// <summary>Coloured by the level's status.</summary>
    public Image? imageBG;

    public SceneObject? panelLocked;
    public SceneObject? panelPlay;
    public Button? btnPlay;

    public Label? textChallengeFrontName;

    /// <summary>The own score and the world rank.</summary>
    public TextCollection textChallengeFrontDescriptions = new();

    public Image? imageChallenge;
    public Label? textCommingSoon;
    public Enums.ChallengesType type;
    public Label? textChallengeBackName;
    public UILeaderboard? leaderboard;

    /// <summary>Squeezed to nothing across and back during the flip.</summary>
    public RectTransform? rectParent;

    public Button? btnInfo;
    public Label? textButtonInfo;

    /// <summary>Optional; held still while the card flips.</summary>
    public Component? animator;

    [Transient]
    public bool isInfo;

    private static bool isChallenge => GameSettings.selection.mode == Enums.LevelMode.Challenges;

    public void Initialize()
    {
        btnInfo?.Clicked.Bind(InfoToggle);
        SetInfo(false, instant: true);
    }

    public void InfoToggle() => SetInfo(!isInfo, instant: false);

    /// <summary>A second flip during one starts a flip of its own; the last to end decides the face.</summary>
    public void SetInfo(bool value, bool instant)
    {
        isInfo = value;
        if (instant)
        {
            SetInfoUI(value);
            return;
        }

        animator?.Enabled = false;
        if (rectParent is not { } rect) return;
        RectTransformAnimator.ChangeScale(rect, Vector3.One, new Vector3(0f, 1f, 1f), HalfFlipSeconds, () =>
        {
            SetInfoUI(value);
            RectTransformAnimator.ChangeScale(rect, new Vector3(0f, 1f, 1f), Vector3.One, HalfFlipSeconds, () => animator?.Enabled = true);
        });
    }

    public void SetInfoUI(bool value)
    {
        bool challenge = isChallenge;
        panelCarriersFront?.IsActive = !challenge && !value;
        panelCarriersBack?.IsActive = !challenge && value;
        panelChallengesFront?.IsActive = challenge && !value;
        panelChallengesBack?.IsActive = challenge && value;
        textButtonInfo?.Text = value ? "x" : "i";

        Leaderboard.LeaderboardEntry? entry = GetLeaderboardEntry();
        Log.Warning("Found " + (entry?.top.Count ?? 0) + " top players for " + type);
        if (challenge && value && entry is not null) leaderboard?.SetLeaderboard(entry);
    }

    /// <summary>None when the board of the card's kind is not configured.</summary>
    public Leaderboard.LeaderboardEntry? GetLeaderboardEntry() =>
        GameSettings.database.leaderboard.collection.TryGetValue(Leaderboard.GetLeaderboardType(type), out Leaderboard.LeaderboardEntry? entry)
            ? entry
            : null;

    public sealed class TextCollection : ReorderableArray<Label>;
}
