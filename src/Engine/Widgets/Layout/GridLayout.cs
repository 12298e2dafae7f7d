/*
 * Arranges the members gathered by the base class, which must be done before placing, and aligns
 * the grid as one block.
 */
namespace Kestrova.Engine;

/// <summary>Puts its children into equal cells, row by row.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 cellSize = new(100);
    public Vector2 spacing;

    /// <summary>0 for as many as fit.</summary>
    public int columns;

    /// <summary>
    /// With room 320, cells 100 and spacing 10, 330.01 / 110 gives 3; the 0.01 keeps rounding from
    /// losing a column that just fits.
    /// </summary>
    private int ColumnCount => columns > 0 ? columns : Math.Max(1, (int)((Room.X + spacing.X + 0.01f) / (cellSize.X + spacing.X)));

    internal override void PlaceChildren()
    {
        var count = ColumnCount;
        var start = (Room - Measure()) * alignment.Lead;
        for (var i = 0; i < Members.Count; i++)
            Put(Members[i], start + new Vector2(i % count, i / count) * (cellSize + spacing));
    }

    private protected override void SizeMembers()
    {
        foreach (var member in Members)
            member.size = cellSize;
    }

    private protected override Vector2 Measure()
    {
        var count = ColumnCount;
        // Rows round up: 7 members in 3 columns give 9 / 3 = 3.
        var cells = new Vector2(count, (Members.Count + count - 1) / count);
        return Vector2.Max(cells * (cellSize + spacing) - spacing, Vector2.Zero);
    }
}
