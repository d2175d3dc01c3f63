/*
 * Checks loading, failing, finding and unloading of asset bundles through the static AssetBundles.
 * The public tests only pass a method's name and arguments to Fresh.Run; the work is in the
 * internal static methods, which expect to start with no bundle loaded. Each of those makes a
 * BundleFixture, starts loads, runs the host's frames so that they can finish, and then compares
 * the bundles, callbacks and warnings.
 */
namespace Plinthwick.Tests;

public sealed class AssetBundlesTests
{
    /// <summary>
    /// With three bundles each has a third of the progress. An encrypted one reports at its start
    /// and again halfway, so the second gives 1/3 and 1/3 + 1/6 = 1/2; a plain one reports only its
    /// start. The final 1 is not reported, as completion has its own callback.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 0f, 1 / 6f, 1 / 3f, 1 / 2f, 2 / 3f, 5 / 6f })]
    [InlineData(false, new[] { 0f, 1 / 3f, 2 / 3f })]
    public void A_list_loads_one_bundle_after_another_with_each_filling_its_share_of_the_progress(bool encrypted, float[] progress) =>
        Fresh.Run(typeof(AssetBundlesTests), nameof(LoadAList), encrypted, progress, false);

    /// <summary>
    /// With the first bundle present its third counts as done, so reports begin at 1/3 and never
    /// show 0.
    /// </summary>
    [Fact]
    public void A_bundle_already_loaded_gives_up_its_share_of_the_progress() =>
        Fresh.Run(typeof(AssetBundlesTests), nameof(LoadAList), true, new[] { 1 / 3f, 1 / 2f, 2 / 3f, 5 / 6f }, true);

    /// <summary>
    /// Four faults hit the second bundle of the list. Without a usable key the first encrypted
    /// bundle already fails, so there the message names "scenes".
    /// </summary>
    [Theory]
    [InlineData("missing", "The bundle \"cars\" cannot be loaded: the file is missing.")]
    [InlineData("wrong key", "The bundle \"cars\" cannot be loaded: it cannot be deciphered with the game's key.")]
    [InlineData("damaged", "The bundle \"cars\" cannot be loaded: its checksum does not match.")]
    [InlineData("plain damaged", "The bundle \"cars\" cannot be loaded: it is not a bundle file.")]
    [InlineData("key not set", "The bundle \"scenes\" cannot be loaded: the game's key is not set.")]
    public void A_bundle_that_fails_names_itself_stops_the_list_and_loses_nothing_already_loaded(string fault, string reason) =>
        Fresh.Run(typeof(AssetBundlesTests), nameof(FailALoad), fault, reason);

    [Fact]
    public void Assets_and_scenes_are_found_by_name_in_the_loaded_bundles() => Fresh.Run(typeof(AssetBundlesTests), nameof(FindByName));

    [Fact]
    public void In_virtual_mode_nothing_loads_and_every_load_completes_at_once() => Fresh.Run(typeof(AssetBundlesTests), nameof(SkipAll));

    internal static void LoadAList(bool encrypted, float[] expected, bool firstLoaded)
    {
        using var content = new BundleFixture(["scenes", "cars", "extensions"], encrypted);
        if (firstLoaded) AssetBundles.LoadBundleAsync("scenes", encrypted, null, null);
        List<float> progress = [];
        int completions = 0;

        AssetBundles.LoadBundlesAsync(["scenes", "cars", "extensions"], encrypted, progress.Add, () => completions++);
        content.Host.RunFrames(3);

        Assert.Equal(expected, progress, (a, b) => Math.Abs(a - b) < 1e-6f);
        Assert.Equal(1, completions);
        // The keys also show the order of loading, which must be that of the list.
        Assert.Equal(["scenes", "cars", "extensions"], AssetBundles.bundles.Keys);
        Assert.Equal("extensions", AssetBundles.LoadAsset<AudioClip>("extensions", "extensions")?.Name);
        // Asking again for a loaded bundle returns the same object and logs the one warning
        // expected below; skipping a loaded bundle within a list logs none.
        Assert.Same(AssetBundles.bundles["cars"], AssetBundles.LoadBundle("cars"));
        Assert.Equal("AssetBundle cars has been already loaded.", content.TakeLog(LogLevel.Warning).Single());
    }

