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

    public int Lives => !overrideLives && GameSettings.GetLevels(m_mode) is { } career ? career.m_lives : lives;

    public void Initialize() => OnInitializedEvent();

    public Points GetFullReward() => new(Core.Enums.Currency.Cash, 0);

    public Points GetReward() => GetFullReward();

    public static void OnInitializedEvent() => OnInitialize?.Invoke();

    internal static void RaiseLevelSpawned(StuntsLevelMono value) => OnLevelSpawned?.Invoke(value);

    internal static void RaiseUpdate() => OnUpdate?.Invoke();

    /// <summary>The coins that, once taken, stay taken for ever.</summary>
    public sealed class UniqueCoins : ReorderableArray<OnStuntTriggerEvent?>;
}
