namespace Plinthwick;

/// <summary>
/// A row of the other-games list: it opens the game when it is installed, its store page when it is not, or a web link for
/// a game without a store identity. A row may expand to show more before it acts.
/// </summary>
public sealed partial class MoreGamesElement
{
    public Settings m_settings = new();
    public UI m_ui = new();

    public Enums.MoreGamesLink link =>
        !m_settings.m_identifier.IsEmpty ? Enums.MoreGamesLink.Identifier
        : m_settings.m_url.m_android.Length > 0 ? Enums.MoreGamesLink.Url
        : Enums.MoreGamesLink.None;

    public Enums.MoreGamesStatus status =>
        m_settings.m_identifier.IsEmpty ? Enums.MoreGamesStatus.Web
        : ApplicationManager.IsAppInstalled(m_settings.m_identifier.bundleID) ? Enums.MoreGamesStatus.Open
        : Enums.MoreGamesStatus.Install;

    public void Initialize()
    {
        m_ui.textName?.Text = m_settings.m_name;
        m_ui.btnDownload?.Clicked.Bind(ActionEvent);
        m_ui.btnClick?.Clicked.Bind(m_settings.m_isExpand ? ActionOpen : ActionEvent);
        m_ui.panelMain?.IsActive = link != Enums.MoreGamesLink.None;
        SetState(m_settings.m_startState, instant: true);
        Update();
    }

    /// <summary>Shows the one action label that fits the game's state now.</summary>
    public void Update()
    {
        Enums.MoreGamesStatus now = status;
        m_ui.panelWeb?.IsActive = now == Enums.MoreGamesStatus.Web;
        m_ui.panelOpen?.IsActive = now == Enums.MoreGamesStatus.Open;
        m_ui.panelInstal?.IsActive = now == Enums.MoreGamesStatus.Install;
    }

    public void ActionEvent()
    {
        switch (status)
        {
            case Enums.MoreGamesStatus.Web:
                if (Uri.TryCreate(m_settings.m_url.m_android, UriKind.Absolute, out Uri? address)) App.OpenUrl(address);
                else Log.Warning(m_settings.m_url.m_android + " is not a web address.");
                break;
            case Enums.MoreGamesStatus.Open: ApplicationManager.LaunchApp(m_settings.m_identifier.bundleID); break;
            case Enums.MoreGamesStatus.Install: ApplicationManager.OpenAppInStore(m_settings.m_identifier); break;
        }
    }

    public void ActionOpen()
    {
        Log.Info("ActionOpen");
        SetState(m_settings.m_startState == Enums.MoreGamesExpandState.Normal ? Enums.MoreGamesExpandState.Expand : Enums.MoreGamesExpandState.Normal, instant: false);
    }

    /// <summary>Expanding grows the row over 0.1 s and then flashes it; collapsing hides the extra part first and shrinks over 0.2 s.</summary>
    public void SetState(Enums.MoreGamesExpandState state, bool instant)
    {
        m_settings.m_startState = state;
        RectTransform? row = m_ui.panelMain?.Transform as RectTransform;
        bool expand = state == Enums.MoreGamesExpandState.Expand;
        if (instant || row is null)
        {
            row?.SizeDelta = row.SizeDelta.WithElement(1, expand ? m_ui.m_expandHeight : m_ui.m_normalHeight);
            m_ui.panelExpand?.IsActive = expand;
            return;
        }

        Vector2 normal = row.SizeDelta.WithElement(1, m_ui.m_normalHeight), expanded = row.SizeDelta.WithElement(1, m_ui.m_expandHeight);
        if (expand)
        {
            RectTransformAnimator.ChangeSizeDelta(row, normal, expanded, 0.1f, () =>
            {
                m_ui.splashBG.IfAlive()?.Run(ImageEffectsSplash.Accent, 0.1f, null);
                m_ui.panelExpand.IfAlive()?.IsActive = true;
            }, ignoreTimeScale: true);
        }
        else
        {
            m_ui.panelExpand?.IsActive = false;
            RectTransformAnimator.ChangeSizeDelta(row, expanded, normal, 0.2f, null, ignoreTimeScale: true);
        }
    }
}
