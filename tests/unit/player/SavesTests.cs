/*
 * Pins down how Saves encodes the player's state in two stores, the plain Prefs and the encrypted
 * SecurePrefs: the key texts, the types, the seeded start values and the behaviour at the edges.
 * Values are written through Saves and mostly read back through the raw store, so a changed key or
 * encoding, which would orphan existing saves, shows up as a failure. The scenarios run through
 * Fresh.Run in a PlayerGame. Those that check a restart run several times over one data folder,
 * where the order matters: the first run writes, and later ones find what it left.
 */
using Plinthwick.Firebase.Authentication;
using static Plinthwick.Enums;
using Money = Plinthwick.Core.Enums.Currency;

namespace Plinthwick.Tests;

public class SavesTests
{
    /// <summary>
    /// A UTC moment in which no field is zero, so a lost hour, minute or second would change the
    /// value.
    /// </summary>
    private static readonly DateTime Moment = new(2026, 3, 14, 9, 26, 53, DateTimeKind.Utc);

    /// <summary>
    /// The first two runs write and check; the last two start again on the same folder and check
    /// without writing. The car scenario deletes its keys in its second run, so the folder serves
    /// one such cycle.
    /// </summary>
    [Fact]
    public void Every_key_is_stored_under_its_text_in_its_store_with_its_type_and_survives_a_restart() => InOneFolder(folder =>
    {
        Fresh.Run(typeof(SavesTests), nameof(StoreEveryKey), folder, true);
        Fresh.Run(typeof(SavesTests), nameof(StoreEveryCarKey), folder, true);
        Fresh.Run(typeof(SavesTests), nameof(StoreEveryKey), folder, false);
        Fresh.Run(typeof(SavesTests), nameof(StoreEveryCarKey), folder, false);
    });

    /// <summary>
    /// The second run brings a different start value, 12 for 7, and must still read 7.
    /// </summary>
    [Fact]
    public void Seeded_reads_store_the_start_value_once_and_keep_the_players_choice_when_the_tuning_changes() => InOneFolder(folder =>
    {
        Fresh.Run(typeof(SavesTests), nameof(ReadSeeded), folder, true, 7);
        Fresh.Run(typeof(SavesTests), nameof(ReadSeeded), folder, false, 12);
    });

    [Fact]
    public void Dates_colours_and_best_times_keep_their_encodings() => Fresh.Run(typeof(SavesTests), nameof(EncodeValues));

    [Fact]
    public void A_local_date_read_after_a_move_to_another_zone_is_the_same_moment_shown_there()
    {
        // TZ belongs to the process, so the old value, or its absence as null, is put back
        // whatever the scenario does. The cached zone has to be dropped as well, or later tests
        // would keep the scenario's last one.
        string? zone = Environment.GetEnvironmentVariable("TZ");
        try
        {
            Fresh.Run(typeof(SavesTests), nameof(MoveZones));
        }
        finally
        {
            Environment.SetEnvironmentVariable("TZ", zone);
            TimeZoneInfo.ClearCachedData();
        }
    }

    [Fact]
    public void Stores_and_keys_are_kept_apart_and_sums_stop_at_the_int_range() => Fresh.Run(typeof(SavesTests), nameof(KeepApart));

    [Fact]
    public void Emptying_the_stores_removes_every_key_and_seeds_again() => Fresh.Run(typeof(SavesTests), nameof(DeleteAll));

