/*
 * Drives the first-run windows in a headless game: the terms, the consent page where the region
 * calls for it, the nickname and the sign-in. Each scenario is a static method started by name
 * through Fresh.Run, and it sets the region before booting so that the lookup finds it. PutOff and
 * ComeBack form a pair on one data folder and must run in that order, since the second starts from
 * what the first saved.
 */
using System.Text.RegularExpressions;
using Plinthwick.Firebase.Authentication;
using Plinthwick.Google;

namespace Plinthwick.Tests;

/// <summary>The first run's chain in the baked garage: the legal screen, the consent where the law wants it, the nickname and the sign-in.</summary>
[Collection(IdentityGarage.RegionSetting)]
public sealed partial class FirstRunTests
{
    /// <summary>Culture (null: none with a country), the answer given on the consent page (null: it never shows), the consent then stored.</summary>
    public static TheoryData<string?, bool?, bool?> Regions => new()
    {
        { "de-DE", true, true },
        { "de-CH", false, false },
        { "en-US", null, true },
        { null, null, null },
    };

    /// <summary>
    /// The exclamation marks only quiet the nullable check: null still reaches Decide as a value,
    /// so the last row runs with no culture, no answer and nothing stored.
    /// </summary>
    [Theory]
    [MemberData(nameof(Regions))]
    public void The_legal_screen_asks_for_consent_only_inside_the_area_and_an_unknown_country_stores_nothing(string? culture, bool? answer, bool? stored) =>
        Fresh.Run(typeof(FirstRunTests), nameof(Decide), culture!, answer!, stored!);

