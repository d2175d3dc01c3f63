namespace Plinthwick;

public sealed partial class GameSettings
{
    public static partial class Classes
    {
        /// <summary>A timed drive in a car the player does not own yet.</summary>
        public sealed class TestDrive : Mode
        {
            /// <summary>The circuit's template in the levels bundle.</summary>
            public string m_name = "";

            /// <summary>Metres: how far the player camera draws here and in the challenges, unless the level says otherwise.</summary>
            public float m_cameraRenderDistance = 2000f;

            /// <summary>Seconds a test drive lasts.</summary>
            public int m_time = 60;

            /// <summary>Seconds after a test drive before the next free one.</summary>
            public int m_coolDown = 180;

            public string name => m_name;

            public float cameraRenderDistance => m_cameraRenderDistance;

            public int time => m_time;

            public int coolDown => m_coolDown;

            public void SetName(string value) => m_name = value;
        }
    }
}
