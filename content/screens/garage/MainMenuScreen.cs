namespace Plinthwick.Content;

/// <summary>
/// The garage's main menu, round the car: the bottom bar with the carousel, styling, upgrades and the road to the modes; the
/// buy group of a car not yet bought; the stat bars beside the car; and the modes and upgrade panels that slide in.
/// </summary>
public static class MainMenuScreen
{
    public const float BarHeight = 120f;

    /// <summary>Over the bar, clear of its slanted edge.</summary>
    private const float AboveBar = BarHeight + Theme.Margin;

    private const float TallButton = 96f;

    private const float TitleWidth = 620f, TitleHeight = 80f;

    /// <summary>The row at the start of the bottom bar, up to the arrows.</summary>
    private const string LeftButtons = "Left buttons";
    private const float LeftWidth = 520f;

    public static UIMainMenu AddTo(Scene scene)
    {
        Canvas screen = scene.Screen("Main menu");
        KitWindow window = screen.Child("Menu", new KitWindow { StartingState = KitWindow.VisualState.Shown });
        UIMainMenu menu = window.SceneObject.Add(new UIMainMenu { window = window });
        window.SceneObject.Add<UICurrencyHost>();
        Title(window);

        StatBars(window, menu);
        BuyGroup(window, menu);
        NewCarSlot(window, menu);
        ReviewHint(window, menu);
        BottomBar(window, menu);
        ModesPanel(window, menu);
        UpgradePanel(window, menu);
        return menu;
    }

    /// <summary>The row at the start of the bottom bar, where other screens add their buttons after the review's.</summary>
    public static HorizontalLayout? LeftRow(UIMainMenu menu) => menu.rectBottomButtons?.Find(LeftButtons + "/Row")?.SceneObject.Get<HorizontalLayout>();

    private static void BottomBar(KitWindow window, UIMainMenu menu)
    {
        KitGroup bar = window.Group("Bottom buttons").Dock(Anchor.Bottom, BarHeight);
        (menu.groupBottomButtons, menu.rectBottomButtons) = (bar, bar.Rect);

        // A row, so that what a build does not offer leaves no hole at the start of the bar.
        HorizontalLayout left = bar.Box(LeftButtons).Pin(Anchor.Left, LeftWidth, Theme.ControlHeight, x: Theme.Margin).Row(gap: Theme.Gap);
        menu.btnWrite = left.SecondaryButton("REVIEW", Icon.Star).Wide(230);
        menu.btnWriteInfo = left.IconButton(Icon.Info).Wide(Theme.ControlHeight + Theme.Gap);

        // Fixed places rather than a row, so that the arrows stay under the pointer when a car without styling comes up.
        const float Wide = 280f, Arrow = Theme.ControlHeight + Theme.Gap;
        const float Side = (Wide + Theme.Gap) / 2f, ArrowSide = Wide + Theme.Gap + Arrow / 2f + Theme.Gap / 2f;
        menu.btnPrevious = bar.IconButton(Icon.Left).Pin(Anchor.Center, Arrow, Theme.ControlHeight, x: -ArrowSide);
        menu.btnStyling = bar.SecondaryButton("STYLING", Icon.Paint).Pin(Anchor.Center, Wide, Theme.ControlHeight, x: -Side);
        menu.btnUpgrades = bar.SecondaryButton("UPGRADES", Icon.Upgrade).Pin(Anchor.Center, Wide, Theme.ControlHeight, x: Side);
        menu.btnNext = bar.IconButton(Icon.Right).Pin(Anchor.Center, Arrow, Theme.ControlHeight, x: ArrowSide);

        menu.btnModesShow = bar.PrimaryButton("DRIVE", Icon.Play).Pin(Anchor.Right, 320, Theme.ControlHeight, x: -Theme.Margin);
        menu.btnModesShow.IsMain = true;
    }

    /// <summary>On a dark wash that fades out to the right, so that the studio's light columns do not cut through it.</summary>
    private static void Title(KitWindow window)
    {
        Image wash = window.Plain("Title wash").Pin(Anchor.TopLeft, TitleWidth + 260, TitleHeight + Theme.Margin * 2);
        wash.Gradient = new UiGradient(Color.Hex("#02060DC8"), Color.Hex("#02060D00"));
        window.Heading("PLINTHWICK <color=#00FFFF>STUNTS</color>", Theme.TitleSize).Pin(Anchor.TopLeft, TitleWidth, TitleHeight, x: Theme.Margin, y: -Theme.Margin);
    }

    /// <summary>
    /// In the corner under the title, above where the car stands at any shape of window; the camera keeps the car under it.
    /// The upgrade panel and the bottom bar are far below.
    /// </summary>
    private static void StatBars(KitWindow window, UIMainMenu menu)
    {
        KitGroup panel = window.Group("Upgrade bars").Pin(Anchor.TopLeft, 460, 176, x: Theme.Margin, y: -(Theme.Margin + TitleHeight + Theme.Gap));
        menu.groupUpgradeBars = panel;
        GarageScreens.StatBars(panel.Box("Bars").Pin(Anchor.Center, 460 - Theme.Margin * 2, 176 - Theme.Gap * 2));
    }

