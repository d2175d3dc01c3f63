namespace Plinthwick;

/// <summary>
/// A promo card over a blurred backdrop, shown when its scene comes up until the player closes it or follows its link once
/// in the life of the card.
/// </summary>
public sealed class StartPromo : Component
{
    /// <summary>The promo was closed.</summary>
    public bool hasSessionView;

    public KitGroup? group;
    public Button? btnShare;
    public Button? btnClose;
    public UIBlur? blurUI;
    public string url = "";

    private readonly Action<string> _loaded;

    public StartPromo() => _loaded = _ => Init();

    public static StartPromo? main
    {
        get => field.IfAlive();
        private set;
    }

    public static void Show() => main?._Show();

    public void Share()
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out Uri? address)) App.OpenUrl(address);
        Hide();
    }

    public void Hide()
    {
        hasSessionView = true;
        blurUI?.StopBlur();
        group?.Hide();
    }

    public void Init()
    {
        Log.Warning("Banner inited");
        if (!hasSessionView) Show();
    }

    public void _Show()
    {
        blurUI?.RenderBlur(null);
        group?.Show();
    }

    protected override void OnCreated()
    {
        if (main is null) main = this;
        else SceneObject.Destroy();
    }

    protected override void OnEnabled()
    {
        if (main == this) Scenes.Loaded.Add(_loaded);
    }

    protected override void OnDisabled() => Scenes.Loaded.Remove(_loaded);

    protected override void OnFirstRun()
    {
        if (main != this) return;

        // A link that goes nowhere is not offered.
        btnShare?.SceneObject.IsActive = Uri.TryCreate(url, UriKind.Absolute, out _);
        btnShare?.Clicked.Add(Share);
        btnClose?.Clicked.Add(Hide);
        Init();
    }
}
