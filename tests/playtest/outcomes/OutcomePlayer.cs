namespace Plinthwick.Playtest;

/// <summary>
/// One new player's way through the outcomes: the first level lost by damage after a pause, the help buttons and a respawn,
/// then retried and won; on to the second by the results, lost by time, retried until the tank runs dry; back to the garage,
/// where an empty tank keeps the card shut; and both levels won again from their cards.
/// </summary>
public sealed partial class OutcomePlayer(HeadlessHost host, Report report)
{
    /// <summary>The shop comes later; what a player would buy there is put in the purse instead.</summary>
    private const int BoughtCoins = 3;

    private readonly ScreenHands _hands = new(host);
    private readonly Driver _driver = new(input => host.Inject(input));
    private readonly Tally _tally = new();
    private LevelDrive? _levelDrive;
    private int _initialized;

    /// <returns>False when the game never reached its garage.</returns>
    public bool Play()
    {
        report.Heading("Each way a level ends, through its screens");
        if (!host.RunUntil(() => MenuRoad.InGarage, 120))
        {
            report.Check("The garage", "never opened", "opens", holds: false);
            return false;
        }

        Road.AnswerFirstRun();

        _tally.Listen();
        StuntsManager.OnInitialized += () => _initialized++;

        // Each visit goes on from where the one before left the player; after a failed step the rest would only repeat it.
        _ = Visit("Level 1 from its card", Outcomes.FirstLevel, [Pause, HelpOnGates, Respawn, LoseByDamage, RetryFromResults, () => Win(first: true), NextLevel])
            && Visit(null, Outcomes.SecondLevel, [PlusTime, Pause, LoseByTime, RetryFromResults, Respawn, RunDry, GarageFromPause])
            && CardOnEmptyTank(Outcomes.SecondLevel)
            && Visit("Level 2 from its card", Outcomes.SecondLevel, [() => Win(first: true), GarageFromResults])
            && Visit("Level 1 again from its card", Outcomes.FirstLevel, [() => Win(first: false), GarageFromResults]);
        return true;
    }

    /// <summary>
    /// A visit to the "Game" scene: by the level's card when named, or already under way; its start panel pressed, then each
    /// step in turn while the steps before it held.
    /// </summary>
    private bool Visit(string? byCard, int levelID, Func<bool>[] steps)
    {
        if (byCard is not null && !Enter(byCard, levelID)) return false;
        if (Drive.Start() is { } trouble)
        {
            report.Check($"Level {levelID}: start", $"{trouble}; on screen: {MenuRoad.OnScreen()}", "starts", holds: false);
            return false;
        }

        return steps.All(step => step());
    }

    /// <summary>The card's play button spends a canister and loads the level, and nothing is left of an earlier visit.</summary>
    private bool Enter(string name, int levelID)
    {
        Road.WaitForFuel();
        _tally.Take();
        (Button? play, string trouble) = Road.OpenCard(Enums.LevelMode.Carrier, levelID - 1);
        bool stood = play is not null && _hands.Press(play) && host.RunUntil(() => Stands(levelID), 120);
        string figure = stood ? $"{_tally.Take()}; {Scenes.FindAll<StuntsLevelMono>().Count} level, {Scenes.FindAll<VehicleController>().Count} car" : play is null ? trouble : $"the level never stood; {_tally.Take()}; in {Scenes.ActiveName}; on screen: {MenuRoad.OnScreen()}";
        return Row(name, figure, $"{Tally.Expected(spent: 1)}; 1 level, 1 car");
    }

    /// <summary>With the tank empty the card's play button opens the shop at its fuel, and the garage stays.</summary>
    private bool CardOnEmptyTank(int levelID)
    {
        (Button? play, string trouble) = Road.OpenCard(Enums.LevelMode.Carrier, levelID - 1);
        _tally.Take();
        int fuel = CanisterSystem.Count;
        bool pressed = play is not null && _hands.Press(play);
        host.RunFrames(25);
        string figure = pressed ? $"tank {fuel}; {_tally.Take()}; {Scenes.ActiveName}" : trouble;
        bool holds = Row("Empty tank at the card", figure, $"tank 0; {Tally.Expected(0, Enums.StorePosition.Fuel)}; Menu");

        // Back out of the level window and the modes panel to the garage.
        for (int back = 0; back < 3 && UIMainMenu.main?.btnModesShow is { } modes && !ScreenHands.IsReachable(modes); back++) _hands.Key(Key.Escape);
        return holds;
    }

    /// <summary>The same hands on the screens and the same feet on the pedals, whoever drives.</summary>
    private LevelDrive Drive => _levelDrive ??= new LevelDrive(host, _hands, _driver).Listen();

    private MenuRoad Road => new(host, _hands);

    private static bool Stands(int levelID) =>
        Scenes.ActiveName == "Game" && !MenuRoad.IsLoading && StuntsManager.Level?.levelID == levelID && VehicleSceneManager.ActivePlayerVehicle is not null;

    /// <returns>Whether it held, so that a visit stops at its first failed step.</returns>
    private bool Row(string what, string figure, string asked)
    {
        bool holds = figure == asked;
        report.Check(what, figure, asked, holds);
        return holds;
    }
}
