/*
 * Evaluates a cubic spline segment and its slope at a progress of 0 to 1.
 */
namespace Planes.Utilities;

/// <summary>The uniform Catmull-Rom segment from start to end.</summary>
public static class MathUtilities
{
    public static Vector3 CatmullRom(Vector3 previous, Vector3 start, Vector3 end, Vector3 next, float normalizedProgress)
    {
        float t = normalizedProgress, t2 = t * t, t3 = t2 * t;
        // At t = 0 the weights halve to 0, 1, 0, 0, giving start; at t = 1 they give end.
        return 0.5f * ((-t3 + 2 * t2 - t) * previous + (3 * t3 - 5 * t2 + 2) * start + (-3 * t3 + 4 * t2 + t) * end + (t3 - t2) * next);
    }

    public static Vector3 CatmullRomDerivative(Vector3 previous, Vector3 start, Vector3 end, Vector3 next, float normalizedProgress)
    {
        float t = normalizedProgress, t2 = t * t;
        // At t = 0 this is (end - previous) / 2.
        return 0.5f * ((-3 * t2 + 4 * t - 1) * previous + (9 * t2 - 10 * t) * start + (-9 * t2 + 8 * t + 1) * end + (3 * t2 - 2 * t) * next);
    }
}
