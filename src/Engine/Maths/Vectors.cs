namespace Kestrova.Engine;

/// <summary>Directions and zero-safe operations for vectors: x right, y up, z forward.</summary>
public static class Vectors
{
    private const float Tiny = 1e-10f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        public bool IsNearZero => v.LengthSquared() < Tiny;

        /// <summary>The direction with length 1, or zero when there is none.</summary>
        public Vector3 Normalized => v.IsNearZero ? Vector3.Zero : v / v.Length();

        public Vector3 WithX(float x) => new(x, v.Y, v.Z);

        public Vector3 WithY(float y) => new(v.X, y, v.Z);

        public Vector3 WithZ(float z) => new(v.X, v.Y, z);

        public Vector3 LimitedTo(float maxLength) => v.LengthSquared() > maxLength * maxLength ? v.Normalized * maxLength : v;

        /// <summary>Some direction at right angles to this one.</summary>
        public Vector3 Perpendicular => Vector3.Cross(v, MathF.Abs(v.Normalized.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized;

        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Maths.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
        {
            var distance = Vector3.Distance(current, target);
            return distance <= maxStep || distance == 0 ? target : current + (target - current) / distance * maxStep;
        }

        /// <summary>The unsigned angle in degrees; 0 when either has no length.</summary>
        public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RadToDeg;

        /// <summary>Turns towards a direction by at most the given degrees, keeping the length.</summary>
        public static Vector3 TurnTowards(Vector3 current, Vector3 target, float maxDegrees)
        {
            var axis = Vector3.Cross(current.Normalized, target.Normalized);
            var degrees = MathF.Min(Vector3.Angle(current, target), maxDegrees);
            return Quaternion.AboutAxis(axis.IsNearZero ? current.Perpendicular : axis, degrees) * current;
        }

        /// <summary>Critically damped approach; a step of no time changes nothing.</summary>
        public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
        {
            if (deltaTime <= 0)
                return current;
            var omega = 2 / MathF.Max(smoothTime, 1e-4f);
            var decay = MathF.Exp(-omega * deltaTime);
            var gap = current - target;
            var drift = (velocity + gap * omega) * deltaTime;
            velocity = (velocity - drift * omega) * decay;
            return target + (gap + drift) * decay;
        }
    }

    extension(Vector2 v)
    {
        /// <summary>The direction with length 1, or zero when there is none.</summary>
        public Vector2 Normalized => v.LengthSquared() < Tiny ? Vector2.Zero : v / v.Length();
    }
}
