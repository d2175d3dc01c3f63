/*
 * Turns note names into frequencies in equal temperament, counting semitones from C0.
 */
namespace Plinthwick.Content;

public static class Notes
{
    /// <summary>The pitch of a note such as "A4" (440), "C#5" or "Bb2".</summary>
    public static double Hertz(string note)
    {
        (char letter, int shift, char octave) = note switch
        {
            [>= 'A' and <= 'G', >= '0' and <= '9'] => (note[0], 0, note[1]),
            [>= 'A' and <= 'G', '#' or 'b', >= '0' and <= '9'] => (note[0], note[1] == '#' ? 1 : -1, note[2]),
            _ => throw new ContentException($"\"{note}\" is not a note."),
        };
        // The dots hold the places of the sharps, so the index is in semitones: A4 gives 9 + 48 =
        // 57, the 440 Hz reference.
        int semitonesAboveC0 = "C.D.EF.G.A.B".IndexOf(letter) + shift + 12 * (octave - '0');
        return 440 * Math.Pow(2, (semitonesAboveC0 - 57) / 12.0);
    }
}
