/*
 * Checks the events and alpha of KitWindow, and which windows the manager collects when a scene
 * loads. Window() builds a window with handlers that write its transitions into _heard as lines of
 * text, and Take() hands over what has been heard and empties the list. An assertion on Take()
 * therefore covers just the time since the previous Take(), and its place between the steps is
 * part of the test.
 */
using VisualState = Plinthwick.KitWindow.VisualState;

namespace Plinthwick.Tests;

/// <summary>A window's own transitions: what it does besides telling the scene's stack.</summary>
public sealed class WindowTests : ScreenTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_window_fades_in_real_time_to_a_completion_that_comes_once_even_when_cut_short()
    {
        // The handlers are attached after the component is added, yet both starting states are
        // still heard, because they are reported in the first frame. The alphas are right before
        // that frame.
        KitWindow first = Window("First", VisualState.Shown);
        KitWindow second = Window("Second", VisualState.Hidden);
        Assert.Equal((1f, 0f), (first.Alpha, second.Alpha));
        Assert.Equal([first], UIWindowsManagerMono.main!.history);
        Frame();
        Assert.Equal(["First Shown began", "First Shown done", "Second Hidden began", "Second Hidden done"], Take());

        // With game time at a standstill, a fade that used scaled time would stay at its first
        // alpha. After 0.1 s it is about half way, and by 0.3 s it has ended.
        Time.Scale = 0f;
        first.Focus();
        second.Show();
        Assert.Equal(["Second Shown began"], Take());
        Assert.True(second.IsOpen && second.IsFocused && !first.IsFocused && second.Interactable);
        Assert.Equal(1, second.Transform.SiblingIndex);
        Host.RunSeconds(0.1);
        Assert.InRange(second.Alpha, 0.3f, 0.7f);
        Host.RunSeconds(0.2);
        Assert.Equal(["Second Shown done"], Take());
        Assert.Equal(1f, second.Alpha);

        // A hide runs the window's own transition, whose end comes at the end of it; hiding again adds nothing.
        second.Hide();
        second.Hide();
        Assert.Equal(["Second Hidden began"], Take());
        Host.RunSeconds(0.1);
        Assert.Empty(Take());
        Host.RunSeconds(0.2);
        Assert.Equal(["Second Hidden done"], Take());

        // Nothing waits for ever on a fade cut off by switching the window off, nor on one that a state applied at once
        // cuts short, as the stack does when it hides every window.
        second.Show();
        second.SceneObject.IsActive = false;
        Assert.Equal(["Second Shown began", "Second Shown done"], Take());
        second.SceneObject.IsActive = true;
        second.Hide(instant: true);
        second.Show();
        // Drops the lines of the instant hide and of the new show's beginning, so that the next
        // check sees what cutting the fade short adds: the end of Shown, and nothing about Hidden.
        Take();
        second.ApplyVisualState(VisualState.Hidden);
        Assert.Equal(["Second Shown done"], Take());
        // Longer than the whole fade, so a second completion from the fade that was cut off would
        // be heard here.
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
        Window("Loading", VisualState.Hidden, kept);
        KitWindow asleep = Window("Asleep", VisualState.Hidden);
        asleep.SceneObject.IsActive = false;
        // On an inactive object the call leaves the state Hidden and raises no events.
        asleep.Show();
        Assert.Equal(VisualState.Hidden, asleep.State);
        Assert.Empty(Take());

        Scenes.Load("Menu");
        Frame();
        // Loading is collected although it starts hidden, since being enabled is what counts and
        // not being shown. Closed is disabled and stays out, and so does Asleep, which was
        // switched off.
        Assert.Equal(["Loading", "Shop"], UIWindowsManagerMono.main!.collection.Select(window => window.Name));
    }

    private KitWindow Window(string name, VisualState start, SceneObject? parent = null)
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
}
