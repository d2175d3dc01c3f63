namespace Plinthwick;

/// <summary>What a level template says about itself: its mode and id, its lives, where it starts and ends, and its tasks.</summary>
public sealed class StuntsLevel
{
    public delegate void OnSpawned(StuntsLevelMono value);

    public delegate void onInitialize();

    public delegate void onUpdate();

    /// <summary>When a level root is first enabled, inside its copying.</summary>
    public static event OnSpawned? OnLevelSpawned;

    /// <summary>A session was set up, or a challenge round goes on: props and pickups put themselves back.</summary>
    public static event onInitialize? OnInitialize;

    /// <summary>Every frame, from every enabled level root.</summary>
    public static event onUpdate? OnUpdate;

    public Enums.LevelMode m_mode;
    public int levelID;
    public bool overrideLives;
    public int lives = 1;

    /// <summary>A car below this point's height is put back.</summary>
    public Transform? m_bottomPoint;

    public StuntCheckpoint? checkpointStart;
    public UniqueCoins uniqueCoins = new();

    /// <summary>What <see cref="GetFullReward"/> gave when the level was baked; nothing reads it while playing.</summary>
    public int m_fullReward;

    public LevelTasks tasks = new();
    public LevelChallenges challenges = new();

    public Enums.LevelMode mode => m_mode;
    public int ID => levelID;
    public Transform? bottomPoint => m_bottomPoint;
    public Transform? Start => checkpointStart.IfAlive()?.point;
    public LevelTasks Tasks => tasks;
    public LevelChallenges Challenges => challenges;

    /// <summary>A career's lives, unless the level has its own; every other mode has only the level's.</summary>
    public int Lives => !overrideLives && GameSettings.GetLevels(m_mode) is { } career ? career.m_lives : lives;

    /// <summary>Sets the level up for a new session: its tasks or challenges, then the props through <see cref="OnInitialize"/>.</summary>
    public void Initialize()
    {
        tasks.Mode = m_mode;
        switch (m_mode)
        {
            case Enums.LevelMode.Carrier or Enums.LevelMode.CarrierX:
                for (int i = 0; i < uniqueCoins.Count; i++) uniqueCoins[i].IfAlive()?.SetUniqueSettings(m_mode, levelID, i);
                if (m_bottomPoint.IfAlive() is null) Log.Warning("Bottom Point does not asssign.");
                tasks.Initialize();
                break;
            case Enums.LevelMode.FreeRoam:
                SetRenderDistance(GameSettings.freeRoam.m_cameraRenderDistance);
                tasks.Initialize();
                break;
            case Enums.LevelMode.Challenges:
                // Challenges have no distance of their own.
                SetRenderDistance(GameSettings.testDrive.m_cameraRenderDistance);
                challenges.Initialize();
                break;
            case Enums.LevelMode.TestDrive:
                SetRenderDistance(GameSettings.testDrive.m_cameraRenderDistance);
                tasks.Initialize();
                break;
        }

        OnInitializedEvent();
    }

    /// <summary>What the tasks pay as they stand, in whole hundreds of Cash.</summary>
    public Points GetFullReward()
    {
        int total = 0;
        foreach (Enums.LevelTask task in tasks.taskList) total += tasks.Task(task).rewardForUnit * Units(task);
        if (tasks.Finish is not null) total += tasks.rewardForFinish;
        return new Points(Core.Enums.Currency.Cash, total / 100 * 100);
    }

    /// <summary>The full reward the first time; a fraction of it once the level is completed.</summary>
    public Points GetReward()
    {
        Points full = GetFullReward();
        float k = Saves.LoadLevelComplete(m_mode, levelID) ? GameSettings.start.levelCompleteRewardK : 1f;
        return new Points(full.Currency, (int)(k * full.Value));
    }

    public static void OnInitializedEvent() => OnInitialize?.Invoke();

    internal static void RaiseLevelSpawned(StuntsLevelMono value) => OnLevelSpawned?.Invoke(value);

    internal static void RaiseUpdate() => OnUpdate?.Invoke();

    private int Units(Enums.LevelTask task) => task switch
    {
        Enums.LevelTask.Timer => (int)tasks.Timer.SettedTime.TotalSeconds,
        Enums.LevelTask.Checkpoints => tasks.Checkpoints.Length,
        Enums.LevelTask.Speed => (int)tasks.Speed.Value,
        Enums.LevelTask.Destroy => tasks.Destroy.Value,
        Enums.LevelTask.ThrowOff => tasks.ThrowOff.Value,
        Enums.LevelTask.Drift => (int)tasks.Drift.Value,
        _ => 0,
    };

    private static void SetRenderDistance(float metres)
    {
        if (VehicleSceneManager.ActivePlayerCamera?.Get<CameraCulling>() is { } culling) culling.DefaultCullDistance = metres;
    }

    /// <summary>The coins that, once taken, stay taken for ever.</summary>
    public sealed class UniqueCoins : ReorderableArray<OnStuntTriggerEvent?>;
}
