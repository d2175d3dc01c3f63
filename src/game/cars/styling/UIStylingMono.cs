namespace Plinthwick;

/// <summary>
/// The garage's styling screen. Every change previews on the car on the stand at once; only a purchase keeps it, and closing a
/// category without buying loads the car's kept looks back into the controls, which shows them again.
/// </summary>
public sealed partial class UIStylingMono : Component
{
    public KitWindow? window;
    public KitGroup? groupStyling;
    public RectTransform? rectStyling;
    public Button? btnBack;
    public CameraView camStylingShow = new();
    public CameraView camStylingHide = new();
    public Image? imgFade;
    public Panel panelPaint = new();

    public Item itemPaintBody = new(Enums.Styling.PaintBody);
    public ColorPicker? colorPickerPaintBody;
    public Slider? sliderPaintBodyGlossiness;
    public Slider? sliderPaintBodyMetallic;

    public Item itemPaintHood = new(Enums.Styling.PaintHood);
    public ColorPicker? colorPickerPaintHood;
    public Slider? sliderPaintHoodGlossiness;
    public Slider? sliderPaintHoodMetallic;
    public Button? btnHoodDefault;
    public Button? btnHoodCustom;
    public Button? btnHoodCarbon;

    /// <summary>The style being previewed, which a purchase keeps.</summary>
    [Transient]
    public Enums.Hood hoodStyle;

    public Item itemPaintRims = new(Enums.Styling.PaintRims);
    public ColorPicker? colorPickerPaintRims;
    public Slider? sliderPaintRims;

    public Item itemPaintCalipers = new(Enums.Styling.PaintCaliper);
    public ColorPicker? colorPickerPaintCalipers;
    public Slider? sliderPaintCalipers;

    public Item itemVinyls = new(Enums.Styling.Vinyls);
    public ScrollManager? scrollVinyls;
    public ColorPicker? colorPickerVinyls;
    public Slider? sliderVinylsGlossiness;

    public Item itemRims = new(Enums.Styling.Rims);
    public ScrollManager? scrollRims;
    public Slider? sliderTires;

    public Item itemTint = new(Enums.Styling.Tint);
    public ColorPicker? colorPickerTint;

    public Item itemUnderglow = new(Enums.Styling.Underglow);
    public Slider? sliderUnderglowHue;
    public Slider? sliderUnderglowBrightness;

    public Item itemStance = new(Enums.Styling.Stance);
    public Slider? sliderStanceCamber;
    public Slider? sliderStanceHeight;

    public static UIStylingMono? main => Singleton<UIStylingMono>.Main;

    /// <summary>A new list on every call: the paint sub-menu, then the categories.</summary>
    public List<StyleBehaviour> items =>
    [
        panelPaint, itemPaintBody, itemPaintHood, itemPaintRims, itemPaintCalipers, itemVinyls, itemRims, itemTint, itemUnderglow,
        itemStance,
    ];

    /// <summary>Every wiring step drops the listeners it replaces, so wiring again never doubles one.</summary>
    public void Initialize()
    {
        MainInitialize();
        PaintInitialize();
        PaintBodyInitialize();
        PaintHoodInitialize();
        PaintRimsInitialize();
        PaintCalipersInitialize();
        VinylsInitialize();
        RimsInitialize();
        UnderglowInitialize();
        TintInitialize();
        StanceInitialize();
    }

    protected override void OnCreated() => Singleton<UIStylingMono>.Register(this, wholeObject: false);

    protected override void OnEnabled()
    {
        foreach (StyleBehaviour part in items) part.OnEnable();
    }

    protected override void OnDisabled()
    {
        foreach (StyleBehaviour part in items) part.OnDisable();
    }

    protected override void OnFrame()
    {
        if (window is not null) UIWindowsManager.CheckEscape(window, CheckEscape);
    }

    private void MainInitialize() => btnBack?.Clicked.Bind(() => SetStyling(false));

    private void PaintInitialize() => panelPaint.Initialize(SetPaint);
}
