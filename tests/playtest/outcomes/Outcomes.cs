namespace Plinthwick.Playtest;

/// <summary>
/// The "outcomes" verb: a new player's game, headless, taken through every way a level can end or be helped along by its
/// real screens, with the tank, the balances and the saves read after each. Then the game is started again and must hold
/// all of it.
/// </summary>
public static class Outcomes
{
    public static void Run(Report report)
    {
        string data = Directory.CreateTempSubdirectory("plinthwick-outcomes-").FullName;
        try
        {
            Keep kept;
            DateTime left;
            using (HeadlessHost host = Boot(data, clock: null))
            {
                if (!new OutcomePlayer(host, report).Play()) return;
                (kept, left) = (Keep.Now(FirstLevel, SecondLevel), host.UtcNow);
            }

            report.Heading("The game started again");
            using HeadlessHost again = Boot(data, left);
            bool up = again.RunUntil(() => MenuRoad.InGarage, 120);
            Keep found = Keep.Now(FirstLevel, SecondLevel);

            // The tank may have refilled by one while the game started.
            Keep refilled = kept with { Fuel = Math.Min(kept.Fuel + 1, CanisterSystem.Max) };
            report.Check("Tank, balances and saves", up ? found.ToString() : "the garage never opened", kept.ToString(), up && (found == kept || found == refilled));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    public const int FirstLevel = 1;
    public const int SecondLevel = 2;

    /// <summary>The clock goes on from where the last run left it, as it does for a player.</summary>
    private static HeadlessHost Boot(string data, DateTime? clock)
    {
        var host = new HeadlessHost(GameAssembly.Types, new HeadlessOptions { ContentFolder = Rig.ContentFolder, DataFolder = data, StartsAt = clock });
        host.FrameTime = 1.0 / 50;
        return host;
    }
}
