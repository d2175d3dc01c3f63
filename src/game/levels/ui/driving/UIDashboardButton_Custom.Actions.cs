/*
 * Carries out the press of a dashboard button, chosen by _buttonType, on the player's car, its
 * camera, the quality level, the time scale or the pause menu. OnFirstRun binds OnClicked to the
 * button, except for the Gear type, whose slider goes to ChangeGear instead. After the action
 * Check recolours the button, so a toggle shows its new state at once.
 */
namespace Plinthwick;

public sealed partial class UIDashboardButton_Custom
{
    /// <summary>The button's action on the player's car; without one, nothing.</summary>
    public void OnClicked()
    {
        if (Car is not { } car) return;
        switch (_buttonType)
        {
            case ButtonType.Start: car.ToggleEngine(); break;
            case ButtonType.Engine:
                // Unlike Start, this type needs an active player camera as well as a car.
                if (VehicleSceneManager.ActivePlayerCamera is not null) car.ToggleEngine();
                break;
            case ButtonType.Headlights: car.Lights.CycleHeadlights(); break;
            case ButtonType.LeftIndicator: car.Lights.ToggleIndicators(VehicleLights.IndicatorMode.Left); break;
            case ButtonType.RightIndicator: car.Lights.ToggleIndicators(VehicleLights.IndicatorMode.Right); break;
            case ButtonType.HazardLights: car.Lights.ToggleIndicators(VehicleLights.IndicatorMode.All); break;
            case ButtonType.Low: Quality.Level = 1; break;
            case ButtonType.Med: Quality.Level = 3; break;
            case ButtonType.High: Quality.Level = 5; break;
            case ButtonType.GearUp: car.Gearbox.ShiftUp(); break;
            case ButtonType.GearDown: car.Gearbox.ShiftDown(); break;
            // A scale of 0.2 goes back to 1, and any other goes to 0.2.
            case ButtonType.SlowMo: Time.Scale = Time.Scale == SlowMotion ? 1f : SlowMotion; break;
            case ButtonType.Record: car.Recorder.Record(); break;
            case ButtonType.Replay: car.Recorder.Play(); break;
            case ButtonType.Neutral: car.Recorder.Stop(); break;
            case ButtonType.Camera: VehicleSceneManager.ActivePlayerCamera?.NextMode(); break;
            case ButtonType.Reset:
                if (!Reset(car)) return;
                break;
            case ButtonType.Pause: UISettings.Pause(true); break;
        }

        Check();
    }

    /// <summary>Lifts the car once, and levels it at every press; velocities stay as they were.</summary>
    private bool Reset(VehicleController car)
    {
        if (!VehicleSettings.Current.AllowsReset) return false;
        float now = (float)Time.Unscaled;
        // The time is stored only when the car is lifted, so quick presses don't extend the pause:
        // with presses 0.3 seconds apart, the first lifts by 3, the second by 0, and the third,
        // 0.6 seconds after the first, lifts again.
        float lift = now - resetTime > LiftPause ? ResetLift : 0f;
        if (lift > 0f) resetTime = now;
        car.PutUpright(lift);
        return true;
    }
}
