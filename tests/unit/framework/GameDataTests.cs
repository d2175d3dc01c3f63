/*
 * Reads the game settings as real content bakes them and checks the values, tables and template
 * lookups that the game relies on. The base class starts a host on that content without its entry
 * scene, and the static GameSettings then gives access to the data. Most tests only read. The car
 * templates also need their bundle loaded first, and the last test writes levels and purchases.
 */
namespace Plinthwick.Tests;

/// <summary>The data model as the build bakes it, and its lookups of templates and tables.</summary>
public sealed class GameDataTests() : EngineTest(RealContent with { SkipsEntryScene = true })
{
    [Fact]
    public void The_baked_settings_start_the_player_in_the_hatchback_with_a_priced_garage()
    {
        Assert.Same(GameSettings.main, GameSettingsObject.settings);
        Assert.Equal(("extensions", "cars", "levels"), (GameSettings.bundles.keyExtentions, GameSettings.bundles.keyCars, GameSettings.bundles.keyLevels));
        // The keys are car ids, not positions, and they may have gaps: the second car has id 4.
        Assert.Equal([(0, "Hatchback"), (4, "Supercar")], GameSettings.cars.collection.Entries.Select(car => (car.Key, car.Value.name)));
        Assert.Equal((0, 30), (GameSettings.start.carID, GameSettings.start.canisterRefuelDuration));
        Assert.All(Enum.GetValues<Enums.AssistantType>(), assistant => Assert.True(GameSettings.start.carAssistants[assistant]));

        GameSettings.Classes.Upgrades upgrades = GameSettings.upgrades;
        // The pattern also fails on a null upgrade, and the message names the enum value that has
        // no usable entry.
        Assert.All(Enum.GetValues<Enums.Upgrades>(), type => Assert.True(upgrades.GetUpgrade(type) is { max: > 0, price.Value: > 0 }, $"{type}"));
        Assert.All(Enum.GetValues<Enums.UpgradeBar>(), bar => Assert.True(upgrades.GetUpgradeBarMax(bar) > 0f, $"{bar}"));
        Assert.All(Enum.GetValues<Enums.Styling>(), item => Assert.True(GameSettings.styling.collection[item].Value > 0, $"{item}"));
        Assert.NotEmpty(upgrades.clips);
        Assert.True(GameSettings.rewards.collection[Enums.Rewards.GameSettings].Value > 0);
    }

    [Fact]
    public void The_loading_screen_has_a_dozen_short_upper_case_tips_that_name_the_keys()
    {
        string[] tips = GameSettings.start.tips.ToArray();

        Assert.InRange(tips.Length, 10, 14);
        Assert.Equal(tips.Length, tips.Distinct().Count());
        // Only lower-case letters are ruled out, so digits and punctuation may appear. The tip
        // itself is the failure message.
        Assert.All(tips, tip => Assert.True(!tip.Any(char.IsLower) && tip.Length <= 90, tip));
        // Each phrase has to appear in at least one tip, and one tip may cover several of them.
        Assert.All(["W A S D", "SPACE", "LEFT SHIFT", "E SHIFTS", "PRESS R", "PRESS C", "ESCAPE", "CANISTER", "COINS", "RECORD"],
            word => Assert.Contains(tips, tip => tip.Contains(word, StringComparison.Ordinal)));
    }

    [Fact]
    public void The_modes_have_their_rules_even_before_their_levels_exist()
    {
        Assert.Equal((60, 180), (GameSettings.testDrive.time, GameSettings.testDrive.coolDown));
        // The order of the keys is checked as well as their presence.
        Assert.Equal([Enums.ChallengesType.HighJump, Enums.ChallengesType.LongJump, Enums.ChallengesType.SpinJump], GameSettings.challenges.collection.Keys);
        Assert.All(GameSettings.challenges.collection.Values, challenge => Assert.Equal(3, challenge.rounds));
        Assert.InRange(GameSettings.career.lives, 1, 10);
        Assert.Equal(Enums.LevelModeAvailability.ModeProgress, GameSettings.careerX.availability.condition);
    }

    [Fact]
    public void Every_weather_table_can_be_drawn_from_and_shows_its_shares()
    {
        GameSettings.Classes.Weather.PresetsCollection presets = GameSettings.weather.presets;

        // A share is the preset's weight over the sum of the weights, in whole percent: weights of
        // 6, 2 and 1 would give 67, 22 and 11.
        Assert.Equal(["67 %", "22 %", "11 %"], presets.Select(preset => preset.probability));
        // A draw needs a total weight above zero in each of the five tables. Single entries may
        // still weigh nothing.
        Assert.All(presets, preset =>
        {
            Assert.True(preset.m_atmosphereProbability.Values.Sum(entry => entry.weight) > 0);
            Assert.True(preset.m_cloudsProbability.Values.Sum(entry => entry.weight) > 0);
            Assert.True(preset.m_precipitationProbability.Values.Sum(entry => entry.weight) > 0);
            Assert.True(preset.m_rainProbability.Values.Sum(entry => entry.weight) > 0);
            Assert.True(preset.m_dayTimeProbability.Values.Sum(entry => entry.weight) > 0);
        });
        // The third preset's two entries stand at three to one, which shows that shares are taken
        // within a table and not across presets.
        Assert.Equal(["75 %", "25 %"], presets[2].m_precipitationProbability.Values.Select(entry => entry.probability));
        Assert.NotNull(GameSettings.motionBlur.m_material);
        Assert.NotNull(GameSettings.motionBlur.m_texture);
    }

