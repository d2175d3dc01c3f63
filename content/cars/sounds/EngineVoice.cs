using static Plinthwick.Content.Seamless;

namespace Plinthwick.Content;

/// <summary>
/// What makes one car's engine sound like itself. Each firing is a knock that rings in the exhaust and dies away before the
/// next; the cylinders' small differences give the burble, and the intake and the gears add their own.
/// </summary>
public sealed record EngineVoice
{
    public int Cylinders { get; init; } = 4;

    /// <summary>Hertz at which the exhaust rings: low for a big, slow engine, high for a buzzy small one.</summary>
    public double Exhaust { get; init; } = 180;

    /// <summary>Saturation of the note when pulling: 1 is smooth and 4 tears.</summary>
    public double Rasp { get; init; } = 2;

    /// <summary>How unevenly the cylinders fire, in 0..1.</summary>
    public double Burble { get; init; } = 0.15;

    /// <summary>The gears' whine, in 0..1.</summary>
    public double Whine { get; init; } = 0.2;

    /// <summary>The hiss of air drawn in, in 0..1.</summary>
    public double Intake { get; init; } = 0.4;

    /// <summary>How bright the sound is: the cut-off, in hertz, when pulling hard at the highest revs.</summary>
    public double Brightness { get; init; } = 4200;

    /// <summary>A seed for the small differences, so that two cars of one kind still differ.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>The gears whine at this many times the firing rate, a whole number so that the note stays in tune with it.</summary>
    private const int WhineOrder = 9;

    /// <summary>About this long, but a whole number of engine cycles.</summary>
    private const double LoopSeconds = 0.8;

    /// <summary>Pulling or coasting at steady revs, as a loop.</summary>
    public Sound Steady(double rpm, double maxRpm, bool isPulling)
    {
        double cycle = 120 / rpm;
        int cycles = Math.Max(1, (int)Math.Round(LoopSeconds / cycle));
        int frames = Sound.FramesIn(cycles * cycle);
        double exactRpm = cycles * 120.0 * Sound.Rate / frames;
        double revs = rpm / maxRpm;

        Func<int, double> air = Noise(frames, Seed + (isPulling ? 7 : 11));
        double[] unevenness = Unevenness(cycles);
        double push = isPulling ? 1 : 0.35;
        double cutOff = Maths.Lerp(600f, (float)Brightness, (float)revs) * (isPulling ? 1 : 0.55);
        return Loop(frames, frame =>
        {
            double t = (double)frame / Sound.Rate;
            return Firing(t, exactRpm, unevenness, cycles) * push + Intake * (isPulling ? 0.25 : 0.1) * air(frame) * Envelope(t, exactRpm)
                + Whine * (0.15 + 0.35 * revs) * Math.Sin(Math.Tau * t * exactRpm / 120 * Cylinders * WhineOrder);
        }, sound => sound.LowPass(cutOff, 0.9).Drive((float)(isPulling ? Rasp : 1 + (Rasp - 1) * 0.3)).HighPass(35));
    }

    /// <summary>Revs from a standstill to idle: the starter turning it over, then the engine catching.</summary>
    public Sound Starting(double idleRpm)
    {
        const double Cranking = 0.55;
        var rpm = Contour.Through((0, 160), (Cranking, 260), (Cranking + 0.12, idleRpm * 1.9), (Cranking + 0.9, idleRpm));
        double[] unevenness = Unevenness(1);
        double cycles = 0;
        Sound turning = Sound.Of(Cranking + 1.1, t =>
        {
            double now = rpm.At(t);
            cycles += now / 120 / Sound.Rate;
            double firing = t < Cranking ? 0.25 * Math.Sin(Math.Tau * cycles * Cylinders / 2) : Pulse(cycles, now, unevenness, 1);
            return firing + (t < Cranking ? 0.2 * Math.Sin(Math.Tau * 380 * t) * Math.Sin(Math.Tau * cycles * Cylinders / 2) : 0);
        });
        return turning.LowPass(2200).Drive((float)Rasp).HighPass(35).Faded(0.01, 0.25);
    }

    private double Firing(double t, double rpm, double[] unevenness, int cycles) => Pulse(t * rpm / 120, rpm, unevenness, cycles);

    /// <summary>The knock of the latest firing as it rings and dies away; <paramref name="cycles"/> counts engine cycles.</summary>
    private double Pulse(double cycles, double rpm, double[] unevenness, int loopCycles)
    {
        double firings = cycles * Cylinders;
        long index = (long)Math.Floor(firings);
        double since = (firings - index) * 120 / rpm / Cylinders;
        double gap = 120 / rpm / Cylinders;
        double ring = Math.Min(0.0045, gap * 0.45);
        double level = 1 + Burble * unevenness[(int)(index % (Cylinders * loopCycles))];
        return level * Math.Exp(-since / ring) * Math.Sin(Math.Tau * Exhaust * since + 0.6) * Math.Min(since / 0.0004, 1);
    }

    /// <summary>Loudest just after each firing, for the breath of the intake.</summary>
    private double Envelope(double t, double rpm)
    {
        double firings = t * rpm / 120 * Cylinders;
        return 0.4 + 0.6 * Math.Exp(-(firings - Math.Floor(firings)) * 3);
    }

    /// <summary>The same small difference for each cylinder in every cycle, and a little that varies from cycle to cycle.</summary>
    private double[] Unevenness(int cycles)
    {
        var random = new Random(Seed);
        double[] cylinders = [.. Enumerable.Range(0, Cylinders).Select(_ => random.NextDouble() * 2 - 1)];
        return [.. Enumerable.Range(0, Cylinders * cycles).Select(firing => cylinders[firing % Cylinders] + 0.25 * (random.NextDouble() * 2 - 1))];
    }
}
