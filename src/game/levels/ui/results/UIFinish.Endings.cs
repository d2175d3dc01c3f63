/*
 * Plays the end screens of a lost level, a finished test drive and a challenge round. Each
 * coroutine fills the screen through Open, lets the title grow during three real seconds and then
 * brings up the buttons. The last challenge round also refreshes the leaderboard.
 */
namespace Plinthwick;

public sealed partial class UIFinish
{
    private IEnumerator<Wait> LoseNumerator()
    {
        leaderboard.IfAlive()?.Hide(false);
        Open("FAILED", Red, "TRY AGAIN", false, true, true);
        Shown(lineRetry, true);
        Place(groupTitle, TitleLow);
        groupResults?.Hide(true);
        // Runs for ten seconds and is not waited for, so the title goes on growing after the
        // buttons have appeared.
        Scale(groupTitle, 1f, 1.3f, 10f);
        yield return Wait.RealSeconds(3f);

        Rise(0.3f);
        groupButtons?.Show();
        windowCurrency?.Show();
    }

    private IEnumerator<Wait> TestDriveEndNumerator()
    {
        leaderboard.IfAlive()?.Hide(false);
        Open("COMPLETED", Cyan, "TEST DRIVE", false, false, true);
        Place(groupTitle, TitleLow);
        Scale(groupTitle, 0.9f, 1f, 3f);
        yield return Wait.RealSeconds(3f);

        Rise(0.5f);
        yield return Wait.RealSeconds(1f);
        groupButtons?.Show();
    }

    private IEnumerator<Wait> ChallengeEndNumerator(bool hasNextRound, int round, string result)
    {
        System.Globalization.CultureInfo culture = System.Globalization.CultureInfo.CurrentCulture;
        // Round 2 with the result 350 reads "ROUND 2: 350"; once no round follows, the same result
        // reads "BEST: 350".
        string description = hasNextRound ? string.Format(culture, "ROUND {0}: {1}", round, result) : string.Format(culture, "BEST: {0}", result);
        Open("COMPLETED", Cyan, description, hasNextRound, !hasNextRound, !hasNextRound);

        // The last round leaves the board as it is, for the score submission may already have filled it.
        if (hasNextRound) leaderboard.IfAlive()?.Hide(true);
        Shown(hasNextRound ? lineContinue : lineRetry, !hasNextRound);
        // The last round has no Rise after the wait, so its title gets its own position from the
        // start.
        Place(groupTitle, hasNextRound ? TitleLow : new Vector2(0f, -70f));
        Scale(groupTitle, 0.9f, 1f, 3f);
        yield return Wait.RealSeconds(3f);

        if (hasNextRound)
        {
            Rise(0.5f);
        }
        else
        {
            blurMain?.RenderBlur(null);
            splashMain?.Run(null);
            windowCurrency?.Show(true);
            DashboardCanvas.Show();
        }

        groupButtons?.Show();
        if (!hasNextRound) UpdateLeaderboard(Leaderboard.GetLeaderboardType(GameSettings.selection.challenge));
    }
}
