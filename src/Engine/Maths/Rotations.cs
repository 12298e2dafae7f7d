namespace Kestrova.Engine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; yaw 90 faces +x.</summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.DegToRad, pitch * Maths.DegToRad, roll * Maths.DegToRad);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        /// <summary>No turn at all when the axis is zero.</summary>
        public static Quaternion AboutAxis(Vector3 axis, float degrees) =>
            axis.IsNearZero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        /// <summary>Faces +z along the direction; no turn at all when it is zero.</summary>
        public static Quaternion Look(Vector3 direction, Vector3? up = null)
        {
            if (direction.IsNearZero)
                return Quaternion.Identity;
            var z = direction.Normalized;
            var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.UnitZ, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn from one direction to another; none when either is zero.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized);
            return Quaternion.AboutAxis(axis.IsNearZero ? from.Perpendicular : axis, Vector3.Angle(from, to));
        }

        public static float Angle(Quaternion a, Quaternion b) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Maths.RadToDeg;

        /// <summary>The normalised blend, with <paramref name="t"/> held between 0 and 1.</summary>
        public static Quaternion LerpClamped(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Maths.Clamp01(t));

        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Maths.Clamp01(t));

        public static Quaternion TurnTowards(Quaternion current, Quaternion target, float maxDegrees)
        {
            var angle = Quaternion.Angle(current, target);
            return angle <= maxDegrees ? target : Quaternion.SlerpClamped(current, target, maxDegrees / angle);
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

        /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(q);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);
                // Looking straight up or down, yaw and roll are one turn: give it all to yaw.
                var (yaw, roll) = level > 1e-3f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
                return new(ToDegrees(pitch), ToDegrees(yaw), ToDegrees(roll));
            }
        }
    }

    private static float ToDegrees(float radians) => radians > -1e-6f ? MathF.Max(radians, 0) * Maths.RadToDeg : radians * Maths.RadToDeg + 360;
}
