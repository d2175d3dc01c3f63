/*
 * Feeds made-up platform events to the engine and checks what Input reports for buttons, touches,
 * the mouse and the axes. Frame() injects its events and runs the host, so they all land in the
 * same frame, and ExpectButtons() does the same before it compares. A call to either moves time
 * on, so their order is the timeline of the test. Keyboard, mouse and gamepad are pressed together
 * and must answer alike.
 */
using static Plinthwick.Platform.InputEvent;

namespace Plinthwick.Tests;

public sealed class InputTests : EngineTest
{
    private static readonly (bool, bool, bool) Idle = (false, false, false);

    /// <summary>Space, the primary mouse button and A, each as (pressed, held, released).</summary>
    private static (bool, bool, bool)[] Buttons =>
    [
        (Input.WasPressed(Key.Space), Input.IsHeld(Key.Space), Input.WasReleased(Key.Space)),
        (Input.WasPressed(PointerButton.Primary), Input.IsHeld(PointerButton.Primary), Input.WasReleased(PointerButton.Primary)),
        (Input.WasPressed(GamepadButton.A), Input.IsHeld(GamepadButton.A), Input.WasReleased(GamepadButton.A)),
    ];

    private static InputEvent[] Presses => [KeyDown(Key.Space), PointerDown(Vector2.Zero), GamepadDown(GamepadButton.A)];
    private static InputEvent[] Releases => [KeyUp(Key.Space), PointerUp(Vector2.Zero), GamepadUp(GamepadButton.A)];

    [Fact]
    public void A_press_and_a_release_each_show_for_one_frame()
    {
        ExpectButtons((true, true, false), Presses);
        // A repeat from the keyboard keeps the key held but must not count as a new press. The
        // other two buttons stay held with no event at all.
        ExpectButtons((false, true, false), KeyRepeat(Key.Space));
        ExpectButtons((false, false, true), Releases);
        ExpectButtons(Idle);
    }

    [Fact]
    public void A_tap_inside_one_frame_is_not_lost()
    {
        // Held is true as well, although the button is already up when the frame is read, so code
        // that looks at one of the three still notices the tap.
        ExpectButtons((true, true, true), [.. Presses, .. Releases]);
        ExpectButtons(Idle);
    }

    [Fact]
    public void Losing_focus_lets_go_of_everything_without_a_release()
    {
        Frame([.. Presses, PointerDown(Vector2.One, pointerId: 0), GamepadMove(GamepadAxis.RightTrigger, 1f)]);

        ExpectButtons(Idle, FocusLost());
        Assert.Equal((0, 0f), (Input.Touches.Length, Input.Axis(InputAxis.Vertical)));

        // The real releases arrive after the focus has gone and must not be reported late. A move
        // of a finger that is no longer down must not start a touch either.
        ExpectButtons(Idle, [.. Releases, PointerMove(Vector2.Zero, pointerId: 0)]);
        Assert.Equal(0, Input.Touches.Length);
    }

    [Fact]
    public void Fingers_are_followed_apart_from_each_other_and_from_the_mouse()
    {
        Vector2 left = new(10, 10), right = new(500, 10), step = new(3, 4);

        ExpectButtons(Idle, PointerDown(left, pointerId: 0), PointerDown(right, pointerId: 1));
        Assert.Equal([new(0, left, default, true, false), new Touch(1, right, default, true, false)], Input.Touches.ToArray());

        // Finger 0 moves, lifts and lands again within one frame, which gives two entries with the
        // same id. The ended one carries the whole way of (6, 8), and the new one starts with no
        // travel.
        Frame(PointerMove(left + step, 0), PointerUp(left + 2 * step, pointerId: 0), PointerDown(left, pointerId: 0));
        Assert.Equal(
            [
                new Touch(0, left + 2 * step, 2 * step, Began: false, Ended: true),
                new Touch(1, right, Vector2.Zero, Began: false, Ended: false),
                new Touch(0, left, Vector2.Zero, Began: true, Ended: false),
            ],
            Input.Touches.ToArray());

        Frame();
        Assert.Equal([new(1, right, default, false, false), new Touch(0, left, default, false, false)], Input.Touches.ToArray());
        Assert.Equal(Vector2.Zero, Input.MousePosition);
    }

    [Fact]
    public void Mouse_travel_and_wheel_turns_add_up_within_a_frame_only()
    {
        Frame(PointerMove(new(100, 100)));
        // Travel is summed from the last position of the frame before: (10, 0) and then (20, -10)
        // make (30, -10).
        Frame(PointerMove(new(110, 100)), Wheel(Vector2.UnitY), PointerMove(new(130, 90)), Wheel(Vector2.UnitY));
        Assert.Equal((new Vector2(30, -10), new Vector2(0, 2)), (Input.MouseDelta, Input.Wheel));

        Frame();
        Assert.Equal((new Vector2(130, 90), Vector2.Zero, Vector2.Zero), (Input.MousePosition, Input.MouseDelta, Input.Wheel));
    }

    /// <summary>
    /// In order: keys alone, opposite keys cancelling out, input too small to count, part travel,
    /// and key plus stick held at 1 instead of adding up to 2. The fourth row fits a dead zone of
    /// 0.12 with the rest stretched to full range: (0.56 - 0.12) / 0.88 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(-1f, 1f, 0f, 0f, Key.A, Key.Up)]
    [InlineData(0f, 0f, 0f, 0f, Key.Left, Key.D, Key.W, Key.Down)]
    [InlineData(0f, 0f, 0.1f, 0.1f)]
    [InlineData(-0.5f, -0.5f, -0.56f, 0.56f)]
    [InlineData(1f, -1f, 1f, 1f, Key.Right, Key.S)]
    public void Axes_join_keys_and_gamepad(float across, float along, float stick, float brake, params Key[] keys)
    {
        Frame([GamepadMove(GamepadAxis.LeftX, stick), GamepadMove(GamepadAxis.LeftTrigger, brake), .. keys.Select(KeyDown)]);
        // A second frame without events, so the axes must hold their values while nothing new
        // arrives.
        Frame();

        Assert.Equal(across, Input.Axis(InputAxis.Horizontal), 1e-4f);
        Assert.Equal(along, Input.Axis(InputAxis.Vertical), 1e-4f);
    }

    private void Frame(params InputEvent[] events)
    {
        Host.Inject(events);
        Host.RunFrames();
    }

    private void ExpectButtons((bool Pressed, bool Held, bool Released) expected, params InputEvent[] events)
    {
        Frame(events);
        Assert.Equal([expected, expected, expected], Buttons);
    }
}
