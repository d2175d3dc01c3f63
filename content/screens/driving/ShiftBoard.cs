namespace Plinthwick.Content;

/// <summary>
/// The dashboard's board for the assisted gearbox, beside the read-outs: the car picks its gears, and the player the way it
/// goes, with a lever from reverse through neutral to drive. It is the way into reverse there, since the brake pedal does
/// not choose it; the pause menu's gearbox choice shows it.
/// </summary>
public static class ShiftBoard
{
    public static SceneObject AddTo(Component parent)
    {
        Image panel = parent.Panel("Assisted gears").Pin(Anchor.Bottom, 128, TouchControls.GateHeight + 40, x: Dashboard.Width / 2 + Theme.Margin + 64, y: 8);
        TouchControls.Gate(panel, "D");
        panel.SceneObject.IsActive = false;
        return panel.SceneObject;
    }
}
