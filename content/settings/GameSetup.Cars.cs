using static Plinthwick.Core.Enums.Currency;

namespace Plinthwick.Content;

public static partial class GameSetup
{
    /// <summary>
    /// The car table, in the garage's order: a new car comes within reach about every five won levels, and the start car is
    /// owned from the first.
    /// </summary>
    public static IReadOnlyList<CarEntry> CarTable { get; } =
    [
        new(0, Hatchback.TemplateName, Hatchback.Chassis, new(Cash, 0), Level: 0),
        new(1, MuscleCoupe.TemplateName, MuscleCoupe.Chassis, new(Cash, 14_000), Level: 3),
        new(2, RallyCar.TemplateName, RallyCar.Chassis, new(Cash, 30_000), Level: 6),
        new(3, Pickup.TemplateName, Pickup.Chassis, new(Cash, 48_000), Level: 10),
        new(4, Supercar.TemplateName, Supercar.Chassis, new(Cash, 95_000), Level: 15),
        new(5, Bus.TemplateName, Bus.Chassis, new(Cash, 80_000), Level: 15),
    ];

    /// <summary>The row of the car whose template has this name.</summary>
    public static CarEntry Car(string template) =>
        CarTable.FirstOrDefault(car => car.Template == template) ?? throw new ContentException($"\"{template}\" is not in the car table.");

    private static GameSettings.Classes.Cars Cars() => new()
    {
        m_collection = Map<GameSettings.Classes.Cars.CarCollection, int, GameSettings.Classes.Cars.Car>(
            [.. CarTable.Select(car => (car.Id, new GameSettings.Classes.Cars.Car(car.Template)))]),
    };

    /// <summary>Full at the best fully upgraded value any car of the table reaches.</summary>
    private static float BarMax(Func<CarManager.Upgrades, float> stat) =>
        CarTable.Max(car => stat(new CarManager.Upgrades { m_stock = car.Chassis.Powertrain.Stock }));

    /// <param name="Level">The player level needed to buy the car.</param>
    public sealed record CarEntry(int Id, string Template, Chassis Chassis, Points Price, int Level)
    {
        public CarAvailability Availability => new() { m_price = Price, m_level = Level };
    }
}
