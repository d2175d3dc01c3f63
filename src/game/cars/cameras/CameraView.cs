namespace Plinthwick;

/// <summary>A preset of the garage camera that a screen applies as it opens or closes; only the parts flagged act.</summary>
public sealed class CameraView
{
    public AutoRotation m_autoRotation = new();
    public Angle m_angle = new();
    public Position m_position = new();
    public Zoom m_zoom = new();

    public AutoRotation autoRotation => m_autoRotation;
    public Angle angle => m_angle;
    public Position position => m_position;
    public Zoom zoom => m_zoom;

    public void Apply() => CameraOrbit.Set(this);

    public sealed class AutoRotation
    {
        public bool m_isValue;
        public bool m_value;

        public bool isValue => m_isValue;
        public bool value => m_value;
    }

    /// <summary>The value's x is the vertical angle and y the horizontal one; the delta has them the other way round.</summary>
    public sealed class Angle
    {
        public bool m_isValue;
        public Vector3 m_value;
        public bool m_isDelta;
        public Vector3 m_delta;

        public bool isValue => m_isValue;
        public Vector3 value => m_value;
        public bool isDelta => m_isDelta;
        public Vector3 delta => m_delta;
    }

    public sealed class Position
    {
        public bool m_isValue;
        public Vector3 m_value;
        public bool m_isDelta;
        public Vector3 m_delta;

        public bool isValue => m_isValue;
        public Vector3 value => m_value;
        public bool isDelta => m_isDelta;
        public Vector3 delta => m_delta;
    }

    /// <summary>1 is the nearest the car allows, 0 the farthest.</summary>
    public sealed class Zoom
    {
        public bool m_isValue;
        public float _value;
        public bool m_isDelta;
        public float m_delta;

        public bool isValue => m_isValue;
        public float value => _value;
        public bool isDelta => m_isDelta;
        public float delta => m_delta;
    }
}
