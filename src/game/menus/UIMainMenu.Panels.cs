namespace Plinthwick;

public sealed partial class UIMainMenu
{
    private const float PanelSeconds = 0.25f;
    private const float ModesSeconds = 0.3f;

    private static readonly Vector2 ModesOpen = new(0f, -40f);
    private static readonly Vector2 ModesClosed = new(600f, -40f);

    public Button? btnModesShow, btnModesHide;

    /// <summary>Holds the mode tiles.</summary>
    public KitGroup? groupModes;

    public CameraView? camModesShow, camModesHide;

    public Button? btnUpgrades, btnUpgradesBack;
    public RectTransform? rectUpgrades;
    public KitGroup? groupUpgradeBars, groupUpgrade;
    public CameraView? upgradesShow, upgradesHide;

    /// <summary>
    /// The side each panel was last asked for. The camera takes a preset only when it changes, as the presets' pivot moves
    /// are relative and a repeat would add up; and a slide that ends after the panel was asked back does not hide it.
    /// </summary>
    [Transient]
    private bool _modesWanted, _upgradesWanted;

    public bool isModesOpen => groupModes?.IsOpen ?? false;

    public bool isUpgradesOpen => groupUpgrade?.IsOpen ?? false;

    public void SetModes(bool show, bool instant)
    {
        if (groupModes is null) return;
        SetActive(!show, btnStyling, btnUpgrades, btnModesShow, btnNext, btnPrevious);
        if (show) groupUpgradeBars?.Hide();
        else groupUpgradeBars?.Show();

        RectTransform rect = groupModes.RectTransform;
        if (instant)
        {
            rect.AnchoredPosition = show ? ModesOpen : ModesClosed;
            if (show) groupModes.Show();
            else groupModes.Hide();
        }
        else
        {
            if (show) groupModes.Show();
            RectTransformAnimator.ChangePosition(rect, show ? ModesClosed : ModesOpen, show ? ModesOpen : ModesClosed, ModesSeconds, () =>
            {
                if (!_modesWanted) groupModes.Hide();
            });
        }

        Frame(ref _modesWanted, show, camModesShow, camModesHide);
    }

    /// <summary>
    /// The bottom bar makes way for the panel, and comes back after it. A second press for the side it is already going to,
    /// mid-slide, would restart the slides from the wrong end, so it does nothing.
    /// </summary>
    public void SetUpgrades(bool show)
    {
        if (show == _upgradesWanted) return;
        SetActive(!show, btnNext, btnPrevious);
        if (show)
        {
            SetBottomButtons(false, PanelSeconds, () =>
            {
                if (!_upgradesWanted) return;
                groupUpgrade?.Show();
                Slide(Away, Shown, null);
            });
        }
        else
        {
            Slide(Shown, Away, () =>
            {
                if (_upgradesWanted) return;
                groupUpgrade?.Hide();
                SetBottomButtons(true, PanelSeconds, null);
            });
        }

        Frame(ref _upgradesWanted, show, upgradesShow, upgradesHide);

        void Slide(Vector2 from, Vector2 to, Action? then)
        {
            if (rectUpgrades is null) then?.Invoke();
            else RectTransformAnimator.ChangePosition(rectUpgrades, from, to, PanelSeconds, then);
        }
    }

    /// <summary>Applies the preset of the side asked for, only when it is not the side the camera is already on.</summary>
    private static void Frame(ref bool wanted, bool show, CameraView? shown, CameraView? hidden)
    {
        if (wanted == show) return;
        wanted = show;
        if ((show ? shown : hidden) is { } view) CameraOrbit.Set(view);
    }
}
