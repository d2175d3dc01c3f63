/*
 * Builds the start panel up over time, with one routine picked by the level's mode. ShowFor stops
 * the routine that runs before it starts the next. Each one clears the panel, shows the window,
 * reveals the world half a second before the next step and ends in Offer, which brings up the
 * buttons; career and challenge levels unfold their rows in between. A mode without a case gets an
 * empty routine, so its panel stays as it was.
 */
using System.Globalization;

namespace Plinthwick;

public sealed partial class UIStart
{
    // The waits are real time, so a paused game does not hold the panel back; its tweens run in game time.
    private IEnumerator<Wait> Sequence(StuntsLevel level) => level.mode switch
    {
        Enums.LevelMode.Carrier or Enums.LevelMode.CarrierX => Career(level),
        Enums.LevelMode.FreeRoam => Open(level.mode, "FREE ROAM", "level_freeroam"),
        Enums.LevelMode.TestDrive => Open(level.mode, "TEST DRIVE", "level_testdrive"),
        Enums.LevelMode.Challenges => Challenge(level),
        _ => Enumerable.Empty<Wait>().GetEnumerator(),
    };

    private IEnumerator<Wait> Career(StuntsLevel level)
    {
        LevelTasks tasks = level.Tasks;
        // The finish counts as a row of its own, so four tasks and a finish make 5 rows, enough
        // for Unfold to place the title and rows 90 higher.
        int rows = tasks.TaskList.Count + (tasks.Finish is null ? 0 : 1);
        Clear(string.Format(System.Globalization.CultureInfo.CurrentCulture, "LEVEL {0}", level.ID));
        yield return Wait.Frame;
        SetValues(tasks);
        window?.Show(true);
        yield return Wait.Frame;
        Reveal(blurred: true);
        yield return Wait.RealSeconds(0.5f);
        Unfold(rows, RowSeconds * rows);
        yield return Wait.RealSeconds(RowSeconds);
        for (int i = 0; i < rows; i++)
        {
            Row(i)?.Show();
            if (i < rows - 1) yield return Wait.RealSeconds(RowSeconds);
        }

        // The loop does not wait after its last row, so this pause does: with three tasks it is
        // 0.1 + 0.3 = 0.4 seconds before the buttons come.
        yield return Wait.RealSeconds(RowSeconds + RowSeconds * tasks.TaskList.Count);
        Offer("level_" + level.ID.ToString(CultureInfo.InvariantCulture));
    }

    private IEnumerator<Wait> Open(Enums.LevelMode mode, string title, string analyticsName)
    {
        Clear(title);
        yield return Wait.Frame;
        window?.Show(true);
        yield return Wait.Frame;
        Reveal(blurred: true);
        yield return Wait.RealSeconds(0.5f);
        Offer(analyticsName);
    }

    private IEnumerator<Wait> Challenge(StuntsLevel level)
    {
        Enums.ChallengesType type = GameSettings.selection.challenge;
        Clear(string.Format(System.Globalization.CultureInfo.CurrentCulture, "{0} - {1}", "CHALLENGE", GameSettings.Classes.Challenges.GetName(type)));
        // A challenge missing from the settings reads as 0 rounds.
        int rounds = GameSettings.challenges.collection.TryGetValue(type, out GameSettings.Classes.Challenges.Level? challenge) ? challenge.rounds : 0;
        Row(0)?.SetValue(GetChallengeDescription(type), string.Format(System.Globalization.CultureInfo.CurrentCulture, "{0} rounds", rounds), true);
        DashboardCanvas.Hide();
        // The camera path plays behind the panel, which is why the world is not blurred here;
        // OnStart ends it and brings the dashboard back.
        level.Challenges.PlayCameraPath(true);
        yield return Wait.Frame;
        window?.Show(true);
        yield return Wait.Frame;
        Reveal(blurred: false);
        yield return Wait.RealSeconds(0.5f);
        Unfold(1, RowSeconds);
        yield return Wait.RealSeconds(RowSeconds);
        Row(0)?.Show();
        yield return Wait.Frame;
        Offer("level_challenge");
    }
}
