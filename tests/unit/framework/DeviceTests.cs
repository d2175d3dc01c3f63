/*
 * Checks the helpers that reach outside the game, such as app lookup, store pages, vibration,
 * documents and the device identifier, on two headless platforms. Desktop tests use the host of
 * their base class, except the store scenario, which goes through Fresh.Run and builds a
 * ProjectRun. Each Android test owns an AndroidRun, whose FakeAndroid records the bridge calls and
 * whose Logged list gathers the information lines. The helpers are static, so a test sees their
 * effect through the recorded calls, the opened addresses and the log.
 */
using Plinthwick.Vibration;
using ToolsApp = Plinthwick.Tools.App;

namespace Plinthwick.Tests;

public sealed class DesktopDeviceTests : EngineTest
{
    [Fact]
    public void The_desktop_has_no_other_apps_and_no_vibrator_and_opens_store_links_as_the_configured_page()
    {
        Assert.Equal(ToolsApp.Platforms.UNEXPECTED_PLATFORM, ToolsApp.Platform);
        Assert.False(ApplicationManager.IsAppInstalled("org.example.other"));
        ApplicationManager.LaunchApp("org.example.other");
        VibrationAndroid.Initialize();
        Vibration.Vibration.Vibrate();
        Assert.False(VibrationAndroid.HasVibrator());

        Assert.Empty(TakeLog(LogLevel.Info));
        // The store scenario builds a run of its own, so it goes through Fresh, which gives it
        // separate statics from the host this test already has.
        Fresh.Run(typeof(DesktopDeviceTests), nameof(OpenStorePages));
    }

    internal static void OpenStorePages()
    {
        using var game = new ProjectRun();
        ApplicationManager.OpenAppInStore(new ApplicationManager.ApplicationIdentifier("org.example.stunts", ""));
        ApplicationManager.WriteReview(new ApplicationManager.ApplicationIdentifier("org.example.other", ""));
        // A review request opens the same form of address as a store request, the configured page
        // followed by the first identifier argument, and the list keeps the order of the calls.
        Assert.Equal(["https://store.example.org/app/org.example.stunts", "https://store.example.org/app/org.example.other"], game.Host.OpenedUrls.Select(url => url.OriginalString));
    }

    [Fact]
    public void The_game_may_open_its_own_documents_but_nothing_else_on_disk()
    {
        string notices = Path.Combine(App.ContentFolder, "notices.txt");
        // The document has to exist, because a path inside the content folder is still refused
        // when there is no file, as missing.txt shows below.
        File.WriteAllText(notices, "Inter is under the SIL Open Font Licence 1.1.");
        string outside = Path.Combine(Path.GetTempPath(), "elsewhere.txt");
        App.OpenUrl(new Uri(notices));
        // Climbs out and into a sibling whose name starts like the content folder's: from
        // "content" it leads to "content-twin/notices.txt". A plain prefix comparison of the two
        // paths would count that as inside.
        App.OpenUrl(new Uri(Path.Combine(App.ContentFolder, "..", Path.GetFileName(App.ContentFolder) + "-twin", "notices.txt")));
        App.OpenUrl(new Uri(outside));
        App.OpenUrl(new Uri(Path.Combine(App.ContentFolder, "missing.txt")));
        Assert.Equal([new Uri(notices)], Host.OpenedUrls);
        // One warning for each refusal: the twin folder, the temporary folder and the missing
        // file.
        Assert.Equal(3, TakeLog(LogLevel.Warning).Length);
    }

    [Fact]
    public void The_device_identifier_is_random_upper_case_and_kept_for_the_installation()
    {
        string id = ToolsApp.DeviceID;
        Assert.Matches("^[0-9A-F]{32}$", id);
        Assert.Equal(id, ToolsApp.DeviceID);
        Assert.Equal(id, Prefs.GetString(ToolsApp.keyDeviceID));
        // The two reads above agree with the stored preference. Deleting the key must bring a new
        // identifier, so no copy held in memory may outlive the stored one.
        Prefs.DeleteKey(ToolsApp.keyDeviceID);
        Assert.NotEqual(id, ToolsApp.DeviceID);
        Assert.Equal(new Vector2(1), ToolsApp.AppIcon.Size);
    }

