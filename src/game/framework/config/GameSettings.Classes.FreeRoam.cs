namespace Plinthwick;

public sealed partial class GameSettings
{
    public static partial class Classes
    {
        /// <summary>The open stunt park.</summary>
        public sealed class FreeRoam : Mode
        {
            /// <summary>The park's template in the levels bundle.</summary>
            public string m_name = "";

            /// <summary>Metres: how far the player camera draws in the park, unless the level says otherwise.</summary>
            public float m_cameraRenderDistance = 2000f;

            public string name => m_name;

            public float cameraRenderDistance => m_cameraRenderDistance;

            public void SetName(string value) => m_name = value;
        }
    }
}
