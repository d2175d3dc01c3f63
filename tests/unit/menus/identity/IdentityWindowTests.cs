using Plinthwick.Firebase.Authentication;
using Plinthwick.Google;
using Money = Plinthwick.Core.Enums.Currency;

namespace Plinthwick.Tests;

/// <summary>The profile, nickname and sign-in windows once the first run is behind the player.</summary>
public sealed class IdentityWindowTests
{
    [Fact]
    public void The_nickname_window_shows_the_balances_refuses_an_empty_name_in_place_and_keeps_a_typed_one_as_typed() =>
        Fresh.Run(typeof(IdentityWindowTests), nameof(Nickname));

    [Fact]
    public void Only_a_signed_in_user_enables_the_online_profile_and_signing_out_keeps_the_skip_unwritten() =>
        Fresh.Run(typeof(IdentityWindowTests), nameof(SignInAndOut));

    [Fact]
    public void The_ads_switch_follows_a_consent_set_elsewhere_and_a_tap_stores_the_opposite_and_unset_pages_have_no_button() =>
        Fresh.Run(typeof(IdentityWindowTests), nameof(ConsentAndPages));

    internal static void Nickname()
    {
        using var game = new GameSession();
        Assert.True(GarageVisit.Boot(game));
        UIProfile.Show();
        game.Host.RunSeconds(0.5);
        IdentityGarage.Press(game, UIProfileMono.main!.btnUsername);
        UIUsername window = UIUsername.main!;
        InputField field = window.inputField!;
        Assert.Equal(UIUsername.MaxLength, field.CharacterLimit);

        // Opened from the profile it shows the balances, read afresh each time it comes up and followed while it is up.
        UIBalances balances = window.panelCurrency!.Get<UIBalances>()!;
        Assert.True(window.panelCurrency.IsActive);
        Assert.Equal((Figure(Money.Coins), Figure(Money.Cash)), (balances.textCoins!.Text, balances.textCash!.Text));
        window.Show(firstStart: true);
        Currency.Debit(new Points(Money.Cash, 1234), 0f);
        window.Show(firstStart: false);
        Assert.Equal(Figure(Money.Cash), balances.textCash.Text);
        Currency.Debit(new Points(Money.Coins, 5), 0f);
        Assert.Equal(Figure(Money.Coins), balances.textCoins.Text);

        // An empty name is refused in place: the field stops lighting up under the pointer, and keeps its outline.
        field.Text = "";
        Graphic outline = field.TargetGraphic!;
        Vector2 middle = (((RectTransform)field.Transform).ScreenRect.Min + ((RectTransform)field.Transform).ScreenRect.Max) / 2f;
        game.Host.Inject(InputEvent.PointerMove(middle));
        game.Host.RunSeconds(0.5);
        Assert.True(IsTinted(outline, field.HoverTint));
        IdentityGarage.Press(game, window.buttonEnter);
        Assert.Equal(("Tester", true), (Saves.Auth.LoadUserName(), IdentityGarage.IsOpen(window.window)));
        Assert.True(outline.Enabled && outline.SceneObject.IsActive && IsTinted(outline, field.NormalTint));
        Assert.Equal((new Color(1f, 0f, 0f, 1f), true), (field.Placeholder!.Color, field.Placeholder.Bold));
        game.Host.Inject(InputEvent.PointerMove(Vector2.Zero));

        // Tags are a part of the name, not of its look, and the field holds no more than the record takes.
        field.Text = "<b>Ann</b> the Fastest Driver";
        Assert.Equal("<b>Ann</b> the F", field.Text);
        IdentityGarage.Press(game, window.buttonEnter);
        Assert.Equal("<b>Ann</b> the F", Saves.Auth.LoadUserName());
        Label shown = UIProfileMono.main.txtUsername!;
        Assert.Equal(("<b>Ann</b> the F", false), (shown.Text, shown.RichText));
        Assert.Equal(["profile"], IdentityGarage.Open());
        game.TakeLog(LogLevel.Warning);
    }

