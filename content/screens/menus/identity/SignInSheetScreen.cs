namespace Plinthwick.Content;

/// <summary>
/// The login kit's sheet: the account name and the password, a line saying that a name's first use makes the account, the
/// reason of a refusal, and "SIGN IN", which waits in place while the answer is on its way.
/// </summary>
public static class SignInSheetScreen
{
    private const float Width = 820f, Height = 660f;

    /// <summary>As long as the service takes them.</summary>
    private const int NameLimit = 32, PasswordLimit = 128;

    public static UISignInSheet AddTo(Component parent)
    {
        (KitWindow window, UIBlur blur, _, VerticalLayout column) = IdentityScreens.Dialog(parent, "Sign-in sheet", Width, Height);
        var sheet = new UISignInSheet { window = window, blur = blur };
        sheet.btnClose = IdentityScreens.TitleRow(column, "SIGN IN");
        column.Paragraph("A NAME'S FIRST SIGN-IN CREATES ITS ACCOUNT.").Tall(40);

        column.Caption("ACCOUNT NAME").Tall(28).Aligned(TextAlignment.Left);
        sheet.inputName = column.InputField("3 TO 32 LETTERS, DIGITS, . _ -", NameLimit).Tall(Theme.ControlHeight + 8);
        column.Caption("PASSWORD").Tall(28).Aligned(TextAlignment.Left);
        sheet.inputPassword = column.InputField("8 CHARACTERS OR MORE", PasswordLimit).Tall(Theme.ControlHeight + 8);
        sheet.inputPassword.Content = TextContent.Password;

        RectTransform status = column.Box("Status").Flexible();
        sheet.textReason = status.Paragraph("", Theme.BodySize).Literal();
        sheet.textReason.Color = Theme.Danger;
        sheet.panelBusy = status.Caption("SIGNING IN…").Centered().SceneObject;

        HorizontalLayout row = column.Row(gap: Theme.Gap);
        row.Alignment = new Vector2(1f, 0.5f);
        sheet.btnSignIn = row.PrimaryButton("SIGN IN", Icon.Profile).Wide(300);
        sheet.btnSignIn.IsMain = true;
        return window.SceneObject.Add(sheet);
    }
}
