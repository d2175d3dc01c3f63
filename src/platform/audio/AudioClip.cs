namespace Plinthwick.Platform;

/// <summary>A recorded sound in 16 bits.</summary>
public sealed class AudioClip : Asset
{
    /// <summary>In stereo, left and right take turns.</summary>
    public short[] Samples { get; init; } = [];

    public bool IsStereo { get; init; }

    public int SampleRate { get; init; } = Mixer.SampleRate;

    /// <summary>Samples in each channel.</summary>
    public int Frames => IsStereo ? Samples.Length / 2 : Samples.Length;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Left and right at a position between frames, in -1..1, on a cubic through the four nearest.</summary>
    internal Vector2 At(double position, bool loops)
    {
        int frame = (int)position;
        float t = (float)(position - frame);
        Vector2 a = Frame(frame - 1, loops), b = Frame(frame, loops), c = Frame(frame + 1, loops), d = Frame(frame + 2, loops);
        return (b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)))) / 32768f;
    }

    private Vector2 Frame(int index, bool loops)
    {
        if ((uint)index >= Frames)
        {
            if (!loops) return Vector2.Zero;
            index = (index + Frames) % Frames;
        }

        return IsStereo ? new Vector2(Samples[2 * index], Samples[2 * index + 1]) : new Vector2(Samples[index]);
    }
}
