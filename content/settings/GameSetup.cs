using static Plinthwick.Core.Enums.Currency;
using static Plinthwick.GameSettings.Classes;

namespace Plinthwick.Content;

/// <summary>The game's tuning: economy, car table, upgrades, modes, weather and the loading screen's tips.</summary>
public static partial class GameSetup
{
    /// <summary>A canister comes back this often, so a player who runs dry waits a moment, not an evening.</summary>
    private const int RefuelSeconds = 30;

    public static GameSettingsObject Settings()
    {
        var settings = new GameSettings
        {
            m_bundles = new() { m_keyExtentions = CoreSetup.ExtensionsBundle, m_keyCars = CoreSetup.CarsBundle, m_keyLevels = CoreSetup.LevelsBundle },
            m_start = Start(),
            m_cars = Cars(),
            m_styling = new() { m_collection = StylingPrices() },
            m_upgrades = Upgrades(),
            m_destruction = Destruction(),
            m_career = FirstCareer(),
            m_careerX = HardCareer(),
            m_freeRoam = new() { m_mode = Enums.LevelMode.FreeRoam, m_name = FreeRoam.TemplateName, m_cameraRenderDistance = 2000f },
            m_testDrive = new() { m_mode = Enums.LevelMode.TestDrive, m_name = "TestDrive", m_time = 60, m_coolDown = 180 },
            m_challenges = Challenges(),
            m_stunts = new()
            {
                m_powerUp = new() { m_forceMultiplier = 1000f, m_duration = 1f },
                m_powerDown = new() { m_forceMultiplier = 1.5f, m_duration = 1f },
            },
            m_weather = Weather(),
            m_motionBlur = new() { m_material = new Material { Name = "Motion blur", Shader = Shader.MotionBlur }, m_texture = EdgeMask() },
            m_rewards = new() { m_collection = Map<Rewards.RewardsCollection, Enums.Rewards, Points>((Enums.Rewards.GameSettings, new(Cash, 250))) },
        };
        Leaderboard leaderboard = settings.m_database.m_leaderboard;
        leaderboard.timeToUpdateEntry.minutes = 5;
        leaderboard.timeToUpdateCount.hours = 1;
        leaderboard.topLeadersCount = 5;
        leaderboard.collection = Boards();
        return new GameSettingsObject { Name = GameSettingsObject.AssetName, m_gameSettings = settings };
    }

    /// <summary>
    /// The three jump boards, higher is better. They stay announced until their challenge levels ship; a live copy of the
    /// settings switches them on.
    /// </summary>
    private static Leaderboard.LeaderboardCollection Boards()
    {
        (Enums.LeaderboardsType Kind, string Path)[] boards =
            [(Enums.LeaderboardsType.HighJump, "high-jump"), (Enums.LeaderboardsType.LongJump, "long-jump"), (Enums.LeaderboardsType.SpinJump, "spin-jump")];
        return Map<Leaderboard.LeaderboardCollection, Enums.LeaderboardsType, Leaderboard.LeaderboardEntry>(boards.Select(board =>
            (board.Kind, new Leaderboard.LeaderboardEntry { m_isCommingSoon = true, m_orderType = Leaderboard.OrderType.Descending, m_path = board.Path, m_type = board.Kind })));
    }

    /// <summary>
    /// A panel pays for knocks by the car's durability, and a well caged car shrugs off a few before one works loose. The
    /// flat damage counts only if that rule is switched off.
    /// </summary>
    private static Destruction Destruction() => new()
    {
        explosionName = "Explosion",
        m_durabilityBasedDamage = true,
        m_hitDamage = 0.05f,
        m_enableHingeJointOnHealth = 0.95f,
    };

    private static Start Start() => new()
    {
        m_canisterRefuelDuration = RefuelSeconds,
        m_canistersMax = 10,
        m_levelCompleteRewardK = 0.1f,
        m_expirienceInLevel = 1000,
        m_carListID = 0,
        m_carAssistants = Map<Start.CarAssistantsCollection, Enums.AssistantType, bool>(
            (Enums.AssistantType.ABS, true), (Enums.AssistantType.ESP, true), (Enums.AssistantType.TCS, true), (Enums.AssistantType.SH, true)),
        m_nextCheckpointPrice = new(Coins, 1),
        m_plusTimePrice = new(Coins, 1),
        m_tips = Tips(),
    };

