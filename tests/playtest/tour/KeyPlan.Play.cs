using System.Globalization;

namespace Plinthwick.Playtest;

public sealed partial record KeyPlan
{
    /// <summary>Game seconds after the plan's own end that the level may still take to say so.</summary>
    private const double GraceSeconds = 10;

    /// <summary>Real seconds to wait for the "GO!" after the start button.</summary>
    private const double PatienceSeconds = 30;

    /// <summary>
    /// Game seconds that a gate may come later than it did for the autopilot before the car is taken to be stuck or lost; a
    /// pass is put on the gate nearest it in time within as much.
    /// </summary>
    private const double OverdueSeconds = 8;

    /// <summary>Real seconds a game second at most, beyond which the window is given up as stuck.</summary>
    private const double SlowestPace = 5;

    /// <summary>Said by the game as a level ends.</summary>
    public const string Won = "Finished: Win!", Lost = "Finished: Lose!";

    /// <summary>
    /// Waits for the "GO!" and plays the keys into the window by the game's own clock, which on a busy computer runs well
    /// behind real time. Each passed gate also puts the clock where the autopilot was at it. All keys are up at the end.
    /// </summary>
    /// <remarks>
    /// Only the log written since the <see cref="LiveGame.Mark"/> before the start press is read, so that the "GO!" of an
    /// earlier start of the level is not taken for this one's.
    /// </remarks>
    /// <returns>What the game said at the end, <see cref="Won"/> or <see cref="Lost"/>, or why it said neither.</returns>
    public string Play(LiveGame game)
    {
        var clock = new GameClock(game);
        DateTime? go = null;
        List<string> after = [];
        for (var waiting = System.Diagnostics.Stopwatch.StartNew(); go is null && waiting.Elapsed.TotalSeconds < PatienceSeconds && !game.HasEnded; Thread.Sleep(5))
        {
            clock.Read();
            IReadOnlyList<string> lines = game.NewLogLines();
            int at = lines.ToList().FindIndex(line => line.Contains(Go, StringComparison.Ordinal));
            if (at < 0) continue;
            go = When(lines[at]) ?? DateTime.UtcNow;
            after.AddRange(lines.Skip(at + 1));
        }

        if (go is not { } start) return "no \"GO!\"";

        clock.Read();
        double offset = -clock.At(start);
        HashSet<string> held = [];
        var passes = new GatePasses(CarParts);
        (int next, int passed) = (0, 0);
        var real = System.Diagnostics.Stopwatch.StartNew();
        try
        {
            for (double now = 0; now < Seconds + GraceSeconds && !game.HasEnded && real.Elapsed.TotalSeconds < SlowestPace * (Seconds + GraceSeconds); Thread.Sleep(5))
            {
                clock.Read();
                foreach (string line in after.Concat(game.NewLogLines()))
                {
                    if (line.Contains(Won, StringComparison.Ordinal)) return Won;
                    if (line.Contains(Lost, StringComparison.Ordinal)) return Lost;
                    double said = clock.At(When(line) ?? DateTime.UtcNow);
                    if (!passes.Take(line, said) || Nearest(passed, said + offset) is not { } gate) continue;
                    offset = Gates[gate] - said;
                    passed = gate + 1;
                }

                after.Clear();
                now = clock.Now + offset;
                if (passed < Gates.Count && now > Gates[passed] + OverdueSeconds) return $"gate {passed + 1} of {Gates.Count} not reached";
                for (; next < Moves.Count && Moves[next].At <= now; next++)
                {
                    Move move = Moves[next];
                    if (move.IsDown ? held.Add(move.Key) : held.Remove(move.Key)) (move.IsDown ? (Action<string>)game.KeyDown : game.KeyUp)(move.Key);
                }
            }

            return game.HasEnded ? "the game ended" : "no end in time";
        }
        finally
        {
            foreach (string key in held) game.KeyUp(key);
        }
    }

    /// <summary>The gate from the one given on that the autopilot passed nearest the time, within <see cref="OverdueSeconds"/>.</summary>
    private int? Nearest(int from, double at)
    {
        int? nearest = null;
        for (int gate = from; gate < Gates.Count && Gates[gate] < at + OverdueSeconds; gate++)
        {
            if (Math.Abs(Gates[gate] - at) <= OverdueSeconds && (nearest is not { } best || Math.Abs(Gates[gate] - at) < Math.Abs(Gates[best] - at))) nearest = gate;
        }

        return nearest;
    }

    /// <summary>The log's own time stamp at the start of the line, in UTC.</summary>
    private static DateTime? When(string line) =>
        DateTime.TryParseExact(line.Length >= 24 ? line[..24] : line, "yyyy-MM-dd HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out DateTime at) ? at : null;
}
