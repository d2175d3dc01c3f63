namespace Plinthwick;

/// <summary>The results screen of a level, won or lost.</summary>
public sealed class UIFinish : Component
{
    public static UIFinish? main
    {
        get => field.IfAlive();
        private set;
    }

    public static void SetWin(Points rewardPoints, TimeSpan levelTime, RecordReward recordReward) => main?.Open();

    public static void SetLose() => main?.Open();

    public static void SetTestDriveEnd() => main?.Open();

    protected override void OnCreated() => main ??= this;

    private void Open() => Initializer.LoadMenu();

    /// <summary>A record's bonus on the results screen.</summary>
    public sealed record RecordReward(Enums.Record recordType, Core.Enums.Currency currency, int reward);
}
