using System.Globalization;

namespace Plinthwick.Playtest;

/// <summary>The window's player car, as the game's feed gives it at the end of each frame: enough for the autopilot to drive by.</summary>
public sealed class LiveCar(string file) : ICarView
{
    private float[] _figures = [];

    /// <summary>The game's clock at the reading; negative before the first.</summary>
    public double Clock { get; private set; } = -1;

    public Vector3 Position => At(1);

    public Vector3 Forward => At(4);

    public Vector3 Velocity => At(7);

    public float ForwardSpeed => _figures[10];

    public bool IsGrounded => _figures[11] > 0.5f;

    public float TightestBend => _figures[12];

    /// <summary>Takes in the feed when it holds a later frame than the last reading.</summary>
    /// <returns>Whether it did: false while there is no car, or nothing new.</returns>
    public bool Refresh()
    {
        string line;
        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            line = new StreamReader(stream).ReadToEnd();
        }
        catch (IOException)
        {
            return false;
        }

        float[] figures = [.. line.Trim().Split('\t').Select(figure => float.TryParse(figure, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : float.NaN)];
        if (figures.Length != 13 || figures.Any(float.IsNaN) || figures[0] <= Clock) return false;
        (_figures, Clock) = (figures, figures[0]);
        return true;
    }

    private Vector3 At(int first) => new(_figures[first], _figures[first + 1], _figures[first + 2]);
}
