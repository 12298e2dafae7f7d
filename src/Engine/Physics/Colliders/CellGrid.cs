namespace Kestrova.Engine;

/// <summary>
/// A group's members filed in a flat grid over x and z, the plane of play, for a step's contacts. A shot looks only in the few
/// cells that its reach covers, so its cost follows the partners near it, not how many crowd the same band of the field.
/// </summary>
internal sealed class CellGrid
{
    // Enough to keep a cell to a few members in any field; a grid much finer would cost more to clear than it saves.
    private const int MostCellsAlongAnAxis = 64;

    // Ready for a grid of one cell, which a crowd stacked on one spot makes; both grow together when a finer grid needs more.
    private int[] m_Starts = new int[2];
    private int[] m_Ends = new int[1];
    private Collider[] m_Entries = [];
    private Bounds[] m_Reaches = [];

    // Beside each entry, the row and column of the first cell that its member is filed under, found once at filing rather than at every visit.
    private int[] m_FirstCells = [];
    private Vector2 m_Origin;
    private Vector2 m_CellsPerUnit;
    private int m_Columns = 1;
    private int m_Rows = 1;

    /// <summary>Files each member under every cell that its reach covers. Cells are as large as a member is on average, or larger in a sparse field.</summary>
    public void Fill(ReadOnlySpan<Collider> members, in Bounds reach)
    {
        var extent = Vector2.Zero;
        foreach (var member in members)
            extent += Plane(member.Reach.Max) - Plane(member.Reach.Min);
        var field = Vector2.Max(Plane(reach.Max) - Plane(reach.Min), new(1e-3f));
        var cell = Vector2.Max(extent / members.Length, new(MathF.Sqrt(field.X * field.Y / members.Length)));
        m_Columns = Math.Clamp((int)MathF.Ceiling(field.X / cell.X), 1, MostCellsAlongAnAxis);
        m_Rows = Math.Clamp((int)MathF.Ceiling(field.Y / cell.Y), 1, MostCellsAlongAnAxis);
        (m_Origin, m_CellsPerUnit) = (Plane(reach.Min), new Vector2(m_Columns, m_Rows) / field);

        var cells = m_Columns * m_Rows;
        if (m_Starts.Length < cells + 1)
            (m_Starts, m_Ends) = (new int[cells + 1], new int[cells]);
        Array.Clear(m_Starts, 0, cells + 1);

        // Counted first and then placed, so that each cell's members lie side by side, in the group's own order.
        foreach (var member in members)
            Spread(member, isCounting: true);
        for (var i = 0; i < cells; i++)
            m_Starts[i + 1] += m_Starts[i];
        if (m_Entries.Length < m_Starts[cells])
            (m_Entries, m_Reaches, m_FirstCells) = (new Collider[m_Starts[cells] * 2], new Bounds[m_Starts[cells] * 2], new int[m_Starts[cells] * 2]);
        Array.Copy(m_Starts, m_Ends, cells);
        foreach (var member in members)
            Spread(member, isCounting: false);
        Array.Clear(m_Entries, m_Starts[cells], m_Entries.Length - m_Starts[cells]);
    }

    /// <summary>Visits once each member whose reach meets the box.</summary>
    public void Search<T>(in Bounds box, T visitor) where T : struct, IColliderVisitor
    {
        // In locals, since the visitor writes memory and would otherwise have every field read again at each entry.
        var (starts, reaches, firsts, entries, columns) = (m_Starts, m_Reaches, m_FirstCells, m_Entries, m_Columns);
        var (first, last) = (Cell(box.Min), Cell(box.Max));
        for (var row = first.Row; row <= last.Row; row++)
        {
            for (var column = first.Column; column <= last.Column; column++)
            {
                var cell = row * columns + column;
                for (int i = starts[cell], end = starts[cell + 1]; i < end; i++)
                {
                    if (!ColliderGroup.Meet(box, reaches[i]))
                        continue;

                    // A member filed under several cells is told only in the first cell that it shares with the box.
                    if (column == Math.Max(first.Column, firsts[i] & 0xFFFF) && row == Math.Max(first.Row, firsts[i] >> 16))
                        visitor.Visit(entries[i]);
                }
            }
        }
    }

    private void Spread(Collider member, bool isCounting)
    {
        var (first, last) = (Cell(member.Reach.Min), Cell(member.Reach.Max));
        var firstCell = first.Row << 16 | first.Column;
        for (var row = first.Row; row <= last.Row; row++)
        {
            for (var column = first.Column; column <= last.Column; column++)
            {
                var cell = row * m_Columns + column;
                if (isCounting)
                {
                    m_Starts[cell + 1]++;
                    continue;
                }
                var slot = m_Ends[cell]++;
                (m_Entries[slot], m_Reaches[slot], m_FirstCells[slot]) = (member, member.Reach, firstCell);
            }
        }
    }

    private (int Column, int Row) Cell(Vector3 point)
    {
        var at = (Plane(point) - m_Origin) * m_CellsPerUnit;
        return (Math.Clamp((int)at.X, 0, m_Columns - 1), Math.Clamp((int)at.Y, 0, m_Rows - 1));
    }

    private static Vector2 Plane(Vector3 point) => new(point.X, point.Z);
}