    [Fact]
    public void Later_on_both_windows_makes_up_a_name_skips_the_sign_in_and_a_restart_asks_nothing_but_the_missing_consent()
    {
        // The folder outlives the first run and carries the accepted terms, the name and the
        // provider over to the second; the finally block removes it even when a run throws.
        string folder = Directory.CreateTempSubdirectory("plinthwick-").FullName;
        try
        {
            Fresh.Run(typeof(FirstRunTests), nameof(PutOff), folder);
            Fresh.Run(typeof(FirstRunTests), nameof(ComeBack), folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void With_a_nickname_only_the_sign_in_opens_and_closing_the_nickname_window_offers_it_while_no_provider_was_chosen() =>
        Fresh.Run(typeof(FirstRunTests), nameof(NicknameFromProfile));

    internal static void Decide(string? culture, bool? answer, bool? stored)
    {
        IdentityGarage.LiveIn(culture);
        using GameSession game = IdentityGarage.Boot();
        UILegal legal = UILegal.main!;
        Assert.Equal(["legal"], IdentityGarage.Open());
        Assert.True(legal.terms!.IsOpen && !legal.consent!.IsOpen);
        Assert.False(legal.btnTermsUrl!.SceneObject.IsActive || legal.btnPrivacyUrl!.SceneObject.IsActive);

        IdentityGarage.Press(game, legal.btnAcceptTerms);
        Assert.True(Saves.LoadLegalAgreement());
        // A null answer means no consent page is expected, so there is no button to press: en-US
        // goes straight on and still expects a stored consent of true.
        if (answer is { } given)
        {
            Assert.True(legal.consent.IsOpen && !legal.terms.IsOpen && legal.window!.IsOpen);
            IdentityGarage.Press(game, given ? legal.btnAcceptConsent : legal.btnDeclineConsent);
        }

        // The first value says whether a consent is stored at all, the second what it is.
        // Declining under de-CH gives (true, false), while the unknown country gives (false,
        // false).
        Assert.Equal((stored is not null, stored ?? false), (Admob.IsConsentExist, Admob.IsConsentActive));
        game.Host.RunSeconds(1);
        Assert.False(legal.IsAlive);
        Assert.Equal(["nickname"], IdentityGarage.Open());
        // The switch reads the opposite of the consent: a stored true leaves it off, and both a
        // stored false and no stored consent turn it on.
        Assert.Equal(!(stored ?? false), UIProfileMono.main!.toggleConsent!.isOn);
        game.TakeLog(LogLevel.Warning);
    }

    internal static void PutOff(string folder)
    {
        IdentityGarage.LiveIn(null);
        using GameSession game = IdentityGarage.Boot(folder);
        // With no country known, accepting the terms leads straight to the nickname; no consent
        // page comes between.
        IdentityGarage.Press(game, UILegal.main!.btnAcceptTerms);

        // The legal screen's fade runs in real time, so a paused game does not hold the chain up.
        Assert.Equal(["nickname"], IdentityGarage.Open());
        UIUsername nickname = UIUsername.main!;
        Assert.True(nickname.buttonLater!.SceneObject.IsActive);
        Assert.False(nickname.panelCurrency!.IsActive);
        IdentityGarage.Press(game, nickname.buttonLater);
        Assert.Matches(MadeUpName(), Saves.Auth.LoadUserName());

        Assert.Equal(["sign-in"], IdentityGarage.Open());
        UIAuth auth = UIAuth.main!;
        Assert.True(auth.buttonLater!.SceneObject.IsActive && auth.panelSignIn!.IsActive);
        Assert.False(auth.panelCurrency!.IsActive || auth.panelSignOut!.IsActive || auth.buttonApple!.SceneObject.IsActive);
        IdentityGarage.Press(game, auth.buttonLater);
        // Putting the sign-in off stores two things, Offlain as the provider and the skip mark;
        // ComeBack then finds no sign-in window.
        Assert.Equal((Provider.Offlain, true), (Saves.Auth.LoadAuthProvider(), Saves.Auth.IsSkipped()));
        Assert.Empty(IdentityGarage.Open());
        Assert.True(UIMainMenu.main!.window!.IsOpen);
        game.TakeLog(LogLevel.Warning);
    }

    internal static void ComeBack(string folder)
    {
        IdentityGarage.LiveIn("de-AT");
        using GameSession game = IdentityGarage.Boot(folder);

        // The terms stay accepted; the consent that no lookup could settle is asked now that the country is known.
        UILegal legal = UILegal.main!;
        Assert.Equal(["legal"], IdentityGarage.Open());
        Assert.True(legal.consent!.IsOpen && !legal.terms!.IsOpen);
        IdentityGarage.Press(game, legal.btnDeclineConsent);
        Assert.Equal((true, false), (Admob.IsConsentExist, Admob.IsConsentActive));
        Assert.Empty(IdentityGarage.Open());

        // With every answer stored the screen never shows, and goes.
        LevelWindow.Reenter(game);
        game.Host.RunSeconds(2);
        Assert.Null(UILegal.main);
        Assert.Empty(IdentityGarage.Open());
        game.TakeLog(LogLevel.Warning);
    }

    internal static void NicknameFromProfile()
    {
        IdentityGarage.LiveIn("en-GB");
        using var game = new GameSession(asksFirstRun: true);
        // These saves must be in place before the garage boots: the terms and the consent keep the
        // legal screen away and the name keeps the nickname window away, which leaves the sign-in
        // alone.
        Saves.SaveLegalAgreement(true);
        Admob.SetConsent(true);
        Saves.Auth.SaveUserName("Ann");
        Assert.True(GarageVisit.Boot(game));
        game.Host.RunSeconds(1);
        Assert.Equal(["sign-in"], IdentityGarage.Open());
        // Going back closes the sign-in without saving a provider, and the first pass of the loop
        // below depends on that.
        GarageVisit.Back(game);
        Assert.Empty(IdentityGarage.Open());

        // From the profile: no "LATER", the balances shown, and the back key leads to the sign-in while no provider is saved.
        foreach (bool chosen in new[] { false, true })
        {
            // The pass without a provider has to come first, because the one saved here stays
            // saved.
            if (chosen) Saves.Auth.SaveAuthProvider(Provider.Offlain);
            UIProfile.Show();
            game.Host.RunSeconds(0.5);
            Assert.Equal("Ann", UIProfileMono.main!.txtUsername!.Text);
            IdentityGarage.Press(game, UIProfileMono.main.btnUsername);
            UIUsername nickname = UIUsername.main!;
            Assert.Equal(["nickname"], IdentityGarage.Open());
            Assert.Equal(("Ann", false, true), (nickname.inputField!.Text, nickname.buttonLater!.SceneObject.IsActive, nickname.panelCurrency!.IsActive));
            GarageVisit.Back(game);
            game.Host.RunSeconds(0.5);
            Assert.Equal(chosen ? ["profile"] : ["sign-in"], IdentityGarage.Open());
            if (!chosen)
            {
                Assert.True(UIAuth.main!.buttonLater!.SceneObject.IsActive);
                GarageVisit.Back(game);
            }

            // The profile lies beneath the other windows and goes last: this is the third step
            // back in the first pass (nickname, sign-in, profile) and the second in the other.
            GarageVisit.Back(game);
            Assert.Empty(IdentityGarage.Open());
        }

        game.TakeLog(LogLevel.Warning);
    }

    /// <summary>
    /// Matches Player0 followed by four digits, for example Player00427.
    /// </summary>
    [GeneratedRegex("^Player0[0-9]{4}$")]
    private static partial Regex MadeUpName();
}
