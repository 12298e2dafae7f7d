namespace Kestrova.Engine;

/// <summary>
/// A value at a moment of a clip, and the easing on the way to it. It is written as a tuple: (time, number),
/// (time, x, y, z), (time, vector), (time, colour), each with an optional <see cref="Ease"/> last; or (time, flag).
/// A single number fills every axis, so it also serves as an even scale.
/// </summary>
public readonly record struct ClipKey(float Time, Vector4 Value, Ease? Ease = null)
{
    public static implicit operator ClipKey((float Time, float Value) key) => new(key.Time, new(key.Value));

    public static implicit operator ClipKey((float Time, float Value, Ease Ease) key) => new(key.Time, new(key.Value), key.Ease);

    public static implicit operator ClipKey((float Time, float X, float Y, float Z) key) => new(key.Time, new(key.X, key.Y, key.Z, 0));

    public static implicit operator ClipKey((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new(key.X, key.Y, key.Z, 0), key.Ease);

    public static implicit operator ClipKey((float Time, Vector3 Value) key) => new(key.Time, new(key.Value, 0));

    public static implicit operator ClipKey((float Time, Vector3 Value, Ease Ease) key) => new(key.Time, new(key.Value, 0), key.Ease);

    public static implicit operator ClipKey((float Time, Color Value) key) => new(key.Time, key.Value.ToVector());

    public static implicit operator ClipKey((float Time, Color Value, Ease Ease) key) => new(key.Time, key.Value.ToVector(), key.Ease);

    public static implicit operator ClipKey((float Time, bool Value) key) => new(key.Time, new(key.Value ? 1 : 0), Engine.Ease.Jump);
}
