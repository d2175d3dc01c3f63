/*
 * Pairs an optional absolute pivot with an optional offset, each vector counting only while its
 * own flag is true; both flags start false.
 */
namespace Plinthwick;

public sealed partial class CameraView
{
    /// <summary>Of the pivot, in the world.</summary>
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
}
