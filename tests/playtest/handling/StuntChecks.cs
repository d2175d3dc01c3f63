/*
 * Sends the car through a loop and off a ramp at twenty speeds each, and asks for success at every
 * one. Both trials lay their track once and spawn a fresh car on it per speed, which also resets
 * the rig's count of hits. Loops watches the car while an autopilot drives; Kickers records the
 * take-off and landing, then has Fly compute where a point with the same start and drag would come
 * down.
 */
namespace Plinthwick.Playtest;

/// <summary>Round a loop by the autopilot, and off a kicker with the keys let go, each at speeds across the range.</summary>
internal sealed class StuntChecks(Report report, SceneObject car)
{
    private const int Tries = 20;

    /// <summary>The solver's sub-step, over which the body's drag is applied.</summary>
    private const float SubStep = Time.Step / 4f;

    public void Run()
    {
        Loops();
        Kickers();
    }

    private void Loops()
    {
        Track track = new Road(Pose.Identity).Straight(80).Loop(radius: 14).Straight(80).Build();
        Piece loop = track.Pieces.Single(piece => piece.Kind == "Loop");
        using var rig = new Rig(car);
        track.AddTo(SceneObject.Create("Ground"));

        int good = 0;
        float worst = 0f;
        foreach (float kmh in Speeds(120f, 150f))
        {
            rig.Spawn(track.Route.Waypoints[30].Pose, kmh);
            // Spawn replaced the car, so the pilot must be made anew to hold the current one.
            var pilot = new Autopilot(track.Route, rig.Car, pace: kmh);
            (bool wentRound, float airborne) = (false, 0f);
            rig.Follow(pilot, 15f, () =>
            {
                // Being upside down at some moment shows that the car passed over the top;
                // arriving alone would not.
                wentRound |= rig.Uprightness < -0.9f;
                bool isInLoop = pilot.Nearest.Distance > loop.From && pilot.Nearest.Distance < loop.To;
                // Only time between the loop's two ends counts, so a hop on the straights is not
                // held against it.
                if (isInLoop && !rig.Car.IsGrounded) airborne += Time.Delta;
            });
            worst = MathF.Max(worst, airborne);
            if (pilot.HasArrived && wentRound && airborne < 0.1f && rig.Hits == 0 && rig.Uprightness > 0.95f) good++;
        }

        report.Check("A loop of 14 m radius at 120 to 150 km/h", $"{good} of {Tries}, {worst:F2} s off its wheels", "on its wheels every time", good == Tries);
    }

    /// <summary>Off a kicker onto level ground as low as the kicker's foot, comparing the flight with a point's that has the same drag.</summary>
    private void Kickers()
    {
        Track track = new Road(Pose.Identity).Straight(30).Kicker(25).Build();
        float lip = track.Pieces[^1].To;
        using var rig = new Rig(car);
        // A centimetre below the road, so the two surfaces do not coincide and the wheels run on
        // the road.
        Rig.AddPlain(new Pose(Vector3.Up * -0.01f));
        track.AddTo(SceneObject.Create("Ramp"));

        (int upright, int near, float worst) = (0, 0, 0f);
        foreach (float kmh in Speeds(80f, 180f))
        {
            rig.Spawn(track.Route.Waypoints[5].Pose, kmh);
            // Wheels off the ground count as take-off only near the lip, not just after spawning.
            // The lip is measured along the line, which on a climb is longer than Z.
            rig.Drive(default(Hands), 10f, () => !rig.Car.IsGrounded && rig.Position.Z > lip - 3f);
            (Vector3 from, Vector3 velocity, float takeOff) = (rig.Car.Body.WorldCenterOfMass, rig.Car.Body.Velocity, rig.Car.Speed);
            // A hit ends the flight too, since the body may touch down before the wheels.
            rig.Drive(default(Hands), 20f, () => rig.Car.IsGrounded || rig.Hits > 0);
            Vector3 to = rig.Car.Body.WorldCenterOfMass;
            // Uprightness is judged after 4 s, once a bounce or roll has played out.
            rig.Drive(default(Hands), 4f);

            (float range, float projected) = (Level(to - from), Level(Fly(from, velocity, to.Y, rig.Car.Body.Drag) - from));
            // A flight of 41 m against 40 m projected gives 0.025, within the 5 % allowed; falling
            // short counts the same.
            float off = MathF.Abs(range / projected - 1f);
            worst = MathF.Max(worst, off);
            if (rig.Uprightness > 0.95f) upright++;
            if (off <= 0.05f) near++;
            report.Note($"  met at {kmh:F0} km/h, off the lip at {takeOff:F0}", $"{range:F1} m flown, {projected:F1} m projected");
        }

        report.Check("A 25° kicker at 80-180 km/h, keys released", $"{upright} of {Tries}", "on its wheels every time", upright == Tries);
        report.Check("Its range, against a point's with its drag", $"{near} of {Tries}, {worst * 100f:F1} % at worst", "within 5 % every time", near == Tries);
    }

    /// <summary>As the physics steps a body: drag divides the velocity at each sub-step, and the position moves on with the new one.</summary>
    private static Vector3 Fly(Vector3 from, Vector3 velocity, float floor, float drag)
    {
        Vector3 at = from;
        while (true)
        {
            velocity = (velocity + Physics.Gravity * SubStep) / (1f + drag * SubStep);
            Vector3 next = at + velocity * SubStep;
            // Ends only on the way down, then cuts the last sub-step at the floor: from 0.3 m
            // above to 0.1 m below, it takes 0.3 / 0.4, or three quarters of it.
            if (velocity.Y < 0f && next.Y <= floor) return Vector3.Lerp(at, next, (at.Y - floor) / (at.Y - next.Y));
            at = next;
        }
    }

    private static float Level(Vector3 vector) => (vector with { Y = 0f }).Length();

    /// <summary>
    /// Dividing by one less than the tries includes both ends: 80 to 180 km/h goes in steps of
    /// about 5.3.
    /// </summary>
    private static IEnumerable<float> Speeds(float low, float high) => Enumerable.Range(0, Tries).Select(i => Maths.Lerp(low, high, i / (Tries - 1f)));
}
