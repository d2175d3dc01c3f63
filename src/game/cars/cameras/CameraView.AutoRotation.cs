namespace Plinthwick;

public sealed partial class CameraView
{
    public sealed class AutoRotation
    {
        public bool m_isValue;
        public bool m_value;

        public bool isValue => m_isValue;

        /// <summary>Whether the camera turns by itself.</summary>
        public bool value => m_value;
    }
}
