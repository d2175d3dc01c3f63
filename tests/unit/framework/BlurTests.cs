/*
 * Covers the path of a blur request: UIBlur asks, the static UIBlurManager keeps the resulting
 * texture, and the camera marked by UIBlurCameraMono draws it. The constructor builds that camera,
 * Backdrop builds a window background, and the tests step Host frame by frame because drawing,
 * delivery and the return of the world fall on different frames. The post-action is counted
 * throughout, as a request must be answered even when it is stopped, overtaken or cannot be drawn.
 */
namespace Plinthwick.Tests;

/// <summary>Blurred stills for the backdrops of full-screen windows, and the world left undrawn while one shows.</summary>
public sealed class BlurTests : ScreenTest
{
    private readonly Camera _camera;
    private readonly BlurEffect _effect;

    /// <summary>
    /// The effect starts disabled, so a test that finds it enabled knows that the request switched
    /// it on.
    /// </summary>
    public BlurTests()
    {
        SceneObject eye = SceneObject.Create("Main camera");
        (_camera, _effect) = (eye.Add<Camera>(), eye.Add(new BlurEffect { Enabled = false }));
        eye.Add<UIBlurCameraMono>();
    }

    [Fact]
    public void A_still_is_drawn_blurred_over_two_frames_at_half_the_screen_and_then_the_world_stops()
    {
        UIBlur backdrop = Backdrop();
        int done = 0;
        backdrop.RenderBlur(() => done++);
        // The request itself redirects the camera and enables the effect, but the world is still
        // in the culling mask, as it has to appear in the still.
        Assert.Equal((0, true, Layers.Everything), (done, _effect.Enabled, _camera.CullingMask));
        RenderTexture still = Assert.IsType<RenderTexture>(_camera.Target);
        Assert.Equal((960, 540), (still.Width, still.Height));

        Host.RunFrames();
        // The first frame draws the still and releases the camera. The post-action and the images
        // wait for the second frame.
        Assert.Equal((0, null, false, Layers.Nothing), (done, _camera.Target, _effect.Enabled, _camera.CullingMask));
        Host.RunFrames();
        Assert.Equal(1, done);
        Assert.Equal((still, true, 1f, 1f), (backdrop.rawImage!.Texture, backdrop.rawImage.Enabled, backdrop.rawImage.Color.A, backdrop.image!.Color.A));

        // While it shows, every end of frame keeps the world undrawn; the first frame without it draws the world again.
        Host.RunFrames(3);
        Assert.Equal(Layers.Nothing, _camera.CullingMask);
        // Stopping does not restore the culling mask at once; that happens in the frame run next.
        backdrop.StopBlur();
        Host.RunFrames();
        Assert.Equal((Layers.Everything, false, 0f), (_camera.CullingMask, backdrop.IsVisible(), backdrop.image.Color.A));
    }

    /// <summary>
    /// The two delays lie on either side of the one-second limit: after 0.5 s the old still serves
    /// again, after 1.5 s a new one is drawn.
    /// </summary>
    [Theory]
    [InlineData(0.5, true)]
    [InlineData(1.5, false)]
    public void A_still_is_reused_within_a_second_of_the_last_backdrop_seen(double secondsLater, bool reused)
    {
        UIBlur first = Backdrop();
        first.RenderBlur(null);
        Host.RunFrames(3);
        RenderTexture still = UIBlurManager.texture!;
        first.StopBlur();
        Host.RunSeconds(secondsLater);

        UIBlur second = Backdrop();
        bool arrived = false;
        second.RenderBlur(() => arrived = true);
        // A reused still is delivered inside RenderBlur, before any frame runs, whereas a new one
        // needs the two frames that follow.
        Assert.Equal(reused, arrived);
        Host.RunFrames(2);
        Assert.True(arrived);
        Assert.Equal(reused, ReferenceEquals(still, second.rawImage!.Texture));
    }

