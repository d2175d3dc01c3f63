/*
 * Boots a game that asks the first-run questions, finds the terms button on the window that opens,
 * and presses it with injected pointer events until the agreement is saved. The test itself only
 * hands the static method to Fresh.Run by type and name.
 */
namespace Plinthwick.Tests;

/// <summary>A newcomer's very first press, made the moment the garage stands, on the window that came up with it.</summary>
[Collection(IdentityGarage.RegionSetting)]
public sealed class FirstPressTests
{
    [Fact]
    public void The_first_press_of_a_game_lands_on_the_button_under_it_although_its_window_opened_after_the_last_draw() =>
        Fresh.Run(typeof(FirstPressTests), nameof(PressAtOnce));

    internal static void PressAtOnce()
    {
        IdentityGarage.LiveIn("en-US");
        using var game = new GameSession(asksFirstRun: true);
        Assert.True(GarageVisit.Boot(game));
        Assert.Equal(["legal"], IdentityGarage.Open());
        Button accept = UILegal.main!.btnAcceptTerms!;
        Vector2 at = accept.RectTransform.ScreenRect.Center;
        // Asked before any further frame is run, so the hit test cannot lean on a later draw.
        Assert.Same(accept, Ui.HitAt(at)?.SceneObject.GetInParents<Button>());

        game.Host.Inject(InputEvent.PointerMove(at));
        // Each event gets its own frames, so hover and press can be checked before the release.
        game.Host.RunFrames();
        game.Host.Inject(InputEvent.PointerDown(at));
        game.Host.RunFrames();
        Assert.True(accept.IsHovered && accept.IsPressed);
        game.Host.Inject(InputEvent.PointerUp(at));
        game.Host.RunFrames();
        Assert.True(Saves.LoadLegalAgreement());
        game.TakeLog(LogLevel.Warning);
    }
}
