/*
 * Drives the message box through the static Message.Show and reads the result back from the
 * widgets. Each test but the last first calls Box, which builds a box by hand on the test screen
 * and runs the host before anything is shown. Clicks are made by calling OnSubmit on a button, key
 * presses by feeding input frames. The update test also goes through a local web server, so it has
 * to wait for the answer before it looks at the box.
 */
namespace Plinthwick.Tests;

/// <summary>The modal message box: its slots, its buttons, the back key, and that it opens while the game is frozen.</summary>
public sealed class MessageBoxTests : ScreenTest
{
    public MessageBoxTests()
        : base(RealContent with { SkipsEntryScene = true })
    {
    }

    /// <summary>
    /// A null in the last array stands for a hidden slot. With two slots and three actions LATER is
    /// dropped; with three slots and only BUY the other two are hidden; with no actions the box
    /// supplies CLOSE itself.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { "YES", "NO", "LATER" }, new[] { "YES", "NO" })]
    [InlineData(3, new[] { "BUY" }, new[] { "BUY", null, null })]
    [InlineData(3, new string[0], new[] { null, "CLOSE", null })]
    public void Actions_fill_the_slots_in_order_and_no_actions_leave_one_close_button_on_the_second(int slots, string[] actions, string?[] shown)
    {
        UIMessage box = Box(slots);
        Message.Show("HEADER", "TEXT", false, KitWindow.EscapeKeyAction.None, [.. actions.Select(text => new Message.ActionValue(null, text))]);
        Assert.Equal(shown, box.buttons.Select(slot => slot.m_button!.SceneObject.IsActive ? slot.m_text!.Text : null));
        Assert.Equal(("HEADER", "TEXT", true), (box.textHeader!.Text, box.textMessage!.Text, Message.IsOpen()));
    }

    [Fact]
    public void A_click_closes_the_box_before_its_action_runs_and_a_later_show_rewires_the_button()
    {
        UIMessage box = Box(2);
        List<string> ran = [];
        // Each action notes whether the box is open at the moment it runs, so the one string
        // recorded proves both the order of closing and which action was wired.
        Message.Show("", "", false, KitWindow.EscapeKeyAction.None, new Message.ActionValue(() => ran.Add($"first, open {Message.IsOpen()}"), "A"));
        Message.Show("", "", false, KitWindow.EscapeKeyAction.None, new Message.ActionValue(() => ran.Add($"second, open {Message.IsOpen()}"), "B"));
        box.buttons[0].m_button!.OnSubmit();
        // A single entry shows that the second show replaced the first action instead of adding to
        // it.
        Assert.Equal(["second, open False"], ran);
    }

    [Theory]
    [InlineData(KitWindow.EscapeKeyAction.Hide, false)]
    [InlineData(KitWindow.EscapeKeyAction.None, true)]
    public void The_back_key_closes_a_box_that_hides_on_escape_without_running_an_action(KitWindow.EscapeKeyAction escape, bool staysOpen)
    {
        Box(2);
        bool ran = false;
        Message.Show("QUIT?", "", false, escape, new Message.ActionValue(() => ran = true, "QUIT"));
        // Press and release go in separate frames, and one more frame runs before the box is
        // checked.
        Frame(InputEvent.KeyDown(Key.Escape));
        Frame(InputEvent.KeyUp(Key.Escape));
        Frame();
        Assert.Equal((staysOpen, false), (Message.IsOpen(), ran));
    }

    [Fact]
    public void A_box_opened_with_the_game_frozen_still_grows_and_fades_in_and_a_second_show_only_renews_it()
    {
        UIMessage box = Box(2);
        // With the scale at zero, an animation that counted scaled time would stay at its start,
        // so reaching the end values below shows that the box doesn't depend on it.
        Time.Scale = 0f;
        Message.Show("HINT", "ONE", false, KitWindow.EscapeKeyAction.None);
        Host.RunSeconds(1);
        Assert.Equal((new Vector2(0f, -350f), 1f, 1f), (box.rectBG!.SizeDelta, box.imageBG!.Color.A, box.window!.Alpha));

        // Half alpha is a marker: if the second show played the fade again, the dim would not
        // still be at 0.5 a second later, while the text must change to TWO.
        box.imageBG.Color = box.imageBG.Color.WithAlpha(0.5f);
        Message.Show("HINT", "TWO", false, KitWindow.EscapeKeyAction.None);
        Host.RunSeconds(1);
        Assert.Equal(("TWO", 0.5f), (box.textMessage!.Text, box.imageBG.Color.A));
    }

