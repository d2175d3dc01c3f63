namespace Plinthwick.Content;

/// <summary>
/// The garage's settings and other-games windows, and the two buttons of the main menu's bottom bar that open them, after
/// the review and its info button where the build offers them.
/// </summary>
public static class MoreScreens
{
    public const int SortOrder = 21;

    public static void AddTo(Scene scene)
    {
        Canvas screen = scene.Screen("More", SortOrder);
        UIMainMenu? menu = scene.Contents.GetInChildren<UIMainMenu>(includeInactive: true);
        HorizontalLayout? row = menu is null ? null : MainMenuScreen.LeftRow(menu);
        Window(SettingsWindow.AddTo(screen), row, Icon.Settings);
        Window(OtherGamesWindow.AddTo(screen), row, Icon.Globe);
    }

    private static void Window(UIMenuWindow window, HorizontalLayout? row, Icon icon) =>
        window.btnShow = row?.IconButton(icon).Wide(Theme.ControlHeight + Theme.Gap);

    /// <summary>A centred panel with a title and a close button over the blurred studio.</summary>
    public static (KitWindow Window, Image Panel, UIMenuWindow Menu) Frame(Component parent, string name, string title, float width, float height)
    {
        KitWindow window = parent.Child(name, new KitWindow { StartingState = KitWindow.VisualState.Hidden });
        UIBlur blur = window.BlurBackdrop();
        window.Shaded();
        Image panel = window.Panel(name + " panel").Pin(Anchor.Center, width, height);
        panel.Heading(title, Theme.TitleSize).Pin(Anchor.TopLeft, width - 320, Theme.TitleSize * 1.3f, x: Theme.Margin * 1.5f, y: -Theme.Margin).Alignment = TextAlignment.Left;
        Button close = panel.SecondaryButton("CLOSE", Icon.Close).Pin(Anchor.TopRight, 220, Theme.ControlHeight, x: -Theme.Margin, y: -Theme.Margin);
        UIMenuWindow menu = window.SceneObject.Add(new UIMenuWindow { window = window, blur = blur, btnHide = close });
        return (window, panel, menu);
    }

    /// <summary>The room under a frame's title.</summary>
    public const float Below = Theme.Margin * 2 + Theme.TitleSize * 1.3f;
}
