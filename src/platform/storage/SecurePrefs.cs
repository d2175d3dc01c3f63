/*
 * Tags each typed value with its kind and hands it to the store that Prefs also uses, which
 * disguises the key and seals the value. Reads return through the private Get, which gives null
 * for a key that is missing, cannot be opened or holds another kind, so that the fallback applies.
 * Setting a value equal to the present one changes nothing.
 */
namespace Plinthwick.Platform;

/// <summary>Like <see cref="Prefs"/>, with keys of its own, for values that must not be read or edited in the save file.</summary>
public static class SecurePrefs
{
    private static SaveStore Store => Engine.Current.Saves.Store;

    public static int GetInt(string key, int fallback = 0) => Get(key, SavedKind.Int)?.Int ?? fallback;

    public static void SetInt(string key, int value) => Store.SetSecure(key, SavedValue.Of(value));

    public static float GetFloat(string key, float fallback = 0f) => Get(key, SavedKind.Float)?.Float ?? fallback;

    public static void SetFloat(string key, float value) => Store.SetSecure(key, SavedValue.Of(value));

    /// <summary>
    /// Takes all 64 bits, where Int would keep only the low 32.
    /// </summary>
    public static long GetLong(string key, long fallback = 0) => Get(key, SavedKind.Long)?.Bits ?? fallback;

    public static void SetLong(string key, long value) => Store.SetSecure(key, new SavedValue(SavedKind.Long, value));

    public static bool GetBool(string key, bool fallback = false) =>
        Get(key, SavedKind.Bool) is { } value ? value.Bits == 1 : fallback;

    public static void SetBool(string key, bool value) => Store.SetSecure(key, new SavedValue(SavedKind.Bool, value ? 1 : 0));

    public static string GetString(string key, string fallback = "") => Get(key, SavedKind.String)?.Text ?? fallback;

    public static void SetString(string key, string value) => Store.SetSecure(key, SavedValue.Of(value));

    /// <summary>A missing colour reads as the bytes (0, 0, 0, 1), all but invisible: ask <see cref="HasKey"/> first.</summary>
    public static Color32 GetColor(string key) => Get(key, SavedKind.Color)?.Int is { } rgba
        ? new Color32((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba)
        : new Color32(0, 0, 0, 1);

    /// <summary>
    /// Red goes in the top byte and alpha in the lowest: (255, 128, 0, 255) becomes 0xFF8000FF.
    /// From red 128 up the int is negative and widens with its sign, but GetColor reads only the
    /// low 32 bits, so the colour survives.
    /// </summary>
    public static void SetColor(string key, Color32 value) =>
        Store.SetSecure(key, new SavedValue(SavedKind.Color, value.R << 24 | value.G << 16 | value.B << 8 | value.A));

    /// <summary>
    /// True for a value of any kind, so a typed getter may still answer with its fallback.
    /// </summary>
    public static bool HasKey(string key) => Store.GetSecure(key) is not null;

    public static void DeleteKey(string key) => Store.SetSecure(key, null);

    /// <summary>Empties <see cref="Prefs"/> too.</summary>
    public static void DeleteAll() => Store.Clear();

    private static SavedValue? Get(string key, SavedKind kind) => Store.GetSecure(key)?.As(kind);
}
