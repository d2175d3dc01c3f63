namespace Plinthwick;

/// <summary>The vinyls a car body can wear; a vinyl's id is its place in the list.</summary>
public sealed class VinylsAssets
{
    public Classes.VinylsCollection m_collection = new();

    public static VinylsAssets? settings => VinylsAssetsObject.settings;

    public static int Count => settings?.m_collection.Count ?? 0;

    /// <returns>Null without the catalogue, or past the end of it.</returns>
    public static Classes.Vinyl? Get(int id) => settings is { } vinyls && id <= vinyls.m_collection.Count - 1 ? vinyls.m_collection[id] : null;

    public static class Classes
    {
        public sealed class VinylsCollection : ReorderableArray<Vinyl>;

        public sealed class Vinyl
        {
            /// <summary>The overlay the body material shows.</summary>
            public Texture? m_texture;

            /// <summary>The vinyl has fixed colours of its own, so the styling screen offers no colour for it.</summary>
            public bool m_isStaticColor;

            public Texture? texture => m_texture;
            public bool isStaticColor => m_isStaticColor;
        }
    }
}
