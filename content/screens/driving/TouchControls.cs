/*
 * Lays out the touch controls in one area and hands each to a MobileButtons_Custom, which AddTo
 * returns. Positions chain inwards from the right edge: gas, then brake, then gear lever, with the
 * round buttons stacked on the pedals. The small builders make the graphics and pass them to
 * Tinted, which colours the control and attaches it to the surface that takes the touch. Gate is
 * shared with ShiftBoard, so a change to the lever shows on both boards.
 */
using ButtonType = Plinthwick.UIDashboardButton_Custom.ButtonType;

namespace Plinthwick.Content;

/// <summary>
/// The on-screen controls of a touch device: steering in the bottom left corner (buttons, a wheel or a stick, as the player
/// chooses), the pedals in the bottom right with the handbrake and nitro above them, and the gear lever beside.
/// </summary>
public static class TouchControls
{
    private const float Space = 20f;
    private const float PedalWidth = 180f, GasHeight = 320f, BrakeHeight = 230f, Round = 150f;
    /// <summary>
    /// These are positive distances from the right edge, negated where they are pinned. The brake
    /// starts one pedal and one gap in, at the margin plus 200, and the lever at the margin plus
    /// 408.
    /// </summary>
    private const float BrakeX = Theme.Margin + PedalWidth + Space;
    private const float LeverX = BrakeX + PedalWidth + Space + 8f;

    internal const float GateHeight = 290f;

    public static MobileButtons_Custom AddTo(Component parent)
    {
        RectTransform area = parent.Box("Touch controls");
        var controls = area.SceneObject.Add(new MobileButtons_Custom());

        controls.gasButton = Pedal(area, "GAS", GasHeight, Theme.Margin);
        // Takes exactly the gas pedal's place but starts inactive, so the two do not overlap on
        // screen. Whatever swaps them must switch one off as it switches the other on.
        controls.gradualGasButton = Pedal(area, "GAS", GasHeight, Theme.Margin, gradual: true);
        controls.brakeButton = Pedal(area, "BRAKE", BrakeHeight, BrakeX);
        // Half the difference in width, (180 - 150) / 2 = 15, centres the disc over its pedal.
        // Unlike Pedal, Disc takes its x already negated.
        controls.NOSButton = Disc(area, Icon.Nitro, null, -(Theme.Margin + (PedalWidth - Round) / 2f), Theme.Margin + GasHeight + Space);
        controls.handbrakeButton = Disc(area, null, "HAND\nBRAKE", -(BrakeX + (PedalWidth - Round) / 2f), Theme.Margin + BrakeHeight + Space);

        // The arrows, the wheel and the stick share the bottom left corner and are all built
        // active; nothing in this method picks one of them.
        controls.leftButton = Arrow(area, Icon.Left, Theme.Margin);
        controls.rightButton = Arrow(area, Icon.Right, Theme.Margin + 200f + Space);
        controls.steeringWheel = Wheel(area);
        controls.joystick = Stick(area);
        controls.gearButton = GearLever(area);
        return controls;
    }

    private static VehicleUIButton Pedal(RectTransform area, string name, float height, float fromRight, bool gradual = false)
    {
        Image pedal = area.Backing(Plate.Card, Color.White).Solid(gradual ? "Gradual " + name : name).Pin(Anchor.BottomRight, PedalWidth, height, x: -fromRight, y: Theme.Margin);
        pedal.Backing(Plate.CardEdge, Theme.Line);
        const float ridge = 14f;
        // The ridges start 36, 66, 96 and 126 units down, so the last ends at 140. The label's top
        // is 60 above the bottom, so a pedal shorter than 200 would run them together.
        for (int i = 0; i < 4; i++) pedal.Plain("Ridge", Color.White.WithAlpha(0.16f)).Pin(Anchor.Top, PedalWidth - 56, ridge, y: -(36 + i * (ridge + 16)));
        pedal.Heading(name, Theme.BodySize).Centered().Pin(Anchor.Bottom, PedalWidth - 24, 40, y: 20);
        VehicleUIButton button = Tinted(pedal, new VehicleUIButton());
        pedal.SceneObject.IsActive = !gradual;

        // Pressed, it rises over about a third of a second and falls back at twice that pace.
        if (gradual) (button.Sensitivity, button.Gravity) = (3f, 6f);
        return button;
    }

    private static VehicleUIButton Disc(RectTransform area, Icon? icon, string? text, float x, float y)
    {
        // The object is named after its text with the line break made a space, as in "HAND BRAKE",
        // or after the icon when there is no text. Pass at least one, or the disc has neither a
        // face nor a name.
        Image disc = area.Backing(Plate.Disc, Color.White).Solid(text?.Replace("\n", " ", StringComparison.Ordinal) ?? icon.ToString()!).Pin(Anchor.BottomRight, Round, Round, x: x, y: y);
        disc.Backing(Plate.Ring, Theme.Line).Padded(2);
        if (icon is { } shown) disc.Glyph(shown, Theme.Accent).Pin(Anchor.Center, 64, 64);
        if (text is not null) disc.Heading(text, Theme.BodySize).Centered().Padded(18, 30);
        return Tinted(disc, new VehicleUIButton());
    }

