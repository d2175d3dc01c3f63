/*
 * Checks the tweens that UniversalAnimator drives and the helpers that apply their values to
 * images, rectangles, labels and fill bars. The constructor makes a frame as long as a physics
 * step, so frames can be read as steps, except where a test sets another frame time to pull the
 * two apart. A tween hands over its start value and its first step within the starting call, which
 * is why expected counts begin at two. Tests of a pause set Time.Scale to zero.
 */
using Plinthwick.Content;

namespace Plinthwick.Tests;

public sealed class TweenTests : ScreenTest
{
    // At 50 frames a second each frame covers exactly one physics step of 0.02 s.
    public TweenTests() => Host.FrameTime = Time.Step;

    [Fact]
    public void A_tween_delivers_two_values_in_the_call_then_one_a_step_and_ends_exactly_on_its_end()
    {
        List<string> heard = [];
        UniversalAnimator.Animate(value => heard.Add($"{value:0.###}"), 0f, 1f, 4 * Time.Step, () => heard.Add("done"));
        Assert.Equal(["0", "0.25"], heard);
        Host.RunFrames(5);
        // The end value comes twice: 1 as the fourth step, then once more just before the
        // completion call.
        Assert.Equal(["0", "0.25", "0.5", "0.75", "1", "1", "done"], heard);

        heard.Clear();
        // With no duration everything happens inside the call: start, end, completion.
        UniversalAnimator.Animate(value => heard.Add($"{value}"), 2f, 7f, 0f, () => heard.Add("done"));
        Assert.Equal(["2", "7", "done"], heard);
    }

    [Theory]
    [InlineData(0, 10, 0.15384616f)]
    [InlineData(5, 1, 1f)]
    [InlineData(-3, 3, 0.5f)]
    public void Whole_number_tweens_truncate_toward_zero_and_never_leave_their_range(int start, int end, float duration)
    {
        List<int> heard = [];
        UniversalAnimator.Animate(heard.Add, start, end, duration);
        // Sixty frames are 1.2 s, longer than the longest case of 1 s. From -3 to 3 the first step
        // gives -3 + 6 * 0.04 = -2.76, shown as -2; rounding down would show -3.
        Host.RunFrames(60);
        Assert.All(heard, value => Assert.InRange(value, Math.Min(start, end), Math.Max(start, end)));
        Assert.Equal(end, heard[^1]);
        if (start == 0) Assert.Equal(3, heard[3]); // Three steps make 0.06 s, 3.9 of the way to 10, which shows as 3.
    }

    [Fact]
    public void A_scaled_tween_freezes_at_time_scale_zero_while_an_unscaled_one_goes_on_frame_by_frame()
    {
        Time.Scale = 0f;
        Host.RunFrames();
        int scaled = 0, unscaled = 0;
        UniversalAnimator.Animate(_ => scaled++, 0f, 1f, 10 * Time.Step);
        UniversalAnimator.Animate(_ => unscaled++, 0f, 1f, 10 * Time.Step, ignoreTimeScale: true);
        Host.FrameTime = 1.0 / 240;
        Host.RunFrames(9);
        // The scaled tween has just the two values of its starting call. The unscaled one adds one
        // for each of the nine frames, which together last 0.0375 s of its 0.2 s.
        Assert.Equal((2, 11), (scaled, unscaled));
    }

    [Fact]
    public void An_unscaled_tween_keeps_step_with_physics_and_is_not_frozen_by_a_pause_that_begins_midway()
    {
        List<float> scaled = [], unscaled = [];
        bool done = false;
        UniversalAnimator.Animate(scaled.Add, 0f, 1f, 8 * Time.Step);
        UniversalAnimator.Animate(unscaled.Add, 0f, 1f, 8 * Time.Step, () => done = true, ignoreTimeScale: true);
        // A frame now spans two steps, so two frames bring four values on top of the first two,
        // and both tweens stand at 5/8.
        Host.FrameTime = 2 * Time.Step;
        Host.RunFrames(2);
        Assert.Equal(scaled, unscaled);

        Time.Scale = 0f;
        // Paused, the unscaled tween goes on by one eighth at a time, though a frame is still two
        // steps long: 0.75, 0.875, 1 and the repeated end fit within eight frames.
        Host.RunFrames(8);
        Assert.True(done);
        Assert.Equal([0f, 0.125f, 0.25f, 0.375f, 0.5f, 0.625f, 0.75f, 0.875f, 1f, 1f], unscaled.Select(value => MathF.Round(value, 4)));
    }