    /// <summary>
    /// Goes through the keys that stand outside a car's styling. A row names a key, its store, the
    /// call that saves it, a raw read and the value expected. The values are compared as objects,
    /// so the type counts too: 99 as an int would not equal 99 as a long. Where 0 could be a real
    /// value, several raw reads default to -1, so a missing key cannot pass for a stored one.
    /// </summary>
    internal static void StoreEveryKey(string folder, bool first)
    {
        using var game = new PlayerGame(folder);
        // The dates are saved as local times and compared by ToBinary. The reward row differs: its
        // saver takes the current time, which no later run can know, so just the top two bits, the
        // kind, are compared with 2 for local.
        DateTime local = Moment.ToLocalTime();
        (string Key, bool Secure, Action Save, Func<object> Read, object Expected)[] rows =
        [
            ("vehicle_control", false, () => Saves.SaveControl(VehicleSettings.MobileController.Joystick), () => Prefs.GetInt("vehicle_control", -1), 3),
            ("vehicle_gearbox", false, () => Saves.SaveGearbox(GearType.Mechanical), () => Prefs.GetInt("vehicle_gearbox", -1), 2),
            ("vehicle_units", false, () => Saves.SaveUnits(VehicleSettings.Units.MPH), () => Prefs.GetInt("vehicle_units", -1), 1),
            ("vehicle_assistant_TCS", false, () => Saves.SaveAssistantState(AssistantType.TCS, true), () => Prefs.GetInt("vehicle_assistant_TCS", -1), 1),
            ("endless_fuel", true, () => Saves.SaveEndlessFuel(true), () => SecurePrefs.GetBool("endless_fuel"), true),
            ("endless_fuel_time", true, () => Saves.SaveEndlessFuelTime(local), () => SecurePrefs.GetLong("endless_fuel_time"), local.ToBinary()),
            ("rewarded_time", true, Saves.SaveRewardTimeBinary, () => Saves.IsRewardTimeBinary() ? SecurePrefs.GetLong("rewarded_time") >>> 62 : 0L, 2L),
            ("currency_Experience", true, () => Saves.SaveCurrency(Money.Experience, 2350), () => SecurePrefs.GetInt("currency_Experience"), 2350),
            ("canister_count", true, () => Saves.SaveCanisterCount(4), () => SecurePrefs.GetInt("canister_count"), 4),
            ("canister_max", true, () => Saves.SaveCanisterMax(15), () => SecurePrefs.GetInt("canister_max"), 15),
            ("canister_time", true, () => Saves.SaveCanisterTime(local), () => SecurePrefs.GetLong("canister_time"), local.ToBinary()),
            ("legal_agreement", false, () => Saves.SaveLegalAgreement(true), () => Prefs.GetInt("legal_agreement"), 1),
            ("consent_agreement", false, () => Saves.SaveConsentAgreement(true), () => Prefs.GetInt("consent_agreement"), 1),
            ("car_purchase_3", true, () => Saves.SaveCarPurchase(3, true), () => SecurePrefs.GetBool("car_purchase_3"), true),
            ("car_selected", true, () => Saves.SaveCarSelected(2), () => SecurePrefs.GetInt("car_selected"), 2),
            ("upgrades_Engine_3", true, () => Saves.SaveUpgrade(Upgrades.Engine, 3, 4), () => SecurePrefs.GetInt("upgrades_Engine_3"), 4),
            ("level_selected_CarrierX", true, () => Saves.SaveLevelSelected(LevelMode.CarrierX, 6), () => SecurePrefs.GetInt("level_selected_CarrierX"), 6),
            ("mode_selected", true, () => Saves.SaveModeSelected(LevelMode.Challenges), () => SecurePrefs.GetInt("mode_selected"), 3),
            ("challenge_type", true, () => Saves.SaveChallengeType(ChallengesType.SpinJump), () => SecurePrefs.GetInt("challenge_type"), 2),
            ("challenge_result", true, () => Saves.SaveChallengeResult(ChallengesType.LongJump, 81.5f), () => SecurePrefs.GetFloat("challenge_result"), 81.5f),
            ("level_complete_Carrier_12", true, () => Saves.SaveLevelComplete(LevelMode.Carrier, 12), () => SecurePrefs.GetBool("level_complete_Carrier_12"), true),
            ("checkpoint_id_Carrier_3", true, () => Saves.SaveCheckpointID(LevelMode.Carrier, 3, 5), () => SecurePrefs.GetInt("checkpoint_id_Carrier_3"), 5),
            ("checkpoint_id_CarrierX_4_2", true, () => Saves.SaveCoinID(LevelMode.CarrierX, 4, 2, true), () => SecurePrefs.GetBool("checkpoint_id_CarrierX_4_2"), true),
            ("checkpoint_id_9_-2", true, () => Saves.SaveCheckpointID((LevelMode)9, -2, 1), () => SecurePrefs.GetInt("checkpoint_id_9_-2"), 1),
            ("learn_task_destroy", false, () => Saves.SaveLearnTaskDestroy(true), () => Prefs.GetInt("learn_task_destroy"), 1),
            ("learn_task_throw_off", false, () => Saves.SaveLearnTaskThrowOff(true), () => Prefs.GetInt("learn_task_throw_off"), 1),
            ("learn_task_speed", false, () => Saves.SaveLearnTaskSpeed(true), () => Prefs.GetInt("learn_task_speed"), 1),
            ("best_time_FreeRoam_1", true, () => Saves.SaveBestTime(LevelMode.FreeRoam, 1, TimeSpan.FromSeconds(61)), () => SecurePrefs.GetInt("best_time_FreeRoam_1"), 61000),
            ("test_drive_time", true, () => Saves.SaveTestDriveTime(local), () => SecurePrefs.GetLong("test_drive_time"), local.ToBinary()),
            ("LaunchesCount", false, Saves.CustomEvents.SaveLaunchesCount, () => Prefs.GetInt("LaunchesCount"), 1),
            ("SpentCount", false, () => Saves.CustomEvents.SaveSpentCount(new Points(Money.Cash, 500)), () => Prefs.GetInt("SpentCount"), 500),
            ("EarnedCount", false, () => Saves.CustomEvents.SaveEarnedCount(new Points(Money.Cash, 700)), () => Prefs.GetInt("EarnedCount"), 700),
            ("Event_5_Launches", false, Saves.CustomEvents.SaveEvent_5_Launches, () => Prefs.GetFloat("Event_5_Launches"), 1f),
            ("Event_10_Launches", false, Saves.CustomEvents.SaveEvent_10_Launches, () => Prefs.GetFloat("Event_10_Launches"), 1f),
            ("Event_5_Levels_Completed", false, Saves.CustomEvents.SaveEvent_5_Levels_Completed, () => Prefs.GetFloat("Event_5_Levels_Completed"), 1f),
            ("Event_Spent_100K_of_Cash", false, Saves.CustomEvents.SaveEvent_Spent_100K_of_Cash, () => Prefs.GetFloat("Event_Spent_100K_of_Cash"), 1f),
            ("Event_Earned_100K_of_Cash", false, Saves.CustomEvents.SaveEvent_Earned_100K_of_Cash, () => Prefs.GetFloat("Event_Earned_100K_of_Cash"), 1f),
            ("nickName", true, () => Saves.Auth.SaveUserName("Ann"), () => SecurePrefs.GetString("nickName"), "Ann"),
            ("authProvider", true, () => Saves.Auth.SaveAuthProvider(Provider.Facebook), () => SecurePrefs.GetInt("authProvider"), 2),
            ("lastUpdateTime", true, () => Saves.Auth.SaveLastUpdateTime(Moment.ToBinary()), () => SecurePrefs.GetLong("lastUpdateTime"), Moment.ToBinary()),
            ("authSkip", true, Saves.Auth.SaveSkip, () => SecurePrefs.GetBool("authSkip"), true),
            ("leaderboard_top_leaders_HighJump", true, () => Saves.Database.SaveTopLeaders(LeaderboardsType.HighJump, "{}"), () => SecurePrefs.GetString("leaderboard_top_leaders_HighJump"), "{}"),
            ("leaderboard_score_Damage", true, () => Saves.Database.SaveScore(LeaderboardsType.Damage, "{\"score\":3}"), () => SecurePrefs.GetString("leaderboard_score_Damage"), "{\"score\":3}"),
            ("leaderboard_place_Bowling", true, () => Saves.Database.SavePlace(LeaderboardsType.Bowling, 17), () => SecurePrefs.GetInt("leaderboard_place_Bowling"), 17),
            ("leaderboard_entry_update_time_FireJump", true, () => Saves.Database.SaveEntryUpdateTime(LeaderboardsType.FireJump, 99L), () => SecurePrefs.GetLong("leaderboard_entry_update_time_FireJump"), 99L),
            ("leaderboard_users_count_CoinHunter", true, () => Saves.Database.SaveUsersCount(LeaderboardsType.CoinHunter, 250), () => SecurePrefs.GetInt("leaderboard_users_count_CoinHunter"), 250),
            ("leaderboard_users_count_update_time_SpinJump", true, () => Saves.Database.SaveUsersCountUpdateTime(LeaderboardsType.SpinJump, 98L), () => SecurePrefs.GetLong("leaderboard_users_count_update_time_SpinJump"), 98L),
            ("nickName_u42", true, () => Saves.Database.SaveUserName("u42", "Bob"), () => SecurePrefs.GetString("nickName_u42"), "Bob"),
            ("body_color_7", true, () => Saves.Cars.SaveBodyColor(7, new Color(1f, 0f, 0f)), () => SecurePrefs.GetColor("body_color_7"), new Color32(255, 0, 0)),
            ("hood_style_7", true, () => Saves.Cars.SaveHoodStyle(7, Hood.Carbon), () => SecurePrefs.GetFloat("hood_style_7"), 2f),
            ("rims_7", true, () => Saves.Cars.SaveRims(7, 5), () => SecurePrefs.GetInt("rims_7"), 5),
            ("stance_height_7", true, () => Saves.Cars.SaveStanceHeight(7, 0.25f), () => SecurePrefs.GetFloat("stance_height_7"), 0.25f),
            ("camera_default_7", false, () => Saves.Cars.SaveCameraDefault(7, true), () => Prefs.GetInt("camera_default_7"), 1),
            ("camera_angle_7", false, () => Saves.Cars.SaveCameraAngle(7, 30f), () => Prefs.GetFloat("camera_angle_7"), 30f),
            ("parameter_remove_ads", true, () => AdsSettings.IsAdsEnabled = false, () => SecurePrefs.GetBool("parameter_remove_ads"), true),
            ("graphics", false, () => Core.settings.SetGraphics(Core.Enums.Graphics.Medium), () => Prefs.GetInt("graphics", -1), 1),
            ("music", false, () => Core.settings.SetMusic(0.4f), () => Prefs.GetFloat("music", -1f), 0.4f),
            ("sfx", false, () => Core.settings.SetSFX(0.6f), () => Prefs.GetFloat("sfx", -1f), 0.6f),
        ];

        // Saving happens in the first run alone, because some calls add up: a second save of 500
        // would make SpentCount 1,000. The rows are all saved before any is read, so a call that
        // overwrote another row's key would be noticed.
        if (first)
        {
            foreach (var row in rows) row.Save();
            game.Host.RunFrames();
        }

        foreach (var row in rows)
        {
            Assert.True(row.Secure ? SecurePrefs.HasKey(row.Key) : Prefs.HasKey(row.Key), row.Key);
            // The key must also be absent from the other store, which a call writing to both would
            // violate.
            Assert.False(row.Secure ? Prefs.HasKey(row.Key) : SecurePrefs.HasKey(row.Key), row.Key);
            // The key is on both sides so that a failure names its row.
            Assert.Equal((row.Key, row.Expected), (row.Key, row.Read()));
        }
    }

