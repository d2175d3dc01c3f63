/*
 * Exercises the static Loading calls against a small loading screen built by LoadingWindow, or
 * against none at all. The tests mainly watch when a completion runs: after the fade, at the end
 * of the frame, or inside the call when no screen exists. Host.RunFrames and RunSeconds move time
 * on, so the checks before and after them fix that moment. The window's transition takes 0.25
 * seconds, which the waits of 0.1 and 0.3 seconds lie around.
 */
namespace Plinthwick.Tests;

/// <summary>The loading screen: its bar and percentage, its show and hide completions, and scene loads behind it.</summary>
public sealed class LoadingScreenTests : ScreenTest
{
    public LoadingScreenTests()
        : base(RealContent with { SkipsEntryScene = true })
    {
    }

    /// <summary>
    /// The value is held between 0 and 1, then placed in the range: 0.5 in 0.7 to 1 gives 0.85, and
    /// 0.85 of 1920 is 1632. So 1.5 fills the range and -0.2 stays at its start, 1344. A range of 0
    /// to 0 counts as the whole bar, so 0.25 gives 480.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, 0.7f, 672f, "LOADING 35%")]
    [InlineData(0.5f, 0.7f, 1f, 1632f, "LOADING 85%")]
    [InlineData(1.5f, 0.7f, 1f, 1920f, "LOADING 100%")]
    [InlineData(-0.2f, 0.7f, 1f, 1344f, "LOADING 70%")]
    [InlineData(0.25f, 0f, 0f, 480f, "LOADING 25%")]
    public void Progress_falls_into_its_range_on_a_bar_that_is_full_at_1920(float value, float start, float end, float width, string text)
    {
        UILoading screen = LoadingWindow();
        // The odd width must be overwritten, while the height of 12 has to survive.
        screen.rectLoadingLine!.SizeDelta = new Vector2(7f, 12f);
        Loading.OnProgressChange(value, new Vector2(start, end));
        Assert.Equal(width, screen.rectLoadingLine.SizeDelta.X, 0.01f);
        Assert.Equal(12f, screen.rectLoadingLine.SizeDelta.Y);
        Assert.Equal(text, screen.text!.Text);
    }

    [Fact]
    public void A_show_completes_after_the_fade_and_a_show_of_an_open_screen_at_the_end_of_the_frame_both_resetting_the_bar()
    {
        UILoading screen = LoadingWindow();
        List<string> done = [];
        Loading.Show(() => done.Add("shown"), instant: false);
        // At 0.1 seconds the fade is still running; the next wait brings the total to 0.4, past
        // its end.
        Host.RunSeconds(0.1);
        Assert.Empty(done);
        Host.RunSeconds(0.3);
        Assert.Equal(["shown"], done);

        Loading.OnProgressChange(0.6f);
        Loading.Show(() => done.Add("shown again"), instant: false);
        // Checked before any frame runs: the bar and text are reset inside the call, but the
        // second completion is still waiting.
        Assert.Equal((1, "LOADING 0%", 0f), (done.Count, screen.text!.Text, screen.rectLoadingLine!.SizeDelta.X));
        Host.RunFrames();
        Assert.Equal(["shown", "shown again"], done);
    }

    [Fact]
    public void A_hide_completes_after_the_transition_or_at_the_end_of_the_frame_when_there_is_nothing_to_hide()
    {
        UILoading screen = LoadingWindow();
        List<string> done = [];
        Loading.Hide(() => done.Add("already hidden"), instant: false);
        // Even with nothing to hide, the completion must not run inside the call, so a caller can
        // finish its own work first.
        Assert.Empty(done);
        Host.RunFrames();
        Assert.Equal(["already hidden"], done);

        Loading.Show(instant: true);
        Host.RunFrames();
        Loading.Hide(() => done.Add("hidden"), instant: false);
        Host.RunSeconds(0.1);
        Assert.Single(done);
        Host.RunSeconds(0.3);
        Assert.Equal(["already hidden", "hidden"], done);
        Assert.False(screen.window!.IsOpen);

        // A show cut short by a hide never finishes its fade; the road waiting on it goes on when the hide's does.
        Loading.Show(() => done.Add("shown"), instant: false);
        Host.RunSeconds(0.1);
        Loading.Hide(() => done.Add("hidden again"), instant: false);
        Host.RunSeconds(0.4);
        // The cut-off show still completes, before the hide that replaced it. Code waiting on
        // either one is not left hanging.
        Assert.Equal(["already hidden", "hidden", "shown", "hidden again"], done);
    }

