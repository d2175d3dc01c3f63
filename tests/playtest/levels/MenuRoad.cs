namespace Plinthwick.Playtest;

/// <summary>A player's way between the garage and a level: the modes panel, a mode's level window and its cards, and back.</summary>
public sealed class MenuRoad(HeadlessHost host, ScreenHands hands)
{
    public static bool InGarage => Scenes.ActiveName == "Menu" && CarsManager.car is not null && !IsLoading;

    public static bool IsLoading => UILoading.main?.window?.IsOpen ?? false;

    /// <summary>On a first run, in the order they come: the terms, the ads question where it is asked, the nickname and the sign-in.</summary>
    private static readonly (string Screen, string Button)[] FirstRunAnswers =
    [
        ("UILegal", "btnAcceptTerms"), ("UILegal", "btnAcceptConsent"), ("UIUsername", "buttonLater"), ("UIAuth", "buttonLater"),
    ];

    /// <summary>A newcomer accepts what is asked and puts the rest off; a returning player is asked nothing, and this passes by.</summary>
    public void AnswerFirstRun()
    {
        foreach ((string screen, string button) in FirstRunAnswers)
        {
            hands.Press(ScreenHands.Widget<Button>(ScreenHands.Components(screen).FirstOrDefault(), button), 2);
        }
    }

    /// <summary>The modes panel, the mode's tile, and in its level window the card with the level's number.</summary>
    /// <returns>The card's play button, or what stood in the way.</returns>
    public (Button? Play, string Trouble) OpenCard(Enums.LevelMode mode, int index)
    {
        if (!hands.Press(UIMainMenu.main?.btnModesShow)) return (null, "the garage's drive button is out of reach");
        Component? tile = ScreenHands.Components("UIModeElementMono").FirstOrDefault(tile => ScreenHands.Widget<object>(tile, "m_value.m_mode") is Enums.LevelMode shown && shown == mode);
        if (!hands.Press(ScreenHands.Widget<Button>(tile, "m_value.ui.btnClick"))) return (null, tile is null ? "the mode has no tile" : "its tile is closed or out of reach");

        string title = $"LEVEL {index + 1}<";
        Component? card = null;
        host.RunUntil(() => (card = ScreenHands.Components("UILevelElementMono")
            .FirstOrDefault(card => ScreenHands.Widget<Label>(card, "settings.textCarrierFrontName")?.Text.Contains(title, StringComparison.Ordinal) == true)) is not null, 10);
        return card is null ? (null, "its card is not in the list") : (ScreenHands.Widget<Button>(card, "settings.btnPlay"), "its card has no play button");
    }

    /// <summary>An empty tank refills as time goes by; the player waits in the garage for it.</summary>
    public void WaitForFuel(int count = 1) => host.RunUntil(() => CanisterSystem.Count >= count, count * (CanisterSystem.refuelDuration + 1));

    /// <summary>By the results' garage button once it comes, or else by the back key and the pause menu's.</summary>
    /// <returns>What was on screen instead, when the garage never came.</returns>
    public string? Leave()
    {
        for (int tries = 0; tries < 3 && !InGarage; tries++)
        {
            bool pressed = hands.Press(ScreenHands.Widget<Button>(UIFinish.main, "btnGarage"), 20);
            if (!pressed)
            {
                // Where the back key itself leads out, the loading screen comes up instead of a pause menu.
                hands.Key(Key.Escape);
                pressed = hands.Press(ScreenHands.Widget<Button>(ScreenHands.Components("UISettingsMono").FirstOrDefault(), "btnGarage"), 3)
                    || host.RunUntil(() => IsLoading || InGarage, 3);
            }

            if (pressed) host.RunUntil(() => InGarage, 120);
        }

        return InGarage ? null : OnScreen();
    }

    /// <summary>The controls on screen, by their first name, for a report of what came instead.</summary>
    public static string OnScreen() => string.Join(", ", UiInventory.Take().Controls.Select(control => control.Names.Count > 0 ? control.Names[0] : control.Path));
}
