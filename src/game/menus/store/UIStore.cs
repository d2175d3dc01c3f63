namespace Plinthwick;

/// <summary>
/// The shop window of a scene: the catalogue's rows in one vertical list, coin offers first, then cash, then fuel. It opens
/// scrolled to the section that sells what the player lacks. Without a shop in the scene, asking for one does nothing.
/// </summary>
public sealed class UIStore : Component
{
    public KitWindow? window;
    public Button? buttonHide;
    public UIBlur? blur;
    public ScrollView? scrollRect;

    public static UIStore? main => Singleton<UIStore>.Main;

    /// <summary>Raised with the section asked for by every call, whether or not the scene has a shop.</summary>
    public static event Action<Enums.StorePosition>? OnShow;

    /// <summary>Where the list scrolls to for each section, as a normalised position from the bottom; none for a value outside the table.</summary>
    public static float? ScrollPosition(Enums.StorePosition position) => position switch
    {
        Enums.StorePosition.Start => 1f,
        Enums.StorePosition.Coins => 0.64f,
        Enums.StorePosition.Cash => 0.28f,
        Enums.StorePosition.Fuel => 0f,
        _ => null,
    };

    public static void Show() => Show(Enums.StorePosition.Start);

    public static void Show(Enums.StorePosition value)
    {
        OnShow?.Invoke(value);
        main?._Show(value);
    }

    public static void Hide() => main?._Hide();

    /// <summary>Shown again when it is open already, so that a short balance inside the shop jumps to its section.</summary>
    public void _Show(Enums.StorePosition value)
    {
        if (window is null) return;
        if (blur is not null) blur.RenderBlur(() => window.IfAlive()?.Show());
        else window.Show();

        // Before the backdrop is ready, so that the window opens already there.
        if (ScrollPosition(value) is { } position) scrollRect?.NormalizedPosition = position;
    }

    public void _Hide()
    {
        if (window is null) return;
        blur?.StopBlur();
        window.Hide();
        Log.Info(window.Name + " - " + window.Transition + ": " + window.TransitionSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    protected override void OnCreated() => Singleton<UIStore>.Register(this);

    protected override void OnFirstRun() => buttonHide?.Clicked.Bind(Hide);

    protected override void OnFrame()
    {
        if (window is not null) UIWindowsManager.CheckEscape(window, Hide);
    }
}
