namespace Plinthwick.Content;

/// <summary>
/// The legal screen: one panel over the blurred garage holding two pages, the terms with their acceptance and the
/// ad-consent question with its two answers; the links to the full texts sit under both, when they have addresses.
/// </summary>
public static class LegalScreen
{
    private const float Width = 1240f, Height = 680f;
    private const float ButtonWidth = 300f;

    public static UILegal AddTo(Component parent)
    {
        (KitWindow window, UIBlur blur, Image panel, _) = IdentityScreens.Dialog(parent, "Legal", Width, Height);
        var legal = new UILegal { window = window, blur = blur, splash = StartPanel.Flash(window) };

        (legal.terms, legal.textTermsHeader, legal.textTermsMessage, HorizontalLayout termsRow) = Page(panel, "Terms", Icon.Info);
        legal.btnAcceptTerms = Primary(termsRow.PrimaryButton("ACCEPT", Icon.Check));

        (legal.consent, legal.textConsentHeader, legal.textConsentMessage, HorizontalLayout consentRow) = Page(panel, "Consent", Icon.Profile);
        legal.btnDeclineConsent = consentRow.SecondaryButton("NO, THANKS").Wide(ButtonWidth);
        legal.btnAcceptConsent = Primary(consentRow.PrimaryButton("YES", Icon.Check));

        HorizontalLayout links = panel.Row().Pin(Anchor.BottomLeft, 2 * 220 + Theme.Gap, Theme.ControlHeight, x: Theme.Margin * 1.5f, y: Theme.Margin * 1.5f);
        legal.btnTermsUrl = links.SecondaryButton("TERMS", Icon.Globe).Wide(220);
        legal.btnPrivacyUrl = links.SecondaryButton("PRIVACY", Icon.Globe).Wide(220);
        return window.SceneObject.Add(legal);
    }

    /// <summary>A page's heading, its text, and a row at the bottom right for its answers, right-aligned.</summary>
    private static (KitGroup Page, Label Header, Label Message, HorizontalLayout Answers) Page(Image panel, string name, Icon icon)
    {
        KitGroup page = panel.Child(name, new KitGroup { IsOpen = false });
        VerticalLayout column = page.Column(gap: Theme.Gap).Padded(Theme.Margin * 1.5f, Theme.Margin * 1.5f);
        HorizontalLayout title = column.Row(Theme.TitleSize * 1.3f, gap: Theme.Gap);
        title.Glyph(icon, Theme.Accent).Wide(48);
        Label header = title.Heading("", Theme.TitleSize).Flexible().Aligned(TextAlignment.Left);
        Label message = column.Paragraph("").Flexible();
        HorizontalLayout answers = column.Row(gap: Theme.Gap);
        answers.Alignment = new Vector2(1f, 0.5f);
        return (page, header, message, answers);
    }

    private static Button Primary(Button button)
    {
        button.IsMain = true;
        return button.Wide(ButtonWidth);
    }
}
