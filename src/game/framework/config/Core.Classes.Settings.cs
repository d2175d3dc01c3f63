namespace Plinthwick;

public sealed partial class Core
{
    public static partial class Classes
    {
        /// <summary>
        /// Start values of the player settings, and the settings themselves. The first read of a setting stores its start
        /// value, so the start values only matter on a device that has never stored one. Applying a setting to the engine
        /// is <see cref="GameSettings.Classes.Settings"/>' work; these only read and write the store.
        /// </summary>
        public sealed class Settings
        {
            public Enums.Graphics m_startGraphics = Enums.Graphics.High;

            /// <summary>Sound effects through the low-latency player, on the phones that have one.</summary>
            public bool m_useNativeAudio;

            public float m_startMusic = 1f;
            public float m_startSFX = 1f;
            public float m_musicMultiplier = 1f;
            public float m_sfxCarEngineMultiplier = 1f;
            public string m_keyBundleScenes = "";

            public Enums.Graphics graphics
            {
                get
                {
                    if (!Saves.IsGraphics) Saves.SaveGraphics(m_startGraphics);
                    return Saves.LoadGraphics();
                }
                set => Saves.SaveGraphics(value);
            }

            public float music
            {
                get
                {
                    if (!Saves.IsMusic) Saves.SaveMusic(m_startMusic);
                    return Saves.LoadMusic();
                }
                set => Saves.SaveMusic(value);
            }

            public float sfx
            {
                get
                {
                    if (!Saves.IsSFX) Saves.SaveSFX(m_startSFX);
                    return Saves.LoadSFX();
                }
                set => Saves.SaveSFX(value);
            }

            public bool useNativeAudio => m_useNativeAudio;

            /// <summary>The volume the music player gets.</summary>
            public float musicBalanced => music * m_musicMultiplier;

            /// <summary>The volume of the engine sound.</summary>
            public float sfxCarEngine => sfx * m_sfxCarEngineMultiplier;

            public string keyBundleScenes => m_keyBundleScenes;

            public void SetGraphics(Enums.Graphics value) => graphics = value;

            public void SetMusic(float value) => music = value;

            public void SetSFX(float value) => sfx = value;

            /// <summary>For the debug menu: changes the loaded asset only, never the baked one.</summary>
            public void TestSetMusicMultiplier(float value) => m_musicMultiplier = Math.Clamp(value, 0f, 1f);

            /// <inheritdoc cref="TestSetMusicMultiplier"/>
            public void TestSetCarEngineMultiplier(float value) => m_sfxCarEngineMultiplier = Math.Clamp(value, 0f, 1f);

            /// <summary>True leaves the main camera drawing nothing, so that only the interface is drawn.</summary>
            public static void CameraRenderUIOnly(bool value) => Camera.Main?.CullingMask = value ? 0 : Layers.Everything;
        }
    }
}
