/*
 * Builds the pause menu's driving options as one column of four sections and wires each section to
 * a toggle component on the panel's own scene object. OptionWidgets creates the rows and hands
 * back their parts, which AddTo then passes to the component's fields by position or by name.
 * Selection and status wording are not set here: the status labels start empty.
 */
namespace Plinthwick.Content;

/// <summary>The pause menu's driving options: control scheme, gearbox, speed units and the driving assistants.</summary>
public static class DrivingOptionsPanel
{
    /// <summary>
    /// Fixed by hand and not computed from the rows, so a section added to the column needs a
    /// matching change here. PauseMenu pins the panel with both values.
    /// </summary>
    public const float Width = 540f, Height = 640f;

    /// <summary>Pinned by the caller, at <see cref="Width"/> by <see cref="Height"/>.</summary>
    public static KitGroup AddTo(Component parent)
    {
        KitGroup panel = parent.Group("Driving options");
        VerticalLayout column = panel.Column(gap: 10).Padded(Theme.Margin, Theme.Margin);

        column.Section(Icon.Steering, "TOUCH CONTROLS");
        // The order written here is the order of the indexes below, so moving an option without
        // moving its index would wire a label to another scheme. The null icons make each
        // Choice.Icon null, so the four image fields of ControlToggle receive null.
        OptionWidgets.Choice[] schemes = OptionWidgets.Choices(column,
            (null, "PEDALS"), (null, "TILT"), (null, "WHEEL"), (null, "STICK"));
        panel.SceneObject.Add(new ControlToggle
        {
            toggleTouchScreen = schemes[0].Toggle,
            toggleGyro = schemes[1].Toggle,
            toggleSteeringWheel = schemes[2].Toggle,
            toggleJoystick = schemes[3].Toggle,
            panelTouchScreen = schemes[0].Panel,
            panelGyro = schemes[1].Panel,
            paneSteeringWheel = schemes[2].Panel,
            panelJoystick = schemes[3].Panel,
            imageTouchScreen = schemes[0].Icon,
            imageGyro = schemes[1].Icon,
            imageSteeringWheel = schemes[2].Icon,
            imageJoystick = schemes[3].Icon,
        });

        column.Section(Icon.Transmission, "GEARBOX");
        // The captions and the field names differ: AUTO feeds toggleAI, ASSISTED feeds
        // toggleAutomatic and MANUAL feeds toggleMechanical. These choices do have icons, so the
        // image fields are filled.
        OptionWidgets.Choice[] gears = OptionWidgets.Choices(column, (Icon.Play, "AUTO"), (Icon.Up, "ASSISTED"), (Icon.Transmission, "MANUAL"));
        panel.SceneObject.Add(new GearBoxToggle
        {
            toggleAI = gears[0].Toggle,
            toggleAutomatic = gears[1].Toggle,
            toggleMechanical = gears[2].Toggle,
            panelAI = gears[0].Panel,
            panelAutomatic = gears[1].Panel,
            panelMechanical = gears[2].Panel,
            imageAI = gears[0].Icon,
            imageAutomatic = gears[1].Icon,
            imageMechanical = gears[2].Icon,
        });

        column.Section(Icon.Speed, "UNITS");
        var units = OptionWidgets.Switch(column, "KILOMETRES");
        // Just the switch and its status label are passed on, so the component has no reference to
        // the KILOMETRES name label.
        panel.SceneObject.Add(new UnitsToggle { toggle = units.Toggle, textUnits = units.Status });

        column.Section(Icon.Settings, "ASSISTANTS");
        var abs = OptionWidgets.Switch(column, "ANTI-LOCK BRAKES");
        var esp = OptionWidgets.Switch(column, "STABILITY CONTROL");
        var tcs = OptionWidgets.Switch(column, "TRACTION CONTROL");
        var sh = OptionWidgets.Switch(column, "STEERING HELPER");
        // The lamps exist for ABS and ESP alone; the other two assistants get a switch, status,
        // name and canvas.
        panel.SceneObject.Add(new DrivingAssistantToggle
        {
            toggleABS = abs.Toggle,
            toggleESP = esp.Toggle,
            toggleTCS = tcs.Toggle,
            toggleSH = sh.Toggle,
            textStatusABS = abs.Status,
            textStatusESP = esp.Status,
            textStatusTCS = tcs.Status,
            textStatusSH = sh.Status,
            textNameABS = abs.Name,
            textNameESP = esp.Name,
            textNameTCS = tcs.Name,
            textNameSH = sh.Name,
            imageActiveABS = Light(abs.Name),
            imageActiveESP = Light(esp.Name),
            canvasABS = abs.Canvas,
            canvasESP = esp.Canvas,
            canvasTCS = tcs.Canvas,
            canvasSH = sh.Canvas,
        });
        return panel;
    }

    /// <summary>A lamp after the name that glows while the assistant steps in.</summary>
    private static Image Light(Label name)
    {
        // Pinned to the label's right edge, not to the end of its letters. The label is flexible,
        // so the lamp sits just before the status column, 4 units in.
        Image lamp = name.Backing(Plate.Disc, Color.Hex("#FFB020")).Pin(Anchor.Right, 14, 14, x: -4);
        lamp.Enabled = false;
        return lamp;
    }
}
