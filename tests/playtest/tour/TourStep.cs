namespace Plinthwick.Playtest;

/// <summary>One step of the tour: what the player does, and what has to come up before the screen is pictured.</summary>
/// <param name="Screen">Names the picture and the row; none for a step that only leads on.</param>
/// <param name="Act">Presses and keys, in order; none for a screen that comes by itself. False once one could not be done.</param>
/// <param name="Shows">What has to be on screen, or in the log, before the picture is taken.</param>
/// <param name="Settle">Seconds to let animations end once it shows.</param>
/// <param name="Only">A screen that some builds do not have yet: the step is left out unless this comes up first.</param>
/// <param name="Unless">Left unpictured when this is what came up instead.</param>
/// <param name="Patience">Seconds to wait for <paramref name="Only"/>.</param>
/// <param name="After">Left out unless the screen of this name was pictured earlier in the tour.</param>
public sealed record TourStep(
    string? Screen, Func<TourRun, bool>? Act, Func<LiveGame, bool> Shows, double Settle = 1.5, Func<LiveGame, bool>? Only = null, Func<LiveGame, bool>? Unless = null,
    double Patience = 6, string? After = null)
{
    /// <summary>A click on the control that has this name or text.</summary>
    public static Func<TourRun, bool> Press(string key) => run => run.Press(key);

    /// <summary>Types into the field that has the keyboard.</summary>
    public static Func<TourRun, bool> Type(string text) => run => run.Type(text);

    /// <summary>A click on it if it is there now; nothing otherwise.</summary>
    public static Func<TourRun, bool> PressIfThere(string key) => run => run.PressIfThere(key);

    public static Func<TourRun, bool> Key(string key) => run => run.Key(key);

    public static Func<TourRun, bool> Hold(string key, double seconds) => run => run.Hold(key, seconds);

    /// <summary>The planned keys played into the level just started; false when it was not won, and left.</summary>
    public static Func<TourRun, bool> Drive(string what, KeyPlan? plan, string leftOut) => run => run.Drive(what, plan, leftOut);

    public static Func<TourRun, bool> Awaits(string what, string line, double seconds) => run => run.Awaits(what, line, seconds);

    /// <summary>The act, with a row for the canisters it spent by the time the next screen shows.</summary>
    public static Func<TourRun, bool> Spends(string what, int canisters, Func<TourRun, bool> act, Func<LiveGame, bool> next) => run => run.Spends(what, canisters, act, next);

    /// <summary>A row for the results screen's buttons that can be pressed now, which must be these.</summary>
    public static Func<TourRun, bool> ShowsButtons(string what, params string[] names) => run => run.ShowsButtons(what, names);

    /// <summary>A row for the speed that the dashboard shows with the gas pedal held, from a stop.</summary>
    public static Func<TourRun, bool> MovesOnGas(string what) => run => run.MovesOnGas(what);

    public static Func<TourRun, bool> Then(params Func<TourRun, bool>[] acts) => run => acts.All(act => act(run));

    public static Func<LiveGame, bool> Showing(params string[] keys) => game => keys.All(game.Screens.Has);

    public static Func<LiveGame, bool> Either(params Func<LiveGame, bool>[] shows) => game => shows.Any(shown => shown(game));

    public static Func<LiveGame, bool> Gone(string key) => game => !game.Screens.Has(key);

    /// <summary>The log has held this line so many times in all.</summary>
    public static Func<LiveGame, bool> Logged(string line, int times = 1) => game => game.CountLogged(line) >= times;

    /// <summary>The log has held this line since the last step that did something.</summary>
    public static Func<LiveGame, bool> LoggedAnew(string line) => game => game.CountLoggedSinceMark(line) > 0;

    public static Func<LiveGame, bool> Ended => game => game.HasEnded;

    public static Func<LiveGame, bool> Anything => _ => true;
}
