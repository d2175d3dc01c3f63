namespace Plinthwick.Playtest;

/// <summary>
/// Each upgrade bought alone to its top level, and then all of them, against the stock car, on the figures each is bought
/// for. A figure must move the right way by its margin: one that stays put, or moves by less, has not been earned.
/// </summary>
internal sealed class UpgradeChecks(Report report, SceneObject car, IReadOnlyDictionary<Enums.Upgrades, int> top)
{
    private static readonly Hands Gas = new(Gas: 1f);

    /// <summary>A figure, its unit, whether less of it is better, and the share by which an upgrade must better it.</summary>
    private sealed record Figure(string Name, string Unit, bool LessIsBetter, float Margin, Func<SceneObject, float> Measure)
    {
        public bool IsBettered(float before, float after) =>
            LessIsBetter ? after <= before * (1f - Margin) : after >= before * (1f + Margin);

        public string Asked => $"{Margin * 100f:F0} % {(LessIsBetter ? "less" : "more")} or better";
    }

    private static readonly Figure Sprint = new("0-100 km/h", "s", true, 0.02f, template =>
    {
        using var rig = Rig.OnPlain(template);
        return rig.Drive(Gas, 60f, () => rig.Car.Speed >= 100f);
    });

    private static readonly Figure TopSpeed = new("top speed", "km/h", false, 0.02f, template =>
    {
        using var rig = Rig.OnPlain(template);
        rig.Drive(Gas, 120f, () => rig.Position.Z > 3800f);
        return rig.Car.Speed;
    });

    /// <summary>
    /// The worst slip after the tail is knocked out at 120 km/h on full gas: how soon the helper and stability control
    /// catch a slide the driver did not ask for.
    /// </summary>
    private static readonly Figure Knock = new("slide after a knock at 120 km/h", "°", true, 0.05f, template =>
    {
        using var rig = Rig.OnPlain(template, 120f);
        rig.Drive(Gas, 1f);
        // Mild enough that the tyres alone would nearly catch it, so what is measured is how firmly the helper joins in.
        rig.Car.Body.AngularVelocity = Vector3.Up * 3f;
        float most = 0f;
        rig.Drive(() => Watching(() => most = MathF.Max(most, rig.Car.DriftAngle)), 2f);
        return most;
    });

    /// <summary>The mean slip through six seconds of full-lock flicks from side to side at 100 km/h, on full gas.</summary>
    private static readonly Figure Slalom = new("slip through a slalom at 100 km/h", "°", true, 0.02f, template =>
    {
        using var rig = Rig.OnPlain(template, 100f);
        (float total, int frames) = (0f, 0);
        rig.Drive(() => Watching(() => (total, frames) = (total + rig.Car.DriftAngle, frames + 1), Time.Now % 1.2 < 0.6 ? 1f : -1f), 6f);
        return total / frames;
    });

    /// <summary>Metres rolled with every key let go, from 100 km/h down to 50: the body's drag, which off-road parts lower.</summary>
    private static readonly Figure Coast = new("coasting from 100 to 50 km/h", "m", false, 0.02f, template =>
    {
        using var rig = Rig.OnPlain(template, 100f);
        rig.Drive(default(Hands), 60f, () => rig.Car.Body.Velocity.Z * VehicleController.Kmh < 50f);
        return rig.Position.Z;
    });

    /// <summary>Seconds of nitro from a full bottle, on full gas, until the bottle gives out.</summary>
    private static readonly Figure NitroTime = new("nitro from a full bottle", "s", false, 0.02f, template =>
    {
        using var rig = Rig.OnPlain(template);
        rig.Drive(default(Hands), 0.1f);
        float before = rig.Car.NitroAmount;
        return rig.Drive(new Hands(Gas: 1f, Nitro: true), 60f, () => rig.Car.NitroAmount < before * 0.06f);
    });

    private static readonly Figure HitDamage = new("health lost to a knock", "", true, 0.02f, template =>
    {
        using var rig = Rig.OnPlain(template);
        rig.Host.RunFrames(1);
        return rig.Car.SceneObject.Get<CarManagerMono>()!.settings.hitDamage;
    });

    private static readonly Figure[] Control = [Knock, Slalom, Coast];

    private static readonly (Enums.Upgrades Kind, Figure[] Moves)[] Kinds =
    [
        (Enums.Upgrades.Engine, [Sprint, TopSpeed]),
        (Enums.Upgrades.Turbo, [Sprint, TopSpeed]),
        (Enums.Upgrades.Transmission, [TopSpeed, .. Control]),
        (Enums.Upgrades.Tires, Control),
        (Enums.Upgrades.Suspension, Control),
        (Enums.Upgrades.Nitro, [NitroTime]),
        (Enums.Upgrades.RollCage, [HitDamage]),
    ];

    public void Run()
    {
        Rig.Bought = new Dictionary<Enums.Upgrades, int>();
        Figure[] figures = Kinds.SelectMany(kind => kind.Moves).Distinct().ToArray();
        Dictionary<Figure, float> stock = figures.ToDictionary(figure => figure, figure => figure.Measure(car));
        foreach ((Enums.Upgrades kind, Figure[] moves) in Kinds)
        {
            Compare($"{kind} {top[kind]}", new Dictionary<Enums.Upgrades, int> { [kind] = top[kind] }, moves);
        }

        Compare("Every upgrade", top, figures);
        Rig.Bought = new Dictionary<Enums.Upgrades, int>();

        void Compare(string bought, IReadOnlyDictionary<Enums.Upgrades, int> levels, Figure[] moves)
        {
            Rig.Bought = levels;
            foreach (Figure figure in moves)
            {
                (float before, float after) = (stock[figure], figure.Measure(car));
                report.Check($"{bought}: {figure.Name}", $"{before:F2} to {after:F2} {figure.Unit}", figure.Asked, figure.IsBettered(before, after));
            }
        }
    }

    /// <summary>Full gas and the given steering, noting something about the car each frame.</summary>
    private static Hands Watching(Action note, float steer = 0f)
    {
        note();
        return new Hands(Gas: 1f, Steer: steer);
    }
}
