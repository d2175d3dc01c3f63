namespace Plinthwick.Tests;

/// <summary>The card both networks show: it takes the game's input and time while it is up, and gives both back.</summary>
public class AdCardTests
{
    [Fact]
    public void A_card_takes_every_key_and_holds_the_game_escape_closes_it_without_a_reward_and_the_caret_comes_back() =>
        Fresh.Run(typeof(AdCardTests), nameof(Hold));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_card_over_another_cover_and_that_cover_may_go_in_either_order_and_time_runs_again_only_when_both_have(bool cardFirst) =>
        Fresh.Run(typeof(AdCardTests), nameof(Overlap), cardFirst);

    [Fact]
    public void A_card_writes_its_amount_as_the_player_reads_numbers_with_the_currencys_icon() => Fresh.Run(typeof(AdCardTests), nameof(Amount));

    internal static void Amount()
    {
        using var game = new PlayerGame();
        SceneObject screen = SceneObject.Create("Ad card");
        UIAdCard card = screen.Add(new UIAdCard
        {
            textLine = screen.AddChild("Line", new RectTransform()).Add<Label>(),
            cards = { new UIAdCard.HouseCard { m_line = "{0}, FROM PLAYER LEVEL 3.", m_amount = new Points(Core.Enums.Currency.Cash, 95000) } },
        });
        game.Host.RunFrames();
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
        Assert.True(card.Open(UIAdCard.Kind.Interstitial, () => { }, () => { }));
        Assert.Equal("<sprite=1><color=#E3FFABFF>95.000</color>, FROM PLAYER LEVEL 3.", card.textLine!.Text);
        card.Close();

        // Braces that are not the amount's place are words like any others.
        card.cards[0].m_line = "100% {FUN}";
        Assert.True(card.Open(UIAdCard.Kind.Interstitial, () => { }, () => { }));
        Assert.Equal("100% {FUN}", card.textLine.Text);
        card.Close();
    }

    internal static void Hold()
    {
        using var game = new PlayerGame();
        UIAdCard card = HouseAds.Start(game.Host);
        Time.Scale = 0.5f;
        int paid = 0;

        AdsManager.ShowInterstitial();
        Assert.Equal((true, 0f), (card.IsOpen, Time.Scale));
        game.Host.Inject(InputEvent.KeyDown(Key.Up), InputEvent.KeyDown(Key.Space));
        game.Host.RunFrames();
        Assert.False(Input.IsHeld(Key.Up) || Input.WasPressed(Key.Space) || Input.Axis(InputAxis.Vertical) != 0f);

        // Escape closes an interstitial at once; the keys still down are the game's again, and so is its time scale.
        Press(game, Key.Escape);
        Assert.Equal((false, 0.5f), (card.IsOpen, Time.Scale));
        Assert.False(Input.WasReleased(Key.Escape));
        game.Host.RunFrames();
        Assert.True(Input.IsHeld(Key.Up));

        // On a rewarded card Escape is an early close, which pays nothing.
        AdsManager.ShowRewardedVideo(() => paid++);
        game.Host.RunSeconds(2);
        Press(game, Key.Escape);
        game.Host.RunSeconds(UIAdCard.RewardSeconds);
        Assert.Equal((false, 0), (card.IsOpen, paid));

        // While one card is up another cannot cover it; the second network hears its show failed at once.
        game.Host.RunFrames(4);
        AdsManager.ShowRewardedVideo(() => paid++);
        Assert.False(card.Open(UIAdCard.Kind.Interstitial, () => { }, () => { }));
        HouseAds.WatchToEnd(game.Host);
        Assert.Equal(1, paid);

        // A field being typed in, such as the nickname, gives the card its keys and has the caret back once it goes.
        SceneObject holder = SceneObject.Create("Field", new RectTransform());
        InputField field = holder.Add(new InputField { TextLabel = holder.AddChild("Text", new RectTransform()).Add<Label>() });
        game.Host.RunFrames();
        Ui.Focused = field;
        Assert.True(card.Open(UIAdCard.Kind.Interstitial, () => { }, () => { }));
        Assert.Null(Ui.Focused);
        Press(game, Key.Escape);
        Assert.Equal((false, true), (card.IsOpen, field.IsFocused));
    }

    /// <summary>The sign-in sheet holds the game the same way, and a card may come up over it.</summary>
    internal static void Overlap(bool cardFirst)
    {
        using var game = new PlayerGame();
        UIAdCard card = HouseAds.Start(game.Host);
        Time.Scale = 0.5f;
        TimeHold sheet = TimeHold.Take();
        AdsManager.ShowInterstitial();
        Assert.True(card.IsOpen);

        if (cardFirst) card.Close();
        else sheet.Dispose();
        Assert.Equal(0f, Time.Scale);
        if (cardFirst) sheet.Dispose();
        else card.Close();
        Assert.Equal(0.5f, Time.Scale);

        // A new scene forgets a hold whose cover it took away; letting that hold go later changes nothing.
        TimeHold left = TimeHold.Take();
        TimeHold.ForgetAll();
        Time.Scale = 1f;
        left.Dispose();
        Assert.Equal((1f, false), (Time.Scale, TimeHold.IsHeld));
    }

    private static void Press(PlayerGame game, Key key)
    {
        game.Host.Inject(InputEvent.KeyDown(key), InputEvent.KeyUp(key));
        game.Host.RunFrames();
    }
}