    /// <summary>Each car's styling: every prefix with its store and type, and the four operations on it.</summary>
    internal static void StoreEveryCarKey(string folder, bool first)
    {
        // Car 9 stands for any car here. The rows drive the methods of Saves.Cars by reflection,
        // so a prefix has to match the method names as well as the key.
        using var game = new PlayerGame(folder);
        (string Prefix, bool Secure, object Value)[] rows =
        [
            ("body_color", true, new Color(1f, 0f, 0f)), ("body_glossiness", true, 0.25f), ("body_metallic", true, 0.5f),
            ("hood_style", true, Hood.Carbon), ("hood_custom_color", true, new Color(0f, 1f, 0f)), ("hood_custom_glossiness", true, 0.75f),
            ("hood_custom_metallic", true, 1f), ("rims_color", true, new Color(0f, 0f, 1f)), ("rims_metallic", true, 0.125f),
            ("calipers_color", true, new Color(1f, 1f, 0f)), ("calipers_glossiness", true, 0.375f), ("vinyl", true, 4),
            ("vinyl_color", true, new Color(0f, 1f, 1f)), ("vinyl_transparency", true, 0.625f), ("vinyl_glossiness", true, 0.875f),
            ("window_color", true, new Color(0f, 0f, 0f, 0.6f)), ("rims", true, 6), ("tires", true, 2), ("underglow_hue", true, 0.3f),
            ("underglow_brightness", true, 0.9f), ("stance_camber", true, -2.5f), ("stance_height", true, 0.05f),
            ("camera_default", false, true), ("camera_distance", false, 6.5f), ("camera_height", false, 1.75f), ("camera_angle", false, 15f),
        ];
        // Four operations for each of the 26 prefixes make 104 public methods. One added to
        // Saves.Cars without a row here breaks the count. The filter on the declaring type drops
        // those inherited from object.
        Assert.Equal(rows.Length * 4, typeof(Saves.Cars).GetMethods().Count(method => method.DeclaringType == typeof(Saves.Cars)));

        foreach ((string prefix, bool secure, object value) in rows)
        {
            // Turns a prefix into the method's ending: hood_custom_color becomes HoodCustomColor,
            // and with Save before it, SaveHoodCustomColor.
            string name = string.Concat(prefix.Split('_').Select(word => char.ToUpperInvariant(word[0]) + word[1..]));
            // The methods are static, so there is no target object. The car's number goes first
            // and the value, if there is one, after it. A method that does not exist ends in an
            // exception here.
            object? Call(string verb, int car, params object[] arguments) => typeof(Saves.Cars).GetMethod(verb + name)!.Invoke(null, [car, .. arguments]);
            string key = prefix + "_9";
            if (first)
            {
                // Before the first save the key must be absent; this also shows that no earlier
                // row wrote to it.
                Assert.Equal((key, false), (key, Call("Is", 9)));
                Call("Save", 9, value);
            }

            // The type of the value picks the raw read. A hood style is stored as a float, and a
            // bool falls through to the plain store's int. The -1 defaults match no value in the
            // table, so a missing key is told from a stored one.
            object stored = value switch
            {
                Color => SecurePrefs.GetColor(key),
                float => secure ? SecurePrefs.GetFloat(key, -1f) : Prefs.GetFloat(key, -1f),
                int => SecurePrefs.GetInt(key, -1),
                Hood => SecurePrefs.GetFloat(key, -1f),
                _ => Prefs.GetInt(key, -1),
            };
            // What the raw store should hold: colours in 8-bit channels, the hood style as a
            // float, true as 1, and the rest unchanged.
            object expected = value switch
            {
                Color color => (Color32)color,
                Hood hood => (float)hood,
                true => 1,
                _ => value,
            };
            Assert.Equal((key, expected), (key, stored));
            Assert.Equal((key, secure, !secure), (key, SecurePrefs.HasKey(key), Prefs.HasKey(key)));
            // A loaded colour has been through the 8-bit form, so the expected one takes the same
            // way before they are compared.
            Assert.Equal((key, (object)true, value is Color c ? (Color)(Color32)c : value), (key, Call("Is", 9), Call("Load", 9)));
            // Car 19 shares its last digit with car 9, so a key matched by its ending would be
            // found here by mistake.
            Assert.Equal((key, false, false), (key, Call("Is", 19), SecurePrefs.HasKey(prefix + "_19") || Prefs.HasKey(prefix + "_19")));
            // The first run has to leave its keys for the second, which deletes them once they are
            // checked.
            if (first) continue;
            Call("Delete", 9);
            Assert.Equal((key, false), (key, Call("Is", 9)));
        }

        game.Host.RunFrames();
    }

