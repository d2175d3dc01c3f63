namespace Plinthwick.Playtest;

/// <summary>What the window gives away besides its pictures: the lines of its log, and the dashboard's speed.</summary>
public sealed partial class LiveGame
{
    private long _read;

    /// <summary>Whole lines that the log has gained since the last call or <see cref="Mark"/>; the first reads it from its start.</summary>
    public IReadOnlyList<string> NewLogLines()
    {
        if (!File.Exists(LogFile)) return [];
        using var stream = new FileStream(LogFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        if (stream.Length <= _read) return [];
        stream.Position = _read;
        byte[] gained = new byte[stream.Length - _read];
        stream.ReadExactly(gained);
        int whole = Array.LastIndexOf(gained, (byte)'\n') + 1;
        _read += whole;
        return System.Text.Encoding.UTF8.GetString(gained, 0, whole).Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>
    /// The dashboard's speed figure sits right-aligned in a box at the bottom middle, in white; the unit beside it is cyan, so
    /// it is left out by its colour. In pixels from the window's top left, at its size here.
    /// </summary>
    private static readonly (int X, int Y, int Width, int Height) SpeedBox = (474, 630, 160, 64);

    /// <summary>How many figures the speed on the dashboard has now, read from a picture of the window as a player reads it.</summary>
    public int SpeedDigits()
    {
        string picture = Path.Combine(_scratch, "speed.png"), pixels = Path.Combine(_scratch, "speed.rgb");
        Shoot(picture);
        Run("convert", picture, "-crop", $"{SpeedBox.Width}x{SpeedBox.Height}+{SpeedBox.X}+{SpeedBox.Y}", "+repage", "rgb:" + pixels);
        if (!File.Exists(pixels)) return 0;
        byte[] rgb = File.ReadAllBytes(pixels);
        bool IsFigure(int x, int y) => 3 * (y * SpeedBox.Width + x) + 2 < rgb.Length && Enumerable.Range(0, 3).All(channel => rgb[3 * (y * SpeedBox.Width + x) + channel] > 200);

        // The figures are sheared but still stand apart: each is one run of columns with white in them.
        int runs = 0;
        bool wasFigure = false;
        for (int x = 0; x < SpeedBox.Width; x++)
        {
            bool isFigure = Enumerable.Range(0, SpeedBox.Height).Any(y => IsFigure(x, y));
            if (isFigure && !wasFigure) runs++;
            wasFigure = isFigure;
        }

        return runs;
    }
}
