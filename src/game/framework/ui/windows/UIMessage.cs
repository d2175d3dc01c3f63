namespace Plinthwick;

/// <summary>
/// The message box of a scene. It grows and fades in real time, because the hints that open it freeze the game first.
/// </summary>
public sealed class UIMessage : Component
{
    private const float GrowSeconds = 0.3f;
    private const float FlashSeconds = 0.2f;

    private static readonly Vector2 Folded = new(-1500f, -350f);
    private static readonly Vector2 Unfolded = new(0f, -350f);

    public KitWindow? window;
    public UIBlur? blur;
    public ImageEffectsSplash? splash;
    public Label? textHeader;
    public Label? textMessage;

    /// <summary>The box's panel, which grows sideways from the centre.</summary>
    public RectTransform? rectBG;

    /// <summary>The dimmed full-screen background.</summary>
    public Image? imageBG;

    public ButtonsCollection buttons = new();

    public static UIMessage? main => Singleton<UIMessage>.Main;

    public void Show(string header, string message, bool isSplash, KitWindow.EscapeKeyAction escapeKeyAction, Message.ActionValue[] actions)
    {
        SetActions(actions);
        textHeader.IfAlive()?.Text = header;
        textMessage.IfAlive()?.Text = message;
        if (window.IfAlive() is not { } box) return;

        box.Escape = escapeKeyAction;
        if (rectBG.IfAlive() is { } panel) RectTransformAnimator.ChangeSizeDelta(panel, Folded, Unfolded, GrowSeconds, ignoreTimeScale: true);
        if (box.IsOpen) return;

        if (imageBG.IfAlive() is { } dim) ImageAnimator.ChangeAlpha(dim, 0f, 1f, GrowSeconds, ignoreTimeScale: true);
        box.Show();
        blur.IfAlive()?.RenderBlur(1f, null);
        if (isSplash) splash.IfAlive()?.Run(new Color(0f, 1f, 1f), FlashSeconds, null);
    }

    public void Hide()
    {
        blur.IfAlive()?.StopBlur();
        window.IfAlive()?.Hide();
    }

    public bool IsOpen() => window.IfAlive()?.IsOpen ?? false;

    /// <summary>Slots beyond the actions stay hidden, actions beyond the slots are left out.</summary>
    public void SetActions(Message.ActionValue[] actions)
    {
        foreach (Message.ActionButton slot in buttons) slot.SetActive(false);
        if (actions.Length == 0)
        {
            if (buttons.Count > 1) buttons[1].Set(new Message.ActionValue(null, "CLOSE"));
            return;
        }

        for (int i = 0; i < Math.Min(buttons.Count, actions.Length); i++) buttons[i].Set(actions[i]);
    }

    protected override void OnCreated() => Singleton<UIMessage>.Register(this, wholeObject: false);

    protected override void OnFrame()
    {
        if (window.IfAlive() is { Escape: not KitWindow.EscapeKeyAction.None } box) UIWindowsManager.CheckEscape(box, Hide);
    }

    /// <summary>The box's button slots in layout order.</summary>
    public sealed class ButtonsCollection : ReorderableArray<Message.ActionButton>;
}
