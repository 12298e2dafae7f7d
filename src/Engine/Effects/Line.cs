namespace Kestrova.Engine;

/// <summary>A ribbon through given points.</summary>
public sealed class Line : Ribbon
{
    public Vector3[] points = [Vector3.Zero, Vector3.Zero];

    /// <summary>Whether the points are in the object's space rather than the world's.</summary>
    public bool local;

    /// <summary>How often the picture repeats from the first point to the last.</summary>
    public float textureScale = 1;

    public float textureOffset;

    public override ReadOnlySpan<RibbonPoint> Strip(int index)
    {
        var length = 0f;
        for (var i = 1; i < points.Length; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        if (length == 0)
            return [];

        var placement = local ? Owner.DrawMatrix : Matrix4x4.Identity;
        var strip = Scratch(points.Length);
        var along = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            along += i == 0 ? 0 : Vector3.Distance(points[i - 1], points[i]) / length;
            strip[i] = PointAt(Vector3.Transform(points[i], placement), along, textureOffset + along * textureScale);
        }

        return strip;
    }
}