    [Fact]
    public void A_missing_template_is_a_warning_that_names_what_is_missing_and_a_null()
    {
        // A null name is reported too and prints as nothing, which leaves the two spaces in the
        // first expected line.
        Assert.Null(GameSettings.LoadCar(null));
        Assert.Null(GameSettings.LoadCar("Zeppelin"));
        Assert.Null(GameSettings.LoadLevel("Moon"));
        // None stops at the settings, while Tornado gets past them and fails at the bundle, so the
        // two warnings name different places.
        Assert.Null(GameSettings.weather.LoadPrecipitation(WeatherManager_Custom.Precipitation.None));
        Assert.Null(GameSettings.weather.LoadEffects(WeatherManager_Custom.Effects.Tornado));

        // A failed load is tried again, rather than remembered.
        Assert.Null(GameSettings.destruction.LoadExplosion());
        Assert.Null(GameSettings.destruction.LoadExplosion());

        // Seven failed lookups give seven lines in call order. Lines that start with "AssetBundle
        // " are taken from the log as well but left out of the comparison.
        Assert.Equal(
        [
            "Car with id  does not exist in cars collection",
            "Car with name Zeppelin does not exist in cars AssetBundle",
            "Level with name Moon does not exist in level AssetBundle",
            "Particle with name None does not exist in GameSettings settings",
            "Particle with name Tornado does not exist in extentions AssetBundle",
            "Explosion with name Explosion does not exist in extentions AssetBundle",
            "Explosion with name Explosion does not exist in extentions AssetBundle",
        ], TakeLog(LogLevel.Warning).Where(line => !line.StartsWith("AssetBundle ", StringComparison.Ordinal)));
    }

    [Fact]
    public void Every_car_of_the_table_has_a_template_with_its_controller_in_the_cars_bundle()
    {
        bool loaded = false;
        // Loading ends in a callback, so the host has to run frames until the flag is set.
        // RunUntil gives false if that takes more than five seconds.
        AssetBundles.LoadBundleAsync(GameSettings.bundles.keyCars, Core.project.encrypted, null, () => loaded = true);
        Assert.True(Host.RunUntil(() => loaded, limitSeconds: 5));

        // The null-conditional access turns a missing template into a failed comparison that shows
        // the car's name, instead of a null reference exception.
        Assert.All(GameSettings.cars.collection.Values, car => Assert.Equal(car.name, GameSettings.LoadCar(car.name)?.SceneObject.Name));
        Assert.NotNull(GameSettings.selection.LoadCar());
    }

    [Fact]
    public void An_upgrade_or_bar_left_out_of_the_table_has_nothing_and_stays_out()
    {
        // A newly made object has an empty table, unlike the baked settings used by the other
        // tests.
        var upgrades = new GameSettings.Classes.Upgrades();

        Assert.Equal((0, new Points(Core.Enums.Currency.Cash, 0)), (upgrades.GetUpgrade(Enums.Upgrades.Nitro).max, upgrades.GetUpgrade(Enums.Upgrades.Nitro).price));
        Assert.Equal(0f, upgrades.GetUpgradeBarMax(Enums.UpgradeBar.Speed));
        // The lookups above answer with a zero value and must not add it to the table, so the
        // count stays at zero after them.
        Assert.Equal(0, upgrades.m_collection.Count);
    }

    [Fact]
    public void Upgrade_levels_and_purchases_are_kept_per_car()
    {
        // The arguments are the upgrade, the car id and the level, so car 3 gets Turbo level 2.
        // The baked table has no car 3: levels and purchases are stored by id alone.
        GameSettings.upgrades.SetLevel(Enums.Upgrades.Turbo, 3, 2);
        GameSettings.cars.Purchase(3);

        Assert.Equal((2, 0), (GameSettings.upgrades.GetLevel(Enums.Upgrades.Turbo, 3), GameSettings.upgrades.GetLevel(Enums.Upgrades.Turbo, 4)));
        Assert.Equal((true, false), (GameSettings.cars.IsPurchased(3), GameSettings.cars.IsPurchased(4)));
    }
}