    [Fact]
    public void A_request_that_a_newer_one_takes_over_still_gets_its_post_action_and_the_newer_still()
    {
        (UIBlur first, UIBlur second) = (Backdrop(), Backdrop());
        List<string> done = [];
        // Waiting past the one-second limit keeps the first request from being answered at once
        // with an earlier still.
        Host.RunSeconds(1.5);
        first.RenderBlur(() => done.Add("first"));
        // One frame leaves the first request halfway, so the second arrives while it is still
        // waiting for its post-action.
        Host.RunFrames();
        second.RenderBlur(() => done.Add("second"));
        Host.RunFrames(2);

        Assert.Equal(["first", "second"], done);
        Assert.Same(UIBlurManager.texture, first.rawImage!.Texture);
        Assert.Same(UIBlurManager.texture, second.rawImage!.Texture);
    }

    [Fact]
    public void A_still_that_arrives_after_its_backdrop_was_stopped_stays_hidden_and_the_world_is_drawn()
    {
        UIBlur backdrop = Backdrop();
        int done = 0;
        backdrop.RenderBlur(() => done++);
        Host.RunFrames();
        // Stopped between the drawing and the delivery: the post-action must still run once, but
        // the images stay hidden and the culling mask returns to Everything.
        backdrop.StopBlur();
        Host.RunFrames(3);
        Assert.Equal((1, false, Layers.Everything), (done, backdrop.IsVisible(), _camera.CullingMask));
    }

    [Fact]
    public void A_still_destroyed_while_it_is_drawn_answers_its_request_and_gives_the_world_back_to_the_screen()
    {
        UIBlur backdrop = Backdrop();
        int done = 0;
        backdrop.RenderBlur(() => done++);
        // Destroy comes before any frame has drawn the still, so the camera has to be detached
        // from a texture that is going away.
        UIBlurManager.Destroy();
        Host.RunFrames(3);
        Assert.Equal((1, null, null, false), (done, UIBlurManager.texture, _camera.Target, _effect.Enabled));
        Assert.Equal((Layers.Everything, false), (_camera.CullingMask, backdrop.IsVisible()));
    }

    [Fact]
    public void Without_a_blur_camera_or_without_images_the_post_action_runs_at_once_and_nothing_shows()
    {
        UIBlurCameraMono.main!.SceneObject.Destroy();
        Host.RunFrames();
        UIBlur backdrop = Backdrop();
        int done = 0;
        backdrop.RenderBlur(() => done++);
        backdrop.RenderBlur(() => done++);
        // No frame has run since the requests, so both post-actions were called directly. Each
        // request also logs its own warning, hence the count of two below.
        Assert.Equal(2, done);
        Assert.Equal(2, TakeLog(LogLevel.Warning).Count(line => line == "UIBlurCamera is missing, add UIBlurCameraMono to MainCamera"));
        Assert.False(backdrop.IsVisible());

        // This object has neither an Image nor a RawImage beneath it, so its components never
        // become ready and the request is answered without a picture.
        UIBlur bare = Screen.AddChild("Bare", RectTransform.Stretched()).Add<UIBlur>();
        bare.RenderBlur(() => done++);
        Assert.Equal((3, false), (done, bare.IsComponentsReady()));
    }

    /// <summary>
    /// Both images start fully transparent and the raw image disabled, so the alpha of 1 and the
    /// enabled state seen later must come from the blur. The children are in place before UIBlur is
    /// added.
    /// </summary>
    private UIBlur Backdrop()
    {
        SceneObject backdrop = Screen.AddChild("Backdrop", RectTransform.Stretched());
        backdrop.AddChild("Shade", RectTransform.Stretched()).Add(new Image { Color = Color.Black.WithAlpha(0f) });
        backdrop.AddChild("Still", RectTransform.Stretched()).Add(new RawImage { Color = Color.White.WithAlpha(0f), Enabled = false });
        return backdrop.Add<UIBlur>();
    }
}
