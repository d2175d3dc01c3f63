namespace Plinthwick;

public sealed partial class CameraView
{
    public sealed class Zoom
    {
        public bool m_isValue;

        /// <summary>1 is the nearest the car allows, 0 the farthest.</summary>
        public float _value;

        public bool m_isDelta;

        /// <summary>Metres added to the distance.</summary>
        public float m_delta;

        public bool isValue => m_isValue;

        public float value => _value;

        public bool isDelta => m_isDelta;

        public float delta => m_delta;
    }
}
