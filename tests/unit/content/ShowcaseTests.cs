/*
 * Loads the showcase scene from its bundle through the real content and drives it as a player
 * would, with pointer events on screen positions. The constructor waits until the controls can be
 * hit on screen and keeps them in _controls, which each test then uses. One test holds steady
 * frames to a small drawing cost, another resizes the display and checks layout and reach, and the
 * last clicks widgets and reads the effect outside the UI.
 */
using Plinthwick.Content;

namespace Plinthwick.Tests;

public sealed class ShowcaseTests : EngineTest
{
    private readonly ShowcaseControls _controls;

    public ShowcaseTests()
        : base(RealContent with { SkipsEntryScene = true })
    {
        SceneObject.Create("Loader").Add(new SceneFromBundle { BundleName = ShowcaseScenes.BundleName, SceneName = ShowcaseScenes.SceneName });
        // Climbs from whatever the point hits to the controls above it, so it stays null until the
        // scene has loaded and can be hit there.
        ShowcaseControls? Found() => Ui.HitAt(new Vector2(1500, 540))?.SceneObject.GetInParents<ShowcaseControls>();

        Assert.True(Host.RunUntil(() => Found() is not null));
        _controls = Found()!;
        Host.RunFrames(2);
    }

    [Fact]
    public void DrawsInFewBatchesAndAllocatesNothingWhenSteady()
    {
        Assert.Equal(0, AllocatedInSteadyFrames());
        Assert.InRange(Host.Engine.UiDrawList.Batches.Length, 1, 10);
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(3840, 2160)]
    public void EveryTextFitsAndEveryControlIsWithinReach(int width, int height)
    {
        Host.Display = new Display(width, height);
        Host.RunFrames(2);

        Assert.Empty(_controls.SceneObject.GetAllInChildren<Label>().Where(label => label.Overflows).Select(label => label.Text));
        // A control that is covered, or whose centre lies off the screen, gives another hit or
        // none and fails here.
        Assert.All(_controls.SceneObject.GetAllInChildren<Selectable>(), control =>
            Assert.Same(control, Ui.HitAt(control.RectTransform.ScreenRect.Center)?.Get<Selectable>()));
    }

    [Fact]
    public void ClicksReachTheWorld()
    {
        Click(_controls.Qualities[0]);
        Click(_controls.Blur);
        Click(_controls.Picker.Square);
        Click(_controls.CloseUpButton);

        Assert.Equal("Low", Quality.Current.Name);
        Assert.True(Camera.Main!.Get<BlurEffect>()!.Enabled);
        Assert.Equal(0.5f, _controls.Hero.DrawnMaterialAt(0).GetColor(Properties.Color).Hsv.Value, 0.01f);
        Assert.False(_controls.CloseUp.IsOpen);
    }

    private void Click(UiComponent widget)
    {
        // Press and release share one point, and the frames run before returning so that one click
        // is handled before the next widget's position is read.
        Vector2 middle = widget.RectTransform.ScreenRect.Center;
        Host.Inject(InputEvent.PointerDown(middle), InputEvent.PointerUp(middle));
        Host.RunFrames();
    }
}
