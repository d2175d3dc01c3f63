/*
 * Checks how a part settles its invulnerability, hinge threshold and hit damage, on parts and cars
 * made directly in code instead of spawned. The part and its CarManager each hold settings that
 * pair a value with an override flag, and GameSettings.destruction answers when neither flag is
 * on. That object is shared, so the test that changes it puts the old value back in a finally
 * block.
 */
namespace Plinthwick.Tests;

/// <summary>What decides a part's invulnerability, hinge threshold and hit damage: the part, its car, the game.</summary>
public sealed class PartSettingsTests() : EngineTest(RealContent)
{
    /// <summary>Levels 0, 1 and 2 are the game's, the car's and the part's own. The car says the opposite of the others.</summary>
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(false, true, 1)]
    [InlineData(true, false, 2)]
    [InlineData(true, true, 2)]
    public void The_first_of_the_part_and_the_car_that_overrides_a_value_gives_it_and_else_the_game_does(bool partOverrides, bool carOverrides, int level)
    {
        GameSettings.Classes.Destruction global = GameSettings.destruction;
        var part = new CarDetailMono.CarDetail { carManager = new CarManager() };
        // The values are written even when the flag is off, so only the flags differ between the
        // cases.
        Set(part.settings, partOverrides, global.invulnerability, 0.3f, 0.2f);
        Set(part.carManager.destruction.settings, carOverrides, !global.invulnerability, 0.6f, 0.4f);

        (bool, float, float)[] levels =
        [
            (global.invulnerability, global.enableHingeJointOnHealth, global.hitDamage),
            (!global.invulnerability, 0.6f, 0.4f),
            (global.invulnerability, 0.3f, 0.2f),
        ];
        Assert.Equal(levels[level], (part.invulnerability, part.enableHingeJointOnHealthLessThan, part.hitDamageValue));
    }

    /// <summary>A car whose stock durability is 0.5, with a roll cage of 3 levels; with the rule off, the game's flat damage.</summary>
    [Theory]
    [InlineData(true, 0, 0.055f)]
    [InlineData(true, 3, 0.01f)]
    [InlineData(false, 3, -1f)]
    public void A_hit_costs_less_the_stronger_the_roll_cage_unless_the_damage_is_flat(bool byDurability, int rollCage, float damage)
    {
        // The -1 in the last case means the game's own hitDamage, which is known only at run time.
        // The part's override of 0.5 is on throughout, yet the durability cases expect 0.055
        // without a cage and 0.01 with all 3 levels, and the flat case expects the game's figure.
        GameSettings.Classes.Destruction global = GameSettings.destruction;
        var car = new CarManager { m_id = 7, m_upgrades = new() { m_stock = new() { m_durability = 0.5f } } };
        car.m_upgrades.car = car;
        GameSettings.upgrades.SetLevel(Enums.Upgrades.RollCage, car.id, rollCage);
        var part = new CarDetailMono.CarDetail { carManager = car };
        (part.settings.overrideHitDamage, part.settings.hitDamage) = (true, 0.5f);
        bool wasByDurability = global.m_durabilityBasedDamage;
        global.m_durabilityBasedDamage = byDurability;
        try
        {
            Assert.Equal(damage < 0f ? global.hitDamage : damage, part.hitDamage, 0.0001f);
        }
        finally
        {
            global.m_durabilityBasedDamage = wasByDurability;
        }
    }

    /// <summary>
    /// With no car to be found, Initialize must leave the collider unset, and a solid post that
    /// would knock a car's part must be ignored without an exception.
    /// </summary>
    [Fact]
    public void A_part_without_a_car_above_it_stays_as_it_was_built_and_ignores_every_knock()
    {
        SceneObject loose = SceneObject.Create("Loose");
        var part = new CarDetailMono.CarDetail();
        part.Initialize(loose);
        part.OnTrigger(SceneObject.Create("Post").Add(new BoxCollider()));
        Assert.Equal((false, 1f, null), (part.IsAvailable(), part.health, part.collider));
    }

    /// <summary>
    /// One flag switches all three overrides together, so a case picks a single level for all the
    /// values.
    /// </summary>
    private static void Set(CarDetailMono.CarDetail.Settings settings, bool overrides, bool invulnerable, float threshold, float damage)
    {
        (settings.overrideInvulnerability, settings.invulnerability) = (overrides, invulnerable);
        (settings.overrideEnableHingeJointOnHealth, settings.enableHingeJointOnHealth) = (overrides, threshold);
        (settings.overrideHitDamage, settings.hitDamage) = (overrides, damage);
    }
}
