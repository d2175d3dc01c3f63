namespace Plinthwick.Content;

/// <summary>
/// The level window: over the blurred garage, the mode's title and the fuel in the top corners, the cards in a row across
/// the middle (or the free-roam start), and the way back in the bottom corner.
/// </summary>
public static class LevelsScreen
{
    /// <summary>Over the garage's screens, under the message box.</summary>
    public const int SortOrder = 20;

    private const float HeaderHeight = 80f;

    public static UILevelsMono AddTo(Scene scene)
    {
        Canvas screen = scene.Screen("Levels", SortOrder);
        KitWindow window = screen.Child("Levels window", new KitWindow { StartingState = KitWindow.VisualState.Hidden });
        var levels = new UILevelsMono { window = window, blur = window.BlurBackdrop() };
        window.Shaded();

        levels.textName = window.Heading("", Theme.TitleSize).Pin(Anchor.TopLeft, 900, HeaderHeight, x: Theme.Margin, y: -Theme.Margin);
        levels.textName.Alignment = TextAlignment.Left;
        FuelWidget.AddTo(window).Pin(Anchor.TopRight, FuelWidget.Width, FuelWidget.Height, x: -Theme.Margin, y: -Theme.Margin);
        levels.buttonHide = window.SecondaryButton("BACK", Icon.Back).Pin(Anchor.BottomLeft, 240, Theme.ControlHeight, x: Theme.Margin, y: Theme.Margin);

        Cards(window, levels);
        FreeRoam(window, levels);
        foreach ((Enums.ChallengesType type, Icon icon) in Pictures) levels.m_challengesSprites.Add(type, icon.Sprite());
        return window.SceneObject.Add(levels);
    }

    private static (Enums.ChallengesType, Icon)[] Pictures =>
    [
        (Enums.ChallengesType.HighJump, Icon.Jump),
        (Enums.ChallengesType.LongJump, Icon.Flag),
        (Enums.ChallengesType.SpinJump, Icon.Retry),
        (Enums.ChallengesType.Damage, Icon.Burst),
        (Enums.ChallengesType.Bowling, Icon.Podium),
        (Enums.ChallengesType.FireJump, Icon.Nitro),
        (Enums.ChallengesType.CoinHunter, Icon.Coin),
    ];

    /// <summary>A band as tall as a card and as wide as the window, which the cards slide along.</summary>
    private static void Cards(KitWindow window, UILevelsMono levels)
    {
        KitGroup group = window.Child("Levels", new KitGroup { IsOpen = false }).Pin(Anchor.Center, 0, LevelCard.Height + 2 * Theme.Gap, y: -10);
        group.Rect.AnchorMin = group.Rect.AnchorMin.WithElement(0, 0f);
        group.Rect.AnchorMax = group.Rect.AnchorMax.WithElement(0, 1f);
        levels.groupLevels = group;

        // Between and beside the cards too, a drag or the wheel slides the row.
        group.TouchArea("Slide area");
        RectTransform content = group.Child("Viewport", new RectMask()).Box("Content").Dock(Anchor.Left, 0);
        levels.itemPrefab = LevelCard.Template(group);
        levels.scroll = group.SceneObject.Add(new RecyclingList
        {
            Content = content,
            Template = levels.itemPrefab.Rect,
            IsHorizontal = true,
            Spacing = Theme.Margin,
            Margin = Theme.Margin * 2,
        });
    }

    private static void FreeRoam(KitWindow window, UILevelsMono levels)
    {
        KitGroup group = window.Group("Free roam", isOpen: false).Pin(Anchor.Center, 820, 400);
        levels.groupFreeRoam = group;
        VerticalLayout column = group.Column(gap: Theme.Gap).Padded(Theme.Margin * 1.5f, Theme.Margin * 1.5f);
        column.Section(Icon.Globe, "AN ISLAND STUNT PARK");
        column.Paragraph("EVERY RAMP, LOOP AND PROP IN ONE PLACE, WITH NO CLOCK AND NO TASKS. DRIVE WHERE YOU LIKE.").Flexible();
        column.Caption("A DRIVE COSTS ONE <sprite=2> FUEL CANISTER").Centered().Tall(30);
        levels.btnFreeRoam = column.PrimaryButton("DRIVE", Icon.Play).Tall(96);
        levels.btnFreeRoam.IsMain = true;
    }
}
