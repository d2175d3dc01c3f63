/*
 * Checks the timing of UITimerMiddle through its label and its active flag. Timeline() follows one
 * undisturbed countdown from start to hiding, and Interrupted() replaces, pauses and stops
 * countdowns on a single timer, counting how often their completions run.
 */
namespace Plinthwick.Tests;

/// <summary>The middle countdown before every session and respawn.</summary>
public sealed class CountdownTests
{
    [Fact]
    public void It_counts_3_2_1_a_second_apart_runs_the_completion_just_before_go_and_hides_a_second_later() =>
        Fresh.Run(typeof(CountdownTests), nameof(Timeline));

    [Fact]
    public void A_new_countdown_cancels_the_running_one_a_pause_holds_it_and_a_stop_hides_it_without_its_completion() =>
        Fresh.Run(typeof(CountdownTests), nameof(Interrupted));

    internal static void Timeline()
    {
        using var game = new LevelScreensGame();
        Label text = UITimerMiddle.main!.text!;
        Assert.False(UITimerMiddle.main.SceneObject.IsActive);

        string? atCompletion = null;
        // Records the label at the moment of the call. Finding "1" there shows that the completion
        // runs before the text changes.
        UITimerMiddle.StartTimer(() => atCompletion = text.Text);
        Assert.Equal(("3", true), (text.Text, UITimerMiddle.main.SceneObject.IsActive));
        Dictionary<string, double> seen = game.Watch(4.5,
            ("2", () => text.Text == "2"), ("1", () => text.Text == "1"), ("GO!", () => text.Text == "GO!"),
            ("done", () => atCompletion is not null), ("hidden", () => !UITimerMiddle.main.SceneObject.IsActive));

        foreach ((string step, double at) in (ReadOnlySpan<(string, double)>)[("2", 1), ("1", 2), ("GO!", 3), ("hidden", 4)])
        {
            // A step may come 0.02 s early or 0.05 s late, which leaves room for whole frames.
            Assert.InRange(seen[step], at - 0.02, at + 0.05);
        }

        // The completion came in the same frame as the "GO!", and before it.
        Assert.Equal((seen["GO!"], "1"), (seen["done"], atCompletion));
    }

    internal static void Interrupted()
    {
        using var game = new LevelScreensGame();
        Label text = UITimerMiddle.main!.text!;
        int first = 0, second = 0;
        UITimerMiddle.StartTimer(() => first++);
        // Half a second short of the first completion, which would run during the later waits if
        // it were not cancelled.
        game.Host.RunSeconds(2.5);
        UITimerMiddle.StartTimer(() => second++);
        Assert.Equal("3", text.Text);

        Time.Scale = 0f;
        game.Host.RunSeconds(2);
        Assert.Equal(("3", 0), (text.Text, second));
        Time.Scale = 1f;
        // Past the completion at 3 s but before the hiding at 4 s, so "GO!" still stands.
        game.Host.RunSeconds(3.5);
        Assert.Equal((0, 1, "GO!"), (first, second, text.Text));

        // A countdown started within the second after a "GO!" is not hidden by it.
        UITimerMiddle.StartTimer(null);
        // The earlier "GO!" was due to hide 0.5 s into this wait.
        game.Host.RunSeconds(1.5);
        Assert.Equal(("2", true), (text.Text, UITimerMiddle.main.SceneObject.IsActive));

        UITimerMiddle.Stop();
        game.Host.RunSeconds(3);
        Assert.False(UITimerMiddle.main.SceneObject.IsActive);
        Assert.Equal(1, second);
    }
}
