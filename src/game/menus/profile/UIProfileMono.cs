using System.Globalization;
using Plinthwick.Google;

namespace Plinthwick;

/// <summary>
/// The profile window: career progress, the nickname, whether the online profile is on, the pages of the game elsewhere and
/// the switch for non-personalised ads (on means no consent to personalised ones).
/// </summary>
public sealed class UIProfileMono : BlurredWindow
{
    public Button? btnBack;
    public Label? textProgress;
    public Button? btnUsername;

    /// <summary>Plain text: a nickname is shown as typed, never read for tags.</summary>
    public Label? txtUsername;

    public Button? btnOnlineProfile;
    public Label? txtOnlineProfile;
    public SceneObject? panelOnlineDot;
    public Button? btnFacebook;
    public Button? btnTwitter;
    public Button? btnInstagram;
    public Button? btnYouTube;
    public Button? btnRate;
    public Button? btnPrivacy;
    public Button? btnTerms;
    public UI.Toggle? toggleConsent;
    public Label? textToggleConsent;

    /// <summary>Set by the first run; until then a consent set elsewhere only moves the switch.</summary>
    private bool _bound;

    public static UIProfileMono? main => Singleton<UIProfileMono>.Main;

    public override void Show()
    {
        if (!Open()) return;
        UpdateProgress();
        UpdateUsername();
        UpdateAuth();
    }

    public void UpdateProgress() =>
        textProgress?.Text = string.Format(CultureInfo.CurrentCulture, "{0:p0}", GameSettings.statistics.GetOverallProgress());

    public void UpdateUsername() => txtUsername?.Text = GameSettings.database.profile.auth.userName;

    public void UpdateAuth()
    {
        if (txtOnlineProfile is null) return;
        bool online = GameSettings.database.profile.auth.IsLoggedIn();
        txtOnlineProfile.Text = online ? "ONLINE" : "OFFLINE";
        panelOnlineDot?.IsActive = online;
    }

    /// <summary>The switch reads the opposite of the consent.</summary>
    public void OnToggleConsent(bool on)
    {
        Admob.SetConsent(!on);
        textToggleConsent?.Text = on ? "ON" : "OFF";
    }

    /// <summary>A change of the switch runs its handler as a tap would, once the window has bound it.</summary>
    public void SetConsentToggle(bool consent) => toggleConsent?.Set(!consent, sendCallback: _bound);

    protected override void OnCreated() => Singleton<UIProfileMono>.Register(this);

    protected override void OnFirstRun()
    {
        btnBack?.Clicked.Bind(Hide);
        btnUsername?.Clicked.Bind(() => UIUsername.main?.Show(false));
        btnOnlineProfile?.Clicked.Bind(() => UIAuth.main?.Show());
        BindPage(btnFacebook, Core.social.urlFacebook);
        BindPage(btnTwitter, Core.social.urlTwitter);
        BindPage(btnInstagram, Core.social.urlInstagram);
        BindPage(btnYouTube, Core.social.urlYouTube);
        BindPage(btnPrivacy, Core.legal.urlPrivacy);
        BindPage(btnTerms, Core.legal.urlTerms);
        Links.ShowIfSet(btnRate, Core.project.m_urlStorePage);
        btnRate?.Clicked.Bind(() => ApplicationManager.OpenAppInStore(Core.project.identifier));

        // Set before the handler is bound, so this first setting is not taken for a tap and the label keeps its text.
        toggleConsent?.Set(!Admob.IsConsentActive, sendCallback: false);
        toggleConsent?.onValueChanged.Clear();
        toggleConsent?.onValueChanged.Add(OnToggleConsent);
        _bound = true;
    }

    private static void BindPage(Button? button, string address)
    {
        Links.ShowIfSet(button, address);
        button?.Clicked.Bind(() => Links.Open(address));
    }
}
