using Position = Plinthwick.AdNetworkSdk.AdPosition;

namespace Plinthwick;

/// <summary>
/// Makes room for the first network's banner: the content gives way by the banner's height plus a reserve, a strip along
/// the banner's edge holds it, and the backgrounds stretch over that strip. With the banner hidden, which is how the game
/// always loads it, the same layout runs with no height.
/// </summary>
public sealed class AdmobBannerSpace : Component
{
    public RectTransform? BANNER;
    public RectTransform? CONTENT;
    public CanvasScaler? CANVAS;

    /// <summary>Percent of the banner's own height added on top.</summary>
    public int reserveDistance = 10;

    public RectTransform[] listBG = [];

    /// <summary>The strip's stand-in picture, shown only in test mode.</summary>
    public Image? imageBanner;

    [Transient]
    public bool isActiveBanner;

    /// <summary>Canvas units.</summary>
    [Transient]
    public float h;

    /// <summary>Density-independent pixels.</summary>
    [Transient]
    public float _h;

    [Transient]
    public bool lastLandscape;

    private Vector2 _lastSize;

    /// <summary>Not cleared when its scene goes, so notifications then reach no live one until a new one registers.</summary>
    public static AdmobBannerSpace? main { get; private set; }

    public float keyWidth => Reference.X / MathF.Max(App.Display.Width, 1);

    public float keyHeigth => Reference.Y / MathF.Max(App.Display.Height, 1);

    public static bool screenLandscape => App.Display.Width > App.Display.Height;

    private Vector2 Reference => CANVAS?.referenceResolution ?? Canvas.ReferenceSize;

    private static Position position => Google.Admob.settings.bannerPosition;

    public static void UpdateBannerSpace(bool isActive) => Live?.BannerSpace(isActive);

    public static void UpdateBannerSpace() => Live?.BannerSpace(Live.isActiveBanner);

    public void BannerSpace(bool isActive)
    {
        isActiveBanner = isActive;
        float match = CANVAS?.match ?? 0f;
        float dp = App.Display.Dpi / 160f;
        _h = BannerHeight(dp);
        h = isActive ? (keyHeigth * match + keyWidth * (1f - match)) * dp * _h * (1f + reserveDistance / 100f) : 0f;
        if (CONTENT is { } content && position is Position.Bottom or Position.Top)
        {
            float f = position == Position.Bottom ? 0.5f : -0.5f;
            content.LocalPosition = new Vector3(0f, h * f, 0f);
            content.AnchoredPosition = new Vector2(0f, h * f);
            content.SizeDelta = new Vector2(0f, -h);
        }

        ShowBanner();
        OptimizeBG();
    }

    public void ShowBanner()
    {
        imageBanner?.Enabled = AdsSettings.IsTestModeEnabled;
        if (BANNER is not { } strip || position is not (Position.Top or Position.Bottom)) return;
        float edge = position == Position.Top ? 1f : 0f;
        (strip.AnchorMin, strip.AnchorMax, strip.Pivot) = (new Vector2(0f, edge), new Vector2(1f, edge), new Vector2(0.5f, edge));
        (strip.AnchoredPosition, strip.SizeDelta) = (Vector2.Zero, new Vector2(0f, h));
    }

    public void OptimizeBG()
    {
        if (position is not (Position.Top or Position.Bottom)) return;
        float a = position == Position.Top ? 0.5f : -0.5f;
        foreach (RectTransform background in listBG)
        {
            background.LocalPosition = new Vector3(0f, h * a, 0f);
            background.AnchoredPosition = new Vector2(0f, h * a);
            background.SizeDelta = new Vector2(10f, h + 10f);
        }
    }

    protected override void OnCreated()
    {
        if (Live is { } registered && registered != this)
        {
            Remove();
            return;
        }

        main = this;
        CANVAS ??= SceneObject.GetInParents<CanvasScaler>();
        BANNER ??= Transform as RectTransform;
        lastLandscape = screenLandscape;
    }

    protected override void OnEnabled() => Log.Info(SceneObject.Name + " enabled");

    protected override void OnDisabled() => Log.Info(SceneObject.Name + " disabled");

    /// <summary>A turn of the screen lays everything out again; a resize that keeps the orientation does not.</summary>
    protected override void OnFrame()
    {
        if (Transform is not RectTransform rect || rect.Size == _lastSize) return;
        _lastSize = rect.Size;
        if (screenLandscape == lastLandscape) return;
        lastLandscape = screenLandscape;
        BannerSpace(isActiveBanner);
    }

    private static AdmobBannerSpace? Live => main.IfAlive();

    /// <summary>The smart banner's height goes by the screen's height in density-independent pixels.</summary>
    private static float BannerHeight(float dp)
    {
        AdNetworkSdk.AdSize size = Google.Admob.settings.bannerSize;
        if (size != AdNetworkSdk.AdSize.SmartBanner) return size.Height;
        float screen = App.Display.Height;
        return dp * 400f >= screen ? 32f : dp * 720f >= screen ? 50f : 90f;
    }
}
