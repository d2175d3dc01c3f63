namespace Plinthwick.Playtest;

/// <summary>Each upgrade bought alone to its top level, against the stock car, on the figures that upgrade is for.</summary>
internal sealed class UpgradeChecks(Report report, SceneObject car, IReadOnlyDictionary<Enums.Upgrades, int> top)
{
    private static readonly Hands Gas = new(Gas: 1f);

    /// <summary>A figure, its unit, and whether less of it is better.</summary>
    private sealed record Figure(string Name, string Unit, bool LessIsBetter, Func<SceneObject, float> Measure);

    private static readonly Figure Sprint = new("0-100 km/h", "s", true, template =>
    {
        using var rig = Rig.OnPlain(template);
        return rig.Drive(Gas, 60f, () => rig.Car.Speed >= 100f);
    });

    private static readonly Figure TopSpeed = new("top speed", "km/h", false, template =>
    {
        using var rig = Rig.OnPlain(template);
        rig.Drive(Gas, 120f, () => rig.Position.Z > 3800f);
        return rig.Car.Speed;
    });

    /// <summary>Degrees that the path has turned after a second of full lock at 100 km/h.</summary>
    private static readonly Figure TurnIn = new("turn-in in 1 s at 100 km/h", "°", false, template =>
    {
        using var rig = Rig.OnPlain(template, 100f);
        rig.Drive(new Hands(Steer: 1f), 1f);
        return rig.Car.Body.Velocity.AngleTo(Vector3.Forward);
    });

    /// <summary>Seconds of nitro from a full bottle, on full gas, until the bottle gives out.</summary>
    private static readonly Figure NitroTime = new("nitro from a full bottle", "s", false, template =>
    {
        using var rig = Rig.OnPlain(template);
        rig.Drive(default(Hands), 0.1f);
        float before = rig.Car.NitroAmount;
        return rig.Drive(new Hands(Gas: 1f, Nitro: true), 60f, () => rig.Car.NitroAmount < before * 0.06f);
    });

    private static readonly Figure HitDamage = new("health lost to a knock", "", true, template =>
    {
        using var rig = Rig.OnPlain(template);
        rig.Host.RunFrames(1);
        return rig.Car.SceneObject.Get<CarManagerMono>()!.settings.hitDamage;
    });

    private static readonly (Enums.Upgrades Kind, Figure[] Moves)[] Kinds =
    [
        (Enums.Upgrades.Engine, [Sprint, TopSpeed]),
        (Enums.Upgrades.Turbo, [Sprint, TopSpeed]),
        (Enums.Upgrades.Transmission, [TopSpeed, TurnIn]),
        (Enums.Upgrades.Tires, [TurnIn]),
        (Enums.Upgrades.Suspension, [TurnIn]),
        (Enums.Upgrades.Nitro, [NitroTime]),
        (Enums.Upgrades.RollCage, [HitDamage]),
    ];

    public void Run()
    {
        Rig.Bought = new Dictionary<Enums.Upgrades, int>();
        Dictionary<Figure, float> stock = Kinds.SelectMany(kind => kind.Moves).Distinct().ToDictionary(figure => figure, figure => figure.Measure(car));
        foreach ((Enums.Upgrades kind, Figure[] moves) in Kinds)
        {
            Rig.Bought = new Dictionary<Enums.Upgrades, int> { [kind] = top[kind] };
            foreach (Figure figure in moves)
            {
                (float before, float after) = (stock[figure], figure.Measure(car));
                bool better = figure.LessIsBetter ? after < before : after > before;
                report.Check($"{kind} {top[kind]}: {figure.Name}", $"{before:F2} to {after:F2} {figure.Unit}", figure.LessIsBetter ? "less" : "more", better);
            }
        }

        Rig.Bought = new Dictionary<Enums.Upgrades, int>();
    }
}
