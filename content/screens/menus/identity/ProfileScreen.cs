namespace Plinthwick.Content;

/// <summary>
/// The profile window: the career's progress, the nickname and the online profile, each on a line with its way to change
/// it, the switch for non-personalised ads, and a row of the game's pages elsewhere for those that have an address.
/// </summary>
public static class ProfileScreen
{
    private const float Width = 1100f;
    private const float LineHeight = 64f;
    private const float NameWidth = 330f, ActionWidth = 240f;

    public static UIProfileMono AddTo(Component parent)
    {
        (KitWindow window, UIBlur blur, VerticalLayout column) = IdentityScreens.FittedDialog(parent, "Profile", Width);
        var profile = new UIProfileMono { window = window, blur = blur };
        profile.btnBack = IdentityScreens.TitleRow(column, "PROFILE");

        profile.textProgress = Line(column, Icon.Trophy, "CAREER PROGRESS").Heading("", Theme.HeadingSize, Theme.Accent).Flexible().Aligned(TextAlignment.Left);

        HorizontalLayout name = Line(column, Icon.Edit, "NICKNAME");
        profile.txtUsername = name.Heading("", Theme.HeadingSize).Flexible().Aligned(TextAlignment.Left).Literal();
        profile.btnUsername = name.SecondaryButton("CHANGE", Icon.Edit).Wide(ActionWidth);

        HorizontalLayout online = Line(column, Icon.Globe, "ONLINE PROFILE");
        RectTransform dot = online.Box("Online dot").Wide(28);
        dot.Backing(Plate.Disc, Theme.Accent).Pin(Anchor.Center, 18, 18);
        profile.panelOnlineDot = dot.SceneObject;
        profile.txtOnlineProfile = online.Heading("OFFLINE", Theme.HeadingSize).Flexible().Aligned(TextAlignment.Left);
        profile.btnOnlineProfile = online.SecondaryButton("ACCOUNT", Icon.Profile).Wide(ActionWidth);

        column.Section(Icon.Video, "ADS");
        (profile.toggleConsent, _, profile.textToggleConsent, _) = OptionWidgets.Switch(column, "NON-PERSONALISED ADS");

        Pages(column, profile);
        return window.SceneObject.Add(profile);
    }

    /// <summary>A line with an icon and a caption, to which the caller adds the value and its button.</summary>
    private static HorizontalLayout Line(VerticalLayout column, Icon icon, string caption)
    {
        HorizontalLayout row = column.Row(LineHeight, gap: Theme.Gap);
        row.Glyph(icon, Theme.Accent).Wide(32);
        row.Caption(caption).Wide(NameWidth).Aligned(TextAlignment.Left);
        return row;
    }

    /// <summary>
    /// Buttons of pages without an address are taken out of the row, so the others close up from the left; the row is as
    /// tall as its buttons, so with none it takes no room in the window.
    /// </summary>
    private static void Pages(VerticalLayout column, UIProfileMono profile)
    {
        HorizontalLayout row = column.Child("Pages", new HorizontalLayout { Spacing = Theme.Gap, FillsAcross = true });
        Button Page(string text, Icon icon) => row.SecondaryButton(text, icon).Wide(200).Tall(Theme.ControlHeight);
        profile.btnRate = Page("RATE", Icon.Star);
        profile.btnPrivacy = Page("PRIVACY", Icon.Info);
        profile.btnTerms = Page("TERMS", Icon.Info);
        profile.btnFacebook = Page("FACEBOOK", Icon.Globe);
        profile.btnTwitter = Page("TWITTER", Icon.Globe);
        profile.btnInstagram = Page("INSTAGRAM", Icon.Globe);
        profile.btnYouTube = Page("YOUTUBE", Icon.Video);
    }
}
