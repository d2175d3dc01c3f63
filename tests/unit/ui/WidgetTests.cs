/*
 * Checks the toggle group, the slider and the colour picker by listing what they announce. A
 * change is heard once, whether code or the pointer made it, and setting a value that is already
 * held is silent. Listeners are added after the starting values, so those are not heard.
 */
namespace Plinthwick.Tests;

public sealed class WidgetTests : ScreenTest
{
    [Fact]
    public void A_group_keeps_exactly_one_toggle_on()
    {
        ToggleGroup group = Screen.Add<ToggleGroup>();
        List<string> heard = [];
        Box(Screen).Add(new Toggle { Group = group, IsOn = true }).ValueChanged.Add(on => heard.Add($"first {on}"));
        Box(Screen, x: 200).Add(new Toggle { Group = group }).ValueChanged.Add(on => heard.Add($"second {on}"));
        Click(250, 50);
        // Clicking the toggle that is on neither turns it off nor announces anything.
        Click(250, 50);
        Assert.Equal(["first False", "second True"], heard);
    }

    [Fact]
    public void A_slider_announces_changes_from_code_and_from_the_pointer_within_its_range()
    {
        Slider slider = Box(Screen).Add(new Slider { MaxValue = 10, WholeNumbers = true });
        List<float> heard = [];
        slider.ValueChanged.Add(heard.Add);
        slider.Value = 3.2f;
        slider.Value = 3f;
        Assert.Equal([3f], heard);
        // The slider is 100 wide for 0 to 10, so 52 gives 5.2, rounded to 5, and 59 gives 6. The
        // drag goes on outside the box, where the value stops at 10.
        Frame(Down(52, 50), Move(59, 50), Move(900, 400), Up(900, 400));
        slider.MaxValue = 2;
        Assert.Equal([3f, 5f, 6f, 10f, 2f], heard);
    }

    [Fact]
    public void A_baked_picker_works_and_keeps_its_hue_through_black()
    {
        var template = new SceneObject("Picker", RectTransform.Stretched());
        ColorSquare square = Box(template).AddChild("Square", RectTransform.Stretched()).Add<ColorSquare>();
        template.Add(new ColorPicker { Square = square, HueSlider = Box(template, x: 200).Add<Slider>(), Color = new(0, 0, 1, 0.5f) });
        var bundle = Bundle.Open("ui", new BundleBuilder(Types).Add("Picker", template).Build, Types, null);
        // The copy comes from a baked bundle, so its links to the square and slider must have
        // survived both steps.
        ColorPicker picker = bundle.Load<SceneObject>("Picker")!.Copy(Screen.Transform).Get<ColorPicker>()!;
        List<Color32> heard = [];
        picker.ColorChanged.Add(color => heard.Add(color));

        picker.Color = Color.Black.WithAlpha(0.2f);
        Assert.Single(heard);
        // The corner at the start is black again and silent. The far corner is full colour, blue
        // only because the hue outlived black.
        Frame(Down(0, 0), Move(150, 150), Up(150, 150));
        Click(250, 50);
        Assert.Equal([new(0, 0, 0, 51), new(0, 0, 255, 51), new(0, 255, 255, 51)], heard);
        Assert.Equal(0, AllocatedInSteadyFrames());
    }
}
