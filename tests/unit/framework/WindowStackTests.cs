/*
 * Checks the window stack through showing, hiding, the back key, canvas groups and a change of
 * scene. The Windows helper builds hidden, registered windows and runs one frame; the tests then
 * call Show and Hide, which change the history held by the current UIWindowsManagerMono. The last
 * entry of that list is the top, so [a, b] means that B covers A. BackKeyScreen polls the back key
 * for its windows every frame and records which of them answered and when.
 */
using VisualState = Plinthwick.KitWindow.VisualState;

namespace Plinthwick.Tests;

/// <summary>The windows of a scene as one stack: the top of the history is the only one seen.</summary>
public sealed class WindowStackTests : ScreenTest
{
    [Fact]
    public void Showing_hides_every_other_window_at_once_and_hiding_brings_back_the_one_beneath()
    {
        KitWindow[] windows = Windows("A", "B");
        (KitWindow a, KitWindow b) = (windows[0], windows[1]);
        a.Show();
        // Half a second lets A finish fading in, so the zero alpha below comes from B being shown.
        Host.RunSeconds(0.5);
        b.Show();
        Assert.Equal((0f, VisualState.Hidden), (a.Alpha, a.State));
        Assert.True(b.IsOpen && b.IsFocused && b.Alpha < 1f, "B fades in through its own transition");
        Assert.Equal([a, b], History);

        b.Hide();
        // No frame has run since Hide, so A came back at full alpha without a fade.
        Assert.Equal((1f, VisualState.Shown), (a.Alpha, a.State));
        Assert.True(a.IsFocused && !b.IsOpen);
        Assert.Equal([a], History);

        // Shown again on top: hidden at once and faded in again, still one entry.
        Host.RunSeconds(0.5);
        a.Show();
        Assert.True(a.Alpha < 1f && a.IsOpen);
        Assert.Equal([a], History);
    }

    [Fact]
    public void A_window_shown_before_its_first_frame_stays_shown_through_it()
    {
        SceneObject box = Box(Screen);
        KitWindow window = box.Add(new KitWindow { StartingState = VisualState.Hidden });
        // The window has not had its first frame, where it would take up its Hidden starting
        // state; the earlier Show has to win. The Windows helper would not do here, as it runs
        // that frame.
        window.Show();
        Host.RunSeconds(0.5);
        Assert.Equal((true, 1f), (window.IsOpen, window.Alpha));
    }

    [Fact]
    public void Hiding_a_hidden_window_only_takes_it_out_of_the_history()
    {
        KitWindow[] windows = Windows("A", "B");
        (KitWindow a, KitWindow b) = (windows[0], windows[1]);
        a.Show();
        b.Show();
        Host.RunSeconds(0.5);
        // A is covered already, so leaving the history is all that happens; B keeps its alpha and
        // stays open.
        a.Hide();
        Assert.Equal([b], History);
        Assert.Equal((1f, true), (b.Alpha, b.IsOpen));
    }

    [Fact]
    public void A_destroyed_top_is_neither_shown_nor_removed_and_is_never_the_last()
    {
        KitWindow[] windows = Windows("A", "B", "C");
        (KitWindow a, KitWindow b, KitWindow c) = (windows[0], windows[1], windows[2]);
        // With an empty history no window is the last.
        Assert.False(UIWindowsManager.IsWindowLast(a));
        a.Show();
        b.Show();
        c.Show();
        // This takes C out of the list and leaves [a, b]. B is then destroyed but keeps its entry,
        // so hiding C finds a dead window on top: the count stays 2, and A beneath it is neither
        // last nor shown.
        UIWindowsManager.RemoveFromHistory(c);
        b.SceneObject.Destroy();
        Host.RunFrames();

        c.Hide();
        Assert.Equal(2, UIWindowsManager.HistoryCount);
        Assert.False(UIWindowsManager.IsWindowLast(a));
        Assert.Equal(0f, a.Alpha);
    }