    private static VehicleUIButton Arrow(RectTransform area, Icon icon, float x)
    {
        Image key = area.Backing(Plate.Card, Color.White).Solid(icon.ToString()).Pin(Anchor.BottomLeft, 200, 200, x: x, y: Theme.Margin);
        key.Backing(Plate.CardEdge, Theme.Line);
        key.Glyph(icon, Theme.Text).Pin(Anchor.Center, 84, 84);
        return Tinted(key, new VehicleUIButton());
    }

    private static VehicleSteeringWheel Wheel(RectTransform area)
    {
        // The touch area is larger than the 360-unit wheel drawn in it, so a thumb slightly
        // outside the rim still lands on the control.
        Image reach = area.TouchArea("Steering wheel").Pin(Anchor.BottomLeft, 400, 400, x: Theme.Margin, y: Theme.Margin);
        reach.Backing(Plate.Disc, Theme.Well).Padded(20);
        Image wheel = reach.Glyph(Icon.Steering, Color.White.WithAlpha(0.9f)).Pin(Anchor.Center, 360, 360);
        // The control sits on the touch area but tints the wheel glyph. It brings its own
        // near-white resting colour, because the default is the theme's surface colour.
        return Tinted(reach, new VehicleSteeringWheel { Wheel = wheel.Rect }, wheel, Color.White.WithAlpha(0.8f));
    }

    private static VehicleJoystick Stick(RectTransform area)
    {
        Image reach = area.TouchArea("Joystick").Pin(Anchor.BottomLeft, 340, 340, x: Theme.Margin + 20, y: Theme.Margin + 20);
        reach.Backing(Plate.Disc, Theme.Well);
        reach.Backing(Plate.Ring, Theme.Line);
        Image handle = reach.Backing(Plate.Disc, Color.White).Pin(Anchor.Center, 130, 130);
        handle.Backing(Plate.Ring, Theme.Accent).Padded(4);
        return Tinted(reach, new VehicleJoystick { Handle = handle.Rect }, handle);
    }

    /// <summary>Shifts up and down round a lever that runs from first gear at the bottom through neutral to reverse at the top.</summary>
    private static SceneObject GearLever(RectTransform area)
    {
        // A height of 470 round the centred 290-unit gate leaves 90 at either end, which has to
        // hold a shift key and its gap.
        Image panel = area.Panel("Gear lever").Pin(Anchor.BottomRight, 128, 470, x: -LeverX, y: Theme.Margin);
        Shift(panel, ButtonType.GearUp, Icon.Plus, Anchor.Top);
        Shift(panel, ButtonType.GearDown, Icon.Minus, Anchor.Bottom);

        Gate(panel, "1");
        return panel.SceneObject;
    }

    /// <summary>A lever in a gate, from reverse at the top through neutral to <paramref name="forward"/> at the bottom.</summary>
    internal static void Gate(Component panel, string forward)
    {
        RectTransform gate = panel.Box("Gate").Pin(Anchor.Center, 104, GateHeight);
        gate.SceneObject.Add(new UIDashboardButton_Custom { _buttonType = ButtonType.Gear });
        string[] marks = ["R", "N", forward];
        // Puts the marks at 110, 0 and -110 from the gate's centre, in the order of the array, so
        // reverse is at the top.
        for (int i = 0; i < marks.Length; i++) gate.Heading(marks[i], Theme.BodySize, Theme.MutedText).Centered().Pin(Anchor.Right, 36, 40, y: 110 - i * 110);

        Image slot = gate.TouchArea("Lever").Pin(Anchor.Left, 60, GateHeight, x: 4);
        slot.Backing(Plate.Bar, Theme.Well).Pin(Anchor.Center, 16, GateHeight - 40);
        // The 28 is half the knob's 56, so at either end of its travel the knob stops at the
        // slot's edge. Its centre covers 290 - 56 = 234 units, slightly beyond the outer marks.
        // Resize the knob and this inset together.
        Image knob = slot.Box("Travel").Padded(0, 28).Backing(Plate.Disc, Color.White).Pin(Anchor.Center, 56, 56);
        slot.SceneObject.Add(new ScrollBar { IsVertical = true, Handle = knob.Rect, Size = 0f }.Gripped(knob, Theme.Accent));
    }

    private static void Shift(Component panel, ButtonType type, Icon icon, Anchor side)
    {
        // The offset changes sign with the side so that the gap points into the panel from either
        // end.
        Image key = panel.Backing(Plate.Slant, Color.White).Solid(type.ToString()).Pin(side, 96, Theme.ControlHeight, y: side == Anchor.Top ? -Theme.Gap : Theme.Gap);
        key.Glyph(icon, Theme.Text).Pin(Anchor.Center, 28, 28);
        Tinted(key, new Button());
        key.SceneObject.Add(new UIDashboardButton_Custom { _buttonType = type });
    }

    /// <summary>See-through at rest, so that the road shows behind a thumb's controls, and cyan while held.</summary>
    private static T Tinted<T>(Image surface, T control, Graphic? shown = null, Color? atRest = null)
        where T : Selectable
    {
        // Without overrides the surface itself is tinted. Hover is derived from the resting
        // colour, so a custom one keeps a matching hover, while the held colour is the same for
        // all.
        Color rest = atRest ?? Theme.Surface.WithAlpha(0.7f);
        (control.TargetGraphic, control.PressScale) = (shown ?? surface, 0.96f);
        (control.NormalTint, control.HoverTint) = (rest, Color.Lerp(rest, Color.White, 0.15f));
        control.PressedTint = Theme.Accent.WithAlpha(0.9f);
        return surface.SceneObject.Add(control);
    }
}
