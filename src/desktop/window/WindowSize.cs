namespace Plinthwick.Desktop;

/// <summary>In the desktop's own units, which on some high-density screens are larger than pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Smallest => new(640, 360);

    public static WindowSize Largest => new(8192, 8192);

    public bool IsAllowed =>
        Width >= Smallest.Width && Height >= Smallest.Height && Width <= Largest.Width && Height <= Largest.Height;

    /// <summary>A 16:9 window that leaves some of this screen showing all round.</summary>
    public WindowSize FitWindow()
    {
        int unit = Math.Max(Math.Min(Width / 16, Height / 9) * 4 / 5, Smallest.Width / 16);
        return new WindowSize(16 * unit, 9 * unit);
    }

    public override string ToString() => $"{Width}x{Height}";
}