    internal static void SignInAndOut()
    {
        using var game = new GameSession(cloud: new FakeCloud());
        Assert.True(GarageVisit.Boot(game));
        UIAuth auth = UIAuth.main!;
        UIProfile.Show();
        game.Host.RunSeconds(0.5);
        IdentityGarage.Press(game, UIProfileMono.main!.btnOnlineProfile);
        Assert.Equal((true, false, false), (auth.panelSignIn!.IsActive, auth.panelSignOut!.IsActive, auth.buttonLater!.SceneObject.IsActive));

        // A sign-in that ends with nobody signed in changes nothing.
        auth.OnLoggedIn(Provider.Facebook);
        Assert.Equal((Provider.Offlain, false), (Saves.Auth.LoadAuthProvider(), Message.IsOpen()));

        Online.SignIn(game.Host, "u-1");
        auth.OnLoggedIn(Provider.Facebook);
        game.Host.RunSeconds(0.5);
        Assert.Equal(Provider.Facebook, Saves.Auth.LoadAuthProvider());
        Assert.Equal(("SUCCESSFUL", "Thank you, online profile enabled."), (UIMessage.main!.textHeader!.Text, UIMessage.main.textMessage!.Text));
        Assert.Equal((false, true), (auth.panelSignIn.IsActive, auth.panelSignOut.IsActive));
        IdentityGarage.Press(game, UIMessage.main.buttons[0].m_button);
        Assert.Equal(["profile"], IdentityGarage.Open());
        Assert.Equal(("ONLINE", true), (UIProfileMono.main.txtOnlineProfile!.Text, UIProfileMono.main.panelOnlineDot!.IsActive));

        // Signing out marks the provider offline first; the skip mark stays as it was, so a later load may offer the sign-in.
        IdentityGarage.Press(game, UIProfileMono.main.btnOnlineProfile);
        IdentityGarage.Press(game, auth.buttonSignOut);
        Assert.Equal(Provider.Offlain, Saves.Auth.LoadAuthProvider());
        Assert.False(Providers.Results.SignedIn);
        auth.Show(false);
        Assert.Equal((true, false, false), (auth.panelSignIn.IsActive, auth.panelSignOut.IsActive, auth.buttonLater.SceneObject.IsActive));
        GarageVisit.Back(game);
        Assert.Equal(("OFFLINE", false), (UIProfileMono.main.txtOnlineProfile.Text, UIProfileMono.main.panelOnlineDot.IsActive));
        game.TakeLog(LogLevel.Warning);
        game.TakeLog(LogLevel.Info);
    }

    internal static void ConsentAndPages()
    {
        using var game = new GameSession();
        Assert.True(GarageVisit.Boot(game));
        UIProfileMono profile = UIProfileMono.main!;
        UI.Toggle toggle = profile.toggleConsent!;
        Assert.Equal((false, ""), (toggle.isOn, profile.textToggleConsent!.Text));
        UIProfile.Show();
        game.Host.RunSeconds(0.5);

        // (what happens, the consent then stored, the switch, its label)
        (Action Change, bool Consent, bool On, string Label)[] steps =
        [
            (() => AdmobAd.SetConsent(false), false, true, "ON"),
            (() => AdmobAd.SetConsent(false), false, true, "ON"),
            (toggle.InternalToggle, true, false, "OFF"),
            (() => AdmobAd.SetConsent(true), true, false, "OFF"),
            (toggle.InternalToggle, false, true, "ON"),
        ];
        foreach ((Action change, bool consent, bool on, string label) in steps)
        {
            change();
            Assert.Equal((consent, on, label), (Admob.IsConsentActive, toggle.isOn, profile.textToggleConsent.Text));
        }

        // The baked project gives no page an address, not even a store page: neither the profile's rate button nor the
        // main menu's review button and its hint show.
        UIMainMenu menu = UIMainMenu.main!;
        Button?[] pages = [profile.btnFacebook, profile.btnTwitter, profile.btnInstagram, profile.btnYouTube, profile.btnPrivacy, profile.btnTerms, profile.btnRate, menu.btnWrite, menu.btnWriteInfo];
        Assert.All(pages, page => Assert.False(page!.SceneObject.IsActive));
    }

    private static string Figure(Money currency) => Currency.Get(currency).ToString("N0", System.Globalization.CultureInfo.CurrentCulture);

    /// <summary>By colour alone: a graphic's alpha is its own fade's, not the tint's.</summary>
    private static bool IsTinted(Graphic graphic, Color tint) =>
        Vector3.Distance(new(graphic.Tint.R, graphic.Tint.G, graphic.Tint.B), new(tint.R, tint.G, tint.B)) < 0.01f;
}