    /// <summary>
    /// Called with capacity 7 and then with 12 over the same folder. The first run has to store its
    /// start values on reading them, and the second has to return those stored values.
    /// </summary>
    internal static void ReadSeeded(string folder, bool first, int capacity)
    {
        using var game = new PlayerGame(folder, settings =>
        {
            settings.m_start.m_canistersMax = capacity;
            // The start state of ABS turns from true to false between the runs, so a true read in
            // the second one must come from the store.
            settings.m_start.m_carAssistants.Add(AssistantType.ABS, first);
        });

        // The first run seeds its own tuning; the second finds the keys and ignores the new tuning.
        Assert.Equal(first, Prefs.HasKey("vehicle_assistant_ABS") is false);
        // Both runs expect 7: the start capacity fills the count as well as the maximum.
        Assert.Equal((true, 7, 7), (Saves.LoadAssistantState(AssistantType.ABS), Saves.LoadCanisterCount(), Saves.LoadCanisterMax()));
        Assert.Equal((1, 7, 7), (Prefs.GetInt("vehicle_assistant_ABS"), SecurePrefs.GetInt("canister_count"), SecurePrefs.GetInt("canister_max")));

        // An assistant the tuning does not name starts off, and is stored so too.
        Assert.False(Saves.LoadAssistantState(AssistantType.SH));
        // The raw default is -1, so a 0 shows that the load wrote the key.
        Assert.Equal(0, Prefs.GetInt("vehicle_assistant_SH", -1));
        game.Host.RunFrames();
    }

