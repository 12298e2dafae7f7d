namespace Kestrova.Engine;

/// <summary>The scalar maths of games that the framework lacks. Angles are in degrees.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => value < 0 ? 0 : value > 1 ? 1 : value;

    /// <summary>Unlike the framework's, this accepts a minimum above the maximum.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>Blends with <paramref name="t"/> held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return from + (to - from) * t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(1, target - current) * maxStep;

    /// <summary>Rounds half to even.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Wraps into [0, length), also from below 0.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float DeltaAngle(float from, float to) => Wrap(to - from + 180, 360) - 180;

    /// <summary>Critically damped approach; a step of no time changes nothing.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        var speed = new Vector3(velocity, 0, 0);
        var next = Vector3.SmoothDamp(new(current, 0, 0), new(target, 0, 0), ref speed, smoothTime, deltaTime);
        velocity = speed.X;
        return next.X;
    }
}
