using System.Globalization;

namespace Plinthwick.Playtest;

/// <summary>What the saves hold of one career level: whether it is won, its best time and the last gate kept.</summary>
public readonly record struct Progress(bool Won, TimeSpan? Best, int Checkpoint)
{
    public static Progress Of(int levelID) => new(
        Saves.LoadLevelComplete(Enums.LevelMode.Carrier, levelID),
        Saves.IsBestTime(Enums.LevelMode.Carrier, levelID) ? Saves.LoadBestTime(Enums.LevelMode.Carrier, levelID) : null,
        Saves.LoadCheckpointID(Enums.LevelMode.Carrier, levelID));

    public override string ToString() =>
        $"{(Won ? "won" : "not won")}, best {(Best is { } best ? best.ToString(@"m\:ss\.fff", CultureInfo.InvariantCulture) : "none")}, gate {Checkpoint}";
}

/// <summary>A player's whole keep: the tank, the balances and the progress of the levels played.</summary>
public readonly record struct Keep(int Fuel, int Cash, int Coins, int Experience, string Levels)
{
    public static Keep Now(params int[] levelIDs) => new(
        CanisterSystem.Count,
        Currency.Get(Core.Enums.Currency.Cash),
        Currency.Get(Core.Enums.Currency.Coins),
        Currency.Get(Core.Enums.Currency.Experience),
        string.Join("; ", levelIDs.Select(id => $"level {id} {Progress.Of(id)}")));

    public override string ToString() => $"fuel {Fuel}, cash {Cash:N0}, coins {Coins}, experience {Experience}; {Levels}";
}