    internal static void EncodeValues()
    {
        using var game = new PlayerGame();

        // A local date keeps its instant: kind 2 over UTC ticks, so a move to another zone shows the same moment there.
        DateTime local = Moment.ToLocalTime();
        Saves.SaveCanisterTime(local);
        long bits = SecurePrefs.GetLong("canister_time");
        // DateTime.ToBinary keeps the kind in the top two bits and the ticks in the other 62. The
        // unsigned shift matters: local sets the sign bit, and a signed shift would give -2
        // instead of 2. In the mask, the subtraction binds before the &, giving 62 one bits.
        Assert.Equal((2L, Moment.Ticks), (bits >>> 62, bits & (1L << 62) - 1));
        Assert.Equal((DateTimeKind.Local, Moment), (Saves.LoadCanisterTime().Kind, Saves.LoadCanisterTime().ToUniversalTime()));

        // A UTC date is kept as it is; the time saved for a reward is the local now.
        Saves.Auth.SaveLastUpdateTime(Moment.ToBinary());
        // For UTC the kind is 1, and the ticks are those of the moment itself.
        Assert.Equal((1L, Moment.Ticks), (Saves.Auth.LoadLastUpdateTime() >>> 62, Saves.Auth.LoadLastUpdateTime() & (1L << 62) - 1));
        Saves.SaveRewardTimeBinary();
        // The ticks can be compared exactly because no frames run between the save and the check.
        Assert.Equal((2L, Time.UtcNow.Ticks), (Saves.LoadRewardTimeBinary() >>> 62, Saves.LoadRewardTimeBinary() & (1L << 62) - 1));

        // Nothing stored reads as the first day, of no kind.
        Assert.Equal((DateTime.MinValue, DateTimeKind.Unspecified), (Saves.LoadTestDriveTime(), Saves.LoadTestDriveTime().Kind));

        // Colours come back in steps of 1/255, clamped, a half going to the even neighbour; a missing one is all but clear.
        Saves.Cars.SaveBodyColor(3, new Color(0.5f, 0.25f, 1f, 1f));
        // Red and green go beyond the range and are clamped to 1 and 0. Blue and alpha fall on
        // exact halves: 0.5 goes to 0 and 1.5 to 2. In the colour above, 0.5 * 255 = 127.5 goes to
        // 128, and 63.75 to 64.
        Saves.Cars.SaveRimsColor(3, new Color(1.3f, -0.2f, 0.5f / 255f, 1.5f / 255f));
        Assert.Equal(new Color(128 / 255f, 64 / 255f, 1f, 1f), Saves.Cars.LoadBodyColor(3));
        Assert.Equal(new Color(1f, 0f, 0f, 2 / 255f), Saves.Cars.LoadRimsColor(3));
        // A missing colour has an alpha of 1/255 rather than 0, so whether one was saved has to be
        // asked through IsVinylColor, not guessed from the colour.
        Assert.Equal((false, new Color(0f, 0f, 0f, 1 / 255f)), (Saves.Cars.IsVinylColor(3), Saves.Cars.LoadVinylColor(3)));

        // Best times are whole milliseconds, truncated toward zero, and stop at the int range.
        (TimeSpan Run, int Stored)[] times =
        [
            (TimeSpan.FromSeconds(12.3456), 12345),
            (TimeSpan.FromTicks(19_999), 1),
            (TimeSpan.FromTicks(-19_999), -1),
            (TimeSpan.MaxValue, int.MaxValue),
            (TimeSpan.MinValue, int.MinValue),
        ];
        // A tick is 100 nanoseconds, so 19,999 ticks are 1.9999 ms and become 1, and their
        // negative -1. 12.3456 s are 12,345.6 ms and become 12345. The two extremes are far beyond
        // an int of milliseconds and stop at its ends. The rows overwrite one key, and its loaded
        // time is the stored count, without the lost fraction.
        foreach ((TimeSpan run, int stored) in times)
        {
            Saves.SaveBestTime(LevelMode.Carrier, 1, run);
            Assert.Equal((run, stored), (run, SecurePrefs.GetInt("best_time_Carrier_1")));
            Assert.Equal(TimeSpan.FromMilliseconds(stored), Saves.LoadBestTime(LevelMode.Carrier, 1));
        }

        // Level 2 has no time saved, and that reads as zero.
        Assert.Equal(TimeSpan.Zero, Saves.LoadBestTime(LevelMode.Carrier, 2));

        // The hood style is a float, read back truncated to its member.
        Saves.Cars.SaveHoodStyle(7, Hood.Carbon);
        // Written past Saves to get a fraction: 1.9 is cut to 1, Custom, where rounding would have
        // given Carbon, 2.
        SecurePrefs.SetFloat("hood_style_8", 1.9f);
        Assert.Equal((2f, Hood.Carbon, Hood.Custom), (SecurePrefs.GetFloat("hood_style_7"), Saves.Cars.LoadHoodStyle(7), Saves.Cars.LoadHoodStyle(8)));
        game.Host.RunFrames();
    }

