using Stock = Plinthwick.CarManager.Upgrades.Stock;
using U = Plinthwick.Enums.Upgrades;

namespace Plinthwick.Tests;

/// <summary>How bought upgrade levels become the car's driving values and the garage's stat bars.</summary>
public sealed class UpgradeTests
{
    /// <summary>
    /// Levels bought of each upgrade, out of the game's table (engine 5, turbo 3, tyres, transmission and suspension 4, nitro 5,
    /// roll cage 3), and the stats they give a car of torque 200, top speed 200, steering helper 0.5, nitro factor 0.25 and
    /// durability 0.5, with its off-road value.
    /// </summary>
    private static readonly Dictionary<string, (float Offroad, (U Type, int Level)[] Levels, Stats Stats)> Cases = new()
    {
        ["a new car"] = (0.1f, [], new(200f, 200f, 0.5f, 1.5f, 1f, 1.5f, 1.75f)),
        ["a fully upgraded car"] = (0.2f, [(U.Engine, 5), (U.Turbo, 3), (U.Tires, 4), (U.Transmission, 4), (U.Suspension, 4), (U.Nitro, 5), (U.RollCage, 3)],
            new(300f, 270f, 0.75f, 3.5f, 5f, 2f, 0.5f)),
        ["some of each"] = (0.2f, [(U.Engine, 2), (U.Turbo, 1), (U.Tires, 1), (U.Transmission, 2), (U.Suspension, 3), (U.Nitro, 1)],
            new(238f, 227.66667f, 0.61875f, 1.9f, 3.6f, 1.5f, 1.75f)),

        // Levels past the top are not cut back, except the nitro's; the controller takes no steering help past 1.
        ["levels past the top"] = (1f, [(U.Engine, 10), (U.Tires, 8), (U.Transmission, 8), (U.Suspension, 12), (U.Nitro, 10), (U.RollCage, 6)],
            new(340f, 300f, 1.0625f, 3.5f, 17.2f, 2.5f, 0.5f)),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Bought_levels_give_the_stats_and_the_car_drives_by_them(string name) => DataSession.RunOnce(typeof(UpgradeTests), nameof(Apply), name);

    internal static void Apply(string folder, string name)
    {
        (float offroad, (U Type, int Level)[] levels, Stats wanted) = Cases[name];
        using var game = new CarSession(folder);
        CarManager car = game.Spawn();
        CarManager.Upgrades upgrades = car.upgrades;
        upgrades.m_stock = new Stock { m_engineTorque = 200f, m_topSpeed = 200f, m_steerHelper = 0.5f, m_offroad = offroad, m_NoSK = 0.25f, m_durability = 0.5f, m_weight = 1000f };
        foreach ((U type, int level) in levels) GameSettings.upgrades.SetLevel(type, car.id, level);

        var got = new Stats(upgrades.GetEngineTorque(false), upgrades.GetTopSpeed(false), upgrades.GetSteerHelper(false), upgrades.GetNoSK(false),
            upgrades.GetOffroad(false), upgrades.GetDurability(false), car.hitDamage);
        Assert.Equal(wanted, got);

        var bars = new List<(Enums.UpgradeBar, float, bool)>();
        CarManager.OnUpgradeUpdated += (bar, value, instant) => bars.Add((bar, value, instant));
        upgrades.Update(false);
        upgrades.Update(true);

        VehicleController controller = car.controller!;
        Assert.Equal((wanted.Torque, wanted.TopSpeed, 1000f), (controller.EngineTorque, controller.MaxSpeed, controller.Body.Mass), (a, b) =>
            Near(a.Item1, b.Item1) && Near(a.Item2, b.Item2) && a.Item3 == b.Item3);
        Assert.Equal((MathF.Min(wanted.SteerHelper, 1f), MathF.Min(wanted.SteerHelper, 1f)), (controller.SteerHelperLinearStrength, controller.SteerHelperAngularStrength));
        Assert.Equal(MathF.Max(0f, (1f - wanted.Offroad / 13f) * 0.05f), controller.Body.Drag, 1e-6f);
        Assert.InRange(controller.Body.Drag, 0f, 0.05f);
        Assert.Equal(25f / wanted.NoSK, controller.NitroConsumption, 1e-4f);
        Assert.Equal((true, levels.Any(level => level is { Type: U.Turbo, Level: > 0 })), (controller.HasNitro, controller.HasTurbo));

        // Each bar gets its share of the bar's top, the steering's not clamped, in an order of their own, at each update.
        (Enums.UpgradeBar Bar, float Value)[] told =
        [
            (Enums.UpgradeBar.Speed, wanted.TopSpeed), (Enums.UpgradeBar.Control, wanted.SteerHelper), (Enums.UpgradeBar.Durability, wanted.Durability),
            (Enums.UpgradeBar.Offroad, wanted.Offroad), (Enums.UpgradeBar.Nitro, wanted.NoSK),
        ];
        Assert.Equal(
            [.. told.Select(bar => (bar.Bar, bar.Value / GameSettings.upgrades.GetUpgradeBarMax(bar.Bar), false)), .. told.Select(bar => (bar.Bar, bar.Value / GameSettings.upgrades.GetUpgradeBarMax(bar.Bar), true))],
            bars,
            (a, b) => a.Item1 == b.Item1 && Near(a.Item2, b.Item2) && a.Item3 == b.Item3);
        game.TakeLog(LogLevel.Warning);
    }

    [Fact]
    public void Simulating_the_maximum_gives_the_fully_upgraded_stats_whatever_is_bought()
    {
        var upgrades = new CarManager.Upgrades { m_stock = new Stock { m_engineTorque = 200f, m_topSpeed = 200f, m_steerHelper = 0.5f, m_offroad = 0.2f, m_NoSK = 0.25f, m_durability = 0.5f } };
        Assert.Equal(
            (300f, 270f, 0.75f, 3.5f, 5f, 2f),
            (upgrades.GetEngineTorque(true), upgrades.GetTopSpeed(true), upgrades.GetSteerHelper(true), upgrades.GetNoSK(true), upgrades.GetOffroad(true), upgrades.GetDurability(true)));

        // A stock steering helper of 1 leaves nothing for the upgrades to add.
        upgrades.m_stock.m_steerHelper = 1f;
        Assert.Equal(1f, upgrades.GetSteerHelper(true));
    }

    private static bool Near(float a, float b) => MathF.Abs(a - b) <= 1e-4f * MathF.Max(1f, MathF.Abs(b));

    /// <summary>Compared to a part in ten thousand.</summary>
    private readonly record struct Stats(float Torque, float TopSpeed, float SteerHelper, float NoSK, float Offroad, float Durability, float HitDamage)
    {
        public bool Equals(Stats other) =>
            Near(Torque, other.Torque) && Near(TopSpeed, other.TopSpeed) && Near(SteerHelper, other.SteerHelper) && Near(NoSK, other.NoSK)
            && Near(Offroad, other.Offroad) && Near(Durability, other.Durability) && Near(HitDamage, other.HitDamage);

        public override int GetHashCode() => 0;
    }
}
