namespace Plinthwick.Playtest;

/// <summary>Walks a live game through a table of steps, checking every screen it meets and picturing it into a folder.</summary>
/// <param name="first">Pictures already in the folder, so that a second run numbers on.</param>
public sealed partial class TourRun(LiveGame game, Report report, string folder, int first = 0)
{
    private const double SlideSeconds = 0.6;

    private readonly HashSet<string> _pictured = [];
    private int _shots = first;

    public LiveGame Game => game;

    public int Shots => _shots;

    /// <summary>Finds the control by name or text among those that can be reached, and clicks it.</summary>
    /// <returns>False when it could not, which is reported.</returns>
    public bool Press(string key)
    {
        // An ad may come up over anything, as it does for a player, who closes it and goes on.
        if (!game.WaitUntil(() => game.Screens.Find(key) is { IsReachable: true } || (key != AdClose && CloseAd()), 20))
        {
            ListedControl? found = game.Screens.Find(key);
            report.Check($"Press \"{key}\"", found is null ? "not on screen" : "covered", "reachable", holds: false);
            return false;
        }

        if (game.Screens.Find(key) is not { IsReachable: true }) return Press(key);

        // A bar or panel that has just come back may still be sliding in and not yet take a press.
        Thread.Sleep(TimeSpan.FromSeconds(SlideSeconds));
        if (game.Screens.Find(key) is not { IsReachable: true } control) return Press(key);
        game.Click(control);
        game.WaitForFreshList();
        return true;
    }

    public bool Type(string text)
    {
        game.Type(text);
        return true;
    }

    /// <summary>The ad card's close, skip or collect button.</summary>
    public const string AdClose = "UIAdCard.btnClose";

    /// <summary>Pictures the first ad card that comes up by itself, and closes any that is up.</summary>
    /// <returns>Whether one was closed.</returns>
    private bool CloseAd()
    {
        if (game.Screens.Find(AdClose) is not { IsReachable: true } close) return false;
        if (!_pictured.Contains(Interstitial)) Picture(Interstitial, shown: true);
        game.Click(close);

        // The card holds every input until it has gone, and what stood under it takes a press only after that.
        game.WaitUntil(() => !game.Screens.Has(AdClose), 10);
        Thread.Sleep(TimeSpan.FromSeconds(SlideSeconds));
        game.WaitForFreshList();
        return true;
    }

    private const string Interstitial = "ad between screens";

    /// <summary>The first network's card comes up by itself, between screens; a tour that never met one has not seen it.</summary>
    public void CheckInterstitialSeen()
    {
        if (!_pictured.Contains(Interstitial)) report.Check(Interstitial, "never came up", "comes up", holds: false);
    }

    /// <summary>The screens of the video the tour asks for in the shop begin so.</summary>
    public const string RewardedVideo = "rewarded video";

    public bool PressIfThere(string key)
    {
        if (game.Screens.Find(key) is { IsReachable: true } control) game.Click(control);
        return true;
    }

    public bool Key(string key)
    {
        game.Press(key);
        return true;
    }

    public bool Hold(string key, double seconds)
    {
        game.Hold(key, seconds);
        return true;
    }

    public void Take(TourStep step)
    {
        if (step.After is { } earlier && !_pictured.Contains(earlier)) return;

        // An ad that came up by itself is closed before the step, unless the step is about the video the tour asked for.
        bool video = (step.Screen ?? step.After ?? "").StartsWith(RewardedVideo, StringComparison.Ordinal);
        if (!video) CloseAd();
        if (step.Only is { } only && !game.WaitUntil(() => only(game), step.Patience))
        {
            if (step.Screen is not null) report.Note(step.Screen, "not in this build");
            return;
        }

        // A screen that comes by itself counts what the last press led to.
        if (step.Act is not null) game.Mark();
        if (step.Act?.Invoke(this) == false) return;
        if (step.Act is not null) game.WaitForFreshList();
        bool shown = game.WaitUntil(() => step.Shows(game) || (!video && game.Screens.Has(AdClose)));

        // An ad that came up as the step acted may have taken its press or key: closed, the step is done again if it must be.
        if (!video && CloseAd())
        {
            shown = game.WaitUntil(() => step.Shows(game), 2)
                || (step.Act?.Invoke(this) != false && game.WaitUntil(() => step.Shows(game)));
        }

        if (step.Screen is null)
        {
            if (!shown) report.Check("A step on the way", "did not lead on", "leads on", holds: false);
            return;
        }

        if (shown && step.Unless?.Invoke(game) == true)
        {
            report.Note(step.Screen, "not in this build");
            return;
        }

        if (shown) Thread.Sleep(TimeSpan.FromSeconds(step.Settle));
        if (!video && CloseAd()) Thread.Sleep(TimeSpan.FromSeconds(SlideSeconds));
        Picture(step.Screen, shown);
    }

    /// <summary>Pictures the window as it stands, lists its controls beside the picture, and checks what a player would see.</summary>
    private void Picture(string screen, bool shown)
    {
        ScreenList screens = game.Screens;
        string name = $"{++_shots:D2}-{string.Concat(screen.Select(letter => char.IsLetterOrDigit(letter) ? letter : '-'))}";
        game.Shoot(Path.Combine(folder, name + ".png"));
        File.WriteAllLines(Path.Combine(folder, name + ".txt"), [
            .. screens.Controls.Select(control => $"{control.Kind} {(control.IsReachable ? "" : "(covered) ")}{control.Path} \"{control.Text}\" {string.Join(' ', control.Names)}"),
            .. screens.Overflowing.Select(label => $"OVERFLOWS {label.Path} \"{label.Text}\""),
        ]);

        _pictured.Add(screen);
        int covered = screens.Controls.Count(control => !control.IsReachable);
        report.Check(screen, $"{screens.Controls.Count} controls, {covered} behind others", "comes up", shown);
        foreach (ListedOverflow label in screens.Overflowing) report.Check($"  text in its box: {label.Path}", $"\"{label.Text}\"", "fits", holds: false);
        foreach (ListedControl control in screens.Controls.Where(OffScreen)) report.Check($"  on screen: {control.Path}", $"{control.Rect}", "inside the window", holds: false);
    }

    private static bool OffScreen(ListedControl control) =>
        control.Rect.Min.X < 0 || control.Rect.Min.Y < 0 || control.Rect.Max.X > LiveGame.Width || control.Rect.Max.Y > LiveGame.Height;
}
