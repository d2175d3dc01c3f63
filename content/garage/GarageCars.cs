using static Plinthwick.Core.Enums.Currency;

namespace Plinthwick.Content;

/// <summary>
/// Gives a car template the model that the garage reaches it through, unless it has one already: its id in the car table and
/// what it takes to buy it. A new car comes within reach about every five levels.
/// </summary>
public static class GarageCars
{
    private static readonly Dictionary<string, (int Id, int Level, int Cash)> Table = new()
    {
        [Hatchback.TemplateName] = (0, 0, 0),
        [MuscleCoupe.TemplateName] = (1, 3, 14_000),
        [RallyCar.TemplateName] = (2, 6, 30_000),
        [Pickup.TemplateName] = (3, 10, 48_000),
        [Supercar.TemplateName] = (4, 15, 95_000),
    };

    public static SceneObject Modelled(SceneObject car)
    {
        if (car.Get<CarManagerMono>() is not null || !Table.TryGetValue(car.Name, out var entry)) return car;
        var model = new CarManager { m_id = entry.Id, m_available = new CarAvailability { m_price = new Points(Cash, entry.Cash), m_level = entry.Level } };
        car.Add(new CarManagerMono { m_settings = model });
        return car;
    }
}
