namespace Plinthwick;

public sealed partial class GameSettings
{
    public static partial class Classes
    {
        /// <summary>The keys, which are also the file names, of the bundles the game loads besides the scenes.</summary>
        public sealed class Bundles
        {
            /// <summary>Explosion, sky and particle templates, music, the hood's carbon texture, and the catalogues.</summary>
            public string m_keyExtentions = "";

            public string m_keyCars = "";
            public string m_keyLevels = "";

            public string keyExtentions => m_keyExtentions;
            public string keyCars => m_keyCars;
            public string keyLevels => m_keyLevels;

            /// <summary>A new list at each read.</summary>
            public List<string> collection => [keyExtentions, keyCars, keyLevels, Core.settings.keyBundleScenes];
        }
    }
}
