/*
 * Measures one car on level or sloping ground and reports each figure against its limit. Each
 * measurement opens its own rig, so none inherits speed or position from another, and the car
 * starts at the origin facing along Z, which lets position and velocity be read directly as
 * distance and direction. Run takes the top speed first because the full-lock trial starts from
 * the speed reached. The driving aids are judged by Compare, which repeats one measurement with
 * the aid left alone and with it switched off.
 */
namespace Plinthwick.Playtest;

/// <summary>How a car stands, goes, stops, turns and drifts on open ground.</summary>
internal sealed class RoadChecks(Report report, SceneObject car, bool isBus)
{
    private static readonly Hands Gas = new(Gas: 1f);

    public void Run()
    {
        float creep = Creep(slope: 0f, default);
        report.Check("Creep at rest in 10 s", $"{creep * 100f:F2} cm", "under 1 cm", creep < 0.01f);
        float slip = Creep(slope: 20f, new Hands(Handbrake: true));
        report.Check("Handbrake on a 20° slope, 10 s", $"{slip * 100f:F2} cm", "under 1 cm", slip < 0.01f);

        report.Note("0-100 km/h", $"{Sprint():F2} s");
        (float configured, float top) = TopSpeed();
        // The ratio is taken both ways: a car configured for 200 km/h passes from 190 to 210.
        report.Check("Top speed", $"{top:F1} km/h", $"within 5 % of {configured:F0}", MathF.Abs(top / configured - 1f) <= 0.05f);
        (Vector3 stop, float limit) = (Stop(), isBus ? 60f : 45f);
        report.Check("100-0 km/h", $"{stop.Z:F1} m, {MathF.Abs(stop.X):F2} m aside", $"straight, within {limit} m", stop.Z <= limit && MathF.Abs(stop.X) < 0.5f);

        (float angle, float lean) = FullLock(top);
        report.Check("Full lock at top speed, then the other way", $"{angle:F1}° slip, {lean:F1}° lean", "no spin, no roll", angle < 15f && lean < 15f);

        Compare("ABS: 100-0 km/h", "m", adjust => Stop(adjust).Z, VehicleCustomization.SetABS);
        Compare("TCS: wheelspin pulling away at full lock", "s", Wheelspin, VehicleCustomization.SetTCS);
        Compare("ESP: slip after a knock at 120 km/h", "°", SlipAfterKnock, VehicleCustomization.SetESP);
        Compare("Steering helper: turn in 1 s at 100 km/h", "°", TurnIn, VehicleCustomization.SetSteeringHelper);

        if (!isBus) Drift();
    }

    /// <summary>
    /// A null adjustment leaves the car as it spawns; the other run switches the aid off after the
    /// car's first run. A difference in either direction counts, measured against the larger
    /// figure: 40 and 41 pass, as 1 exceeds 0.82, while two zeros fail.
    /// </summary>
    private void Compare(string what, string unit, Func<Action<VehicleController>?, float> measure, Action<VehicleController, bool> set)
    {
        (float on, float off) = (measure(null), measure(vehicle => set(vehicle, false)));
        report.Check(what, $"{on:F2} {unit} on, {off:F2} {unit} off", "differs by 2 % or more", MathF.Abs(on - off) > 0.02f * MathF.Max(on, off));
    }

    private float Creep(float slope, Hands hands)
    {
        using var rig = new Rig(car);
        var ground = new Pose(Vector3.Zero, Quaternion.Euler(-slope, 0f, 0f));
        Rig.AddPlain(ground);
        rig.Spawn(ground);
        // Two seconds let the suspension settle, so that sinking onto the springs is not counted
        // as creep.
        rig.Drive(hands, 2f);
        Vector3 settled = rig.Position;
        rig.Drive(hands, 10f);
        return Vector3.Distance(settled, rig.Position);
    }

    private float Sprint()
    {
        using var rig = Rig.OnPlain(car);
        return rig.Drive(Gas, 60f, () => rig.Car.Speed >= 100f);
    }

    /// <summary>Flat out from a standstill for as long as the plain lasts, against the top speed the car was given.</summary>
    private (float Configured, float Reached) TopSpeed()
    {
        using var rig = Rig.OnPlain(car);
        // The plain ends 4000 m from its middle, so the run stops while there is still ground
        // under the car.
        rig.Drive(Gas, 120f, () => rig.Position.Z > 3800f);
        return (rig.Car.MaxSpeed, rig.Car.Speed);
    }

