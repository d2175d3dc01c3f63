/*
 * Checks which presses count as clicks, for the mouse, for several fingers and for the keyboard
 * and gamepad. Every button made here adds to one shared counter, so a test proves that nothing
 * was clicked by finding the count unchanged. Where canvases or boxes overlap, the topmost one
 * takes the pointer.
 */
namespace Plinthwick.Tests;

public sealed class PointerTests : ScreenTest
{
    private int _clicks;

    [Fact]
    public void A_click_needs_the_primary_button_down_and_up_on_a_usable_uncovered_button()
    {
        Button button = NewButton(Screen);
        button.Clicked.Add(() => throw new InvalidOperationException("broken"));
        Box(button.SceneObject, 40, 40, 20, 20);
        // The press lands on the child image and the release on the button's own, yet both belong
        // to the button, so it is one click. The listener that throws runs after the counter and
        // is only logged.
        Frame(Down(50, 50), Up(10, 10));
        Assert.Equal(1, _clicks);
        Assert.Single(TakeLog(LogLevel.Exception));

        // Leaving before the release, or arriving with the button already down, is no click.
        Frame(Down(50, 50), Up(150, 50), Down(150, 50), Up(50, 50));
        Frame(InputEvent.PointerDown(new(50), PointerButton.Secondary), InputEvent.PointerUp(new(50), PointerButton.Secondary));
        button.Interactable = false;
        Click(50, 50);
        button.Interactable = true;
        SceneObject cover = Box(NewCanvas(order: 1));
        Box(NewCanvas(order: -1));
        Click(50, 50);
        Assert.Equal(1, _clicks);
        Assert.Same(cover, Ui.HitAt(new(50))!.SceneObject);
    }

    [Theory]
    [InlineData("window")]
    [InlineData("deactivated")]
    [InlineData("hidden")]
    public void Fingers_hold_buttons_side_by_side_and_an_interrupted_press_ends_without_a_click(string interruption)
    {
        KitGroup group = Box(Screen).Add<KitGroup>();
        (Button gas, Button brake) = (NewButton(group.SceneObject), NewButton(Screen, x: 200));
        Frame(Down(50, 50, id: 0), Down(250, 50, id: 1));
        Assert.True(gas.IsPressed && brake.IsPressed && Ui.HasPointer(1));
        // This release clicks the brake, which is the single click counted at the end.
        Frame(Up(250, 50, id: 1));
        Assert.True(gas.IsPressed && !brake.IsPressed && !brake.IsHovered);

        if (interruption == "window") Host.Inject(InputEvent.FocusLost());
        else if (interruption == "hidden") group.Hide();
        else gas.SceneObject.IsActive = false;
        Frame();
        // Everything is usable again before the finger lifts, so only the broken-off press can
        // keep that release from clicking.
        group.IsOpen = gas.SceneObject.IsActive = true;
        Assert.False(gas.IsPressed);
        Frame(Up(50, 50, id: 0));
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void Enter_presses_only_an_uncovered_main_button_and_never_the_one_last_clicked()
    {
        Button button = NewButton(Screen);
        Click(50, 50);
        Frame(InputEvent.KeyDown(Key.Enter), InputEvent.KeyDown(Key.Space));
        Assert.Equal(1, _clicks);

        button.IsMain = true;
        // Three events add two clicks, from 1 to 3, because a held key's repeat is not a new
        // press.
        Frame(InputEvent.KeyDown(Key.Enter), InputEvent.KeyRepeat(Key.Enter), InputEvent.GamepadDown(GamepadButton.A));
        Assert.Equal(3, _clicks);

        // A later sibling lies on top, so this box covers the button.
        Box(Screen);
        Frame(InputEvent.KeyDown(Key.Enter));
        Assert.Equal(3, _clicks);
    }

    private Button NewButton(SceneObject parent, float x = 0)
    {
        Button button = Box(parent, x).Add<Button>();
        button.Clicked.Add(() => _clicks++);
        return button;
    }
}
