/*
 * Sends finger events to on-screen controls and checks the values they report. Each test places
 * its controls in boxes on the screen, plays touches through Frame, lets time run through Host and
 * then reads the inputs. Screen y grows upwards here, which decides what counts as clockwise and
 * as a push forward.
 */
namespace Plinthwick.Tests;

/// <summary>The on-screen pedals, steering wheel and stick, worked by fingers.</summary>
public sealed class ControlWidgetTests : ScreenTest
{
    [Fact]
    public void Pedals_follow_each_finger_on_its_own_and_a_gradual_one_rises_at_its_pace()
    {
        VehicleUIButton gas = Box(Screen, 0, 0).Add<VehicleUIButton>();
        VehicleUIButton brake = Box(Screen, 200, 0).Add<VehicleUIButton>();
        VehicleUIButton gradual = Box(Screen, 400, 0).Add(new VehicleUIButton { Sensitivity = 2f, Gravity = 4f });

        // The three touches keep separate ids, so lifting fingers 1 and 3 later must leave finger
        // 2 holding the brake.
        Frame(Down(50, 50, id: 1), Down(250, 50, id: 2), Down(450, 50, id: 3));
        Host.RunSeconds(0.25);
        Assert.Equal((1f, 1f), (gas.Input, brake.Input));
        // Rising at 2 a second, the gradual pedal reaches 0.5 after 0.25 s, while the plain ones
        // are already at 1.
        Assert.Equal(0.5f, gradual.Input, 0.05f);

        Frame(Up(50, 50, id: 1), Up(450, 50, id: 3));
        Host.RunSeconds(0.05);
        Assert.Equal((0f, 1f), (gas.Input, brake.Input));
        // Falling at 4 a second for 0.05 s takes 0.2 off the 0.5 it had reached.
        Assert.Equal(0.3f, gradual.Input, 0.05f);
    }

    [Fact]
    public void The_wheel_turns_with_the_finger_round_its_middle_up_to_full_lock_and_centres_when_let_go()
    {
        SceneObject box = Box(Screen, 200, 200, 200, 200);
        RectOf(box).Pivot = new Vector2(0.5f);
        VehicleSteeringWheel wheel = box.Add<VehicleSteeringWheel>();
        Frame(Down(290, 200));
        Frame(Move(270, 130));
        Frame(Move(200, 100));
        // From right of the middle to straight below it is a quarter turn clockwise, and it reads
        // a third, so full lock lies at 270°.
        Assert.Equal(1f / 3f, wheel.Input, 0.01f);

        // On round clockwise, past the lock.
        foreach ((float x, float y) in new[] { (100f, 200f), (200f, 300f), (300f, 200f), (200f, 100f), (100f, 200f), (200f, 300f) })
        {
            // Steps of a quarter turn leave no doubt which way the finger went round. Six of them
            // bring the total to 630°, yet the reading must stop at exactly 1.
            Frame(Move(x, y));
        }

        Assert.Equal(1f, wheel.Input);

        Frame(Up(200, 300));
        Host.RunSeconds(1);
        Assert.Equal(0f, wheel.Input);
    }

    [Fact]
    public void The_stick_reads_how_far_it_is_pushed_within_its_circle_and_springs_back()
    {
        VehicleJoystick stick = Box(Screen, 400, 400, 200, 200).Add<VehicleJoystick>();
        RectTransform handle = RectOf(Box(stick.SceneObject, 100, 100, 40, 40));
        stick.Handle = handle;

        Frame(Down(550, 500));
        Assert.Equal(new Vector2(0.5f, 0f), stick.Value);
        // The finger is 300 above the stick's middle at (500, 500), but the circle's radius is
        // 100, so both the value and the handle stop at its edge.
        Frame(Move(500, 800));
        Host.RunFrames();
        Assert.Equal((0f, 1f), (stick.InputHorizontal, stick.InputVertical));
        Assert.Equal(new Vector2(0f, 100f), handle.AnchoredPosition);

        Frame(Up(500, 800));
        Assert.Equal(Vector2.Zero, stick.Value);
    }
}