    private Vector3 Stop(Action<VehicleController>? adjust = null)
    {
        using var rig = Rig.OnPlain(car, 100f, adjust);
        // Only speed along Z ends the run. The car began at the origin, so the resulting Z is the
        // stopping distance and X the drift to the side.
        rig.Drive(new Hands(Brake: 1f), 20f, () => rig.Car.Body.Velocity.Z < 0.1f);
        return rig.Position;
    }

    private (float Slip, float Lean) FullLock(float kmh)
    {
        using var rig = Rig.OnPlain(car, kmh);
        (float slip, float lean) = (0f, 0f);
        rig.Drive(Gas, 2f);
        foreach (Hands hands in new Hands[] { new(Gas: 1f, Steer: 1f), new(Gas: 1f, Steer: -1f), new(Brake: 1f, Steer: 1f) })
        {
            // The hands are asked for once a frame, so Watching samples the car before each frame
            // and keeps the worst angles across all three manoeuvres.
            rig.Drive(() => Watching(hands), hands.Brake > 0f ? 1.5f : 4f);
        }

        return (slip, lean);

        Hands Watching(Hands hands)
        {
            slip = MathF.Max(slip, rig.Car.Transform.Forward.AngleTo(rig.Car.Body.Velocity));
            lean = MathF.Max(lean, rig.Car.Transform.Up.AngleTo(Vector3.Up));
            return hands;
        }
    }

    private float Wheelspin(Action<VehicleController>? adjust)
    {
        using var rig = Rig.OnPlain(car, adjust: adjust);
        float seconds = 0f;
        for (int step = 0; step < 200; step++)
        {
            rig.Drive(new Hands(Gas: 1f, Steer: 1f), Time.Step);
            // Sums the worst wheel's spin over time, so a steady 0.5 for one second adds 0.5. The
            // 200 steps of 0.02 s cover 4 s.
            seconds += Time.Step * rig.Car.Wheels.ToArray().Max(wheel => wheel.Wheelspin);
        }

        return seconds;
    }

    private float SlipAfterKnock(Action<VehicleController>? adjust)
    {
        using var rig = Rig.OnPlain(car, 120f, adjust);
        rig.Drive(Gas, 1f);
        // Hard enough that even a grippy, upgraded car slides well past what stability control lets pass.
        rig.Car.Body.AngularVelocity = Vector3.Up * 6f;
        float most = 0f;
        // Peak slip is sought over 100 steps, or 2 s, one frame at a time, because a figure read
        // only at the end would miss a slide already caught.
        for (int step = 0; step < 100; step++)
        {
            rig.Drive(Gas, Time.Step);
            most = MathF.Max(most, rig.Car.DriftAngle);
        }

        return most;
    }

    private float TurnIn(Action<VehicleController>? adjust)
    {
        using var rig = Rig.OnPlain(car, 100f, adjust);
        rig.Drive(new Hands(Steer: 1f), 1f);
        // Compares the direction of travel with the starting heading, so a nose that turns while
        // the car slides straight on earns nothing.
        return rig.Car.Body.Velocity.AngleTo(Vector3.Forward);
    }

    /// <summary>A pull of the handbrake into a turn, then gas with the steering key tapped, then everything let go but the gas.</summary>
    private void Drift()
    {
        using var rig = Rig.OnPlain(car, 80f);
        rig.Drive(new Hands(Gas: 1f, Steer: 1f, Handbrake: true), 0.5f);
        // The key is down for 0.35 s of each 0.5 s. The time held starts after the handbrake pull
        // and ends when the drift does, so a car that never broke away scores 0.
        float held = rig.Drive(() => new Hands(Gas: 1f, Steer: Time.Now % 0.5 < 0.35 ? 1f : 0f), 4f, () => !rig.Car.IsDrifting);
        (float angle, float speed) = (rig.Car.DriftAngle, rig.Car.Speed);
        float recovery = rig.Drive(Gas, 5f, () => rig.Car.DriftAngle < 2f);
        rig.Drive(Gas, 1f);

        // Slip is read again a second after recovery, so a car that swings back out fails, and so
        // does one that has lost its speed.
        bool recovered = recovery < 2f && rig.Car is { DriftAngle: < 2f, ForwardSpeed: > 40f };
        report.Check("Handbrake drift from 80 km/h", $"{held:F1} s at {angle:F0}°, {speed:F0} km/h", "held for 3 s", held >= 3f);
        report.Check("Recovery from the drift", $"{recovery:F2} s", "straight within 2 s", recovered);
    }
}
