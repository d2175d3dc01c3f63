/*
 * Throws the car at a floor, a thin trigger and a wall, then repeats one fixed run of keys at
 * three frame rates. Count repeats an attempt and passes it only when no try fails. Those attempts
 * share one rig and its scene, so what is added to the scene stays for the attempts after it; Path
 * opens a new rig for each rate.
 */
namespace Plinthwick.Playtest;

/// <summary>That nothing is passed through at any speed, and that the frame rate changes nothing.</summary>
internal sealed class ImpactChecks(Report report, SceneObject car)
{
    private const int Tries = 100;

    /// <summary>
    /// The fixed seed repeats the same draws on each run. The attempts share one sequence, so an
    /// extra draw in one shifts those after it.
    /// </summary>
    private readonly Random _random = new(1);

    public void Run()
    {
        using (var rig = new Rig(car))
        {
            Rig.AddPlain(Pose.Identity);
            Count("80 m/s down onto a road", "stays above", () => Drop(rig));
            Count("A thin trigger at 100 m/s", "fires once", () => Gate(rig));
            // The wall joins last: the gate's car covers about 50 m, 100 m/s for 0.5 s, and could
            // run into it.
            Rig.AddPlain(new Pose(Vector3.Forward * 50f, Quaternion.Euler(-90f, 0f, 0f)));
            Count("100 m/s into a wall", "stays in front", () => Wall(rig));
        }

        Vector3[] ends = [Path(30), Path(60), Path(144)];
        float spread = ends.Max(end => Vector3.Distance(end, ends[0]));
        report.Check("Same keys at 30, 60 and 144 frames a second", $"{spread * 1000f:F3} mm apart", "the same path", spread == 0f);
    }

    private void Count(string what, string asked, Func<bool> attempt)
    {
        int good = Enumerable.Range(0, Tries).Count(_ => attempt());
        report.Check(what, $"{good} of {Tries}", $"{asked} every time", good == Tries);
    }

    private bool Drop(Rig rig)
    {
        Quaternion anyWay = Quaternion.Euler(_random.OnUnitSphere() * _random.Between(0f, 180f));
        rig.Spawn(new Pose(new Vector3(_random.Between(-50f, 50f), _random.Between(8f, 10f), 0f), anyWay));
        // Spawn writes its own velocity, so the fall is set after it.
        rig.Car.Body.Velocity = Vector3.Up * -80f;
        rig.Drive(default(Hands), 0.6f);
        return rig.Car.Body.WorldCenterOfMass.Y > 0f;
    }

    private bool Wall(Rig rig)
    {
        // Even 40° off, about 77 m/s points at the wall, so 25 m takes 0.33 s of the 0.8 s driven.
        var start = new Vector3(_random.Between(-50f, 50f), 0f, _random.Between(25f, 30f));
        rig.Spawn(new Pose(start, Quaternion.Euler(0f, _random.Between(-40f, 40f), 0f)), 100f * VehicleController.Kmh);
        rig.Drive(new Hands(Gas: 1f), 0.8f);
        return rig.Car.Body.WorldCenterOfMass.Z < 50f;
    }

    private bool Gate(Rig rig)
    {
        SceneObject gate = SceneObject.Create("Gate");
        // A 0.02 s frame at 100 m/s covers 2 m, a hundred times this depth.
        gate.Add(new BoxCollider { Center = Vector3.Forward * _random.Between(15f, 20f), Size = new Vector3(10f, 10f, 0.02f), IsTrigger = true });
        EntryCounter counter = gate.Add<EntryCounter>();
        rig.Spawn(Pose.Identity, 100f * VehicleController.Kmh);
        rig.Drive(new Hands(Gas: 1f), 0.5f);
        gate.Destroy();
        return counter.Entries == 1;
    }

    /// <summary>Keys change on whole and half seconds, which are frame starts at all three rates.</summary>
    private Vector3 Path(int framesPerSecond)
    {
        using var rig = Rig.OnPlain(car, framesPerSecond: framesPerSecond);
        rig.Drive(new Hands(Gas: 1f, Nitro: true), 3f);
        rig.Drive(new Hands(Gas: 1f, Steer: 1f), 1.5f);
        rig.Drive(new Hands(Gas: 1f, Steer: -1f, Handbrake: true), 0.5f);
        rig.Drive(new Hands(Gas: 1f, Steer: -1f), 2f);
        rig.Drive(new Hands(Brake: 1f, Steer: 1f), 1f);
        return rig.Position;
    }

    private sealed class EntryCounter : Component, ITriggerListener
    {
        public int Entries { get; private set; }

        public void OnTriggerEnter(Collider other) => Entries++;
    }
}