    internal static void MoveZones()
    {
        using var game = new PlayerGame();
        InZone("Asia/Tokyo");
        // Tokyo is nine hours ahead of UTC, so the host's noon is saved as 21:00.
        Saves.SaveTestDriveTime(Time.LocalNow);
        Assert.Equal((21, 0), (Saves.LoadTestDriveTime().Hour, Saves.LoadTestDriveTime().Minute));

        // The host's clock starts at noon UTC: nine in the evening in Tokyo is seven in the morning in New York.
        InZone("America/New_York");
        DateTime read = Saves.LoadTestDriveTime();
        // Seven o'clock is noon UTC less five hours, New York's standard time. The kind is local
        // again, now in the new zone, so reading the hour needs no conversion.
        Assert.Equal((DateTimeKind.Local, 7), (read.Kind, read.Hour));
        // Compares the moments themselves, apart from how the two zones show them.
        Assert.InRange(Time.UtcNow - read.ToUniversalTime(), TimeSpan.Zero, TimeSpan.FromSeconds(1));
        game.Host.RunFrames();

        static void InZone(string zone)
        {
            // Both steps are needed. On Linux and macOS .NET takes the local zone from TZ, but it
            // keeps the zone it has found, so without clearing the cache the change would go
            // unnoticed.
            Environment.SetEnvironmentVariable("TZ", zone);
            TimeZoneInfo.ClearCachedData();
        }
    }

