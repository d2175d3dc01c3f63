/*
 * Reads and writes each setting under its own key, and tells whether it was ever stored.
 * Classes.Settings asks that first and stores the start value if not.
 */
namespace Plinthwick;

public sealed partial class Core
{
    /// <summary>The three player settings the settings screen changes, in the plain store.</summary>
    public static class Saves
    {
        public const string keyGraphics = "graphics";
        public const string keyMusic = "music";
        public const string keySFX = "sfx";

        /// <summary>
        /// Needed because a stored 0 is a real value, Low here and silence for the volumes.
        /// </summary>
        public static bool IsGraphics => Prefs.HasKey(keyGraphics);

        public static bool IsMusic => Prefs.HasKey(keyMusic);

        public static bool IsSFX => Prefs.HasKey(keySFX);

        /// <summary>
        /// Stored by number: High is written as 2 and cast back on load, so renumbering would
        /// change saved choices.
        /// </summary>
        public static void SaveGraphics(Enums.Graphics value) => Prefs.SetInt(keyGraphics, (int)value);

        public static Enums.Graphics LoadGraphics() => (Enums.Graphics)Prefs.GetInt(keyGraphics);

        public static void SaveMusic(float value) => Prefs.SetFloat(keyMusic, value);

        public static float LoadMusic() => Prefs.GetFloat(keyMusic);

        public static void SaveSFX(float value) => Prefs.SetFloat(keySFX, value);

        public static float LoadSFX() => Prefs.GetFloat(keySFX);
    }
}
