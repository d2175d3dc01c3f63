/*
 * Builds the widgets of the sign-in window and hands them to UIAuth through its fields; no press
 * is handled here. Both pages are built at once in the same box, one for signing in and one for
 * signing out, and UIAuth gets the scene object of each as a panel. UIAuth joins the window last,
 * with its fields already set.
 */
namespace Plinthwick.Content;

/// <summary>
/// The sign-in window: signed out, what an online profile gives and the way to the sign-in sheet; signed in, the way out.
/// "LATER" only on the first run.
/// </summary>
public static class SignInScreen
{
    private const float Width = 900f, Height = 400f;
    private const float ButtonWidth = 300f;

    public static UIAuth AddTo(Component parent)
    {
        (KitWindow window, UIBlur blur, Image panel, VerticalLayout column) = IdentityScreens.Dialog(parent, "Sign-in", Width, Height);
        var auth = new UIAuth { window = window, blur = blur, panelCurrency = IdentityScreens.CurrencyPanel(panel) };
        auth.buttonBack = IdentityScreens.TitleRow(column, "ONLINE PROFILE");
        RectTransform pages = column.Box("Pages").Flexible();

        VerticalLayout signIn = pages.Column(gap: Theme.Gap);
        auth.panelSignIn = signIn.SceneObject;
        signIn.Paragraph("SIGN IN TO PUT YOUR CHALLENGE SCORES ON THE LEADERBOARDS AND SEE WHERE YOU STAND AMONG OTHER DRIVERS.").Flexible();
        HorizontalLayout signInRow = Answers(signIn);
        auth.buttonLater = signInRow.SecondaryButton("LATER").Wide(240);
        // The field names do not follow the lettering: buttonApple holds the device account and
        // buttonFacebook the general sign-in.
        auth.buttonApple = signInRow.SecondaryButton("DEVICE ACCOUNT", Icon.Lock).Wide(ButtonWidth);
        auth.buttonFacebook = signInRow.PrimaryButton("SIGN IN", Icon.Profile).Wide(ButtonWidth);
        // The main button is the one Enter presses.
        auth.buttonFacebook.IsMain = true;

        VerticalLayout signOut = pages.Column(gap: Theme.Gap);
        auth.panelSignOut = signOut.SceneObject;
        signOut.Paragraph("YOU ARE SIGNED IN: YOUR CHALLENGE SCORES GO ON THE LEADERBOARDS. SIGNING OUT KEEPS EVERYTHING YOU HAVE WON IN THE GAME.").Flexible();
        auth.buttonSignOut = Answers(signOut).SecondaryButton("SIGN OUT", Icon.Power).Wide(ButtonWidth);
        return window.SceneObject.Add(auth);
    }

    /// <summary>
    /// Puts a row of buttons at the right of a page. The paragraph before it is flexible, so the
    /// row ends up at the bottom.
    /// </summary>
    private static HorizontalLayout Answers(VerticalLayout column)
    {
        HorizontalLayout row = column.Row(gap: Theme.Gap);
        row.Alignment = new Vector2(1f, 0.5f);
        return row;
    }
}
