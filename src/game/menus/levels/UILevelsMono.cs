namespace Plinthwick;

/// <summary>
/// The level window: a list of level cards for a career, of challenge cards for the challenges, or the free-roam start. The
/// mode is stored when the window opens for it, so the list on screen always matches the stored mode; a level or a challenge
/// is stored only once its canister is paid for.
/// </summary>
public sealed class UILevelsMono : BlurredWindow
{
    /// <summary>Makes only the cards in view, and fills them again as they come round.</summary>
    public RecyclingList? scroll;

    public Button? buttonHide;

    /// <summary>The card that every card in the list is a copy of.</summary>
    public UILevelElementMono? itemPrefab;

    public int scrollCount;

    [Transient]
    public int m_lastAvailable;

    public KitGroup? groupLevels;
    public KitGroup? groupFreeRoam;
    public Button? btnFreeRoam;
    public Label? textName;
    public ChallengesCollection m_challengesSprites = new();

    /// <summary>The list's authored margin before the first card and after the last, which a short list widens.</summary>
    private float? _edge;

    public static UILevelsMono? main => Singleton<UILevelsMono>.Main;

    /// <summary>One past the furthest won level of the career on show: every card up to it is open.</summary>
    public int lastAvailable => m_lastAvailable;

    public ChallengesCollection challengesSprites => m_challengesSprites;

    public void ShowMode(Enums.LevelMode mode)
    {
        GameSettings.selection.SelectLevel(mode);
        string? title = null;
        switch (GameSettings.selection.mode)
        {
            case Enums.LevelMode.Carrier or Enums.LevelMode.CarrierX:
                GameSettings.Classes.Levels career = GameSettings.GetLevels(GameSettings.selection.mode)!;
                m_lastAvailable = career.GetLastAvailable();
                SetScroll(career.collection.Count, m_lastAvailable);
                ShowGroups(levels: true);
                title = mode == Enums.LevelMode.Carrier ? "<color=#00FFFF>CARRIER</color>" : "<color=#00FFFF>CARRIER</color> X";
                break;
            case Enums.LevelMode.FreeRoam:
                DisableScroll();
                ShowGroups(levels: false);
                title = "<color=#00FFFF>FREE ROAM</color>";
                break;
            case Enums.LevelMode.Challenges:
                SetScroll(GameSettings.challenges.collection.Count, 0);
                ShowGroups(levels: true);
                title = "<color=#00FFFF>CHALLENGES</color>";
                break;
        }

        if (title is not null) textName?.Text = title;
        Show();
    }

    /// <summary>
    /// Starts the list afresh with that many cards, and brings the target card to the middle of the view. Cards that all fit
    /// stand in the middle, as a row.
    /// </summary>
    public void SetScroll(int count, int target)
    {
        scrollCount = count;
        if (scroll is null) return;
        scroll.SceneObject.IsActive = true;
        _edge ??= scroll.Margin;
        float row = count * (scroll.Template.SizeDelta.X + scroll.Spacing) - scroll.Spacing;
        scroll.Margin = MathF.Max(_edge.Value, (ViewWidth(scroll) - row) / 2f);
        scroll.SetCount(count);
        scroll.JumpTo(target, MathF.Max(0f, (ViewWidth(scroll) - scroll.Template.SizeDelta.X) / 2f));
    }

    public void DisableScroll() => scroll?.SceneObject.IsActive = false;

    /// <summary>The card shown for an index, filled afresh; none outside the list or while it is out of view.</summary>
    public UILevelElementMono? OnGetItemByIndex(RecyclingList listView, int index) => Fill(listView.ItemAt(index), index);

    public void RunFreeRoam() => CanisterSystem.Remove(1, 0.5f, null, () =>
    {
        GameSettings.selection.SelectLevel(Enums.LevelMode.FreeRoam);
        Initializer.LoadGame();
    });

    /// <summary>A test drive costs no canister; the main menu's cooldown guards it.</summary>
    public static void RunTestDrive()
    {
        GameSettings.selection.SelectLevel(Enums.LevelMode.TestDrive);
        Initializer.LoadGame();
    }

    protected override void OnCreated() => Singleton<UILevelsMono>.Register(this);

    protected override void OnFirstRun()
    {
        buttonHide?.Clicked.Bind(Hide);
        if (scroll is not null)
        {
            scroll.ItemNeeded.Bind(needed => Fill(needed.Item, needed.Index));
            scroll.SetCount(0);
        }

        btnFreeRoam?.Clicked.Bind(RunFreeRoam);
        DEBUGMENU.Add("test drive", RunTestDrive);
    }

    private static float ViewWidth(RecyclingList list) => ((RectTransform)list.Content.Parent!).Size.X;

    private UILevelElementMono? Fill(SceneObject? item, int index)
    {
        if (index < 0 || index >= scrollCount || itemPrefab is null || item?.Get<UILevelElementMono>() is not { } card) return null;
        switch (GameSettings.selection.mode)
        {
            case Enums.LevelMode.Challenges:
                card.settings.SetChallenge(index);
                break;
            case Enums.LevelMode.Carrier or Enums.LevelMode.CarrierX:
                card.settings.SetLevel(index);
                break;
        }

        return card;
    }

    private void ShowGroups(bool levels)
    {
        if (levels) groupLevels?.Show();
        else groupLevels?.Hide();
        if (levels) groupFreeRoam?.Hide();
        else groupFreeRoam?.Show();
    }

    /// <summary>The picture of each challenge kind.</summary>
    public sealed class ChallengesCollection : SerializedMap<Enums.ChallengesType, Sprite>;
}
