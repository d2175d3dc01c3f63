namespace Plinthwick.Playtest;

/// <summary>The acts that play a level and check what it leaves: a drive by planned keys, a wait for its end, fuel spent.</summary>
public sealed partial class TourRun
{
    /// <summary>
    /// Said by the game on every start that goes ahead, which spends a canister unless the fuel is endless, as a new player's is
    /// not: "CANISTERS IS AVAILABEL", or NOT once that was the last. A start refused for an empty tank says nothing.
    /// </summary>
    private const string CanisterSpent = "CANISTERS ";

    /// <summary>
    /// Real seconds at most to wait for a spend to be said, or for the screen after the press: a busy computer runs the
    /// game's time at half speed or less.
    /// </summary>
    private const double SpendSeconds = 10;

    /// <summary>
    /// Tries at a level by the keys, as a player who gets it wrong retries, each retry spending a canister. Keys played into a
    /// window whose frames come unevenly lose the car now and then, so there are enough tries for a run of bad luck.
    /// </summary>
    private const int Tries = 8;

    /// <summary>A new player's tank.</summary>
    private const int Tank = 10;

    /// <summary>Canisters the tour spends after the drive: level 2's Continue and Retry.</summary>
    private const int SpentAfterDrive = 2;

    /// <summary>
    /// Plays the keys into the level just started, retrying from the pause menu or the results when a try goes wrong. A level
    /// not won is left for the garage, and said to be, with what could not be toured without the win.
    /// </summary>
    public bool Drive(string what, KeyPlan? plan, string leftOut)
    {
        List<string> tries = [];
        int before = game.CountLogged(CanisterSpent);
        while (plan is not null && tries.Count < Tries)
        {
            tries.Add(plan.Play(game));

            // A win whose line the log has not given yet still shows its results, with the way on to the next level.
            if (tries[^1] != KeyPlan.Won && game.WaitUntil(() => game.Screens.Has(Results + "btnContinue"), 5)) tries[^1] = KeyPlan.Won;
            if (tries[^1] == KeyPlan.Won) break;

            // How the try ended, for whoever reads why it was lost.
            game.Shoot(Path.Combine(folder, $"try-{tries.Count}-of-{string.Concat(what.Select(letter => char.IsLetterOrDigit(letter) ? letter : '-'))}.png"));
            if (!HasFuelToRetry()) break;
            if (!RetryLevel())
            {
                tries.Add($"no retry, with {string.Join(", ", game.Screens.Controls.Where(control => control.IsReachable).Select(control => control.Names.Count > 0 ? control.Names[0] : control.Path).Take(6))} on screen");
                break;
            }
        }

        int retried = game.CountLogged(CanisterSpent) - before;
        bool won = tries.LastOrDefault() == KeyPlan.Won;
        string missed = string.Join("; ", tries.Where(end => end != KeyPlan.Won));
        string spent = $"{retried} canister{(retried == 1 ? "" : "s")} on retries";
        string figure = won
            ? $"won at try {tries.Count}, {spent}, by {plan!.Moves} key moves{(missed.Length > 0 ? $" ({missed})" : "")}"
            : $"{(plan is null ? "no keys to play" : $"{missed}; {spent}")}; {leftOut} left out";
        report.Check(what, figure, "won", won);
        if (!won) LeaveForGarage();
        return won;
    }

    /// <summary>Waits for the game to say the line, and reports when it never does.</summary>
    public bool Awaits(string what, string line, double seconds)
    {
        bool said = game.WaitUntil(() => game.CountLoggedSinceMark(line) > 0, seconds);
        if (!said) report.Check(what, $"not within {seconds:F0} s", $"\"{line}\"", holds: false);
        return said;
    }

    /// <summary>Does the act, and reports how many canisters the game said it spent on it by the time the next screen shows.</summary>
    public bool Spends(string what, int canisters, Func<TourRun, bool> act, Func<LiveGame, bool> next)
    {
        int before = game.CountLogged(CanisterSpent);
        bool done = act(this);
        game.WaitUntil(() => game.CountLogged(CanisterSpent) > before || next(game), SpendSeconds);
        int spent = game.CountLogged(CanisterSpent) - before;
        report.Check($"  {what}: fuel", $"{spent} canister{(spent == 1 ? "" : "s")} spent", canisters == 0 ? "none" : $"{canisters}", done && spent == canisters);
        return done;
    }

    /// <summary>Reports which of the results screen's buttons a player can press now; the video's button comes and goes with the ads.</summary>
    public bool ShowsButtons(string what, params string[] names)
    {
        string[] shown = [.. game.Screens.Controls.Where(control => control.IsReachable)
            .SelectMany(control => control.Names).Where(name => name.StartsWith(Results, StringComparison.Ordinal) && name != Results + "btnReward")
            .Select(name => name[Results.Length..]).Distinct().Order()];
        report.Check($"  {what}: buttons", string.Join(", ", shown), string.Join(", ", names.Order()), shown.SequenceEqual(names.Order()));
        return true;
    }

    /// <summary>
    /// Stops the car on the handbrake, then holds the gas pedal down until the dashboard shows a speed of two figures: a car
    /// that shows one standing must get there. A busy computer runs the game's time slow, so each is held until it shows.
    /// </summary>
    public bool MovesOnGas(string what)
    {
        (int standing, int moving, double held) = (-1, -1, 0);
        if (game.Screens.Find("handbrakeButton") is { IsReachable: true } handbrake) game.HoldDown(handbrake, () => (standing = game.SpeedDigits()) <= 1, 15);
        if (game.Screens.Find("gasButton") is { IsReachable: true } gas) held = game.HoldDown(gas, () => (moving = game.SpeedDigits()) >= 2, 15);
        report.Check($"  {what}: speed", $"{Digits(standing)} standing, {Digits(moving)} after {held:F1} s of gas", "1 figure, then 2 or more", standing == 1 && moving >= 2);
        return true;

        static string Digits(int count) => count < 0 ? "no pedal" : count == 1 ? "1 figure" : $"{count} figures";
    }

    private const string Results = "UIFinish.";

    /// <summary>By the results' garage button when the level ended, or else by the back key and the pause menu's.</summary>
    private void LeaveForGarage()
    {
        if (!PressIfShown(Results + "btnGarage"))
        {
            game.Press("Escape");
            game.WaitUntil(() => game.Screens.Has("UISettingsMono.btnGarage"), 5);
            PressIfShown("UISettingsMono.btnGarage");
        }

        game.WaitUntil(() => game.Screens.Has("btnModesShow"));
    }

    /// <summary>A retry spends a canister; the tank must still hold those the tour spends after the drive.</summary>
    private bool HasFuelToRetry() => Tank - game.CountLogged(CanisterSpent) > SpentAfterDrive;

    /// <summary>By the results' retry when the level was lost, or else from the pause menu; then its start button.</summary>
    /// <remarks>The log is marked first, so that the try's "GO!" is looked for only after it.</remarks>
    private bool RetryLevel()
    {
        game.Mark();
        if (!PressIfShown(Results + "btnRetry"))
        {
            // A car being put back at a gate takes no pause until it stands again.
            bool paused = false;
            for (int presses = 0; presses < 3 && !paused; presses++)
            {
                game.Press("Escape");
                paused = PressIfShown("UISettingsMono.btnRetry");
            }

            if (!paused) return false;
        }

        return game.WaitUntil(() => game.Screens.Find("btnStart") is { IsReachable: true }) && Press("btnStart");
    }

    private bool PressIfShown(string key) => game.WaitUntil(() => game.Screens.Find(key) is { IsReachable: true }, 5) && Press(key);
}
