namespace Plinthwick;

public sealed partial class UIFinish
{
    private IEnumerator<Wait> LoseNumerator()
    {
        Open("FAILED", Red, "TRY AGAIN", false, true, true);
        Shown(lineRetry, true);
        Place(groupTitle, TitleLow);
        groupResults?.Hide(true);
        Scale(groupTitle, 1f, 1.3f, 10f);
        yield return Wait.RealSeconds(3f);

        Rise(0.3f);
        groupButtons?.Show();
        windowCurrency?.Show();
    }

    private IEnumerator<Wait> TestDriveEndNumerator()
    {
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
        string description = hasNextRound ? string.Format(culture, "ROUND {0}: {1}", round, result) : string.Format(culture, "BEST: {0}", result);
        Open("COMPLETED", Cyan, description, hasNextRound, !hasNextRound, !hasNextRound);
        Shown(hasNextRound ? lineContinue : lineRetry, !hasNextRound);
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
    }
}
