namespace Kestrova.Engine;

/// <summary>
/// A smooth path through a few points in its object's space. It needs no running world, so a template can serve as a shared path.
/// </summary>
public sealed class BezierPath : Component
{
    public Vector3[] points = [];

    /// <summary>Curves from the last point back to the first.</summary>
    public bool isClosed;

    /// <summary>World points at even distances, from the path's start to its end. Without points the path is its object's position.</summary>
    public Vector3[] Sample(int count)
    {
        var spline = new Spline();
        foreach (var point in points.DefaultIfEmpty())
            spline.Add(Owner.ToWorld(point));
        spline.Measure(isClosed);

        var samples = new Vector3[Math.Max(count, 0)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = spline.At(i / MathF.Max(count - 1, 1)).Position;
        return samples;
    }
}
