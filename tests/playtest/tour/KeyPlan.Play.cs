using System.Globalization;

namespace Plinthwick.Playtest;

public sealed partial record KeyPlan
{
    /// <summary>Real seconds to wait for the "GO!" after the start button.</summary>
    private const double PatienceSeconds = 30;

    /// <summary>Game seconds over the headless run's time, and real seconds a game second at most, before a try is given up.</summary>
    private const double GraceSeconds = 30, SlowestPace = 5;

    /// <summary>Metres off the line beyond which the car is taken to have been put back at a gate, and the line found anew.</summary>
    private const float Astray = 15f;

    private static string XName(Key key) => key == Key.LeftShift ? "Shift_L" : key.ToString();

    /// <summary>Said by the game as a level ends.</summary>
    public const string Won = "Finished: Win!", Lost = "Finished: Lose!";

    /// <summary>
    /// Waits for the "GO!", then drives by the line with the arrow and nitro keys, deciding on each frame the game's feed gives of the
    /// car, until the level says it has ended. All keys are up at the end.
    /// </summary>
    /// <remarks>
    /// Only the log written since the <see cref="LiveGame.Mark"/> before the start press is read, so that the "GO!" of an
    /// earlier start of the level is not taken for this one's.
    /// </remarks>
    /// <returns>What the game said at the end, <see cref="Won"/> or <see cref="Lost"/>, or why it said neither.</returns>
    public string Play(LiveGame game)
    {
        List<string> after = [];
        bool started = false;
        for (var waiting = System.Diagnostics.Stopwatch.StartNew(); !started && waiting.Elapsed.TotalSeconds < PatienceSeconds && !game.HasEnded; Thread.Sleep(5))
        {
            IReadOnlyList<string> lines = game.NewLogLines();
            int at = lines.ToList().FindIndex(line => line.Contains(Go, StringComparison.Ordinal));
            if (at < 0) continue;
            started = true;
            after.AddRange(lines.Skip(at + 1));
        }

        if (!started) return "no \"GO!\"";

        LiveCar car = game.Car();
        var real = System.Diagnostics.Stopwatch.StartNew();
        while (!car.Refresh())
        {
            if (real.Elapsed.TotalSeconds > PatienceSeconds || game.HasEnded) return "no car in the feed";
            Thread.Sleep(5);
        }

        double go = car.Clock;
        var pilot = new Autopilot(Line, car, limit: Limit);
        var keys = new KeyHands(Reaction, changes => game.Keys([.. changes.Select(change => (XName(change.Key), change.Down))]));
        try
        {
            // A fall at a jump puts the car back a gate, and a try with one or two of them takes twice the time.
            double allowed = 2 * Seconds + GraceSeconds;
            while (!game.HasEnded && car.Clock - go < allowed && real.Elapsed.TotalSeconds < SlowestPace * allowed)
            {
                foreach (string line in after.Concat(game.NewLogLines()))
                {
                    if (line.Contains(Won, StringComparison.Ordinal)) return Won;
                    if (line.Contains(Lost, StringComparison.Ordinal)) return Lost;
                }

                after.Clear();
                if (!car.Refresh())
                {
                    Thread.Sleep(2);
                    continue;
                }

                if (pilot.Stray > Astray) pilot = new Autopilot(Line, car, limit: Limit);
                keys.Use(pilot.Decide(), car.Clock - go);
            }

            return game.HasEnded ? "the game ended"
                : string.Create(CultureInfo.InvariantCulture, $"no end in time, {pilot.Nearest.Distance:F0} m of {Line.Length:F0} m along");
        }
        finally
        {
            keys.Release();
        }
    }
}
