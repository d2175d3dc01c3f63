namespace Plinthwick;

/// <summary>One button of the dashboard, acting on the player's car, its camera, the time scale or the pause menu.</summary>
public sealed partial class UIDashboardButton_Custom : Component
{
    /// <summary>Metres that a reset lifts the car.</summary>
    private const float ResetLift = 3f;

    /// <summary>Seconds of real time before a reset lifts again; a quicker press only straightens the car.</summary>
    private const float LiftPause = 0.5f;

    private const float SlowMotion = 0.2f;

    private static readonly Color Lit = new(0f, 1f, 1f);
    private static readonly Color Unlit = Color.White;
    private static readonly Color EngineOff = Color.Grey(0.5f);

    public enum ButtonType
    {
        Start,
        Headlights,
        LeftIndicator,
        RightIndicator,
        Gear,
        Low,
        Med,
        High,
        GearUp,
        GearDown,
        HazardLights,
        SlowMo,
        Record,
        Replay,
        Neutral,
        Camera,
        Engine,
        Reset,
        Pause,
    }

    public ButtonType _buttonType;
    public Button? button;
    public ScrollBar? gearSlider;
    public Image? image;
    public int gearDirection;

    [Transient]
    private VehicleController? _leverCar;
    public float resetTime;

    private static VehicleController? Car => VehicleSceneManager.ActivePlayerVehicle;

    /// <summary>Lights the headlights and slow-motion buttons while theirs is on.</summary>
    public void Check()
    {
        if (image is null || Car is not { } car) return;
        bool? lit = _buttonType switch
        {
            ButtonType.Headlights => car.Lights.IsLowBeamOn || car.Lights.IsHighBeamOn,
            ButtonType.SlowMo => Time.Scale == SlowMotion,
            _ => null,
        };
        if (lit is { } on) image.Color = on ? Lit : Unlit;
    }

    /// <summary>The lever, from 0 (first gear) through neutral up to reverse at the far end.</summary>
    public void ChangeGear(float value)
    {
        if (Car is not { } car) return;
        int position = (int)MathF.Ceiling(2f * value);
        if (position == gearDirection) return;
        gearDirection = position;
        car.IsSemiAutomatic = true;
        switch (position)
        {
            case 2:
                car.Gearbox.ChangeGear(Gearbox.Reverse);
                car.IsHeldInNeutral = false;
                break;
            case 1:
                car.IsHeldInNeutral = true;
                break;
            default:
                car.Gearbox.ChangeGear(0);
                car.IsHeldInNeutral = false;
                break;
        }
    }

    protected override void OnFirstRun()
    {
        if (_buttonType == ButtonType.Gear)
        {
            gearSlider = SceneObject.GetInChildren<ScrollBar>();
            if (gearSlider is null) Log.Warning("gearSlider (" + SceneObject.Name + ") doesn't have Scrollbar Component. Initialization unavailable.");
            else gearSlider.ValueChanged.Add(ChangeGear);
        }
        else
        {
            button = Get<Button>();
            if (button is null) Log.Warning("button (" + SceneObject.Name + ") doesn't have Button Component. Initialization unavailable.");
            else button.Clicked.Bind(OnClicked);
        }

        image = Get<Image>();
        Check();
    }

    protected override void OnEnabled() => Check();

    protected override void OnFrame()
    {
        if (_buttonType == ButtonType.Gear) FollowNewCar();
        if (_buttonType != ButtonType.Engine || image is null || Car is not { } car) return;
        Color shown = car.IsEngineRunning ? Lit : EngineOff;
        if (image.Color != shown) image.Color = shown;
    }

    /// <summary>A new car, after a respawn or a retry, starts in first gear: the lever goes back there with it.</summary>
    private void FollowNewCar()
    {
        if (Car is not { } car || car == _leverCar) return;
        _leverCar = car;
        gearDirection = 0;
        gearSlider?.Value = 0f;
    }
}
