namespace Plinthwick;

public sealed partial class GameSettings
{
    public static partial class Classes
    {
        /// <summary>A career: its levels in the order they open, and the lives an attempt has.</summary>
        public sealed partial class Levels : Mode
        {
            /// <summary>1 to 10, unless a level has its own.</summary>
            public int m_lives;

            public Collection m_collection = new();

            public int lives => m_lives;

            /// <summary>A level's place here is the index that the selection and the level list use.</summary>
            public Collection collection => m_collection;

            /// <summary>
            /// The levels open up to one past the furthest won, whether or not those before it were won: levels 0 and 3 won
            /// open 0 to 4. A fully won career gives the count, one past the last index.
            /// </summary>
            public int GetLastAvailable()
            {
                int last = 0;
                for (int i = 0; i < m_collection.Count; i++)
                {
                    if (m_collection[i].isCompleted) last = i;
                }

                if (last == 0 && m_collection.Count > 0 && !m_collection[0].isCompleted) return 0;
                return Math.Clamp(last + 1, 0, m_collection.Count);
            }

            public int GetCompletedCount() => m_collection.Count(level => level.isCompleted);

            /// <summary>NaN for an empty career.</summary>
            public float GetProgress() => GetCompletedCount() / (float)m_collection.Count;

            public sealed class Collection : ReorderableArray<Level>;
        }
    }
}