    [Fact]
    public async Task A_newer_published_version_offers_the_update_with_one_button_that_opens_the_games_store_page()
    {
        UIMessage box = Box(3);
        // The shipped project names no store page; this one is the test's, and the configuration outlives the test.
        Core.Classes.Project project = CoreObject.main!.m_core.m_project;
        string shipped = project.m_urlStorePage;
        project.m_urlStorePage = ProjectRun.StorePage;
        // The configuration is shared with later tests, so the finally block puts the address back
        // even when an assertion fails.
        try
        {
            using var server = new LoopbackServer();
            // The answer must be in place before the check starts, or the request could meet the
            // server's 404.
            server.Answer("/version", (200, "99.0"));
            Tools.VersionChecker.Check(server.Root + "/version");
            // The time limit turns a lost answer into a failed test instead of an endless wait;
            // the frames after it let the game act on the answer.
            await WebRequest.AllAnswered().WaitAsync(TimeSpan.FromSeconds(30));
            Host.RunFrames(2);

            Assert.Equal(("UPDATE", "New version available, please update to continue.", KitWindow.EscapeKeyAction.None),
                (box.textHeader!.Text, box.textMessage!.Text, box.window!.Escape));
            // The box has three slots, so the hidden ones are filtered out first; the test doesn't
            // fix which slot holds the button.
            Message.ActionButton[] shown = [.. box.buttons.Where(slot => slot.m_button!.SceneObject.IsActive)];
            Assert.Equal(["Update"], shown.Select(slot => slot.m_text!.Text));
            shown[0].m_button!.OnSubmit();
            // The identifier is escaped before it fills the {0} of the template, so one such as "a
            // b" would appear as "a%20b".
            string page = ProjectRun.StorePage.Replace("{0}", Uri.EscapeDataString(Platform.App.Identifier), StringComparison.Ordinal);
            Assert.Equal((page, false), (Assert.Single(Host.OpenedUrls).OriginalString, Message.IsOpen()));
        }
        finally
        {
            project.m_urlStorePage = shipped;
        }
    }

    /// <summary>
    /// Box is not called here, so Show has no box from this test to open and must return without
    /// throwing.
    /// </summary>
    [Fact]
    public void Without_a_box_nothing_opens()
    {
        Message.Show("", "", true, KitWindow.EscapeKeyAction.Hide);
        Assert.False(Message.IsOpen());
    }

    /// <summary>
    /// Builds a box with the given number of slots and returns it ready for Message.Show. The
    /// window starts hidden and the dim starts fully transparent, so a test can see both change on
    /// opening.
    /// </summary>
    private UIMessage Box(int slots)
    {
        SceneObject root = Screen.AddChild("Message", RectTransform.Stretched());
        KitWindow window = root.Add(new KitWindow { StartingState = KitWindow.VisualState.Hidden });
        // The window is built by hand, so it is also entered in the window collection by hand.
        UIWindowsManager.AddToCollection(window);
        var buttons = new UIMessage.ButtonsCollection();
        buttons.CopyFrom(Enumerable.Range(0, slots).Select(i =>
        {
            SceneObject button = root.AddChild($"Slot {i}", RectTransform.Stretched());
            return new Message.ActionButton { m_button = button.Add<Button>(), m_text = button.AddChild("Label", RectTransform.Stretched()).Add<Label>() };
        }));
        UIMessage box = root.Add(new UIMessage
        {
            window = window,
            textHeader = root.AddChild("Header", RectTransform.Stretched()).Add<Label>(),
            textMessage = root.AddChild("Text", RectTransform.Stretched()).Add<Label>(),
            rectBG = (RectTransform)root.AddChild("Band", RectTransform.Stretched()).Transform,
            imageBG = root.AddChild("Dim", RectTransform.Stretched()).Add(new Image { Color = Color.Black.WithAlpha(0f) }),
            buttons = buttons,
        });
        // Runs the host once so that the new components are in the running scene before a caller
        // shows a message.
        Host.RunFrames();
        return box;
    }
}
