using Plinthwick.Firebase.Authentication;

namespace Plinthwick;

/// <summary>The sign-in window: turns the online profile on by signing in, and off again by signing out.</summary>
public sealed class UIAuth : BlurredWindow
{
    public Button? buttonFacebook;

    /// <summary>Only an iOS build offers it.</summary>
    public Button? buttonApple;

    public Button? buttonSignOut;
    public Button? buttonLater;
    public Button? buttonBack;
    public SceneObject? panelCurrency;
    public SceneObject? panelSignIn;
    public SceneObject? panelSignOut;

    public static UIAuth? main => Singleton<UIAuth>.Main;

    private static Profile.Auth auth => GameSettings.database.profile.auth;

    public override void Show() => Show(false);

    /// <param name="firstStart">Offers "later" and hides the balances.</param>
    public void Show(bool firstStart)
    {
        if (!Open()) return;
        bool signedIn = auth.IsLoggedIn();
        panelCurrency?.IsActive = !firstStart;
        buttonLater?.SceneObject.IsActive = firstStart;
        panelSignIn?.IsActive = !signedIn;
        panelSignOut?.IsActive = signedIn;
        buttonApple?.SceneObject.IsActive = !signedIn && Core.project.isIOS;
    }

    public void Facebook()
    {
        if (!Providers.Results.SignedIn) Providers.FacebookAuth(() => OnLoggedIn(Provider.Facebook));
    }

    public void Apple()
    {
        if (!Providers.Results.SignedIn) Providers.AppleAuth(() => OnLoggedIn(Provider.Apple));
    }

    /// <summary>Without a signed-in user, as after a sign-in that went wrong, nothing changes.</summary>
    public void OnLoggedIn(Provider provider)
    {
        if (!Providers.Results.SignedIn) return;
        auth.SetUserID(auth.userID, null);
        auth.SetAuthProvider(provider, null);
        Message.Show("SUCCESSFUL", "Thank you, online profile enabled.", true, KitWindow.EscapeKeyAction.Hide, new Message.ActionValue(Hide, "OK"));
        panelSignIn?.IsActive = false;
        panelSignOut?.IsActive = true;
        GameSettings.database.leaderboard.SyncAll(null);
    }

    /// <summary>The provider is set to offline while the user is still signed in, so that the record learns of it too.</summary>
    public void SignOut()
    {
        if (!Providers.Results.SignedIn) return;
        auth.SetAuthProvider(Provider.Offlain, null);
        Providers.SignOut();
        GameSettings.database.leaderboard.SyncAll(null);
        Show(false);
    }

    /// <summary>"Later": the first-run check never opens the window by itself again.</summary>
    public void Skip()
    {
        auth.SetAuthProvider(Provider.Offlain, null);
        Saves.Auth.SaveSkip();
        Hide();
    }

    public override void Hide()
    {
        if (!Close()) return;
        UIProfileMono.main?.UpdateAuth();
    }

    protected override void OnCreated() => Singleton<UIAuth>.Register(this, wholeObject: false);

    protected override void OnFirstRun()
    {
        buttonFacebook?.Clicked.Bind(Facebook);
        buttonApple?.Clicked.Bind(Apple);
        buttonSignOut?.Clicked.Bind(SignOut);
        buttonLater?.Clicked.Bind(Skip);
        buttonBack?.Clicked.Bind(Hide);
    }
}
