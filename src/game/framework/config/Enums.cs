/*
 * Gives each member an explicit number, so reordering the lines changes no value. Inside Core the
 * bare name Enums means the nested Core.Enums instead, which is why other code writes
 * Core.Enums.Currency in full.
 */
namespace Plinthwick;

/// <summary>
/// The game's shared enumerations. Saves write their members by name and bundles by number, so neither may change.
/// </summary>
public static class Enums
{
    /// <summary>Anti-lock brakes, stability control, traction control and the steering helper.</summary>
    public enum AssistantType { ABS = 0, ESP = 1, TCS = 2, SH = 3 }

    /// <summary>
    /// An unset field holds 0, which is AI.
    /// </summary>
    public enum GearType { AI = 0, Automatic = 1, Mechanical = 2 }

    public enum StuntsBehaviour { Checkpoint = 0, Damage = 1, Health = 2 }

    public enum Record { None = 0, Personal = 1, World = 2 }

    public enum CheckpointRenderState { Shown = 0, Hidden = 1 }

    public enum CheckpointType { Start = 0, Regular = 1, Save = 2, Finish = 3 }

    public enum LevelTask { Timer = 0, Checkpoints = 1, Speed = 2, Destroy = 3, ThrowOff = 4, Drift = 5 }

    /// <summary>
    /// The default value 0 means Completed, so a task still running has to be set to StandBy
    /// explicitly.
    /// </summary>
    public enum LevelTaskResult { Completed = 0, Failed = 1, StandBy = 2 }

    public enum MoreGamesStatus { Web = 0, Open = 1, Install = 2 }

    /// <summary>No member has the value 2.</summary>
    public enum MoreGamesLink { Identifier = 0, Url = 1, None = 3 }

    public enum MoreGamesExpandState { Normal = 0, Expand = 1 }

    /// <summary>
    /// The default value 0 is Locked, so a status left unset does not open a level.
    /// </summary>
    public enum LevelStatus { Locked = 0, Current = 1, Completed = 2 }

    /// <summary>The career, the second career, free roam, challenges and the test drive.</summary>
    public enum LevelMode { Carrier = 0, CarrierX = 1, FreeRoam = 2, Challenges = 3, TestDrive = 4 }

    public enum LevelModeAvailability { Available = 0, Disable = 1, ModeProgress = 2 }

    /// <summary>
    /// Do not cast between this and UpgradeBar: Nitro is 5 here but 4 there, and 4 here is
    /// Suspension.
    /// </summary>
    public enum Upgrades { Engine = 0, Turbo = 1, Tires = 2, Transmission = 3, Suspension = 4, Nitro = 5, RollCage = 6 }

    public enum UpgradeBar { Speed = 0, Control = 1, Offroad = 2, Durability = 3, Nitro = 4 }

    public enum Hood { Default = 0, Custom = 1, Carbon = 2 }

    public enum CarDetailDirection { Left = 0, Right = 1, Top = 2, Down = 3 }

    public enum CarDetailAnchor { Min = 0, Max = 1 }

    public enum Styling
    {
        PaintBody = 0,
        PaintHood = 1,
        PaintRims = 2,
        PaintCaliper = 3,
        Vinyls = 4,
        Rims = 5,
        Underglow = 6,
        Tint = 7,
        Stance = 8,
    }

    public enum Rewards { GameSettings = 0 }

    public enum PowerBoostType { Up = 0, Down = 1 }

    /// <summary>
    /// A new kind needs a member of the same value in LeaderboardsType: 4 is Bowling in both.
    /// </summary>
    public enum ChallengesType { HighJump = 0, LongJump = 1, SpinJump = 2, Damage = 3, Bowling = 4, FireJump = 5, CoinHunter = 6 }

    /// <summary>One per challenge kind, with the same value.</summary>
    public enum LeaderboardsType { HighJump = 0, LongJump = 1, SpinJump = 2, Damage = 3, Bowling = 4, FireJump = 5, CoinHunter = 6 }

    public enum AuthProvider { Anonimous = 0, Facebook = 1, GooglePlay = 2, GameCenter = 3, Google = 4, Apple = 5, Twitter = 6 }

    public enum StoreType { Real = 0, Virtual = 1 }

    /// <summary>
    /// No member has the value 4, so counting from 0 to 6 meets a number without a name.
    /// </summary>
    public enum StoreProduct { Cash = 0, Coins = 1, MaxCanisters = 2, Refuel = 3, Canisters = 5, EndlessFuel = 6 }

    /// <summary>
    /// Starts at 1, so an unset field holds 0, which is none of these conditions.
    /// </summary>
    public enum StoreCondition { EndlessFuel = 1, MaxFuel10 = 2, MaxFuel15 = 3, MaxFuel20 = 4, NotFullFuel = 5, RewardedVideo = 6 }

    public enum StorePosition { Start = 0, Coins = 1, Cash = 2, Fuel = 3 }
}
