namespace Plinthwick.Platform;

/// <summary>
/// The plain store, for the main thread. Writes reach the disk by themselves, those of one frame together. A key that is
/// missing, or holds another type, reads as the fallback.
/// </summary>
public static class Prefs
{
    private static SaveStore Store => Engine.Current.Saves.Store;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key)?.As(SavedKind.Int)?.Int ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, SavedValue.Of(value));

    public static float GetFloat(string key, float fallback = 0f) => Store.Get(key)?.As(SavedKind.Float)?.Float ?? fallback;

    public static void SetFloat(string key, float value) => Store.Set(key, SavedValue.Of(value));

    public static string GetString(string key, string fallback = "") => Store.Get(key)?.As(SavedKind.String)?.Text ?? fallback;

    public static void SetString(string key, string value) => Store.Set(key, SavedValue.Of(value));

    public static bool HasKey(string key) => Store.Get(key) is not null;

    public static void DeleteKey(string key) => Store.Set(key, null);

    /// <summary>Empties <see cref="SecurePrefs"/> too.</summary>
    public static void DeleteAll() => Store.Clear();
}

/// <summary>Booleans, kept in <see cref="Prefs"/> as 1 and 0.</summary>
public static class PrefsX
{
    public static bool GetBool(string key) => Prefs.GetInt(key) == 1;

    public static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);
}
