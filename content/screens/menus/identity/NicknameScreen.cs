/*
 * Builds the nickname form inside the shared identity dialog, which starts hidden, and returns the
 * component that holds its controls; no click handlers are attached here.
 */
namespace Plinthwick.Content;

/// <summary>The nickname window: what the name is for, the field, and the answers; "LATER" only on the first run.</summary>
public static class NicknameScreen
{
    private const float Width = 900f, Height = 520f;

    public static UIUsername AddTo(Component parent)
    {
        (KitWindow window, UIBlur blur, Image panel, VerticalLayout column) = IdentityScreens.Dialog(parent, "Nickname", Width, Height);
        var nickname = new UIUsername { window = window, blur = blur, panelCurrency = IdentityScreens.CurrencyPanel(panel) };
        nickname.btnBack = IdentityScreens.TitleRow(column, "NICKNAME");
        column.Paragraph("THE NAME OTHER DRIVERS SEE BESIDE YOUR SCORES ON THE LEADERBOARDS.").Tall(80);
        nickname.inputField = column.InputField("YOUR NICKNAME", UIUsername.MaxLength).Tall(Theme.ControlHeight + 8);
        nickname.transition = nickname.inputField;
        column.Caption($"UP TO {UIUsername.MaxLength} CHARACTERS").Tall(28).Aligned(TextAlignment.Left);
        // Takes up the spare height, so that the answers sit at the panel's foot, level with the
        // currency box.
        column.Box("Room").Flexible();

        HorizontalLayout answers = column.Row(gap: Theme.Gap);
        answers.Alignment = new Vector2(1f, 0.5f);
        // Two answers of 240 and the currency box of 420 already add up to the panel's 900 before
        // padding and gap, so this button and the balances cannot show together without
        // overlapping.
        nickname.buttonLater = answers.SecondaryButton("LATER").Wide(240);
        nickname.buttonEnter = answers.PrimaryButton("OK", Icon.Check).Wide(240);
        nickname.buttonEnter.IsMain = true;
        return window.SceneObject.Add(nickname);
    }
}
