namespace Plinthwick.Playtest;

/// <summary>A table of figures, each with what was asked of it, and one closing line.</summary>
public sealed class Report(TextWriter output)
{
    private readonly HashSet<string> _errors = [];
    private int _passed;
    private int _failed;

    public void Heading(string text) => output.WriteLine($"\n{text}");

    public void Check(string what, string figure, string asked, bool holds)
    {
        if (holds) _passed++;
        else _failed++;
        Row(what, figure, asked, holds ? "ok" : "FAILED");
    }

    /// <summary>A figure that is only printed.</summary>
    public void Note(string what, string figure, string asked = "") => Row(what, figure, asked, "");

    public void FailOnError(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error && _errors.Add(entry.Message)) Check("Log", $"{entry.Message}\n{entry.StackTrace}", "no errors", holds: false);
    }

    /// <returns>Whether every check held.</returns>
    public bool Finish(string verb)
    {
        output.WriteLine($"\n{verb}: {_passed} passed, {_failed} failed");
        return _failed == 0;
    }

    private void Row(string what, string figure, string asked, string verdict) =>
        output.WriteLine($"  {Cell(what, 50)}{Cell(figure, 36)}{Cell(asked, 28)}{verdict}".TrimEnd());

    /// <summary>A long cell pushes the rest along rather than running into it.</summary>
    private static string Cell(string text, int width) => text.Length < width ? text.PadRight(width) : text + "  ";
}
