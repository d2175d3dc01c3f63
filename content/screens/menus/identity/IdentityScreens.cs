namespace Plinthwick.Content;

/// <summary>
/// Who the player is, in the garage: the legal screen, the profile, the nickname and sign-in windows and the login kit's
/// sheet. One canvas over the garage's screens and under the message box, in which the window on top draws last.
/// </summary>
public static class IdentityScreens
{
    public const int SortOrder = 30;

    public static void AddTo(Scene scene)
    {
        Canvas screen = scene.Screen("Identity", SortOrder);
        ProfileScreen.AddTo(screen);
        NicknameScreen.AddTo(screen);
        SignInScreen.AddTo(screen);
        SignInSheetScreen.AddTo(screen);
        LegalScreen.AddTo(screen);
    }

    /// <summary>A hidden window over the blurred garage, with a panel in the middle holding a padded column.</summary>
    internal static (KitWindow Window, UIBlur Blur, Image Panel, VerticalLayout Column) Dialog(Component parent, string name, float width, float height)
    {
        KitWindow window = parent.Child(name, new KitWindow { StartingState = KitWindow.VisualState.Hidden });
        UIBlur blur = window.BlurBackdrop();
        window.Shaded();
        Image panel = window.Panel(name + " panel").Pin(Anchor.Center, width, height);
        VerticalLayout column = panel.Column(gap: Theme.Gap).Padded(Theme.Margin * 1.5f, Theme.Margin * 1.5f);
        return (window, blur, panel, column);
    }

    /// <summary>A heading at the left of the column's top row, with the way out at its right.</summary>
    internal static Button TitleRow(VerticalLayout column, string title)
    {
        HorizontalLayout row = column.Row(Theme.TitleSize * 1.3f);
        row.Heading(title, Theme.TitleSize).Flexible().Aligned(TextAlignment.Left);
        return row.IconButton(Icon.Close).Tall(Theme.ControlHeight);
    }

    /// <summary>The balances' place in a window, at its panel's top right; the first-start forms hide it.</summary>
    internal static SceneObject CurrencyPanel(Image panel) =>
        panel.Box("Currency panel").Pin(Anchor.TopRight, 0, 0).SceneObject;
}
