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

    /// <summary>As <see cref="Dialog"/>, with a panel as tall as what its column holds, so that rows left out leave no gap.</summary>
    internal static (KitWindow Window, UIBlur Blur, VerticalLayout Column) FittedDialog(Component parent, string name, float width)
    {
        KitWindow window = parent.Child(name, new KitWindow { StartingState = KitWindow.VisualState.Hidden });
        UIBlur blur = window.BlurBackdrop();
        window.Shaded();
        Image panel = window.Panel(name + " panel").Pin(Anchor.Center, width, 0);
        VerticalLayout column = panel.SceneObject.Add(new VerticalLayout { Spacing = Theme.Gap, FillsAcross = true, Padding = new Padding(Theme.Margin * 1.5f) });
        panel.SceneObject.Add(new SizeFitter { FitsHeight = true });
        return (window, blur, column);
    }

    /// <summary>A heading at the left of the column's top row, with the way out at its right.</summary>
    internal static Button TitleRow(VerticalLayout column, string title)
    {
        HorizontalLayout row = column.Row(Theme.TitleSize * 1.3f);
        row.Heading(title, Theme.TitleSize).Flexible().Aligned(TextAlignment.Left);
        return row.IconButton(Icon.Close).Tall(Theme.ControlHeight);
    }

    /// <summary>
    /// The coins and cash at the panel's bottom left, where the first-start forms put "LATER" instead: those hide it, and
    /// the others leave that corner free.
    /// </summary>
    internal static SceneObject CurrencyPanel(Image panel)
    {
        const float Inner = Theme.Margin * 1.5f;
        RectTransform box = panel.Box("Currency panel").Pin(Anchor.BottomLeft, 420, Theme.ControlHeight, x: Inner, y: Inner);
        HorizontalLayout row = box.Row(gap: Theme.Gap / 2);
        Label coins = Balance(row, Icon.Coin);
        row.Box("Between").Wide(Theme.Gap);
        Label cash = Balance(row, Icon.Cash);
        return box.SceneObject.Add(new UIBalances { textCoins = coins, textCash = cash }).SceneObject;
    }

    /// <summary>Digits in fixed cells, as on the top bar.</summary>
    private static Label Balance(HorizontalLayout row, Icon icon)
    {
        row.Glyph(icon).Wide(40);
        Label figure = row.Heading("0", Theme.HeadingSize).Flexible().Aligned(TextAlignment.Left);
        figure.FixedDigits = true;
        return figure;
    }
}