    internal static void FailALoad(string fault, string reason)
    {
        // Only "plain damaged" uses unencrypted bundles, and only "key not set" swaps the
        // fixture's key for an unusable one.
        using var content = new BundleFixture(["scenes", "cars", "extensions"], encrypted: fault != "plain damaged", key: fault == "key not set" ? "short" : BundleFixture.Key);
        string cars = Path.Combine(content.Folder, "cars");
        byte[] bytes = File.ReadAllBytes(cars);
        switch (fault)
        {
            case "missing": File.Delete(cars); break;
            // The bytes are enciphered again under a key that is not the game's, so the file is
            // sound in form but does not open.
            case "wrong key": File.WriteAllBytes(cars, Cryptography.AES.Encrypt([.. bytes], Cryptography.AES.Key(new string('k', 32), 32))); break;

            // Past the vector and the signature, so the cipher and the header are whole and only the checksum can tell.
            case "damaged": bytes[80] ^= 1; File.WriteAllBytes(cars, bytes); break;
            // Changing the first byte of a plain file spoils its start, so it is no longer
            // recognised as a bundle.
            case "plain damaged": bytes[0] ^= 1; File.WriteAllBytes(cars, bytes); break;
        }

        List<string> told = [];
        AssetBundles.OnLoadFailed += told.Add;
        // Loaded beforehand to show that the later failure leaves it usable. Without a key this
        // load would fail as well and add a second reason to the list.
        if (fault != "key not set") AssetBundles.LoadBundleAsync("scenes", fault != "plain damaged", null, null);
        bool completed = false;
        AssetBundles.LoadBundlesAsync(["scenes", "cars", "extensions"], fault != "plain damaged", null, () => completed = true);
        content.Host.RunFrames(3);

        // Exactly one reason: the list stops at the bundle that failed, so "extensions" is neither
        // tried nor loaded.
        Assert.Equal([reason], told);
        Assert.Contains(reason, content.TakeLog(LogLevel.Warning));
        Assert.False(completed);
        Assert.Equal(fault == "key not set" ? [] : ["scenes"], AssetBundles.bundles.Keys);
        if (fault != "key not set") Assert.NotNull(AssetBundles.LoadAsset<AudioClip>("scenes", "scenes"));
    }

