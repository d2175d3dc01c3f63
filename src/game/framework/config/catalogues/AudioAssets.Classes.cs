namespace Plinthwick;

public sealed partial class AudioAssets
{
    public static class Classes
    {
        /// <summary>Clips the catalogue holds itself.</summary>
        public sealed class AudioClipList
        {
            public List<AudioClip> m_collection = [];

            public List<AudioClip> collection => m_collection;

            public AudioClip? GetRandomAudioClip() => ExtensionsCatalogue.PickFrom(m_collection);
        }

        /// <summary>Names of clips in the extensions bundle, each unpacked only when it is picked.</summary>
        public sealed class AudioClipPaths
        {
            public List<string> m_collection = [];

            public List<string> collection => m_collection;

            /// <returns>Null for an empty list, or when the bundle does not hold the clip picked.</returns>
            public AudioClip? GetRandomAudioClip() =>
                ExtensionsCatalogue.PickFrom(m_collection) is { } name ? AssetBundles.LoadAsset<AudioClip>(GameSettings.bundles.keyExtentions, name) : null;
        }

        public sealed class AudioActionList
        {
            public List<Audio.AudioAction> m_collection = [];

            public List<Audio.AudioAction> collection => m_collection;

            public Audio.AudioAction? GetRandomAudioClip() => ExtensionsCatalogue.PickFrom(m_collection);
        }
    }
}
