/*
 * Stores the fuel canisters, the endless fuel state and the times of the canister, reward and test
 * drive timers, in the encrypted store. Dates pass through ToBinary and FromBinary, so they keep
 * their kind as well as their ticks. No timer is evaluated here: callers compare the loaded time
 * with the present, and use the Is methods first to learn whether a time was ever stored.
 */
namespace Plinthwick;

public static partial class Saves
{
    private const string keyEndlessFuel = "endless_fuel";
    private const string keyEndlessFuelTime = "endless_fuel_time";
    private const string keyCanisterCount = "canister_count";
    private const string keyCanisterMax = "canister_max";
    private const string keyCanisterTime = "canister_time";
    private const string keyRewardedTime = "rewarded_time";
    private const string keyTestDriveTime = "test_drive_time";

    public static void SaveEndlessFuel(bool value) => SecurePrefs.SetBool(keyEndlessFuel, value);

    /// <summary>
    /// The flag and its time are separate entries, and reading the flag does not consult the time,
    /// so an expired period stays true until someone saves false.
    /// </summary>
    public static bool LoadEndlessFuel() => SecurePrefs.GetBool(keyEndlessFuel);

    public static void SaveEndlessFuelTime(DateTime value) => SecurePrefs.SetLong(keyEndlessFuelTime, ToBinary(value));

    public static DateTime LoadEndlessFuelTime() => FromBinary(SecurePrefs.GetLong(keyEndlessFuelTime));

    public static void SaveCanisterCount(int value) => SecurePrefs.SetInt(keyCanisterCount, value);

    /// <summary>The first read stores the start capacity.</summary>
    public static int LoadCanisterCount() => LoadSeeded(keyCanisterCount);

    public static void SaveCanisterMax(int value) => SecurePrefs.SetInt(keyCanisterMax, value);

    /// <inheritdoc cref="LoadCanisterCount"/>
    public static int LoadCanisterMax() => LoadSeeded(keyCanisterMax);

    public static void SaveCanisterTime(DateTime value) => SecurePrefs.SetLong(keyCanisterTime, ToBinary(value));

    public static DateTime LoadCanisterTime() => FromBinary(SecurePrefs.GetLong(keyCanisterTime));

    public static bool IsCanisterTime() => SecurePrefs.HasKey(keyCanisterTime);

    /// <summary>Stores the local now.</summary>
    public static void SaveRewardTimeBinary() => SecurePrefs.SetLong(keyRewardedTime, ToBinary(Time.LocalNow));

    /// <summary>
    /// Gives the raw 64-bit form, unlike the other time loaders. It needs FromBinary to become a
    /// date; its number is not a plain tick count, because the kind is packed into it.
    /// </summary>
    public static long LoadRewardTimeBinary() => SecurePrefs.GetLong(keyRewardedTime);

    public static bool IsRewardTimeBinary() => SecurePrefs.HasKey(keyRewardedTime);

    public static void SaveTestDriveTime(DateTime value) => SecurePrefs.SetLong(keyTestDriveTime, ToBinary(value));

    public static DateTime LoadTestDriveTime() => FromBinary(SecurePrefs.GetLong(keyTestDriveTime));

    public static bool IsTestDriveTime() => SecurePrefs.HasKey(keyTestDriveTime);

    public static void DeleteTestDriveTime() => SecurePrefs.DeleteKey(keyTestDriveTime);

    private static int LoadSeeded(string key)
    {
        // Count and capacity both start from canistersMax: with 5, a new player has 5 of 5. The
        // key check keeps a stored 0 as 0, so an empty stock is not refilled on reading.
        if (!SecurePrefs.HasKey(key)) SecurePrefs.SetInt(key, GameSettings.start.canistersMax);
        return SecurePrefs.GetInt(key);
    }
}
