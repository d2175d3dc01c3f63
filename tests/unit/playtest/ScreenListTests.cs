using Plinthwick.Playtest;

namespace Plinthwick.Tests;

/// <summary>
/// What the game lists of its screens for automated play, read back as the tour reads it: only what a player can see and
/// use, each control with its reach and its names in code, and every label whose text leaves its box.
/// </summary>
public sealed class ScreenListTests() : ScreenTest(new HeadlessOptions { ContentFolder = Rig.ContentFolder, SkipsEntryScene = true })
{
    [Fact]
    public void Only_visible_usable_controls_are_listed_with_their_reach_and_names_and_only_overflowing_labels()
    {
        Button open = Control("Open", 0, "OPEN");
        Control("Covered", 200, "UNDER");
        Box(Screen, x: 200).Name = "Cover";
        Control("Faded", 400, "HIDDEN").SceneObject.Add(new CanvasGroup { Alpha = 0f });
        Control("Off", 600, "OFF").Interactable = false;
        Control("Switched off", 800, "GONE").SceneObject.IsActive = false;
        Screen.Add(new Panel { Parts = { Go = open } });
        Text("Fits", 1000, "OK");
        Text("Spills", 1200, "FAR TOO MUCH TEXT FOR SO SMALL A BOX");
        Frame();

        ScreenList list = ScreenList.Parse(UiInventory.Take().Describe().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(
            [("Canvas/Open", "OPEN", true, true), ("Canvas/Covered", "UNDER", false, false)],
            list.Controls.Select(control => (control.Path, control.Text, control.IsReachable, control.Answers("Parts.Go"))));
        Assert.Equal(Rect.Sized(0, 0, 100, 100), list.Controls[0].Rect);
        Assert.Same(list.Controls[0], list.Find("Go"));
        Assert.Same(list.Controls[1], list.Find("UNDER"));
        Assert.Null(list.Find("HIDDEN"));
        Assert.Equal(["Canvas/Spills"], list.Overflowing.Select(label => label.Path));
    }

    private Button Control(string name, float x, string text)
    {
        SceneObject box = Box(Screen, x: x);
        box.Name = name;
        Text(box, "Label", 0, text);
        return box.Add<Button>();
    }

    private void Text(string name, float x, string text) => Text(Screen, name, x, text);

    private static void Text(SceneObject parent, string name, float x, string text)
    {
        SceneObject box = parent.AddChild(name, new RectTransform { AnchorMin = default, AnchorMax = default, Pivot = default, AnchoredPosition = new(x, 0), SizeDelta = new(100, 40) });
        box.Add(new Label { Text = text, FontSize = 26f, Wraps = false, RaycastTarget = false });
    }

    /// <summary>A screen's component that holds its widgets in a plain part, as the game's screens do.</summary>
    private sealed class Panel : Component
    {
        public PanelParts Parts { get; } = new();
    }

    private sealed class PanelParts
    {
        public Button? Go;
    }
}