    /// <summary>In the top right corner under the top bar, level with the stat bars and clear of the car: the price, then the two buttons.</summary>
    private static void BuyGroup(KitWindow window, UIMainMenu menu)
    {
        // Tight, so that under the top bar it still ends where the tallest car's roof begins.
        KitGroup group = window.Group("Buy car", isOpen: false).Pin(Anchor.TopRight, 760, 166, x: -Theme.Margin, y: -(TopBar.Top + TopBar.Height + Theme.Gap));
        menu.groupNewCar = group;
        VerticalLayout column = group.Column(gap: Theme.Gap / 2).Padded(Theme.Margin, 12);
        column.Section(Icon.Lock, "NOT YET YOURS");
        HorizontalLayout row = column.Row(TallButton);
        menu.textCarAvailability = row.Heading("", Theme.HeadingSize).Wide(220);
        menu.textCarAvailability.Alignment = TextAlignment.Left;
        // Dark, so that the level's accent reads on it.
        menu.btnBuyCar = row.SecondaryButton("").Flexible();
        menu.textCarBuy = Only(menu.btnBuyCar);

        menu.btnTestDrive = row.SecondaryButton("", Icon.Clock).Flexible();
        menu.groupTestDrive = menu.btnTestDrive.SceneObject.Add(new CanvasGroup());
        menu.txtTestDriveActive = Only(menu.btnTestDrive);
        menu.txtTestDriveActive.Text = "<color=#00FFFF>FREE</color>\nTEST DRIVE";

        // The cooldown's label takes the free one's place in the button; only one of the two is ever active.
        HorizontalLayout lettering = menu.btnTestDrive.SceneObject.GetInChildren<HorizontalLayout>()!;
        menu.txtTestDriveDisabled = lettering.Heading("TEST DRIVE", Theme.BodySize, Theme.Text).Centered();
        menu.txtTestDriveDisabled.SceneObject.IsActive = false;
    }

    private static void NewCarSlot(KitWindow window, UIMainMenu menu)
    {
        KitGroup group = window.Group("New car", isOpen: false).Pin(Anchor.Bottom, 760, 150, y: AboveBar);
        menu.groupMyCar = group;
        VerticalLayout column = group.Column(gap: 4).Padded();
        column.Heading("MORE TO <color=#00FFFF>COME</color>").Centered().Tall(44);
        column.Caption("A NEW CAR IS ON ITS WAY TO THE GARAGE").Centered().Tall(30);
    }

    private static void ReviewHint(KitWindow window, UIMainMenu menu)
    {
        KitGroup group = window.Group("Review hint", isOpen: false).Pin(Anchor.BottomLeft, 560, 150, x: Theme.Margin, y: AboveBar);
        menu.groupWriteInfo = group;
        group.Paragraph("ENJOYING THE RIDE? A REVIEW IN THE STORE HELPS OTHER DRIVERS FIND THE GAME.").Padded();
    }

    /// <summary>Slides in from the right, with a tile for each mode; a tile opens that mode's level window.</summary>
    private static void ModesPanel(KitWindow window, UIMainMenu menu)
    {
        KitGroup panel = window.Group("Modes").Pin(Anchor.Right, 560, 760);
        menu.groupModes = panel;
        (menu.camModesShow, menu.camModesHide) = (GarageViews.ModesShow, GarageViews.ModesHide);
        VerticalLayout column = panel.Column().Padded(Theme.Margin * 1.5f, Theme.Margin * 1.5f);
        column.Heading("MODES", Theme.TitleSize).Tall(Theme.TitleSize * 1.3f);
        ModeTiles.AddTo(column);
        column.Box("Room").Flexible();
        menu.btnModesHide = column.SecondaryButton("BACK", Icon.Back).Tall(Theme.ControlHeight);
    }

    /// <summary>Along the bottom, in place of the bar: the seven upgrade rows under a heading with the way back.</summary>
    private static void UpgradePanel(KitWindow window, UIMainMenu menu)
    {
        const float Height = 340f;
        KitGroup panel = window.Group("Upgrades", isOpen: false).Dock(Anchor.Bottom, Height);
        panel.Rect.AnchoredPosition = new Vector2(0f, -300f);
        (menu.groupUpgrade, menu.rectUpgrades) = (panel, panel.Rect);
        (menu.upgradesShow, menu.upgradesHide) = (GarageViews.UpgradesShow, GarageViews.UpgradesHide);

        menu.btnUpgradesBack = panel.SecondaryButton("BACK", Icon.Back).Pin(Anchor.TopLeft, 220, Theme.ControlHeight, x: Theme.Margin, y: -Theme.Margin);
        panel.Heading("UPGRADES").Pin(Anchor.TopLeft, 600, Theme.ControlHeight, x: Theme.Margin + 220 + Theme.Margin, y: -Theme.Margin).Alignment = TextAlignment.Left;
        RectTransform rows = panel.Box("Upgrade rows").Inset(Theme.Margin, Theme.Margin + Theme.ControlHeight + Theme.Gap, Theme.Margin, Theme.Margin);
        GarageScreens.UpgradeRows(rows);
    }

    /// <summary>The label that a button was lettered with.</summary>
    private static Label Only(Button button) => button.SceneObject.GetInChildren<Label>()!;
}
