/*
 * Checks the order in which a window tells its stack and its listeners about showing, hiding and
 * being collected. The recorder standing in as the stack writes to the same list as the window
 * listeners, so one sequence shows how the two interleave. Taking the list empties it, so each
 * assertion sees only what happened since the last one.
 */
namespace Plinthwick.Tests;

public sealed class WindowTests : ScreenTest
{
    private readonly List<string> _heard = [];

    /// <summary>
    /// The stack is static and must be set before any window is made, since a window that starts
    /// shown reports to it on being added.
    /// </summary>
    public WindowTests() => KitWindow.Stack = new Recorder(_heard);

    [Fact]
    public void A_window_tells_its_stack_first_and_fades_in_real_time_to_a_completion_that_comes_once()
    {
        KitWindow first = Window("First", KitWindow.VisualState.Shown);
        KitWindow second = Window("Second", KitWindow.VisualState.Hidden);
        // Only the stack has heard so far; the starting transitions are announced in the first
        // frame.
        Assert.Equal(["entered First"], _heard);
        Assert.Equal((1f, 0f), (first.Alpha, second.Alpha));
        Frame();
        Assert.Equal(
            ["entered First", "First Shown began", "First Shown done", "Second Hidden began", "Second Hidden done"], Take());

        Time.Scale = 0f;
        first.Focus();
        second.Show();
        Assert.Equal(["showing Second", "Second Shown began"], Take());
        Assert.True(second.IsOpen && second.IsFocused && !first.IsFocused && second.Interactable);
        // Two windows share the canvas, so index 1 is the last and topmost.
        Assert.Equal(1, second.Transform.SiblingIndex);
        Host.RunSeconds(0.1);
        // The fade is about half done after 0.1 seconds although game time stands still.
        Assert.InRange(second.Alpha, 0.3f, 0.7f);
        Host.RunSeconds(0.2);
        Assert.Equal(["Second Shown done"], Take());
        Assert.Equal(1f, second.Alpha);

        // The stack hides it at once; the window still runs its own transition, and its events come at the end of it.
        first.Hide();
        first.Hide();
        // A second hide tells the stack of leaving again, but starts no other transition.
        Assert.Equal(["leaving First", "hiding First", "First Hidden began", "leaving First"], Take());
        Assert.Equal(0f, first.Alpha);
        Host.RunSeconds(0.1);
        Assert.Empty(Take());
        Host.RunSeconds(0.2);
        Assert.Equal(["First Hidden done"], Take());

        // Nothing waits for ever on a fade that was cut off by switching the window off.
        second.Hide();
        second.SceneObject.IsActive = false;
        Assert.Equal(["leaving Second", "hiding Second", "Second Hidden began", "Second Hidden done"], Take());

        // Nor on one that a state applied at once cuts short, as a stack hiding every window does.
        second.SceneObject.IsActive = true;
        second.Show();
        Take();
        second.ApplyVisualState(KitWindow.VisualState.Hidden);
        // The completion names the state that was cut short, not the one applied.
        Assert.Equal(["Second Shown done"], Take());
        // Longer than the whole fade, to prove that the completion does not come a second time.
        Host.RunSeconds(0.5);
        Assert.Empty(Take());
    }

    [Fact]
    public void Only_a_running_window_shows_or_hides_and_every_enabled_one_is_collected_when_a_scene_loads()
    {
        var scene = new Scene { Name = "Menu" };
        SceneObject canvas = scene.Add("Canvas", new RectTransform()).Add<Canvas>().SceneObject;
        canvas.AddChild("Shop", new RectTransform()).Add<KitWindow>();
        canvas.AddChild("Closed", new RectTransform()).Add<KitWindow>().Enabled = false;
        Bundle.LoadFromMemoryAsync("scenes", new BundleBuilder(Types).Add("Menu.scene", scene).Build());
        SceneObject kept = NewCanvas();
        kept.IsPersistent = true;
        Window("Loading", KitWindow.VisualState.Hidden, kept);
        KitWindow asleep = Window("Asleep", KitWindow.VisualState.Hidden);
        asleep.SceneObject.IsActive = false;
        asleep.Show();
        // Showing a window on an inactive object does not even reach the stack.
        Assert.Empty(Take());

        // Loading collects the persistent window and the new scene's enabled one. The disabled
        // window is passed over, and so is the inactive one.
        Scenes.Load("Menu");
        Frame();
        Assert.Equal(
            ["collected Loading", "collected Shop"], _heard.Where(line => line.StartsWith("collected", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The name is set before the window is added because the stack reads it at once. The listeners
    /// come after, and still hear the starting transition because that waits for a frame.
    /// </summary>
    private KitWindow Window(string name, KitWindow.VisualState start, SceneObject? parent = null)
    {
        SceneObject box = Box(parent ?? Screen);
        box.Name = name;
        KitWindow window = box.Add(new KitWindow { StartingState = start });
        window.TransitionBegan.Add(change => _heard.Add($"{change.Window.Name} {change.State} began"));
        window.TransitionCompleted.Add(change => _heard.Add($"{change.Window.Name} {change.State} done"));
        return window;
    }

    private string[] Take()
    {
        string[] heard = [.. _heard];
        _heard.Clear();
        return heard;
    }

    /// <summary>
    /// Keeps no order of windows; it notes each call and applies the hidden state where a real
    /// stack would.
    /// </summary>
    private sealed class Recorder(List<string> heard) : IWindowStack
    {
        public void Entered(KitWindow window) => heard.Add($"entered {window.Name}");

        public void Collect(KitWindow window) => heard.Add($"collected {window.Name}");

        // As a stack does, it hides the window at once, along with the rest.
        public void Showing(KitWindow window)
        {
            heard.Add($"showing {window.Name}");
            window.ApplyVisualState(KitWindow.VisualState.Hidden);
        }

        public void Leaving(KitWindow window) => heard.Add($"leaving {window.Name}");

        public void Hiding(KitWindow window)
        {
            // Noted before the state is applied, since applying it can itself announce a
            // completion.
            heard.Add($"hiding {window.Name}");
            window.ApplyVisualState(KitWindow.VisualState.Hidden);
        }
    }
}
