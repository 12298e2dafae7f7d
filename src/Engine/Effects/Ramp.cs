namespace Kestrova.Engine;

/// <summary>Reads evenly spaced keys as a value that changes from 0 to 1. No keys at all read as 1, or as white.</summary>
internal static class Ramp
{
    public static float At(float[] keys, float t)
    {
        if (keys.Length < 2)
            return keys.Length == 0 ? 1 : keys[0];
        var index = Locate(keys.Length, ref t);
        return keys[index] + (keys[index + 1] - keys[index]) * t;
    }

    public static Vector4 At(Color[] keys, float t)
    {
        if (keys.Length < 2)
            return keys.Length == 0 ? Vector4.One : keys[0].ToVector();
        var index = Locate(keys.Length, ref t);
        return Vector4.Lerp(keys[index].ToVector(), keys[index + 1].ToVector(), t);
    }

    private static int Locate(int count, ref float t)
    {
        t = Maths.Clamp01(t) * (count - 1);
        var index = Math.Min((int)t, count - 2);
        t -= index;
        return index;
    }
}