    /// <summary>Each is read in the moment a level loads: one idea, in a line or two.</summary>
    private static Start.TipsCollection Tips()
    {
        var tips = new Start.TipsCollection();
        tips.CopyFrom(
        [
            "DRIVE WITH THE ARROWS OR W A S D. ON A GAMEPAD: THE TRIGGERS AND THE LEFT STICK.",
            "HOLD SPACE, OR A ON A GAMEPAD, FOR THE HANDBRAKE, AND STEER TO HOLD THE DRIFT.",
            "LEFT SHIFT, OR X ON A GAMEPAD, FIRES THE NITRO. SAVE IT FOR THE JUMPS THAT NEED IT.",
            "IN THE AIR, STEER TO ROLL THE CAR AND LINE UP THE LANDING.",
            "STUCK OR UPSIDE DOWN? PRESS R TO GO BACK TO YOUR LAST CHECKPOINT.",
            "PRESS C TO CHANGE THE CAMERA, AND L FOR THE LIGHTS.",
            "WITH THE MANUAL GEARBOX, E SHIFTS UP AND Q SHIFTS DOWN. ON A GAMEPAD: THE SHOULDERS.",
            "ESCAPE PAUSES THE GAME. ENTER PRESSES THE MAIN BUTTON OF ANY WINDOW.",
            $"EVERY START COSTS A FUEL CANISTER. THEY REFILL ONE BY ONE, EVERY {RefuelSeconds} SECONDS.",
            "COINS HIDE OFF THE EASY LINE. EACH ONE COUNTS ONCE, SO LOOK AROUND.",
            "ENGINE AND TURBO BRING SPEED; TYRES AND SUSPENSION BRING GRIP. A ROLL CAGE TAKES THE HITS.",
            "BEAT YOUR OWN BEST TIME ON A LEVEL FOR A RECORD BONUS.",
            "A LEVEL PAYS IN FULL THE FIRST TIME YOU WIN IT. NEW LEVELS PAY BEST.",
            "PAINT, RIMS, VINYLS AND UNDERGLOW: MAKE YOUR CAR YOUR OWN IN THE GARAGE.",
        ]);
        return tips;
    }

    /// <summary>Paint is cheap enough to buy after the first level; the showy extras cost more, underglow a few coins.</summary>
    private static Styling.StylingCollection StylingPrices() => Map<Styling.StylingCollection, Enums.Styling, Points>(
        (Enums.Styling.PaintBody, new(Cash, 400)),
        (Enums.Styling.PaintHood, new(Cash, 250)),
        (Enums.Styling.PaintRims, new(Cash, 250)),
        (Enums.Styling.PaintCaliper, new(Cash, 150)),
        (Enums.Styling.Vinyls, new(Cash, 700)),
        (Enums.Styling.Rims, new(Cash, 600)),
        (Enums.Styling.Underglow, new(Coins, 10)),
        (Enums.Styling.Tint, new(Cash, 300)),
        (Enums.Styling.Stance, new(Cash, 350)));

    /// <summary>Level n costs n times the base price. The bars are full at the best car's fully upgraded stats.</summary>
    private static Upgrades Upgrades() => new()
    {
        m_collection = Map<Upgrades.UpgradesCollection, Enums.Upgrades, Upgrades.Upgrade>(
            (Enums.Upgrades.Engine, new(5, new(Cash, 600))),
            (Enums.Upgrades.Turbo, new(3, new(Cash, 900))),
            (Enums.Upgrades.Tires, new(4, new(Cash, 400))),
            (Enums.Upgrades.Transmission, new(4, new(Cash, 500))),
            (Enums.Upgrades.Suspension, new(4, new(Cash, 450))),
            (Enums.Upgrades.Nitro, new(5, new(Cash, 500))),
            (Enums.Upgrades.RollCage, new(3, new(Cash, 700)))),
        m_upgradeBarMaxCollection = Map<Upgrades.UpgradeBarMaxCollection, Enums.UpgradeBar, float>(
            (Enums.UpgradeBar.Speed, BarMax(upgrades => upgrades.GetTopSpeed(simulateMax: true))),
            (Enums.UpgradeBar.Control, 1f),
            (Enums.UpgradeBar.Offroad, BarMax(upgrades => upgrades.GetOffroad(simulateMax: true))),
            (Enums.UpgradeBar.Durability, BarMax(upgrades => upgrades.GetDurability(simulateMax: true))),
            (Enums.UpgradeBar.Nitro, BarMax(upgrades => upgrades.GetNoSK(simulateMax: true)))),
        m_clips = [CarNoises.BlowOff],
    };

    /// <summary>The kinds with rules; the others have no level and are not listed.</summary>
    private static Challenges Challenges() => new()
    {
        m_mode = Enums.LevelMode.Challenges,
        m_collection = Map<Challenges.ChallengeCollection, Enums.ChallengesType, Challenges.Level>(
            (Enums.ChallengesType.HighJump, new() { m_name = "HighJump", m_rounds = 3, m_timeToStart = 20, m_timeToEnd = 5f }),
            (Enums.ChallengesType.LongJump, new() { m_name = "LongJump", m_rounds = 3, m_timeToStart = 20, m_timeToEnd = 5f }),
            (Enums.ChallengesType.SpinJump, new() { m_name = "SpinJump", m_rounds = 3, m_timeToStart = 20, m_timeToEnd = 5f })),
    };

    private static TMap Map<TMap, TKey, TValue>(params IEnumerable<(TKey Key, TValue Value)> entries)
        where TMap : SerializedMap<TKey, TValue>, new()
        where TKey : notnull
    {
        var map = new TMap();
        foreach ((TKey key, TValue value) in entries) map.Add(key, value);
        return map;
    }
}