    [Fact]
    public void The_finder_finds_names_in_any_case_inactive_ones_too_and_isolates_the_chosen_one()
    {
        SceneObject garage = SceneObject.Create("Garage");
        SceneObject first = garage.AddChild("Car_01");
        SceneObject sport = garage.AddChild("SportCar");
        sport.IsActive = false;
        garage.AddChild("Cart").AddChild("Wheel");
        var finder = garage.Add(new SceneObjectFinder { m_name = "car" });
        finder.UpdateList();
        // The result is sorted by name, not by creation, since SportCar was added before Cart.
        // "Wheel" and "Garage" do not contain the text.
        Assert.Equal(["Car_01", "Cart", "SportCar"], finder.resultNames);
        // With letter case respected, "car" matches nothing, because all three names spell it with
        // a capital C.
        finder.m_useLetterCase = true;
        finder.UpdateList();
        Assert.Empty(finder.resultNames);
        finder.m_useLetterCase = false;
        // The case-sensitive search emptied the list, so it is filled again before one of its
        // names is chosen.
        finder.UpdateList();
        finder.selected = "SportCar";
        finder.SelectSceneObject();
        // Selecting switches the chosen object on and the other match off, the reverse of the
        // state both started in.
        Assert.Equal((false, true), (first.IsActive, sport.IsActive));
    }
}

public sealed class AndroidDeviceTests
{
    /// <summary>
    /// Level 26 builds an effect from duration and strength, where -1 is the fake's
    /// DEFAULT_AMPLITUDE and 100 the duration used when none is given. Level 25 passes the duration
    /// alone, so the 50 disappears.
    /// </summary>
    [Theory]
    [InlineData(26, "VibrationEffect.createOneShot(100, -1)|vibrator.vibrate(createOneShot)|VibrationEffect.createOneShot(200, 50)|vibrator.vibrate(createOneShot)")]
    [InlineData(25, "vibrator.vibrate(100)|vibrator.vibrate(200)")]
    public void A_vibration_below_level_26_drops_its_strength_and_none_comes_for_no_time(int level, string expected)
    {
        using var device = new AndroidRun(level);
        VibrationAndroid.Initialize();
        // Forgets whatever initialisation recorded, so the expected lists hold nothing but the
        // vibrations.
        device.Android.Calls.Clear();
        Vibration.Vibration.Vibrate();
        VibrationAndroid.CreateOneShot(200, 50);
        // Neither zero nor a negative duration may reach the bridge, which is why both expected
        // lists end with the 200 call.
        Vibration.Vibration.Vibrate(0);
        Vibration.Vibration.Vibrate(-5);
        // The test data shortens the class name. The fake records the full name passed to
        // FindClass, so it is put back before the comparison.
        Assert.Equal(expected.Replace("VibrationEffect", "android.os.VibrationEffect").Split('|'), device.Android.Calls);
    }

    [Fact]
    public void Installed_apps_are_asked_of_android_and_launching_a_missing_one_only_logs()
    {
        using var device = new AndroidRun(30, "org.example.other");
        Assert.True(ApplicationManager.IsAppInstalled("org.example.other"));
        Assert.False(ApplicationManager.IsAppInstalled("org.example.absent"));
        ApplicationManager.LaunchApp("org.example.other");
        Assert.Contains("currentActivity.startActivity(intent)", device.Android.Calls);
        // Drops the startActivity call of the successful launch, which would otherwise spoil the
        // check that the absent app starts nothing.
        device.Android.Calls.Clear();
        ApplicationManager.LaunchApp("org.example.absent");
        Assert.DoesNotContain(device.Android.Calls, call => call.Contains("startActivity", StringComparison.Ordinal));
        // Single covers the whole run, so the successful launch must not have logged an
        // information line either. The fake answers null for the absent app's launch intent.
        Assert.StartsWith("Exception ", Assert.Single(device.Logged));
        Assert.Equal(ToolsApp.Platforms.ANDROID, ToolsApp.Platform);
    }

    /// <summary>A headless run that is an Android device, with the information lines it logs.</summary>
    private sealed class AndroidRun : IDisposable
    {
        private readonly HeadlessHost _host;

        public AndroidRun(int level, params string[] installed)
        {
            Android = new FakeAndroid(level, installed);
            // Recording starts before the host is created, so information lines logged during its
            // start are caught too.
            Log.Received += Record;
            _host = new HeadlessHost(GameAssembly.Types, new HeadlessOptions { Platform = DevicePlatform.Android, Android = Android });
        }

        public FakeAndroid Android { get; }

        public List<string> Logged { get; } = [];

        public void Dispose()
        {
            // The host goes first, so that lines it logs while closing still reach Record. The
            // static event would otherwise keep this run alive and recording after the test.
            _host.Dispose();
            Log.Received -= Record;
        }

        private void Record(LogEntry entry)
        {
            if (entry.Level == LogLevel.Info) Logged.Add(entry.Message);
        }
    }
}