    [Fact]
    public void Only_the_top_window_answers_the_back_key_and_only_at_the_end_of_the_frame()
    {
        KitWindow[] windows = Windows("A", "B");
        (KitWindow a, KitWindow b) = (windows[0], windows[1]);
        a.Show();
        b.Show();
        BackKeyScreen screens = Screen.Add(new BackKeyScreen(a, b));

        Frame(InputEvent.KeyDown(Key.Escape));
        Frame(InputEvent.KeyUp(Key.Escape));
        Assert.Equal(["B"], screens.Escaped);
        // OnLateFrame overwrites this count every frame, and two frames have run. Zero therefore
        // means that B answered after the late part of the second frame, the one that releases the
        // key; an answer in the first frame would have left 1.
        Assert.Equal(0, screens.EscapedBeforeLateFrame);
        // A further frame without input must not repeat the answer.
        Frame();
        Assert.Single(screens.Escaped);
    }

    [Fact]
    public void A_canvas_manager_shows_one_of_its_windows_and_hides_the_rest_but_ignores_a_stranger()
    {
        KitWindow[] windows = Windows("A", "B", "Stranger");
        UICanvasManager group = Screen.Add<UICanvasManager>();
        // Taken out from under Screen, this window is a stranger to the manager, so focusing it
        // below must leave A open.
        windows[2].SceneObject.Transform.SetParent(null);
        Host.RunFrames();
        windows[1].Show();

        // B was shown directly and not through the manager, yet focusing A has to close it.
        group.Focus(windows[0]);
        Assert.Equal([true, false, false], windows.Select(window => window.IsOpen));
        group.Focus(windows[2]);
        Assert.Equal([true, false, false], windows.Select(window => window.IsOpen));
    }

    [Fact]
    public void Each_scene_gets_a_fresh_visible_host_as_its_first_root()
    {
        KitWindow a = Windows("A")[0];
        a.Show();
        Bundle.LoadFromMemoryAsync("scenes", new BundleBuilder(Types).Add("Next.scene", new Scene { Name = "Next" }).Build());
        Scenes.Load("Next");
        Host.RunFrames(2);
        // This root exists before the manager is asked for anything in the new scene, yet the host
        // has to stand first among the roots.
        SceneObject.Create("Made before the host");

        // The history starts empty in the new scene, so a window shown in the previous one is not
        // the last.
        Assert.Equal(0, UIWindowsManager.HistoryCount);
        Assert.False(UIWindowsManager.IsWindowLast(a));
        Assert.Equal("UIWindowsManagerMono (Singleton)", Scenes.Roots[0].SceneObject.Name);
    }

    /// <summary>
    /// Read through main at each use, since a change of scene brings another host with its own
    /// list.
    /// </summary>
    private static List<KitWindow> History => UIWindowsManagerMono.main!.history;

    /// <summary>Past their first frame, in which a window takes its starting state again.</summary>
    private KitWindow[] Windows(params string[] names)
    {
        KitWindow[] made = [.. names.Select(name =>
        {
            SceneObject box = Box(Screen);
            box.Name = name;
            KitWindow window = box.Add(new KitWindow { StartingState = VisualState.Hidden });
            UIWindowsManager.AddToCollection(window);
            return window;
        })];
        Host.RunFrames();
        return made;
    }

    /// <summary>Screens that poll the back key with their windows every frame, as every screen of the game does.</summary>
    private sealed class BackKeyScreen(params KitWindow[] windows) : Component
    {
        public List<string> Escaped { get; } = [];

        public int EscapedBeforeLateFrame { get; private set; }

        protected override void OnFrame()
        {
            // Both windows are offered in the same frame, and CheckEscape has to tell the top one
            // by itself. The action captures the window of its own turn, so the recorded name is
            // the one that answered.
            foreach (KitWindow window in windows) UIWindowsManager.CheckEscape(window, () => Escaped.Add(window.Name));
        }

        protected override void OnLateFrame() => EscapedBeforeLateFrame = Escaped.Count;
    }
}
