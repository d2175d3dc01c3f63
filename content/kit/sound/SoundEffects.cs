namespace Plinthwick.Content;

/// <summary>Filters, distortion and space. A resonance of 0.7 is flat; more makes a filter sing at its frequency.</summary>
public static class SoundEffects
{
    /// <summary>In frames. Primes, so that no two echoes in the reverb keep falling together.</summary>
    private static readonly int[] RoomDelays = [1123, 1399, 1697, 1987, 2281, 2593, 2903, 3217];

    private static readonly int[] DiffusionDelays = [113, 241, 379, 557];

    extension(Sound sound)
    {
        public Sound LowPass(Contour hertz, double resonance = 0.7) => Filter(sound, hertz, resonance, Vector3.UnitX);

        public Sound BandPass(Contour hertz, double resonance = 2) => Filter(sound, hertz, resonance, Vector3.UnitY);

        public Sound HighPass(Contour hertz, double resonance = 0.7) => Filter(sound, hertz, resonance, Vector3.UnitZ);

        /// <summary>Saturates: 1 warms, 3 growls, 10 rasps. Full scale stays full scale.</summary>
        public Sound Drive(float amount) =>
            sound.Map((frame, _) => new Vector2(MathF.Tanh(frame.X * amount), MathF.Tanh(frame.Y * amount)) / MathF.Tanh(amount));

        /// <summary>Repeats from side to side, each repeat duller and this share of the one before.</summary>
        public Sound Echo(double seconds, double feedback, int repeats = 4)
        {
            List<(double, Sound)> parts = [(0, sound)];
            Sound repeat = sound;
            for (int i = 1; i <= repeats; i++)
            {
                repeat = repeat.LowPass(4000) * feedback;
                parts.Add((i * seconds, repeat.Pan(i % 2 == 0 ? 0.6 : -0.6)));
            }

            return Sound.Arrange(parts);
        }

        /// <summary>Adds a room that rings for this long.</summary>
        public Sound Reverb(double seconds, double level = 0.25)
        {
            Sound dry = sound.Lasting(sound.Seconds + seconds);
            return dry + Ring(DiffusionDelays.Aggregate(dry.HighPass(180), Diffuse), seconds).Faded(0.001, seconds / 4) * level;
        }
    }

    // A state-variable filter, which stays stable however fast its frequency moves. The mix is of its low, band and high outputs.
    private static Sound Filter(Sound sound, Contour hertz, double resonance, Vector3 mix)
    {
        Vector2 bandState = default, lowState = default;
        float damping = (float)(1 / resonance);
        return sound.Map((input, t) =>
        {
            float g = (float)Math.Tan(Math.PI * Math.Clamp(hertz.At(t) / Sound.Rate, 0, 0.49));
            Vector2 high = (input - (damping + g) * bandState - lowState) / (1 + g * (g + damping));
            Vector2 band = g * high + bandState, low = g * band + lowState;
            (bandState, lowState) = (g * high + band, g * band + low);
            return low * mix.X + band * damping * mix.Y + high * mix.Z;
        });
    }

    // An all-pass: it smears a click without colouring it.
    private static Sound Diffuse(Sound sound, int delay)
    {
        var line = new Vector2[delay];
        int frame = 0;
        return sound.Map((input, _) =>
        {
            ref Vector2 slot = ref line[frame++ % delay];
            Vector2 delayed = slot;
            slot = input + 0.6f * delayed;
            return delayed - 0.6f * slot;
        });
    }

    // Delay lines that all feed one another, losing their highs first as a room does.
    private static Sound Ring(Sound sound, double seconds)
    {
        float[][] lines = [.. RoomDelays.Select(delay => new float[delay])];
        float[] kept = [.. RoomDelays.Select(delay => (float)Math.Pow(0.001, delay / (seconds * Sound.Rate)))];
        float[] heard = new float[lines.Length];
        int frame = 0;
        return sound.Map((input, _) =>
        {
            Vector2 output = default;
            for (int i = 0; i < lines.Length; i++)
            {
                heard[i] += 0.55f * (lines[i][frame % lines[i].Length] * kept[i] - heard[i]);
                output[i % 2] += heard[i];
            }

            float shared = (output.X + output.Y) * 2 / lines.Length;
            for (int i = 0; i < lines.Length; i++)
            {
                lines[i][frame % lines[i].Length] = heard[i] - shared + input[i % 2] * (i % 4 < 2 ? 1 : -1);
            }

            frame++;
            return output / 2;
        });
    }
}
