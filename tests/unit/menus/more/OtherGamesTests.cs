/*
 * Builds other-games rows and promo cards from bare scene objects and drives them with button
 * presses, focus events, frames and scene-load signals. Row and Card wire the parts by hand, and
 * Label reads back which action a row offers. Each scenario creates its game or host before
 * building anything, then runs a frame before it checks the new object, so that the object can set
 * itself up.
 */
namespace Plinthwick.Tests;

/// <summary>The other-games rows and the promo card.</summary>
public sealed class OtherGamesTests
{
    [Fact]
    public void A_row_shows_the_action_its_link_allows_acts_on_it_and_checks_again_when_the_app_loses_focus() =>
        Fresh.Run(typeof(OtherGamesTests), nameof(Rows));

    [Fact]
    public void A_row_for_an_installed_game_launches_it_and_after_the_game_is_removed_reads_install_when_the_player_returns() =>
        Fresh.Run(typeof(OtherGamesTests), nameof(Installed));

    [Fact]
    public void An_expanding_row_grows_with_a_flash_and_shrinks_while_its_button_acts_in_either_state() =>
        Fresh.Run(typeof(OtherGamesTests), nameof(Expanding));

    [Fact]
    public void The_promo_shows_at_every_scene_load_until_it_is_closed_or_followed_once() => Fresh.Run(typeof(OtherGamesTests), nameof(Promo));

    internal static void Rows()
    {
        using var game = new PlayerGame();

        // (store identity, web link): which label shows, whether the row shows at all.
        (string Bundle, string Url, string Label, bool Shown)[] cases =
        [
            ("", "https://supertuxkart.net", "web", true),
            ("net.example.racer", "", "install", true),
            ("", "", "web", false),
        ];
        foreach ((string bundle, string url, string label, bool shown) in cases)
        {
            UIMoreGamesElementMono row = Row(bundle, url, expands: false);
            game.Host.RunFrames();
            // The last case still reads "web" although its row is hidden: Label looks at each
            // panel's own active flag, which hiding the parent leaves alone.
            Assert.Equal((label, shown), (Label(row.m_value.m_ui), row.m_value.m_ui.panelMain!.IsActive));
            Assert.Equal("RACER", row.m_value.m_ui.textName!.Text);
        }

        // A web link opens in the system; only web addresses do.
        UIMoreGamesElementMono web = Row("", "https://www.speed-dreams.net", expands: false);
        UIMoreGamesElementMono store = Row("net.example.racer", "https://example.net", expands: false);
        game.Host.RunFrames();
        GarageVisit.Press(web.m_value.m_ui.btnDownload);
        GarageVisit.Press(web.m_value.m_ui.btnClick);
        // The address is listed twice because both buttons of a row that does not expand follow
        // its link.
        Assert.Equal([new Uri("https://www.speed-dreams.net"), new Uri("https://www.speed-dreams.net")], game.Host.OpenedUrls);

        // Off Android nothing is installed; once the game loses its store identity, the next loss of focus shows its link.
        store.m_value.m_settings.m_identifier = new ApplicationManager.ApplicationIdentifier("", "");
        // This frame shows that the changed identity is not noticed by itself: the label still
        // reads "install" until focus is lost.
        game.Host.RunFrames();
        Assert.Equal("install", Label(store.m_value.m_ui));
        game.Host.Inject(InputEvent.FocusLost());
        game.Host.RunFrames();
        Assert.Equal("web", Label(store.m_value.m_ui));
        game.TakeLog(LogLevel.Warning);
    }

    internal static void Installed()
    {
        // The array is shared with the fake device, and blanking its entry further down is how the
        // game gets removed.
        string[] installed = ["net.example.racer"];
        var android = new FakeAndroid(33, installed);
        using var log = new LogCapture();
        // The host is built directly so that it can run as Android with the fake device behind it;
        // the launch is then read from the fake's recorded calls.
        using var host = new HeadlessHost(GameAssembly.Types, new HeadlessOptions { Platform = DevicePlatform.Android, Android = android });
        UIMoreGamesElementMono row = Row("net.example.racer", "", expands: false);
        host.RunFrames();
        Assert.Equal("open", Label(row.m_value.m_ui));
        GarageVisit.Press(row.m_value.m_ui.btnDownload);
        Assert.Contains("currentActivity.startActivity(intent)", android.Calls);

        // Removed while the player is away: the check on leaving still found it, the one on coming back does not.
        host.Inject(InputEvent.FocusLost());
        host.RunFrames();
        installed[0] = "";
        host.RunFrames();
        Assert.Equal("open", Label(row.m_value.m_ui));
        host.Inject(InputEvent.FocusGained());
        host.RunFrames();
        Assert.Equal("install", Label(row.m_value.m_ui));
    }

