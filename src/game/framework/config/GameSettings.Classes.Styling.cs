/*
 * Prices styling through a map keyed by category, so each category has at most one price.
 */
namespace Plinthwick;

public sealed partial class GameSettings
{
    public static partial class Classes
    {
        /// <summary>What each styling category costs in the garage.</summary>
        public sealed class Styling
        {
            public StylingCollection m_collection = new();

            /// <summary>
            /// Returns the live table, not a copy, so a caller's edit changes later reads.
            /// </summary>
            public StylingCollection collection => m_collection;

            public sealed class StylingCollection : SerializedMap<Enums.Styling, Points>;
        }
    }
}