    internal static void KeepApart()
    {
        using var game = new PlayerGame();

        // A checkpoint and a coin of one level share a prefix, not a key.
        Saves.SaveCheckpointID(LevelMode.Carrier, 3, 4);
        // Coin 0 adds its own number to the key, checkpoint_id_Carrier_3_0, next to
        // checkpoint_id_Carrier_3. The saved 4 must survive it, and coin 1 must still read as not
        // taken.
        Saves.SaveCoinID(LevelMode.Carrier, 3, 0, true);
        Assert.Equal((4, true, false), (Saves.LoadCheckpointID(LevelMode.Carrier, 3), Saves.LoadCoinID(LevelMode.Carrier, 3, 0), Saves.LoadCoinID(LevelMode.Carrier, 3, 1)));

        // The same text in the two stores names two values.
        Prefs.SetString("nickName", "plain");
        Saves.Auth.SaveUserName("secret");
        Assert.Equal(("plain", "secret"), (Prefs.GetString("nickName"), Saves.Auth.LoadUserName()));

        // One car's styling never touches another's.
        Saves.Cars.SaveRims(3, 2);
        // Car 33 begins with the digit of car 3, so a key matched by its start would be found for
        // it as well.
        Assert.Equal((true, false, false), (Saves.Cars.IsRims(3), Saves.Cars.IsRims(4), Saves.Cars.IsRims(33)));
        Saves.Cars.DeleteRims(3);
        Assert.False(Saves.Cars.IsRims(3));

        // Only Cash counts toward the running sums, which stop at the int range rather than turn negative.
        Saves.CustomEvents.SaveSpentCount(new Points(Money.Coins, 500));
        // Coins do not even create the key, and a missing sum loads as 0.
        Assert.Equal((false, 0), (Prefs.HasKey("SpentCount"), Saves.CustomEvents.LoadSpentCount()));
        Saves.CustomEvents.SaveEarnedCount(new Points(Money.Cash, int.MaxValue - 10));
        // The sum is already within 10 of the top, so 500 more would overflow.
        Saves.CustomEvents.SaveEarnedCount(new Points(Money.Cash, 500));
        Saves.CustomEvents.SaveSpentCount(new Points(Money.Cash, -500));
        // Negative amounts are accepted. -500 and the lowest int together lie below the range, so
        // the sum stops at its lower end.
        Saves.CustomEvents.SaveSpentCount(new Points(Money.Cash, int.MinValue));
        Assert.Equal((int.MaxValue, int.MinValue), (Saves.CustomEvents.LoadEarnedCount(), Saves.CustomEvents.LoadSpentCount()));

        // The skip is a presence; nothing stores false.
        Assert.False(Saves.Auth.IsSkipped());
        Saves.Auth.SaveSkip();
        Assert.True(Saves.Auth.IsSkipped());
        game.Host.RunFrames();
    }