    internal static void Expanding()
    {
        using var game = new PlayerGame();
        UIMoreGamesElementMono row = Row("", "https://supertuxkart.net", expands: true);
        game.Host.RunFrames();
        MoreGamesElement.UI ui = row.m_value.m_ui;
        RectTransform rect = (RectTransform)ui.panelMain!.Transform;
        Assert.Equal((100f, false), (rect.SizeDelta.Y, ui.panelExpand!.IsActive));

        // On an expanding row this button changes the size instead of following the link, so no
        // address is opened.
        GarageVisit.Press(ui.btnClick);
        Assert.Empty(game.Host.OpenedUrls);
        Assert.Contains("ActionOpen", game.TakeLog(LogLevel.Info));
        // The growth from 100 to 200 is sampled on the way, after 0.05 seconds, and again after
        // 0.12 seconds in all, when it must be complete.
        game.Host.RunSeconds(0.05);
        Assert.InRange(rect.SizeDelta.Y, 120f, 190f);
        game.Host.RunSeconds(0.07);
        // The row writes its new state back into m_startState, so after a press that setting holds
        // the current state and not just the first one.
        Assert.Equal((200f, true, Enums.MoreGamesExpandState.Expand), (rect.SizeDelta.Y, ui.panelExpand.IsActive, row.m_value.m_settings.m_startState));
        // The flash is still strong as the row reaches full height and must be fully gone a tenth
        // of a second later.
        Assert.True(ui.splashBG!.image!.Color.A > 0.5f);
        game.Host.RunSeconds(0.1);
        Assert.Equal(0f, ui.splashBG.image.Color.A);
        GarageVisit.Press(ui.btnDownload);
        Assert.Single(game.Host.OpenedUrls);

        // Collapsing hides the extra part first, then takes a fifth of a second.
        GarageVisit.Press(ui.btnClick);
        Assert.False(ui.panelExpand.IsActive);
        game.Host.RunSeconds(0.1);
        // Halfway through, a steady shrink from 200 would stand at 150; the range leaves room for
        // frame timing. After 0.25 seconds in all the height must be exactly 100 again.
        Assert.InRange(rect.SizeDelta.Y, 120f, 180f);
        game.Host.RunSeconds(0.15);
        Assert.Equal(100f, rect.SizeDelta.Y);
        GarageVisit.Press(ui.btnDownload);
        // One address was opened while the row was expanded and one now that it is collapsed.
        Assert.Equal(2, game.Host.OpenedUrls.Count);
    }

    internal static void Promo()
    {
        using var game = new PlayerGame();
        StartPromo promo = Card("https://supertuxkart.net");
        game.Host.RunFrames();
        Assert.Equal(["Banner inited"], game.TakeLog(LogLevel.Warning));
        Assert.True(promo.group!.IsOpen);
        Assert.Same(promo, StartPromo.main);

        // A second card takes itself away.
        StartPromo late = Card("https://example.net");
        game.Host.RunFrames();
        Assert.False(late.IsAlive);

        GarageVisit.Press(promo.btnClose);
        // The load after closing is the real check: with hasSessionView set, the card must stay
        // down.
        Scenes.Loaded.Raise("Menu");
        Assert.Equal(["Banner inited"], game.TakeLog(LogLevel.Warning));
        Assert.True(promo.hasSessionView && !promo.group.IsOpen);

        // Following the link opens it and closes the card as well.
        promo.hasSessionView = false;
        // With the flag cleared, the same card opens again at this load, ready to be closed the
        // second way, by following its link.
        Scenes.Loaded.Raise("Menu");
        Assert.True(promo.group.IsOpen);
        GarageVisit.Press(promo.btnShare);
        Assert.Equal([new Uri("https://supertuxkart.net")], game.Host.OpenedUrls);
        Assert.True(promo.hasSessionView && !promo.group.IsOpen);
        game.TakeLog(LogLevel.Warning);
    }

    /// <summary>
    /// Joins the names of the active action panels with a plus sign, so two showing at once would
    /// read "web+install" and fail a comparison with a single name. With none active the result is
    /// empty.
    /// </summary>
    private static string Label(MoreGamesElement.UI ui) =>
        string.Join('+', new[] { ("web", ui.panelWeb), ("open", ui.panelOpen), ("install", ui.panelInstal) }.Where(panel => panel.Item2!.IsActive).Select(panel => panel.Item1));

    /// <summary>
    /// Builds a row that starts at its normal height of 100. An empty bundle stands for no store
    /// identity and an empty url for no web link.
    /// </summary>
    private static UIMoreGamesElementMono Row(string bundle, string url, bool expands)
    {
        SceneObject row = SceneObject.Create("Row", new RectTransform { SizeDelta = new Vector2(400, 100) });
        SceneObject Part(string name) => row.AddChild(name, new RectTransform());
        // The image starts clear, so an alpha seen later comes from the splash effect added to the
        // same object below.
        Image flash = Part("Flash").Add(new Image { Color = Color.Clear });
        // The row object is also its own panelMain, so hiding that panel or changing its height
        // acts on the object that carries the component.
        return row.Add(new UIMoreGamesElementMono
        {
            m_value = new MoreGamesElement
            {
                m_settings = new() { m_name = "RACER", m_identifier = new(bundle, ""), m_url = new() { m_android = url }, m_isExpand = expands },
                m_ui = new()
                {
                    m_normalHeight = 100,
                    m_expandHeight = 200,
                    textName = Part("Name").Add<Label>(),
                    panelMain = row,
                    panelExpand = Part("More"),
                    splashBG = flash.SceneObject.Add<ImageEffectsSplash>(),
                    btnDownload = Part("Download").Add<Button>(),
                    btnClick = Part("Row button").Add<Button>(),
                    panelWeb = Part("Web"),
                    panelOpen = Part("Open"),
                    panelInstal = Part("Install"),
                },
            },
        });
    }

    private static StartPromo Card(string url)
    {
        // The group starts closed, so a card found open after a frame has opened itself.
        SceneObject card = SceneObject.Create("Promo", new RectTransform());
        return card.Add(new StartPromo
        {
            group = card.Add(new KitGroup { IsOpen = false }),
            btnShare = card.AddChild("Share", new RectTransform()).Add<Button>(),
            btnClose = card.AddChild("Close", new RectTransform()).Add<Button>(),
            url = url,
        });
    }
}
