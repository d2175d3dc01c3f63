namespace Plinthwick.Platform;

/// <summary>Euler angles are degrees, applied z, x, y. In <c>a * b</c> the rotation b comes first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        /// <summary>Turns z onto <paramref name="forward"/>, with y as close to <paramref name="up"/> as it can be.</summary>
        public static Quaternion Looking(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized;
            if (z == Vector3.Zero) return Quaternion.Identity;
            Vector3 x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero) x = z.Perpendicular();
            Vector3 y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            Vector3 axis = Vector3.Cross(from, to).Normalized;
            return Quaternion.Around(axis == Vector3.Zero ? from.Perpendicular() : axis, from.AngleTo(to));
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>The axis of the shortest way to make this rotation, as long as its angle in radians.</summary>
        public Vector3 Turn
        {
            get
            {
                Vector3 axis = new Vector3(rotation.X, rotation.Y, rotation.Z) * (rotation.W < 0f ? -1f : 1f);
                return axis.Normalized * (2f * MathF.Atan2(axis.Length(), MathF.Abs(rotation.W)));
            }
        }

        /// <summary>Each angle in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                float x = MathF.Atan2(-m.M32, level);

                // Looking straight up or down, yaw and roll are the same turn: it all goes to yaw.
                (float y, float z) = level > 1e-4f
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0f);
                return new Vector3(WholeTurn(x), WholeTurn(y), WholeTurn(z));
            }
        }
    }

    // Rounding noise just under zero must not read back as 359.9999.
    private static float WholeTurn(float radians) => MathF.Abs(radians) < 2e-6f ? 0f : Maths.Wrap(radians * Maths.RadToDeg, 360f);
}
