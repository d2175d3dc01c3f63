namespace Plinthwick.Platform;

/// <summary>The game's space is left-handed: x right, y up, z forward, in metres.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The unit vector, or zero where normalising would give NaN.</summary>
        public Vector3 Normalized => vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>False if any part is infinite or NaN.</summary>
        public bool IsNumber => float.IsFinite(vector.X + vector.Y + vector.Z);

        /// <summary>What is left after taking away the share along a unit normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);

        /// <summary>The unsigned angle in degrees.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Maths.RadToDeg;

        /// <summary>Some unit vector at right angles to this one.</summary>
        public Vector3 Perpendicular() =>
            Vector3.Cross(vector, MathF.Abs(vector.Normalized.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ).Normalized;
    }
}