    internal static void DeleteAll()
    {
        // A start capacity of 9 differs from the 2 saved next, so the number read at the end tells
        // a new seed from a value that was left over.
        using var game = new PlayerGame(tune: settings => settings.m_start.m_canistersMax = 9);
        Saves.SaveCanisterCount(2);
        Saves.SaveCurrency(Money.Cash, 300);
        // A plain entry among encrypted ones, so that both stores hold something to lose.
        Saves.Cars.SaveCameraHeight(1, 2f);
        Saves.Auth.SaveSkip();
        Saves.SaveLegalAgreement(true);

        // Emptying the plain store takes the encrypted entries with it, and the other way round.
        Prefs.DeleteAll();
        Assert.Equal((false, false, false, false), (SecurePrefs.HasKey("canister_count"), Saves.Cars.IsCameraHeight(1), Saves.Auth.IsSkipped(), Prefs.HasKey("legal_agreement")));
        // The first emptying removed this key, so it is saved again for the second one to have a
        // plain entry to take away.
        Saves.SaveLegalAgreement(true);
        SecurePrefs.DeleteAll();
        // The balance and the agreement fall back to 0 and false, while the canisters come back as
        // 9 from the tuning rather than as the old 2.
        Assert.Equal((0, false, 9), (Saves.LoadCurrency(Money.Cash), Saves.LoadLegalAgreement(), Saves.LoadCanisterCount()));
        // The key is there again because the load just above stored its seed, so this check has to
        // follow that load.
        Assert.True(SecurePrefs.HasKey("canister_count"));
        game.Host.RunFrames();
    }

    /// <summary>
    /// Gives several runs one data folder, which lets a later run find what an earlier one saved.
    /// The folder is removed with its contents even when a run fails, so nothing carries over to
    /// the next test.
    /// </summary>
    private static void InOneFolder(Action<string> run)
    {
        string folder = Directory.CreateTempSubdirectory("plinthwick-").FullName;
        try
        {
            run(folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
