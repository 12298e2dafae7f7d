namespace Kestrova.Engine;

/// <summary>A smooth curve through points, made of cubic Bezier pieces and measured so that it can be travelled at even speed.</summary>
internal sealed class Spline
{
    private const int StepsPerPiece = 12;

    private readonly List<Vector3> m_Points = [];
    private readonly List<float> m_Distances = [];
    private bool m_IsClosed;

    private int PieceCount => m_IsClosed ? m_Points.Count : m_Points.Count - 1;

    public void Clear() => m_Points.Clear();

    /// <summary>A point on top of the last one is left out, as it gives no direction.</summary>
    public void Add(Vector3 point)
    {
        if (m_Points.Count == 0 || Vector3.DistanceSquared(point, m_Points[^1]) > 1e-4f)
            m_Points.Add(point);
    }

    /// <summary>Ends the adding of points, of which there must be at least one.</summary>
    public void Measure(bool isClosed = false)
    {
        m_IsClosed = isClosed && m_Points.Count > 2;
        m_Distances.Clear();
        m_Distances.Add(0);
        var last = m_Points[0];
        for (var step = 1; step <= PieceCount * StepsPerPiece; step++)
        {
            var next = Evaluate(step / (float)StepsPerPiece).Position;
            m_Distances.Add(m_Distances[^1] + Vector3.Distance(last, next));
            last = next;
        }
    }

    /// <summary>The place and the heading after a share of the curve's length.</summary>
    public (Vector3 Position, Vector3 Heading) At(float share)
    {
        if (PieceCount == 0)
            return (m_Points[0], Vector3.Zero);
        var distance = Maths.Clamp01(share) * m_Distances[^1];
        var found = m_Distances.BinarySearch(distance);
        var step = Math.Clamp(found < 0 ? ~found - 1 : found, 0, m_Distances.Count - 2);
        return Evaluate((step + Maths.InverseLerp(m_Distances[step], m_Distances[step + 1], distance)) / StepsPerPiece);
    }

    private (Vector3 Position, Vector3 Heading) Evaluate(float along)
    {
        var piece = Math.Min((int)along, PieceCount - 1);
        var t = along - piece;
        Vector3 start = Point(piece), end = Point(piece + 1);

        // Handles in proportion to the piece keep a short piece between long ones from looping.
        var reach = Vector3.Distance(start, end) / 3;
        Vector3 lead = start + Direction(piece) * reach, trail = end - Direction(piece + 1) * reach;
        var middle = Vector3.Lerp(lead, trail, t);
        var near = Vector3.Lerp(Vector3.Lerp(start, lead, t), middle, t);
        var far = Vector3.Lerp(middle, Vector3.Lerp(trail, end, t), t);
        return (Vector3.Lerp(near, far, t), far - near);
    }

    private Vector3 Direction(int index) =>
        ((Point(index) - Point(index - 1)).Normalized + (Point(index + 1) - Point(index)).Normalized).Normalized;

    private Vector3 Point(int index) =>
        m_Points[m_IsClosed ? (index + m_Points.Count) % m_Points.Count : Math.Clamp(index, 0, m_Points.Count - 1)];
}
