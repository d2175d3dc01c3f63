namespace Plinthwick.Playtest;

/// <summary>
/// The car's passes through gates, as the log tells them. A live gate logs a line for anything that enters it before it
/// looks at what that was: each of the car's colliders in turn, a loose part or debris. Only the car's own colliders count,
/// and lines that come within a moment of a counted one are the same pass.
/// </summary>
/// <remarks>
/// The window's log writes a line said again and again within a few seconds ever more seldom, with the times it was said
/// after it, so a pass can go missing there: <see cref="KeyPlan"/> matches passes to its gates by their times.
/// </remarks>
/// <param name="carParts">The names of the car's colliders.</param>
public sealed partial class GatePasses(IReadOnlySet<string> carParts)
{
    /// <summary>Said by a gate as something enters it, with the collider's name after it.</summary>
    public const string Line = "Triggered collider ";

    /// <summary>Game seconds within which lines are one pass: the car's colliders come through one after another.</summary>
    public const double SamePass = 0.5;

    private double _last = double.NegativeInfinity;

    public int Count { get; private set; }

    /// <summary>Takes in a line of the log, said at the game's time given.</summary>
    /// <returns>Whether it was a new pass.</returns>
    public bool Take(string line, double at)
    {
        int from = line.IndexOf(Line, StringComparison.Ordinal);
        if (from < 0) return false;
        string part = line[(from + Line.Length)..].TrimEnd();
        if (!carParts.Contains(part) && !carParts.Contains(Repeats().Replace(part, ""))) return false;
        bool isNew = at > _last + SamePass;
        _last = at;
        if (isNew) Count++;
        return isNew;
    }

    [System.Text.RegularExpressions.GeneratedRegex(@" \(\d+ times\)$")]
    private static partial System.Text.RegularExpressions.Regex Repeats();
}