    internal static void FindByName()
    {
        using var content = new BundleFixture([]);
        // MenuX is stored ahead of Menu on purpose, so that a search for part of a path meets it
        // first.
        content.Write("scenes", new BundleBuilder(GameSession.Types).Add("Scenes/Launcher.scene", new Scene { Name = "Launcher" })
            .Add("Scenes/MenuX.scene", new Scene { Name = "MenuX" }).Add("Scenes/Menu.scene", new Scene { Name = "Menu" }).Build());
        // Two assets share the name Garage in different folders and with different extensions, so
        // a bare name is ambiguous while a full path is not.
        content.Write("extensions", new BundleBuilder(GameSession.Types)
            .Add("Music/Garage.clip", BundleFixture.Clip("first")).Add("Jingles/Garage.sound", BundleFixture.Clip("second"))
            .Add("Music/Race.clip", BundleFixture.Clip("race")).Build());
        AssetBundles.LoadBundlesAsync(["scenes", "extensions"], true, null, null);
        content.Host.RunFrames(1);

        // Case does not matter, and of two assets with the same bare name the one stored later
        // wins.
        Assert.Equal("second", AssetBundles.LoadAsset<AudioClip>("extensions", "GARAGE")?.Name);
        Assert.Equal("race", AssetBundles.LoadAsset<AudioClip>("extensions", "race.clip")?.Name);
        Assert.Equal("first", AssetBundles.LoadAsset<AudioClip>("extensions", "music/garage.clip")?.Name);
        Assert.Null(AssetBundles.LoadAsset<AudioClip>("extensions", "Horn"));
        Assert.Null(AssetBundles.LoadAsset<AudioClip>("cars", "Horn"));
        // Only the last two warnings are compared: a missing asset and a bundle that is not loaded
        // both give null, but with different messages.
        Assert.Equal(["AssetBundle extensions doesn't contain asset Horn.", "AssetBundle cars doesn't loaded."], content.TakeLog(LogLevel.Warning)[^2..]);

        // The first path that contains the name, in stored order and by case; anything else comes back as it was.
        Assert.Equal(
            ("Scenes/MenuX.scene", "menu", "Game"),
            (AssetBundles.LoadScenePath("Menu"), AssetBundles.LoadScenePath("menu"), AssetBundles.LoadScenePath("Game")));

        AudioClip kept = AssetBundles.LoadAsset<AudioClip>("extensions", "race")!;
        AssetBundles.UnloadBundle("extensions", unloadAssets: false);
        // Unloading a name that was never loaded must leave the other bundles as they are.
        AssetBundles.UnloadBundle("levels", unloadAssets: true);
        // A key can be present with no bundle behind it: loading from it gives null, and unloading
        // still removes the key.
        AssetBundles.bundles["levels"] = null;
        Assert.Null(AssetBundles.LoadAsset<AudioClip>("levels", "race"));
        AssetBundles.UnloadBundle("levels", unloadAssets: true);
        Assert.Equal(["scenes"], AssetBundles.bundles.Keys);
        // The bundle was unloaded with unloadAssets false, so a clip already handed out outlives
        // it.
        Assert.True(kept.IsAlive);
        content.TakeLog(LogLevel.Warning);
    }

    internal static void SkipAll()
    {
        using var content = new BundleFixture(["scenes"], mode: Core.Enums.AssetBundleType.Virtual);
        List<float> progress = [];
        int completions = 0;

        AssetBundles.LoadBundlesAsync(["scenes"], true, progress.Add, () => completions++);
        AssetBundles.LoadBundleAsync("scenes", true, progress.Add, () => completions++);
        AssetBundles.UnloadBundle("scenes", true);
        Assert.Null(AssetBundles.LoadBundle("scenes"));
        content.Host.RunFrames(2);

        // Each call reports 1 once and completes once, whether it asked for a list or a single
        // bundle.
        Assert.Equal([1f, 1f], progress);
        Assert.Equal(2, completions);
        // In this mode each read gives a new, empty dictionary, so anything put into it is gone at
        // the next read.
        Assert.NotSame(AssetBundles.bundles, AssetBundles.bundles);
        Assert.Empty(AssetBundles.bundles);
        Assert.Null(AssetBundles.LoadAsset<AudioClip>("scenes", "scenes"));

        // Without bundles, what the game asks of them comes from the built-in resources.
        Assert.Same(GameSettingsObject.main, AssetBundles.LoadAsset<GameSettingsObject>("cars", GameSettingsObject.AssetName));
        Assert.Equal("Menu", AssetBundles.LoadScenePath("Menu"));
        // The warnings follow the order of the calls above. The last three come from the three
        // reads of bundles, two in NotSame and one in Empty; looking up assets and scene paths
        // adds none.
        Assert.Equal(
            [
                "AssetBundlesType: Virtual. LoadBundlesAsync skipped.", "AssetBundlesType: Virtual. LoadBundleAsync skipped.",
                "AssetBundlesType: Virtual. UnloadBundle skipped.", "AssetBundlesType: Virtual. LoadBundle return null.",
                "AssetBundlesType: Virtual. Real bundles is empty",
                "AssetBundlesType: Virtual. Real bundles is empty", "AssetBundlesType: Virtual. Real bundles is empty",
            ],
            content.TakeLog(LogLevel.Warning));
    }
}
