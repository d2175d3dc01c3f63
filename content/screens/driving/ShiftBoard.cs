namespace Plinthwick.Content;

/// <summary>
/// The dashboard's board for the assisted gearbox, beside the read-outs: the car picks its gears, and the player the way it
/// goes, with a lever from reverse through neutral to drive. It is the way into reverse there, since the brake pedal does
/// not choose it; the pause menu's gearbox choice shows it.
/// </summary>
public static class ShiftBoard
{
    /// <summary>The gate with room for the knob at either end.</summary>
    private const float Width = 128f, Height = TouchControls.GateHeight + 40f;

    public static SceneObject AddTo(Component parent)
    {
        Image panel = parent.Panel("Assisted gears").Pin(Anchor.Bottom, Width, Height, x: (Dashboard.Width + Width) / 2f + Theme.Margin, y: 8);
        TouchControls.Gate(panel, "D");
        panel.SceneObject.IsActive = false;
        return panel.SceneObject;
    }
}
