/*
 * Computes noise from the coordinates alone, with no seed or stored state, by blending the slopes
 * of hashed gradients at the four corners of a cell.
 */
namespace Kestrova.Engine;

/// <summary>Smooth, repeatable noise.</summary>
public static class Noise
{
    /// <summary>Two-dimensional gradient noise from 0 to 1; it is 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        int cellX = Maths.FloorToInt(x), cellY = Maths.FloorToInt(y);
        float dx = x - cellX, dy = y - cellY;
        var near = float.Lerp(Slope(cellX, cellY, dx, dy), Slope(cellX + 1, cellY, dx - 1, dy), Fade(dx));
        var far = float.Lerp(Slope(cellX, cellY + 1, dx, dy - 1), Slope(cellX + 1, cellY + 1, dx - 1, dy - 1), Fade(dx));
        // With gradients of length 1 the blend peaks near 0.7071, at a cell's centre, so this
        // factor brings it to 0.5 either way.
        return 0.5f + float.Lerp(near, far, Fade(dy)) * 0.7071f;
    }

    /// <summary>
    /// Flat at 0 and 1, so neighbouring cells join without a crease.
    /// </summary>
    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int cellX, int cellY, float dx, float dy)
    {
        var hash = (uint)cellX * 0x9E3779B1 ^ (uint)cellY * 0x85EBCA77;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        var (sin, cos) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536));
        return cos * dx + sin * dy;
    }
}
