namespace Plinthwick.Desktop;

/// <summary>
/// For automated play from outside the process: while the variable names a file, that file always holds what the screens
/// show (see <see cref="UiInventory.Describe"/>), after a first line with the game's clock in seconds, which runs behind real
/// time on a slow computer and stands still while paused. Off unless asked for; a player never sets it.
/// </summary>
internal sealed class ScreenListing(string? file)
{
    public const string Variable = "PLINTHWICK_SCREEN_LIST";

    private const double Every = 0.2;

    private double _due;

    public static ScreenListing FromEnvironment() => new(Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } file ? Path.GetFullPath(file) : null);

    /// <summary>A reader never sees half a file: it is written aside and moved over the old one.</summary>
    public void Refresh(double realTime)
    {
        if (file is null || realTime < _due) return;
        _due = realTime + Every;
        string aside = file + ".new";
        try
        {
            File.WriteAllText(aside, string.Create(System.Globalization.CultureInfo.InvariantCulture, $"clock\t{Time.Now:R}\n") + UiInventory.Take().Describe());
            File.Move(aside, file, overwrite: true);
        }
        catch (IOException failure)
        {
            Log.Warning($"The screen list cannot be written: {failure.Message}");
            _due = double.PositiveInfinity;
        }
    }
}
