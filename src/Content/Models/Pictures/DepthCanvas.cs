using System.Buffers;

namespace Kestrova.Content.Models;

/// <summary>A square of samples in which the nearest triangle wins. Its y runs up, and its z away from the eye.</summary>
internal sealed class DepthCanvas(int size) : IDisposable
{
    private readonly float[] m_Depths = Enumerable.Repeat(float.PositiveInfinity, size * size).ToArray();

    // The fourth number is the glow. Only samples that have a depth are ever read, so a used array will do; new ones would cost full
    // collections.
    private readonly Vector4[] m_Samples = ArrayPool<Vector4>.Shared.Rent(size * size);

    public int Size => size;

    public void Draw(Face face, Vector3 colour, float glow)
    {
        var (a, b, c, _) = face;
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        var area = Edge(a, b, c.X, c.Y);
        for (var y = Math.Max((int)min.Y, 0); y <= Math.Min((int)max.Y, size - 1); y++)
        {
            // A sheen from top to bottom keeps large facets from looking like paper.
            var sample = new Vector4(colour * float.Lerp(0.88f + 0.22f * y / size, 1, glow), glow);
            for (var x = Math.Max((int)min.X, 0); x <= Math.Min((int)max.X, size - 1); x++)
            {
                var (nearA, nearB) = (Edge(b, c, x + 0.5f, y + 0.5f) / area, Edge(c, a, x + 0.5f, y + 0.5f) / area);
                var nearC = 1 - nearA - nearB;
                var depth = nearA * a.Z + nearB * b.Z + nearC * c.Z;
                if (nearA >= 0 && nearB >= 0 && nearC >= -1e-5f && depth < m_Depths[y * size + x])
                    (m_Depths[y * size + x], m_Samples[y * size + x]) = (depth, sample);
            }
        }
    }

    /// <summary>Darkens what lies just behind something else, which sets the pieces of a model off from each other.</summary>
    public void ShadeCreases()
    {
        var (near, far) = (Math.Max(size / 200, 1), Math.Max(size / 80, 2));
        int[] steps = [near, near * size, far * (size + 1), far * (size - 1)];
        for (var i = steps[2]; i < m_Depths.Length - steps[2]; i++)
        {
            if (float.IsInfinity(m_Depths[i]))
                continue;
            var shade = 0f;
            foreach (var step in steps)
                shade += Maths.Clamp01((2 * m_Depths[i] - m_Depths[i + step] - m_Depths[i - step]) / (size * 0.03f));
            var glow = m_Samples[i].W;
            m_Samples[i] = new(m_Samples[i].AsVector3() * (1 - 0.13f * shade * (1 - glow)), glow);
        }
    }

    /// <summary>
    /// Averages blocks of samples into premultiplied pixels, rows from the top: all that was drawn, and its glowing share.
    /// </summary>
    public (Vector4[] Colours, Vector4[] Glow) Shrink(int factor)
    {
        var side = size / factor;
        var (colours, glow) = (new Vector4[side * side], new Vector4[side * side]);
        for (var i = 0; i < m_Depths.Length; i++)
        {
            if (float.IsInfinity(m_Depths[i]))
                continue;
            var pixel = (side - 1 - i / size / factor) * side + i % size / factor;
            var share = new Vector4(Vector3.Min(m_Samples[i].AsVector3(), Vector3.One), 1) / (factor * factor);
            colours[pixel] += share;
            glow[pixel] += share * m_Samples[i].W;
        }
        return (colours, glow);
    }

    public void Dispose() => ArrayPool<Vector4>.Shared.Return(m_Samples);

    private static float Edge(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);
}
