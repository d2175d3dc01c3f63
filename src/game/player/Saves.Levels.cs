/*
 * Stores level progress and choices: the selected mode and level, the challenge, completion,
 * checkpoints, coins, learning tasks and best times. All of it goes to the encrypted store except
 * the learning tasks, which use the plain one. Most entries belong to one level through a key of
 * mode name and level number, and each kind is saved and deleted on its own, so resetting a level
 * takes several calls. The Saturated helpers at the end also serve the counters in CustomEvents.
 */
namespace Plinthwick;

public static partial class Saves
{
    private const string keyLevelSelected = "level_selected";
    private const string keyModeSelected = "mode_selected";
    private const string keyChallengeType = "challenge_type";
    private const string keyChallengeResult = "challenge_result";
    private const string keyLevelComplete = "level_complete";
    private const string keyCheckpointID = "checkpoint_id";

    // Coins of a level share the checkpoint's prefix and add their own number: "checkpoint_id_Carrier_3_0".
    private const string keyCoinID = keyCheckpointID;
    private const string keyLeranTaskDestroy = "learn_task_destroy";
    private const string keyLeranTaskThrowOff = "learn_task_throw_off";
    private const string keyLeranTaskSpeed = "learn_task_speed";
    private const string keyBestTime = "best_time";

    public static void SaveLevelSelected(Enums.LevelMode mode, int levelIdInCollection) =>
        SecurePrefs.SetInt(Key(keyLevelSelected, mode), levelIdInCollection);

    /// <summary>
    /// Each mode remembers its own level, so switching modes and back does not lose the choice.
    /// </summary>
    public static int LoadLevelSelected(Enums.LevelMode mode) => SecurePrefs.GetInt(Key(keyLevelSelected, mode));

    /// <summary>
    /// Here the mode is stored as a number, while in the level keys it appears by name. A member of
    /// LevelMode can therefore be neither renumbered nor renamed without breaking saves.
    /// </summary>
    public static void SaveModeSelected(Enums.LevelMode mode) => SecurePrefs.SetInt(keyModeSelected, (int)mode);

    public static Enums.LevelMode LoadModeSelected() => (Enums.LevelMode)SecurePrefs.GetInt(keyModeSelected);

    public static void SaveChallengeType(Enums.ChallengesType type) => SecurePrefs.SetInt(keyChallengeType, (int)type);

    public static Enums.ChallengesType LoadChallengeType() => (Enums.ChallengesType)SecurePrefs.GetInt(keyChallengeType);

    /// <summary>One key for every kind, as the save format has always had it.</summary>
    public static void SaveChallengeResult(Enums.ChallengesType type, float result) => SecurePrefs.SetFloat(keyChallengeResult, result);

    /// <summary>
    /// The type has no effect on the lookup: after a save of 12.5 for one kind, asking for another
    /// also gives 12.5. The caller must know which challenge the result belongs to.
    /// </summary>
    public static float LoadChallengeResult(Enums.ChallengesType type) => SecurePrefs.GetFloat(keyChallengeResult);

    /// <summary>
    /// Can only set the flag; DeleteLevelComplete is the way to take it back.
    /// </summary>
    public static void SaveLevelComplete(Enums.LevelMode mode, int levelID) => SecurePrefs.SetBool(Key(keyLevelComplete, mode, levelID), true);

    public static bool LoadLevelComplete(Enums.LevelMode mode, int levelID) => SecurePrefs.GetBool(Key(keyLevelComplete, mode, levelID));

    public static void DeleteLevelComplete(Enums.LevelMode mode, int levelID) => SecurePrefs.DeleteKey(Key(keyLevelComplete, mode, levelID));

    public static void SaveCheckpointID(Enums.LevelMode mode, int levelID, int checkpoint) =>
        SecurePrefs.SetInt(Key(keyCheckpointID, mode, levelID), checkpoint);

    public static int LoadCheckpointID(Enums.LevelMode mode, int levelID) => SecurePrefs.GetInt(Key(keyCheckpointID, mode, levelID));

    public static bool IsCheckpointID(Enums.LevelMode mode, int levelID) => SecurePrefs.HasKey(Key(keyCheckpointID, mode, levelID));

    /// <summary>
    /// Removes the exact key only. Deleting "checkpoint_id_Carrier_3" leaves
    /// "checkpoint_id_Carrier_3_0" in place, so the level's coins survive and must be reset through
    /// SaveCoinID with false.
    /// </summary>
    public static void DeleteCheckpointID(Enums.LevelMode mode, int levelID) => SecurePrefs.DeleteKey(Key(keyCheckpointID, mode, levelID));

    public static void SaveCoinID(Enums.LevelMode mode, int levelID, int coinID, bool value) =>
        SecurePrefs.SetBool(Key(keyCoinID, mode, levelID, coinID), value);

    public static bool LoadCoinID(Enums.LevelMode mode, int levelID, int coinID) => SecurePrefs.GetBool(Key(keyCoinID, mode, levelID, coinID));

    public static void SaveLearnTaskDestroy(bool value) => PrefsX.SetBool(keyLeranTaskDestroy, value);

    public static bool LoadLearnTaskDestroy() => PrefsX.GetBool(keyLeranTaskDestroy);

    public static void SaveLearnTaskThrowOff(bool value) => PrefsX.SetBool(keyLeranTaskThrowOff, value);

    public static bool LoadLearnTaskThrowOff() => PrefsX.GetBool(keyLeranTaskThrowOff);

    public static void SaveLearnTaskSpeed(bool value) => PrefsX.SetBool(keyLeranTaskSpeed, value);

    public static bool LoadLearnTaskSpeed() => PrefsX.GetBool(keyLeranTaskSpeed);

    /// <summary>Whole milliseconds, truncated; a time beyond the int range saturates.</summary>
    public static void SaveBestTime(Enums.LevelMode mode, int levelID, TimeSpan duration) =>
        SecurePrefs.SetInt(Key(keyBestTime, mode, levelID), Saturated(duration.TotalMilliseconds));

    /// <summary>
    /// The result can be up to a millisecond shorter than the time saved: 83.4567 s is stored as
    /// 83456 and returns as 83.456 s. Saving does not compare with the earlier record, so a caller
    /// has to check IsBestTime and this value first, or a slower run replaces a faster one.
    /// </summary>
    public static TimeSpan LoadBestTime(Enums.LevelMode mode, int levelID) =>
        TimeSpan.FromMilliseconds(SecurePrefs.GetInt(Key(keyBestTime, mode, levelID)));

    public static bool IsBestTime(Enums.LevelMode mode, int levelID) => SecurePrefs.HasKey(Key(keyBestTime, mode, levelID));

    public static void DeleteBestTime(Enums.LevelMode mode, int levelID) => SecurePrefs.DeleteKey(Key(keyBestTime, mode, levelID));

    /// <summary>Truncated toward zero; outside the int range it stops at the nearer end.</summary>
    internal static int Saturated(double value) =>
        double.IsNaN(value) ? 0 : (int)Math.Clamp(Math.Truncate(value), int.MinValue, int.MaxValue);

    /// <summary>A sum that would pass the int range stops at its end, rather than wrapping to the other sign.</summary>
    internal static int Saturated(int left, int right) => Saturated((long)left + right);

    /// <summary>
    /// Clamping happens while the value is still 64 bits wide, so the cast cannot lose anything.
    /// The two-number overload widens before adding for the same reason: 2147483647 + 1 arrives
    /// here as 2147483648 and leaves as 2147483647.
    /// </summary>
    internal static int Saturated(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
