using System.Diagnostics;

namespace Plinthwick.Playtest;

/// <summary>
/// The built game in its own window on the X display, worked from outside as a player would: pointer moves, clicks and keys
/// go in as X events, and pictures come out of the window. What is on screen comes from the game's opt-in screen listing.
/// </summary>
public sealed partial class LiveGame : IDisposable
{
    public const int Width = 1280, Height = 720;

    private const double PatienceSeconds = 90;

    private readonly string _scratch = Directory.CreateTempSubdirectory("plinthwick-tour-").FullName;
    private readonly Process _game;
    private string _window = "";

    public LiveGame(params string[] options)
        : this(options, new Dictionary<string, string>())
    {
    }

    /// <param name="environment">Set for the game's process on top of the tour's own, as a player's system would have it.</param>
    public LiveGame(IEnumerable<string> options, IReadOnlyDictionary<string, string> environment)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "PlinthwickStunts"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["LIBGL_ALWAYS_SOFTWARE"] = "1", ["PLINTHWICK_SCREEN_LIST"] = ListFile },
        };
        foreach ((string name, string value) in environment) start.Environment[name] = value;
        foreach (string argument in (string[])["--size", $"{Width}x{Height}", "--data-dir", DataFolder, .. options]) start.ArgumentList.Add(argument);
        _game = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        _game.OutputDataReceived += (_, line) => Echo(line.Data);
        _game.ErrorDataReceived += (_, line) => Echo(line.Data);
        _game.BeginOutputReadLine();
        _game.BeginErrorReadLine();
    }

    public string DataFolder => Path.Combine(_scratch, "data");

    public bool HasEnded => _game.HasExited;

    private string ListFile => Path.Combine(_scratch, "screens.txt");

    /// <summary>The player car as the game last wrote it, beside the screen list.</summary>
    public LiveCar Car() => new(ListFile + ".car");

    /// <summary>Waits for the window to show, and returns whether it did.</summary>
    public bool Open() => WaitUntil(() => (_window = X("search", "--onlyvisible", "--name", "^Plinthwick Stunts$").Trim()).Length > 0 && !_window.Contains('\n'));

    /// <summary>Waits until the screen list has been written anew since now, so that it shows what the last input led to.</summary>
    public void WaitForFreshList()
    {
        DateTime since = DateTime.UtcNow.AddMilliseconds(100);
        WaitUntil(() => File.Exists(ListFile) && File.GetLastWriteTimeUtc(ListFile) > since, 10);
    }

    public ScreenList Screens => File.Exists(ListFile) ? ScreenList.Parse(File.ReadAllLines(ListFile)) : ScreenList.Empty;

    /// <summary>The log's errors and exceptions, as written so far.</summary>
    public IEnumerable<string> LoggedErrors =>
        File.Exists(LogFile) ? ReadShared(LogFile).Where(line => line.Contains("[Error]") || line.Contains("[Exception]")) : [];

    private int _mark;

    /// <summary>Remembers where the log ends now, for <see cref="CountLoggedSinceMark"/>; <see cref="NewLogLines"/> goes on from here too.</summary>
    public void Mark()
    {
        _mark = File.Exists(LogFile) ? ReadShared(LogFile).Length : 0;
        NewLogLines();
    }

    public int CountLoggedSinceMark(string text) => File.Exists(LogFile) ? ReadShared(LogFile).Skip(_mark).Count(line => line.Contains(text, StringComparison.Ordinal)) : 0;

    public int CountLogged(string text) => File.Exists(LogFile) ? ReadShared(LogFile).Count(line => line.Contains(text, StringComparison.Ordinal)) : 0;

    private string LogFile => Path.Combine(DataFolder, "game.log");

    public bool WaitUntil(Func<bool> condition, double seconds = PatienceSeconds)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (HasEnded || clock.Elapsed.TotalSeconds > seconds) return false;
            Thread.Sleep(200);
        }

        return true;
    }

    /// <summary>Moves the pointer to the middle of the control, lets it hover, and clicks.</summary>
    public void Click(ListedControl control)
    {
        Vector2 at = control.Rect.Center;
        X("mousemove", "--window", _window, $"{at.X:F0}", $"{Height - at.Y:F0}");
        Thread.Sleep(300);
        X("click", "1");
    }

    /// <summary>Holds the pointer down on the control until the condition holds, or for the seconds at most.</summary>
    /// <returns>The seconds it was held.</returns>
    public double HoldDown(ListedControl control, Func<bool> until, double seconds)
    {
        Vector2 at = control.Rect.Center;
        X("mousemove", "--window", _window, $"{at.X:F0}", $"{Height - at.Y:F0}");
        X("mousedown", "1");
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds && !until()) Thread.Sleep(200);
        X("mouseup", "1");
        return clock.Elapsed.TotalSeconds;
    }

    /// <param name="key">An X key name, such as Escape or Return.</param>
    public void Press(string key)
    {
        if (!HasEnded) X("key", key);
    }

    /// <summary>Types the text into whatever field has the keyboard, a key at a time.</summary>
    public void Type(string text)
    {
        if (!HasEnded) X("type", "--delay", "40", text);
    }

    public void Hold(string key, double seconds)
    {
        if (HasEnded) return;
        X("keydown", key);
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        X("keyup", key);
    }

    /// <summary>Puts the X keys named down (true) or up, in one go, so that they land in the same frame as near as can be.</summary>
    public void Keys(IReadOnlyList<(string Key, bool Down)> changes)
    {
        if (!HasEnded && changes.Count > 0) X([.. changes.SelectMany(change => new[] { change.Down ? "keydown" : "keyup", change.Key })]);
    }

    public void Shoot(string file) => Run("import", "-silent", "-window", _window, file);

    /// <summary>Asks the game to close as a player would, and returns whether it ended by itself with a quiet exit.</summary>
    public bool Quit()
    {
        if (HasEnded) return _game.ExitCode == 0;
        Run("kill", "-TERM", _game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return _game.WaitForExit(TimeSpan.FromSeconds(30)) && _game.ExitCode == 0;
    }

    public void Dispose()
    {
        if (!_game.HasExited) _game.Kill();
        _game.WaitForExit();
        _game.Dispose();
        Directory.Delete(_scratch, recursive: true);
    }

    private static void Echo(string? line)
    {
        if (line is { Length: > 0 }) Console.Out.WriteLine($"  game: {line}");
    }

    private static string X(params string[] arguments) => Run("xdotool", arguments);

    private static string Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in arguments) start.ArgumentList.Add(argument);
        using Process process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        string said = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return said;
    }

    /// <summary>The game holds its log open for writing.</summary>
    private static string[] ReadShared(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split('\n');
    }
}
