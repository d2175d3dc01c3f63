namespace Plinthwick;

public sealed partial class UIStylingMono
{
    private const float SlideSeconds = 0.25f;
    private const float FadeSeconds = 0.5f;
    private const float FadeAlpha = 0.75f;

    private static readonly Vector2 Shown = Vector2.Zero;
    private static readonly Vector2 Away = new(0f, -300f);

    /// <summary>Opens or closes the whole screen; the bottom bar and the carousel buttons make way while it is open.</summary>
    public void SetStyling(bool value)
    {
        if (value)
        {
            BottomButtons(false, () =>
            {
                window?.Show();
                SetStylingPanel(true, SlideSeconds, null);
            });
        }
        else
        {
            SetStylingPanel(false, SlideSeconds, () =>
            {
                window?.Hide();
                BottomButtons(true, null);
            });
        }

        UIMainMenu.main?.SetCarChangeButtons(!value);
        CameraOrbit.Set(value ? camStylingShow : camStylingHide);
        Fade(value);
        if (value) CheckAvailablility();
    }

    public void SetStylingPanel(bool value, float duration, Action? onCompleted) => Slide(rectStyling, groupStyling, value, duration, onCompleted);

    /// <summary>Darkens behind the menus, and lifts while a category is open so the car shows as it will look.</summary>
    public void Fade(bool value)
    {
        if (imgFade is null) return;
        float alpha = imgFade.Color.A;
        if (value && alpha == 0f) ImageAnimator.ChangeAlpha(imgFade, 0f, FadeAlpha, FadeSeconds);
        else if (!value && alpha != 0f) ImageAnimator.ChangeAlpha(imgFade, FadeAlpha, 0f, FadeSeconds);
    }

    /// <summary>For the car shown now; the paint sub-menu's own button always stays.</summary>
    public void CheckAvailablility()
    {
        IsPaintBodyAvailable();
        IsPaintHoodAvailable();
        IsPaintRimsAvailable();
        IsPaintCalipersAvailable();
        IsVinylsAvailable();
        IsRimsAvailable();
        IsUnderglowAvailable();
        IsTintAvailable();
        IsStanceAvailable();
    }

    /// <summary>One back press closes one level: the open category, then the paint sub-menu, then the screen.</summary>
    public void CheckEscape()
    {
        List<StyleBehaviour> parts = items;
        if (window is { IsOpen: true } && parts.All(part => !part.IsOpen())) SetStyling(false);
        foreach (StyleBehaviour part in parts) part.CheckEscape();
    }

    /// <summary>The paint sub-menu takes the main panel's place; the backdrop stays.</summary>
    public void SetPaint(bool value)
    {
        if (value)
        {
            SetStylingPanel(false, SlideSeconds, () => panelPaint.SetPanel(true, SlideSeconds, null));
            CameraOrbit.Set(panelPaint.cam);
        }
        else
        {
            panelPaint.SetPanel(false, SlideSeconds, () => SetStylingPanel(true, SlideSeconds, null));
            CameraOrbit.Set(camStylingShow);
        }
    }

    /// <summary>In from below: the group shows first; out: it hides once the move is over.</summary>
    private static void Slide(RectTransform? rect, KitGroup? group, bool value, float duration, Action? onCompleted)
    {
        if (value) group?.Show();
        if (rect is null)
        {
            Done();
            return;
        }

        RectTransformAnimator.ChangePosition(rect, value ? Away : Shown, value ? Shown : Away, duration, Done);

        void Done()
        {
            if (!value) group?.Hide();
            onCompleted?.Invoke();
        }
    }

    /// <summary>Without a main menu in the scene the screen still opens and closes.</summary>
    private static void BottomButtons(bool show, Action? then)
    {
        if (UIMainMenu.main is { } menu) menu.SetBottomButtons(show, SlideSeconds, then);
        else then?.Invoke();
    }
}
