using Plinthwick.Playtest;

namespace Plinthwick.Tests;

/// <summary>Drives real cars headless through a player's keys, one rig at a time, and fails a test that logs an error.</summary>
public abstract class DrivingTest : IDisposable
{
    private readonly List<string> _errors = [];

    protected DrivingTest() => Log.Received += Record;

    protected static SceneObject Hatchback { get; } = Content.Hatchback.Build();

    /// <summary>Three axles and over ten metres: the front pair steers, the four behind are driven.</summary>
    protected static SceneObject Bus { get; } = (Content.Hatchback.Chassis with
    {
        Nose = 5.4f,
        Tail = -5.2f,
        Width = 2.5f,
        Waist = 1.3f,
        Roof = 3.1f,
        Axles = [3.6f, -2.4f, -3.8f],
        Track = 2.1f,
        WheelRadius = 0.5f,
        Powertrain = new() { DrivenWheels = VehicleController.WheelType.RWD, Weight = 9000f, EngineTorque = 1900f, TopSpeed = 120f, BrakeTorque = 40000f },
    }).Build("Bus").SceneObject;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Log.Received -= Record;
        Assert.Empty(_errors);
    }

    /// <summary>Seconds from a standstill to 100 km/h on full gas, or 30 when it never gets there.</summary>
    protected static float Sprint(SceneObject car, Action<VehicleController>? adjust = null)
    {
        using var rig = Rig.OnPlain(car, adjust: adjust);
        return rig.Drive(new Hands(Gas: 1f), 30f, () => rig.Car.Speed >= 100f);
    }

    /// <summary>Metres from 100 km/h to a stop on the brake pedal, and how far it strayed aside.</summary>
    protected static (float Distance, float Aside) Stop(SceneObject car, Action<VehicleController>? adjust = null, float kmh = 100f)
    {
        using var rig = Rig.OnPlain(car, kmh, adjust);
        rig.Drive(new Hands(Brake: 1f), 30f, () => rig.Car.Body.Velocity.Z < 0.1f);
        return (rig.Position.Z, MathF.Abs(rig.Position.X));
    }

    /// <summary>The most the car slipped and leant while thrown from full lock one way to full lock the other.</summary>
    protected static (float Slip, float Lean) Slalom(SceneObject car, float kmh, Action<VehicleController>? adjust = null)
    {
        using var rig = Rig.OnPlain(car, kmh, adjust);
        (float slip, float lean) = (0f, 0f);
        foreach (float steer in new[] { 1f, -1f, 1f })
        {
            rig.Drive(() => Watch(new Hands(Gas: 1f, Steer: steer)), 2f);
        }

        return (slip, lean);

        Hands Watch(Hands hands)
        {
            slip = MathF.Max(slip, rig.Car.Transform.Forward.AngleTo(rig.Car.Body.Velocity));
            lean = MathF.Max(lean, rig.Car.Transform.Up.AngleTo(Vector3.Up));
            return hands;
        }
    }

    protected static void Differs(float stock, float changed, string what) =>
        Assert.True(MathF.Abs(changed - stock) > 0.01f * MathF.Max(MathF.Abs(stock), 0.1f), $"{what}: {stock} both ways, {changed}");

    private void Record(LogEntry entry)
    {
        if (entry.Level < LogLevel.Error) return;
        lock (_errors) _errors.Add($"{entry.Message}\n{entry.StackTrace}");
    }
}
