using Plinthwick.Tools;

namespace Plinthwick;

/// <summary>
/// The legal screen of the garage: the terms once per installation, then the ad-consent question where the law asks for
/// it, then the first network starts and the identity check follows. It serves one load of the garage and then goes.
/// </summary>
public sealed class UILegal : Component
{
    private const float FadeSeconds = 0.5f;
    private const float DestroyDelay = 1f;

    public KitWindow? window;
    public KitGroup? terms;
    public KitGroup? consent;
    public Button? btnAcceptTerms;
    public Button? btnAcceptConsent;
    public Button? btnDeclineConsent;
    public Button? btnTermsUrl;
    public Button? btnPrivacyUrl;
    public Label? textTermsHeader;
    public Label? textTermsMessage;
    public Label? textConsentHeader;
    public Label? textConsentMessage;
    public UIBlur? blur;
    public ImageEffectsSplash? splash;

    [Transient]
    public Action? callback;

    /// <summary>A country lookup is on its way; a second press must not start another.</summary>
    private bool _asking;

    /// <summary>Closing runs the completion, so it may happen once.</summary>
    private bool _closing;

    public static UILegal? main => Singleton<UILegal>.Main;

    public void Initialize(Action callback)
    {
        btnAcceptTerms?.Clicked.Bind(AcceptTerms);
        btnAcceptConsent?.Clicked.Bind(AcceptConcent);
        btnDeclineConsent?.Clicked.Bind(DeclineConcent);
        btnTermsUrl?.Clicked.Bind(() => Links.Open(Core.legal.urlTerms));
        btnPrivacyUrl?.Clicked.Bind(() => Links.Open(Core.legal.urlPrivacy));
        Links.ShowIfSet(btnTermsUrl, Core.legal.urlTerms);
        Links.ShowIfSet(btnPrivacyUrl, Core.legal.urlPrivacy);
        SetText();
        this.callback = callback;
        Check();
    }

    /// <summary>
    /// A lookup that fails or does not finish counts as offline: nothing is stored, the ads start without personalisation and
    /// the question comes back on a later load, rather than a consent that nobody gave.
    /// </summary>
    public void Check()
    {
        if (_closing || _asking) return;
        if (!Saves.LoadLegalAgreement())
        {
            ShowTerms();
            return;
        }

        if (Google.Admob.IsConsentExist || !Common.IsInternetReachable())
        {
            Close();
            return;
        }

        _asking = true;
        Common.GetCountryRegion(region =>
        {
            _asking = false;
            if (!IsAlive || _closing) return;
            switch (region)
            {
                case Common.CountryRegion.InsideEEA:
                    ShowConsent();
                    break;
                case Common.CountryRegion.OutsideEEA:
                    AdmobAd.SetConsent(true);
                    Close();
                    break;
                default:
                    Close();
                    break;
            }
        });
    }

    public void ShowTerms()
    {
        Show();
        consent?.Hide(instant: true);
        terms?.Show(instant: true);
    }

    public void ShowConsent()
    {
        Show();
        terms?.Hide(instant: true);
        consent?.Show(instant: true);
    }

    public void Show()
    {
        if (window is null || window.IsOpen) return;
        if (OrbitCamera.Main is not null) CameraOrbit.SetAutoRotation(false);
        window.Show(instant: true);
        blur?.RenderBlur(null);
        splash?.Run(null);
    }

    /// <summary>Fades out in real time, so that it closes with the game paused too; then the completion runs.</summary>
    public void Hide()
    {
        if (window is null) return;
        _closing = true;
        if (OrbitCamera.Main is not null) CameraOrbit.SetAutoRotation(true);
        Core.Classes.Settings.CameraRenderUIOnly(false);
        UniversalAnimator.Animate(alpha => window.Alpha = alpha, window.Alpha, 0f, FadeSeconds, ignoreTimeScale: true);
        EventManager.InvokeDelayed(() =>
        {
            window.Hide(instant: true);
            blur?.StopBlur();
            callback?.Invoke();
            SceneObject.Destroy(DestroyDelay);
        }, FadeSeconds);
    }

    public void SetText()
    {
        textTermsHeader?.Text = Core.legal.termsHeader;
        textTermsMessage?.Text = Core.legal.termsMessage;
        textConsentHeader?.Text = Core.legal.consentHeader;
        textConsentMessage?.Text = Core.legal.consentMessage;
    }

    public void AcceptTerms()
    {
        Saves.SaveLegalAgreement(true);
        Check();
    }

    public void AcceptConcent() => Answer(true);

    public void DeclineConcent() => Answer(false);

    protected override void OnCreated() => Singleton<UILegal>.Register(this, wholeObject: false);

    private void Answer(bool active)
    {
        AdmobAd.SetConsent(active);
        Check();
    }

    /// <summary>Starts the first network and hands over; nothing is stored about the consent here.</summary>
    private void Close()
    {
        Hide();
        AdmobAd.Initialize();
    }
}
