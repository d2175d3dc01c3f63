using Plinthwick.Firebase.Authentication;

namespace Plinthwick;

public static partial class Saves
{
    /// <summary>Who the player is: nickname, provider, the profile's last sync and whether sign-in was skipped.</summary>
    public static class Auth
    {
        private const string keyUserName = "nickName";
        private const string keyAuthProvider = "authProvider";
        private const string keyLastUpdateTime = "lastUpdateTime";
        private const string keySkip = "authSkip";

        public static void SaveUserName(string value) => SecurePrefs.SetString(keyUserName, value);

        public static string LoadUserName() => SecurePrefs.GetString(keyUserName);

        public static bool IsUserName() => SecurePrefs.HasKey(keyUserName);

        public static void SaveAuthProvider(Provider value) => SecurePrefs.SetInt(keyAuthProvider, (int)value);

        public static Provider LoadAuthProvider() => (Provider)SecurePrefs.GetInt(keyAuthProvider);

        public static bool IsAuthProvider() => SecurePrefs.HasKey(keyAuthProvider);

        /// <summary>The 64-bit form of a UTC date, as the caller made it.</summary>
        public static void SaveLastUpdateTime(long value) => SecurePrefs.SetLong(keyLastUpdateTime, value);

        public static long LoadLastUpdateTime() => SecurePrefs.GetLong(keyLastUpdateTime);

        /// <summary>Nothing ever stores false: only emptying the stores takes the skip back.</summary>
        public static void SaveSkip() => SecurePrefs.SetBool(keySkip, true);

        public static bool IsSkipped() => SecurePrefs.HasKey(keySkip);
    }
}
