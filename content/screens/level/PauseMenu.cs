namespace Plinthwick.Content;

/// <summary>
/// The pause menu over the blurred world: the level's three rows, the way out, a retry for a canister and the way back in,
/// the video reward, and at its sides the keys and the driving options, with the fuel in the corner.
/// </summary>
public static class PauseMenu
{
    private const float MainWidth = 720f, MainHeight = 620f;
    private const float ButtonWidth = 190f;

    public static UISettingsMono AddTo(Component parent)
    {
        KitWindow window = parent.Child("Pause", new KitWindow { StartingState = KitWindow.VisualState.Hidden });
        UIBlur blur = window.BlurBackdrop();
        window.Shaded();
        window.SceneObject.Add<UICurrencyHost>();

        Image main = window.Panel("Paused").Pin(Anchor.Center, MainWidth, MainHeight, x: -40f);
        VerticalLayout column = main.Column(gap: Theme.Gap).Padded(Theme.Margin * 1.5f, Theme.Margin * 1.5f);
        column.Heading("PAUSED", Theme.TitleSize).Centered().Tall(Theme.TitleSize * 1.3f);
        Dashboard(column);
        column.Box("Room").Flexible();
        Reward(column);

        HorizontalLayout buttons = column.Row(gap: Theme.Gap);
        Button garage = buttons.SecondaryButton("GARAGE", Icon.Garage).Wide(ButtonWidth);
        Button retry = buttons.SecondaryButton("RETRY", Icon.Retry).Wide(ButtonWidth);
        Button resume = buttons.PrimaryButton("CONTINUE", Icon.Play).Flexible();
        resume.IsMain = true;

        KeysPanel.AddTo(window).Pin(Anchor.Left, KeysPanel.Width, KeysPanel.Height, x: Theme.Margin);
        DrivingOptionsPanel.AddTo(window).Pin(Anchor.Right, DrivingOptionsPanel.Width, DrivingOptionsPanel.Height, x: -Theme.Margin, y: -40f);
        FuelWidget.AddTo(window).Pin(Anchor.TopRight, FuelWidget.Width, FuelWidget.Height, x: -Theme.Margin, y: -Theme.Margin);

        return window.SceneObject.Add(new UISettingsMono
        {
            rectRetry = IconOf(retry, Icon.Retry),
            window = window,
            blur = blur,
            splash = StartPanel.Flash(window),
            btnGarage = garage,
            btnRetry = retry,
            btnContinue = resume,
        });
    }

    /// <summary>The icon a button was lettered with, which spins while a canister is spent.</summary>
    public static RectTransform IconOf(Button button, Icon icon) =>
        (RectTransform)button.SceneObject.GetAllInChildren<Image>().First(image => image.Name == icon.ToString()).Transform;

    private static void Dashboard(Component column)
    {
        var rows = new UISettingsDashboard.UISettingsDashboardElementCollection();
        rows.CopyFrom(Enumerable.Range(0, 3).Select(_ =>
        {
            Image well = column.Well("Row").Tall(64);
            Label name = well.Caption("").Inset(left: Theme.Margin, right: MainWidth / 2).Aligned(TextAlignment.Left);
            Label value = well.Heading("", Theme.HeadingSize).Inset(left: MainWidth / 3, right: Theme.Margin).Aligned(TextAlignment.Right);
            return well.SceneObject.Add(new UISettingsDashboardElement { textName = name, textValue = value });
        }));
        column.SceneObject.Add(new UISettingsDashboard { collection = rows });
    }

    /// <summary>Fills from the left over its cooldown, and shines once it can be pressed.</summary>
    private static void Reward(Component column)
    {
        Button button = column.SecondaryButton("").Tall(Theme.ControlHeight);
        Image fill = button.Backing(Plate.Slant, Theme.Accent.WithAlpha(0.35f));
        fill.Fill = ImageFill.Rightwards;
        Image shine = button.Backing(Plate.SlantGlow, Theme.Accent);
        Label price = button.SceneObject.GetInChildren<Label>()!;
        price.Text = "WATCH A VIDEO  " + RewardText;
        button.SceneObject.GetInChildren<HorizontalLayout>()!.Transform.SiblingIndex = int.MaxValue;
        button.SceneObject.Add(new UISettingsRewardButton { image = fill, imageShine = shine, button = button, textPrice = price, delay = 300f });
    }

    /// <summary>The amount the tuning pays for the video.</summary>
    private static string RewardText =>
        GameSetup.Settings().m_gameSettings.m_rewards.collection.TryGetValue(Enums.Rewards.GameSettings, out Points reward) ? "+" + reward.ToString() : "";
}
