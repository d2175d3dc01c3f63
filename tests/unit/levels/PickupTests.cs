/*
 * Lets a car on flat ground meet pickups in a PropTrial, by rolling it through them or by calling
 * their trigger methods directly. A scenario lays its pickups under the trial's level, spawns a
 * car and rolls it past them, then reads the currency, health, nitro, gravity, last sound and log.
 * Restart begins a new session for the props, and a new Spawn replaces the car, so pickups must
 * recognise the car of the moment. The two coin scenarios share a data folder, through which the
 * taken coin is remembered.
 */
using Plinthwick.Content;

namespace Plinthwick.Tests;

/// <summary>Coins, nitro, mines and no-gravity zones as the car drives through them.</summary>
public sealed class PickupTests
{
    [Fact]
    public void A_unique_coin_stays_taken_after_a_restart_and_a_reload_while_a_plain_coin_comes_back()
    {
        // The folder outlives both runs: the first saves the taken coin, and the second must find
        // it in a new game.
        string folder = Directory.CreateTempSubdirectory("plinthwick-coins-").FullName;
        try
        {
            Fresh.Run(typeof(PickupTests), nameof(TakeCoins), folder);
            Fresh.Run(typeof(PickupTests), nameof(ReloadCoins), folder);
        }
        finally
        {
            // In the finally block, so the folder goes even when a scenario fails.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_mine_costs_25_health_once_a_session_and_throws_the_car_and_nitro_adds_50_over_a_full_bar() =>
        Fresh.Run(typeof(PickupTests), nameof(MineAndNitro));

    [Fact]
    public void Pickups_react_to_the_car_that_replaced_a_wreck() => Fresh.Run(typeof(PickupTests), nameof(NewCar));

    [Fact]
    public void Gravity_lets_go_inside_a_zone_and_comes_back_when_the_first_car_collider_leaves() =>
        Fresh.Run(typeof(PickupTests), nameof(NoGravity));

    /// <summary>
    /// Lays the same two coins for both scenarios. Only the first gets a mode, level 4 and coin 2,
    /// the key under which it is saved, so both runs must use the same numbers to mean the same
    /// coin.
    /// </summary>
    private static (OnStuntTriggerEvent Unique, OnStuntTriggerEvent Plain) Coins(PropTrial trial)
    {
        OnStuntTriggerEvent unique = Pickups.Coin(trial.Level, new Vector3(0f, 1f, 8f));
        OnStuntTriggerEvent plain = Pickups.Coin(trial.Level, new Vector3(0f, 1f, 14f));
        unique.SetUniqueSettings(Enums.LevelMode.Carrier, 4, 2);
        return (unique, plain);
    }

    private static void TakeCoins(string folder)
    {
        using var trial = new PropTrial(folder);
        (OnStuntTriggerEvent unique, OnStuntTriggerEvent plain) = Coins(trial);
        trial.Restart();
        int before = Currency.Get(Core.Enums.Currency.Coins);
        // 36 km/h is 10 m/s, so the car passes the coins at 8 and 14 metres and reaches 18 in
        // about 1.8 seconds, within RollTo's limit of 4.
        trial.Spawn(kmh: 36f);
        trial.RollTo(18f);

        Assert.Equal(before + 2, Currency.Get(Core.Enums.Currency.Coins));
        Assert.Equal((false, false), (unique.SceneObject.IsActive, plain.SceneObject.IsActive));
        Assert.Equal("Coin", PropTrial.LastSound);
        Assert.True(Saves.LoadCoinID(Enums.LevelMode.Carrier, 4, 2));
        Assert.Equal(2, trial.TakeLog(LogLevel.Warning).Count(line => line == "Added 1 coin"));

        trial.Restart();
        // The restart brings back the plain coin alone.
        Assert.Equal((false, true), (unique.SceneObject.IsActive, plain.SceneObject.IsActive));
    }

    private static void ReloadCoins(string folder)
    {
        using var trial = new PropTrial(folder);
        (OnStuntTriggerEvent unique, OnStuntTriggerEvent plain) = Coins(trial);
        trial.Restart();
        // Nothing was driven in this run, so only the save can have hidden the unique coin.
        Assert.Equal((false, true), (unique.SceneObject.IsActive, plain.SceneObject.IsActive));
    }

    private static void MineAndNitro()
    {
        using var trial = new PropTrial();
        OnStuntTriggerEvent nitro = Pickups.Nitro(trial.Level, new Vector3(0f, 1f, 6f));
        OnStuntTriggerEvent mine = Pickups.Mine(trial.Level, new Vector3(0f, 0f, 14f));
        VehicleController car = trial.Spawn(kmh: 36f);

        // The pickup does not cap the bar; the car's own drive does so on its next step.
        car.NitroAmount = 100f;
        // Called directly with no frame in between, so the car's drive cannot cap the bar before
        // the check: 100 and 50 make 150.
        nitro.OnTriggerEnter(trial.Model.colliders[0]);
        Assert.Equal((150f, false, "Nitro"), (car.NitroAmount, nitro.SceneObject.IsActive, PropTrial.LastSound));

        Vector3 before = car.Body.Velocity;
        // From the start to 14 metres takes about 1.4 seconds at 10 m/s, so 2 seconds are enough.
        Assert.True(trial.Host.RunUntil(() => !mine.SceneObject.IsActive, 2));
        trial.Host.RunFrames(2);
        Assert.Equal(75f, UIHealth.HealthValue);
        Assert.StartsWith("Mine", PropTrial.LastSound);
        // The distance between the two velocities also counts a change of direction, such as a
        // throw upwards that a comparison of speeds could miss.
        float kick = Vector3.Distance(car.Body.Velocity, before);
        Assert.True(kick > 2f, $"The blast changed the car's speed by only {kick} m/s");
        Assert.Equal(1, trial.TakeLog(LogLevel.Warning).Count(line => line == "Mine activated"));

        // Back over the same spot in the same session: the mine has gone off.
        trial.Spawn(kmh: 36f, z: 8f);
        trial.RollTo(18f);
        Assert.DoesNotContain("Mine activated", trial.TakeLog(LogLevel.Warning));

        // A new session lays it again, for the car there is now.
        trial.Restart();
        Assert.True(mine.SceneObject.IsActive);
        trial.Spawn(kmh: 36f, z: 8f);
        // Read again after the restart, so the check needs only the loss of 25 and not a given
        // starting value.
        float health = UIHealth.HealthValue;
        trial.RollTo(18f);
        Assert.Equal(health - 25f, UIHealth.HealthValue);
    }

    private static void NewCar()
    {
        using var trial = new PropTrial();
        OnStuntTriggerEvent coin = Pickups.Coin(trial.Level, new Vector3(0f, 1f, 10f));
        OnStuntTriggerEvent nitro = Pickups.Nitro(trial.Level, new Vector3(0f, 1f, 16f));
        VehicleController first = trial.Spawn();
        // Asked while the first car is current, so anything the coin remembers about that car must
        // give way after the next spawn.
        Assert.True(coin.IsCarCollider(trial.Model.colliders[0]));

        VehicleController second = trial.Spawn(kmh: 36f);
        // The check for a living car comes first and short-circuits, so the model of a destroyed
        // car is not looked up.
        Assert.False(first.IsAlive && coin.IsCarCollider(first.Get<CarManagerMono>()!.settings.colliders[0]));
        second.NitroAmount = 0f;
        trial.RollTo(20f);
        Assert.Equal((false, false), (coin.SceneObject.IsActive, nitro.SceneObject.IsActive));
        // The bar began at 0 and the pickup adds 50; the rest of the range leaves room for change
        // during the drive.
        Assert.InRange(second.NitroAmount, 50f, 60f);
    }

    private static void NoGravity()
    {
        using var trial = new PropTrial();
        // The zone is 10 metres long around z = 15, from 10 to 20, so the stops at 14 and 24 lie
        // inside and beyond it.
        OnStuntTriggerEvent zone = Pickups.NoGravity(trial.Level, new Pose(new Vector3(0f, 2f, 15f)), new Vector3(8f, 4f, 10f));
        VehicleController car = trial.Spawn(kmh: 36f);
        trial.RollTo(14f);
        Assert.False(car.Body.UsesGravity);
        trial.RollTo(24f);
        Assert.True(car.Body.UsesGravity);

        // One collider out is enough, though others are still in.
        Collider[] colliders = trial.Model.colliders;
        // A car with a single collider uses it twice, so the steps below still run.
        Collider other = colliders.Length > 1 ? colliders[1] : colliders[0];
        zone.OnTriggerEnter(colliders[0]);
        zone.OnTriggerEnter(other);
        zone.OnTriggerExit(colliders[0]);
        Assert.True(car.Body.UsesGravity);

        // Something that is not the car changes nothing.
        zone.OnTriggerEnter(colliders[0]);
        // A stray collider leaves while the car is inside. Gravity must stay off, so exits have to
        // be checked for the car as well.
        zone.OnTriggerExit(trial.Level.AddChild("Stray").Add(new BoxCollider()));
        Assert.False(car.Body.UsesGravity);
    }
}
