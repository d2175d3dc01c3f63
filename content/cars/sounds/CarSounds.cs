namespace Plinthwick.Content;

/// <summary>Gives a car its sounds, its engine made from the car's own revs and the voice it is given.</summary>
public static class CarSounds
{
    /// <summary>A small four that buzzes and likes to rev.</summary>
    public static EngineVoice Hatchback { get; } = new() { Cylinders = 4, Exhaust = 210, Rasp = 1.8, Burble = 0.12, Whine = 0.12, Intake = 0.5 };

    /// <summary>A big, slow V8 that burbles at idle and booms when pulled.</summary>
    public static EngineVoice MuscleCoupe { get; } = new() { Cylinders = 8, Exhaust = 115, Rasp = 2.6, Burble = 0.32, Whine = 0.06, Intake = 0.35, Brightness = 3000, Seed = 2 };

    /// <summary>A hard-worked turbo four, gruff and uneven, over a whining straight-cut gearbox.</summary>
    public static EngineVoice RallyCar { get; } = new() { Cylinders = 4, Exhaust = 160, Rasp = 2.7, Burble = 0.28, Whine = 0.32, Intake = 0.75, Brightness = 4800, Seed = 2 };

    /// <summary>A big, lazy eight that burbles low and pulls from nothing.</summary>
    public static EngineVoice Pickup { get; } = new() { Cylinders = 8, Exhaust = 125, Rasp = 1.5, Burble = 0.3, Whine = 0.06, Intake = 0.35, Brightness = 3000, Seed = 3 };

    /// <summary>A high-revving ten behind the seats that howls rather than buzzes.</summary>
    public static EngineVoice Supercar { get; } = new() { Cylinders = 10, Exhaust = 300, Rasp = 2.6, Burble = 0.06, Whine = 0.1, Intake = 0.75, Brightness = 6200, Seed = 4 };

    /// <summary>A big, lazy diesel six that clatters at idle, pulls low and slow, and sighs through its turbo.</summary>
    public static EngineVoice Bus { get; } = new() { Cylinders = 6, Exhaust = 72, Rasp = 2.2, Burble = 0.22, Whine = 0.05, Intake = 0.7, Brightness = 2100, Seed = 5 };

    /// <summary>The revs at which the engine is recorded, as shares of its highest: close enough that none is pitched far.</summary>
    private static readonly double[] Recorded = [0.14, 0.26, 0.42, 0.62, 0.88];

    /// <summary>How loud the engine plays against the other sounds.</summary>
    private const double EnginePower = 0.12;

    /// <summary>Puts the engine on the car itself, for a bare chassis.</summary>
    public static EngineSound Fit(VehicleController car, EngineVoice voice) => Dress(car.SceneObject.AddChild("Engine sound"), car, voice);

    /// <summary>The engine as a template of its own, from which the car model makes the car's one on its first frame.</summary>
    public static EngineSound Template(VehicleController car, EngineVoice voice) => Dress(new SceneObject($"{car.Name} engine sound"), car, voice);

    private static EngineSound Dress(SceneObject sound, VehicleController car, EngineVoice voice)
    {
        EngineSound engine = Engine(car, voice);

        // Silent until the engine runs, and at the player's engine volume.
        sound.Add(new EngineSound_Custom { engineStartClip = car.EngineStartClip });
        return sound.Add(engine);
    }

    private static EngineSound Engine(VehicleController car, EngineVoice voice)
    {
        double top = car.MaxEngineRpm;
        car.EngineStartClip = voice.Starting(top * Recorded[0]).Levelled(EnginePower, mostPeak: 0.45).ToClip($"{car.Name} starting");
        return new EngineSound
        {
            Layers = [.. Recorded.Select(share => Layer(car.Name, voice, top * share, top))],
            TyreSqueal = CarNoises.TyreSqueal,
            Wind = CarNoises.Wind,
            Scrape = CarNoises.Scrape,
            NitroHiss = CarNoises.NitroHiss,
            GearShift = CarNoises.GearShift,
            BlowOff = car.HasTurbo ? CarNoises.BlowOff : null,
            Impacts = CarNoises.Impacts,
        };
    }

    private static EngineLayer Layer(string car, EngineVoice voice, double rpm, double top) => new()
    {
        OnLoad = voice.Steady(rpm, top, isPulling: true).Levelled(EnginePower).ToClip($"{car} engine {rpm:F0} pulling"),
        OffLoad = voice.Steady(rpm, top, isPulling: false).Levelled(EnginePower * 0.7).ToClip($"{car} engine {rpm:F0} coasting"),
        Rpm = (float)rpm,
    };
}
