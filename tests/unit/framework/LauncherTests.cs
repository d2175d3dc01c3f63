/*
 * Checks the launcher's persistent screens: how they are wired, how they outlive a scene change,
 * how they report a failed bundle and how tips are drawn. Keeper builds the loading screen and
 * splash as the game's start-up object would hold them, and the tests then reach them through the
 * static UILoading.main and LaunchScreen.main. The tip test goes through Fresh instead, because
 * DrawTips needs a host whose settings hold chosen tips.
 */
using Plinthwick.Content;

namespace Plinthwick.Tests;

/// <summary>The "Launcher" scene's loading screen, tip line and splash, as content builds them.</summary>
public sealed class LauncherTests() : EngineTest(RealContent with { SkipsEntryScene = true })
{
    [Fact]
    public void The_loading_screen_and_the_splash_hang_fully_wired_under_the_initializer()
    {
        // The initializer has to be the scene's first root object, as it is taken by position.
        SceneObject root = LauncherScene.Build().Contents.Transform.Children[0].SceneObject;
        UILoading screen = root.GetInChildren<UILoading>()!;

        Assert.Equal("Initializer", root.Name);
        Assert.NotNull(root.Get<Initializer>());
        Assert.All<object?>([screen.window, screen.blur, screen.text, screen.background, screen.rectLoadingLine], Assert.NotNull);
        Assert.NotNull(root.GetInChildren<LaunchScreen>());
        Assert.NotNull(root.GetInChildren<LoadingTips>()!.Get<Label>());
        Assert.Equal(KitWindow.VisualState.Hidden, screen.window!.StartingState);
        Assert.True(screen.blur!.IsComponentsReady());
    }

    [Fact]
    public void The_screens_outlive_the_change_of_scene_behind_them_and_the_splash_drifts_back_to_where_it_began()
    {
        SceneObject keeper = Keeper();
        RectTransform splash = (RectTransform)LaunchScreen.main!.Transform;
        Vector2 start = splash.AnchoredPosition;
        Host.RunSeconds(5);
        Vector2 drift = splash.AnchoredPosition - start;
        Assert.InRange(drift.X, -50f, -5f);
        // The drift is diagonal, with both axes equal to three decimals.
        Assert.Equal(drift.X, drift.Y, 3);
        // Together with the five seconds above this makes 21, by which time the drift has gone out
        // and returned.
        Host.RunSeconds(16);

        // The first step of the drift is taken inside the frame that reads the start.
        Assert.True(Vector2.Distance(start, splash.AnchoredPosition) < 0.5f, $"{splash.AnchoredPosition} is not back at {start}");

        Bundle.LoadFromMemoryAsync("scenes", new BundleBuilder(Types).Add("Garage.scene", new Scene { Name = "Garage" }).Build());
        Host.RunFrames();

        bool loaded = false;
        Loading.LoadScene("Garage", () => loaded = true, new Vector2(0.7f, 1f));
        Assert.True(Host.RunUntil(() => loaded));
        Assert.Equal("Garage", Scenes.ActiveName);
        // A finished scene load leaves the screen open; hiding it is a separate call.
        Assert.True(UILoading.main!.window!.IsOpen);
        Assert.True(keeper.IsAlive);

        LaunchScreen.Destroy();
        Host.RunFrames();
        Assert.Null(LaunchScreen.main);
        // A second call finds no splash left and must pass quietly.
        LaunchScreen.Destroy();
    }

    [Fact]
    public void A_failed_bundle_is_named_on_the_screen_and_Escape_then_quits()
    {
        Keeper();
        Loading.Show(instant: true);
        PressEscape();
        // While loading goes on normally, Escape does nothing. It quits only once a failure is on
        // the screen.
        Assert.False(Host.Engine.IsQuitRequested);

        bool completed = false;
        AssetBundles.LoadBundlesAsync(["nowhere"], encrypted: true, null, () => completed = true);
        Host.RunFrames(3);
        // Progress that arrives after the failure must not write a percentage over it, so the text
        // below stays empty.
        Loading.OnProgressChange(0.5f);
        Assert.False(completed);
        UILoading screen = UILoading.main!;
        Assert.True(screen.groupFailure!.IsOpen);
        Assert.Equal("THE BUNDLE \"NOWHERE\" CANNOT BE LOADED: THE FILE IS MISSING.", screen.textFailure!.Text);
        Assert.Equal("", screen.text!.Text);

        PressEscape();
        Assert.True(Host.Engine.IsQuitRequested);
        // The engine keeps the message in its own letter case; the capitals belong to the screen
        // alone.
        Assert.Equal("The bundle \"nowhere\" cannot be loaded: the file is missing.", Host.Engine.Failure);
        TakeLog(LogLevel.Warning);
        TakeLog(LogLevel.Error);
    }

    // The second row splits into an array with no tips. The cast to object passes the array as one
    // argument; without it, its elements would be spread over the parameter list.
    [Theory]
    [InlineData("ONE|TWO|THREE")]
    [InlineData("")]
    public void A_tip_is_one_of_the_authored_ones_and_with_none_the_line_keeps_its_text(string tips) =>
        Fresh.Run(typeof(LauncherTests), nameof(DrawTips), (object)tips.Split('|', StringSplitOptions.RemoveEmptyEntries));

    internal static void DrawTips(string[] tips)
    {
        string folder = Directory.CreateTempSubdirectory("plinthwick-tips-").FullName;
        try
        {
            var settings = new GameSettingsObject { Name = GameSettingsObject.AssetName };
            settings.m_gameSettings.m_start.m_tips.CopyFrom(tips);
            // The resources must be on disk before the host is created on this folder, since its
            // settings come from there.
            File.WriteAllBytes(
                Path.Combine(folder, Resources.FileName), new BundleBuilder(GameSession.Types).Add(GameSettingsObject.AssetName, settings).Build());
            using var host = new HeadlessHost(GameSession.Types, new HeadlessOptions { ContentFolder = folder, SkipsEntryScene = true });
            SceneObject line = SceneObject.Create("Tip");
            Label label = line.Add(new Label { Text = "BEFORE" });
            line.Add<LoadingTips>();
            host.RunFrames();

            HashSet<string> seen = [];
            // Draws are random, so there are enough to see every tip. With three equally likely
            // tips, one given tip stays unseen in 40 draws with a chance of (2/3)^40, about one in
            // eleven million.
            for (int draw = 0; draw < 40; draw++)
            {
                LoadingTips.UpdateTip();
                seen.Add(label.Text);
            }

            // Both sides are sorted because the order of the draws is not fixed. With tips
            // present, "BEFORE" must never be seen, as each draw replaces it first.
            string[] expected = tips.Length == 0 ? ["BEFORE"] : [.. tips.Order(StringComparer.Ordinal)];
            Assert.Equal(expected, seen.Order(StringComparer.Ordinal));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // Down and up fall into separate frames, so the key is released again and a second call counts
    // as a new press.
    private void PressEscape()
    {
        Host.Inject(InputEvent.KeyDown(Key.Escape));
        Host.RunFrames();
        Host.Inject(InputEvent.KeyUp(Key.Escape));
        Host.RunFrames();
    }

    /// <summary>The persistent object that, in the game, the start-up component keeps.</summary>
    private SceneObject Keeper()
    {
        var template = new SceneObject("Initializer");
        LoadingScreen.AddTo(template);
        SplashScreen.AddTo(template);
        // The screens live in a copy, as objects made from a template do. The frame afterwards
        // lets them start before a test reads their static main.
        SceneObject keeper = template.Copy();
        keeper.IsPersistent = true;
        Host.RunFrames();
        return keeper;
    }
}
