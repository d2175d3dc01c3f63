/*
 * Opens the sign-in sheet with one callback for a submitted name and password and one for a
 * cancel, then plays the login kit's part by calling Fail and Succeed itself. One scenario has a
 * try refused and the next accepted; the other closes the sheet in different ways and counts the
 * callbacks. The sheet is taken from UISignInSheet.main, so the garage has to be booted first.
 */
using Plinthwick.Social;

namespace Plinthwick.Tests;

/// <summary>The login kit's sheet in the baked garage, driven as the kit drives it.</summary>
public sealed class SignInSheetTests
{
    [Fact]
    public void A_refusal_keeps_the_sheet_up_with_its_reason_and_a_second_try_goes_through() =>
        Fresh.Run(typeof(SignInSheetTests), nameof(FailThenSucceed));

    [Fact]
    public void Closing_the_sheet_by_button_or_back_key_cancels_once_even_while_waiting() =>
        Fresh.Run(typeof(SignInSheetTests), nameof(CancelPaths));

    internal static void FailThenSucceed()
    {
        using var game = new GameSession();
        Assert.True(GarageVisit.Boot(game));
        UISignInSheet sheet = UISignInSheet.main!;
        Assert.Same(sheet, SocialLoginSdk.sheet);
        List<(string Name, string Password)> tries = [];
        int cancels = 0;
        sheet.Open((name, password) => tries.Add((name, password)), () => cancels++);
        game.Host.RunSeconds(0.5);
        Assert.Equal(["sheet"], IdentityGarage.Open());

        sheet.inputName!.Text = "ann.racer";
        sheet.inputPassword!.Text = "pa55word";
        // Only the label is masked, one dot for each of the eight characters; the callback below
        // still gets the typed text.
        Assert.Equal("••••••••", sheet.inputPassword.TextLabel.Text);
        Enter(game);
        // The Enter key has already submitted, so this second call meets a busy sheet and must not
        // add another try.
        sheet.Submit();
        Assert.Equal([("ann.racer", "pa55word")], tries);
        Assert.True(sheet.IsBusy && sheet.panelBusy!.IsActive && !sheet.btnSignIn!.Interactable);

        sheet.Fail("The password is wrong for <b>this</b> account.");
        game.Host.RunSeconds(0.5);
        Assert.Equal(["sheet"], IdentityGarage.Open());
        Assert.False(sheet.IsBusy || sheet.panelBusy.IsActive);
        // The reason is shown with rich text off, so its tags stay visible as plain characters.
        Assert.Equal(("The password is wrong for <b>this</b> account.", false), (sheet.textReason!.Text, sheet.textReason.RichText));

        sheet.inputPassword.Text = "correct horse";
        Enter(game);
        Assert.Equal(("ann.racer", "correct horse"), tries[^1]);
        Assert.False(sheet.textReason.SceneObject.IsActive);
        sheet.Succeed();
        game.Host.RunSeconds(0.5);
        Assert.Empty(IdentityGarage.Open());
        // Two tries and no cancel: closing through Succeed does not call the cancel callback.
        Assert.Equal((2, 0), (tries.Count, cancels));

        // Opened again: the name stays for the next try, the password does not.
        sheet.Open((name, password) => tries.Add((name, password)), () => cancels++);
        Assert.Equal(("ann.racer", ""), (sheet.inputName.Text, sheet.inputPassword.Text));
        sheet.Cancel();
    }

    internal static void CancelPaths()
    {
        using var game = new GameSession();
        Assert.True(GarageVisit.Boot(game));
        UISignInSheet sheet = UISignInSheet.main!;
        int submits = 0, cancels = 0;
        foreach (bool waiting in new[] { false, true })
        {
            // Together with the outer loop this gives four passes: button and back key, each with
            // the sheet idle and waiting.
            foreach (Action<UISignInSheet> close in new Action<UISignInSheet>[] { s => IdentityGarage.Press(game, s.btnClose), _ => GarageVisit.Back(game) })
            {
                int before = cancels;
                sheet.Open((_, _) => submits++, () => cancels++);
                game.Host.RunSeconds(0.5);
                if (waiting) sheet.Submit();
                close(sheet);
                game.Host.RunSeconds(0.5);
                Assert.Equal((before + 1, false), (cancels, IdentityGarage.IsOpen(sheet.window)));

                // An outcome that arrives after the player has given up changes nothing.
                sheet.Fail("Too late.");
                sheet.Succeed();
                // The sheet is already closed, so this back key must not cancel a second time.
                GarageVisit.Back(game);
                Assert.Equal(before + 1, cancels);
            }
        }

        // Only the two waiting passes submit.
        Assert.Equal(2, submits);
    }

    private static void Enter(GameSession game)
    {
        game.Host.Inject(InputEvent.KeyDown(Key.Enter), InputEvent.KeyUp(Key.Enter));
        game.Host.RunFrames(2);
    }
}
