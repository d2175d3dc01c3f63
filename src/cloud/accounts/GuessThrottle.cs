namespace Plinthwick.Cloud;

/// <summary>
/// Slows guessing at one account's password: a few wrong guesses are free, then each waits twice as long as the last.
/// A right password clears the count.
/// </summary>
internal static class GuessThrottle
{
    public const int FreeGuesses = 5;

    private static readonly TimeSpan FirstWait = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan LongestWait = TimeSpan.FromHours(1);

    /// <returns>How long the next guess must wait once this many guesses in a row have been wrong.</returns>
    public static TimeSpan WaitAfter(int wrongGuesses) =>
        wrongGuesses < FreeGuesses ? TimeSpan.Zero
        : wrongGuesses - FreeGuesses >= 10 ? LongestWait
        : TimeSpan.FromTicks(Math.Min(FirstWait.Ticks << (wrongGuesses - FreeGuesses), LongestWait.Ticks));
}
