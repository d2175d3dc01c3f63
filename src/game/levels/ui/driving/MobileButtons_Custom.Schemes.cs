namespace Plinthwick;

public sealed partial class MobileButtons_Custom
{
    /// <summary>Shows the steering of the scheme and hides the rest; the brake pedal takes the left button's place under tilt.</summary>
    private void ApplyScheme(VehicleSettings.MobileController scheme)
    {
        gyroInput = 0f;
        switch (scheme)
        {
            case VehicleSettings.MobileController.TouchScreen:
                Show(steeringWheel, false);
                Show(NOSButton, canUseNos);
                Show(joystick, false);
                if (leftButton is not null && !IsShown(leftButton))
                {
                    PutBrake(null);
                    Show(leftButton, true);
                }

                Show(rightButton, true);
                break;
            case VehicleSettings.MobileController.Gyro:
                gyroInput = Input.Tilt.X * VehicleSettings.Current.GyroSensitivity;
                if (leftButton is not null) PutBrake(leftButton.RectTransform);
                Show(steeringWheel, false);
                Show(NOSButton, canUseNos);
                Show(joystick, false);
                Show(leftButton, false);
                Show(rightButton, false);
                break;
            case VehicleSettings.MobileController.SteeringWheel:
                if (steeringWheel is not null && !IsShown(steeringWheel))
                {
                    Show(steeringWheel, true);
                    PutBrake(null);
                }

                Show(joystick, false);
                Show(leftButton, false);
                Show(rightButton, false);
                break;
            case VehicleSettings.MobileController.Joystick:
                Show(steeringWheel, false);
                Show(NOSButton, canUseNos);
                if (joystick is not null && !IsShown(joystick))
                {
                    Show(joystick, true);
                    PutBrake(null);
                }

                Show(leftButton, false);
                Show(rightButton, false);
                break;
        }
    }

    /// <summary>
    /// Onto another control's spot, or back to its own without one. The anchors go with the spot, since the left button sits
    /// by the left edge and the pedals by the right one, whatever the shape of the screen.
    /// </summary>
    private void PutBrake(RectTransform? spot)
    {
        if (brakeButton.IfAlive()?.RectTransform is not { } brake) return;
        (Vector2 min, Vector2 max, Vector2 pivot, Vector2 position) = spot is null
            ? (orgBrakeAnchors.Min, orgBrakeAnchors.Max, orgBrakeAnchors.Pivot, orgBrakeButtonPos)
            : (spot.AnchorMin, spot.AnchorMax, spot.Pivot, spot.AnchoredPosition);
        if (brake.AnchoredPosition == position && brake.AnchorMin == min && brake.AnchorMax == max && brake.Pivot == pivot) return;
        (brake.AnchorMin, brake.AnchorMax, brake.Pivot, brake.AnchoredPosition) = (min, max, pivot, position);
    }
}
