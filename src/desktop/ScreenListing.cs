using System.Globalization;

namespace Plinthwick.Desktop;

/// <summary>
/// For automated play from outside the process: while the variable names a file, that file always holds what the screens
/// show (see <see cref="UiInventory.Describe"/>), after a first line with the game's clock in seconds, which runs behind real
/// time on a slow computer and stands still while paused. Beside it, the same name with ".car" after it holds the player
/// car as it stands at the end of every frame (see <see cref="DescribeCar"/>). Off unless asked for; a player never sets it.
/// </summary>
internal sealed class ScreenListing(string? file)
{
    public const string Variable = "PLINTHWICK_SCREEN_LIST";

    private const double Every = 0.2;

    private double _due;

    public static ScreenListing FromEnvironment() => new(Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } file ? Path.GetFullPath(file) : null);

    public void Refresh(double realTime)
    {
        if (file is null) return;
        Write(file + ".car", DescribeCar());
        if (realTime < _due) return;
        _due = realTime + Every;
        Write(file, string.Create(CultureInfo.InvariantCulture, $"clock\t{Time.Now:R}\n") + UiInventory.Take().Describe());
    }

    /// <summary>
    /// One line of tab-separated figures in the invariant culture: the game's clock; position, forward and velocity, three
    /// each; the forward speed in km/h; 1 or 0 for on the ground; and the tightest bend it can take now. "none" without a car.
    /// </summary>
    internal static string DescribeCar()
    {
        if (VehicleSceneManager.ActivePlayerVehicle is not { } car) return "none";
        (Vector3 at, Vector3 heading, Vector3 moving) = (car.Transform.Position, car.Transform.Forward, car.Body.Velocity);
        float[] figures = [(float)Time.Now, at.X, at.Y, at.Z, heading.X, heading.Y, heading.Z, moving.X, moving.Y, moving.Z, car.ForwardSpeed, car.IsGrounded ? 1f : 0f, car.TightestBend];
        return string.Join('\t', figures.Select(figure => figure.ToString("R", CultureInfo.InvariantCulture)));
    }

    /// <summary>A reader never sees half a file: it is written aside and moved over the old one.</summary>
    private void Write(string path, string text)
    {
        string aside = path + ".new";
        try
        {
            File.WriteAllText(aside, text);
            File.Move(aside, path, overwrite: true);
        }
        catch (IOException failure)
        {
            Log.Warning($"The screen list cannot be written: {failure.Message}");
            file = null;
        }
    }
}