    [Fact]
    public void A_scene_loads_behind_the_screen_into_the_rest_of_the_bar_and_a_newer_load_replaces_a_running_one()
    {
        UILoading screen = LoadingWindow();
        // The root must outlive the scene change, or the screen would go with the old scene and
        // the check on UILoading.main below would fail.
        screen.SceneObject.Transform.Root.SceneObject.IsPersistent = true;
        Bundle.LoadFromMemoryAsync("scenes", new BundleBuilder(Types)
            .Add("One.scene", new Scene { Name = "One" }).Add("Two.scene", new Scene { Name = "Two" }).Build());
        Host.RunFrames();
        List<string> loaded = [];
        List<float> bar = [];
        screen.rectLoadingLine!.SizeDelta = Vector2.Zero;
        // Both loads are asked for before a frame runs, so the second takes the place of the
        // first, whose completion must never be called.
        Loading.LoadScene("One", () => loaded.Add(Scenes.ActiveName), new Vector2(0.7f, 1f));
        Loading.LoadScene("Two", () => loaded.Add(Scenes.ActiveName), new Vector2(0.7f, 1f));
        // Samples the bar after each frame up to the completion; the limit of 300 frames keeps a
        // load that never ends from hanging the test.
        for (int frame = 0; frame < 300 && loaded.Count == 0; frame++)
        {
            Host.RunFrames();
            bar.Add(screen.rectLoadingLine.SizeDelta.X);
        }

        // Gives the replaced load time to show itself, were it still running, as a second entry in
        // the list.
        Host.RunSeconds(1);

        Assert.Equal(["Two"], loaded);
        Assert.Same(screen, UILoading.main);
        // The read has reached 0.9 of the load, which is 0.97 of the bar.
        Assert.NotEmpty(bar);
        // That is 0.7 + 0.9 × 0.3, or 1862.4 wide. The bar was set to zero before the load, so
        // every sample, the first included, must have been written by it.
        Assert.All(bar, width => Assert.Equal(0.97f * 1920f, width, 0.1f));
    }

    [Fact]
    public void Without_a_loading_screen_shows_and_hides_complete_inside_the_call()
    {
        int done = 0;
        Loading.Show(() => done++, instant: false);
        Loading.Hide(() => done++, instant: true);
        Loading.OnProgressChange(0.5f);
        Loading.SetBackgroundColor(Color.White);
        // No frame has run since the calls, so both completions came at once. The progress and
        // colour calls must also accept that there is no screen.
        Assert.Equal(2, done);
    }

    [Fact]
    public void A_backdrop_that_cannot_get_a_still_does_not_hold_the_screen_up()
    {
        UILoading screen = LoadingWindow();
        // The backdrop gets its two child images but the scene has no blur camera, so no still can
        // be taken. The show must complete anyway, with one warning.
        screen.blur = screen.window!.SceneObject.AddChild("Backdrop", RectTransform.Stretched()).Add<UIBlur>();
        screen.blur.SceneObject.AddChild("Shade", RectTransform.Stretched()).Add<Image>();
        screen.blur.SceneObject.AddChild("Still", RectTransform.Stretched()).Add<RawImage>();
        bool shown = false;
        Loading.Show(() => shown = true, instant: true);
        Host.RunFrames();
        Assert.True(shown);
        Assert.Single(TakeLog(LogLevel.Warning), "UIBlurCamera is missing, add UIBlurCameraMono to MainCamera");
    }

    /// <summary>Past the window's first frame, in which it takes its starting state again.</summary>
    private UILoading LoadingWindow()
    {
        SceneObject root = Screen.AddChild("Loading", RectTransform.Stretched());
        KitWindow window = root.Add(new KitWindow { StartingState = KitWindow.VisualState.Hidden, TransitionSeconds = 0.25f });
        RectTransform line = (RectTransform)root.AddChild("Line", new RectTransform()).Transform;
        UILoading screen = root.Add(new UILoading
        {
            window = window,
            text = root.AddChild("Text", RectTransform.Stretched()).Add<Label>(),
            background = root.AddChild("Background", RectTransform.Stretched()).Add<Image>(),
            rectLoadingLine = line,
        });
        Host.RunFrames();
        return screen;
    }
}
