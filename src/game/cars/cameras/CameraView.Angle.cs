namespace Plinthwick;

public sealed partial class CameraView
{
    /// <summary>Degrees.</summary>
    public sealed class Angle
    {
        public bool m_isValue;

        /// <summary>x vertical, y horizontal, z the lean of the picture.</summary>
        public Vector3 m_value;

        public bool m_isDelta;

        /// <summary>x is added to the horizontal angle and y to the vertical: the other way round from the value.</summary>
        public Vector3 m_delta;

        public bool isValue => m_isValue;

        public Vector3 value => m_value;

        public bool isDelta => m_isDelta;

        public Vector3 delta => m_delta;
    }
}
