namespace Plinthwick;

public sealed partial class GameSettings
{
    public static partial class Classes
    {
        /// <summary>The car table, in the order the garage spawns the cars.</summary>
        public sealed class Cars
        {
            public CarCollection m_collection = new();

            /// <summary>Set by the graphics level: each car shows its single-mesh model rather than the full one.</summary>
            [Transient]
            public bool m_monoMesh;

            public CarCollection collection => m_collection;

            /// <summary>The garage always shows single-mesh models.</summary>
            public bool monoMesh => Scenes.ActiveName == "Menu" || m_monoMesh;

            public void SetMonoMesh(bool value) => m_monoMesh = value;

            public void Purchase(int id) => Saves.SaveCarPurchase(id, true);

            /// <summary>The default car is owned without a saved flag.</summary>
            public bool IsPurchased(int id) => Saves.LoadCarPurchase(id) || id == start.carID;

            /// <summary>One car: the name of its template in the cars bundle.</summary>
            public sealed class Car(string name)
            {
                public string m_name = name;

                public string name => m_name;
            }

            public sealed class CarCollection : SerializedMap<int, Car>;
        }
    }
}