    [Fact]
    public void Stopping_or_a_scene_change_ends_a_tween_without_completing_it_and_a_dead_target_is_left_alone()
    {
        bool stoppedDone = false, sceneDone = false, deadDone = false;
        // The test runs 67 frames after the stop, or 1.34 s, so a tween of 1 s that went on would
        // have set its flag. The null in the list of routines is accepted.
        Routine stopped = UniversalAnimator.Animate(_ => { }, Vector2.Zero, Vector2.One, 1f, () => stoppedDone = true);
        UniversalAnimator.StopCoroutine([stopped, null]);
        Image image = Box(Screen).Get<Image>()!;
        ImageAnimator.ChangeColor(image, Color.White, Color.Black, 4 * Time.Step, () => deadDone = true);
        // The starting call and this frame bring the colour half way to black; the one step after
        // Destroy makes it 1 - 0.75 = 0.25.
        Host.RunFrames();
        image.SceneObject.Destroy();
        Host.RunFrames(6);

        // Destruction takes effect after the next frame's updates, which take one more step.
        Assert.Equal(Color.Grey(0.25f), image.Color);

        UniversalAnimator.Animate(_ => { }, Vector3.Zero, Vector3.One, 1f, () => sceneDone = true);
        SceneObject host = UniversalAnimatorMono.main!.SceneObject;
        Assert.Equal("UniversalAnimatorMono (Singleton)", host.Name);
        // The tween ends with its host and makes no completion call, though the sixty frames
        // outlast its second. The Animate below must then get a new host by itself.
        host.Destroy();
        Host.RunFrames(60);
        // A tween whose target is gone still runs to its end and reports completion, unlike the
        // two that were ended from outside.
        Assert.Equal((false, false, true), (stoppedDone, sceneDone, deadDone));
        Assert.NotNull(UniversalAnimator.Animate(_ => { }, 0, 1, 1f));
        Assert.NotSame(host, UniversalAnimatorMono.main!.SceneObject);
    }

    [Fact]
    public void The_animators_apply_each_value_to_their_target()
    {
        SceneObject box = Box(Screen);
        RectTransform rect = RectOf(box);
        Label label = box.AddChild("Label", new RectTransform()).Add(new Label { Font = Typeface.Inter });
        RectTransformAnimator.ChangeScale(rect, 1f, 2f, 2 * Time.Step);
        RectTransformAnimator.ChangePosition(rect, Vector2.Zero, new Vector2(40, -20), 2 * Time.Step);
        TextAnimator.ChangeInt(label, 0, 1500, 2 * Time.Step, "{0} coins");
        // The starting call has already applied the first of two steps, so the scale is half way
        // from 1 to 2.
        Assert.Equal(new Vector3(1.5f), rect.LocalScale);
        Host.RunFrames(3);
        Assert.Equal((new Vector3(2f), new Vector2(40, -20), "1500 coins"), (rect.LocalScale, rect.AnchoredPosition, label.Text));

        // The 125 seconds are formatted as a time span, giving 2:05; with no duration the text is
        // there on return.
        TextAnimator.ChangeTime(label, 0, 125, 0f, @"{0:m\:ss}");
        TextAnimator.ChangeAlpha(label, 1f, 0.25f, 0f);
        Assert.Equal(("2:05", 0.25f), (label.Text, label.Color.A));
    }

    [Fact]
    public void A_second_flash_cuts_the_first_short_and_starts_again_from_full_also_while_paused()
    {
        SceneObject overlay = Box(Screen);
        ImageEffectsSplash splash = overlay.Add<ImageEffectsSplash>();
        Image image = overlay.Get<Image>()!;
        int completed = 0;
        Time.Scale = 0f;
        splash.Run(() => completed++);
        Host.RunFrames(6);
        Assert.True(image.Color.A < 0.9f);
        splash.Run(Color.White, 0.3f, () => completed++);
        Assert.True(image.Color.A > 0.9f);
        // Thirty frames last 0.6 s, twice the second flash. A count of one shows that the callback
        // of the first flash was dropped when it was cut short.
        Host.RunFrames(30);
        Assert.Equal((1, 0f, false), (completed, image.Color.A, image.RaycastTarget));

        SceneObject bare = Screen.AddChild("Bare", new RectTransform());
        // Without an Image beside it the flash does not throw but logs one warning.
        bare.Add<ImageEffectsSplash>().Run(null);
        Assert.Equal(["Image is null."], TakeLog(LogLevel.Warning));
    }

    [Fact]
    public void A_fill_bar_sets_its_width_and_tells_only_on_a_change()
    {
        RectTransform fill = RectOf(Box(Screen, height: 30));
        var bar = Screen.AddChild("Bar", new RectTransform()).Add(new MaskValue { m_TargetTransform = fill });
        int told = 0;
        bar.m_OnChange.Add(() => told++);
        // On a fresh bar 1.5 must not count as a change, while 0.5 below gives a width of 50 and
        // keeps the height of 30.
        bar.SetValue(1.5f, 0f);
        Assert.Equal(0, told);
        bar.SetValue(0.5f, 0f);
        Assert.Equal((new Vector2(50, 30), 1), (fill.SizeDelta, told));
        // The listener hears of an animated change once, not at each step, so the count goes from
        // 1 to 2.
        bar.SetValue(0.25f, 2 * Time.Step);
        Host.RunFrames(3);
        Assert.Equal((new Vector2(25, 30), 2, 0.25f), (fill.SizeDelta, told, bar.Value));
    }
}
