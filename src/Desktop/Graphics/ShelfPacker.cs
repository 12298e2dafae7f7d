namespace Kestrova.Desktop;

/// <summary>Hands out rectangles of a sheet, in rows of like heights.</summary>
internal sealed class ShelfPacker(int sheetWidth, int sheetHeight)
{
    private readonly List<(int Y, int Height, int Used)> m_Shelves = [];
    private int m_Top;

    /// <summary>The corner of a free rectangle, or null when the sheet is full.</summary>
    public (int X, int Y)? Take(int width, int height)
    {
        var best = -1;
        for (var i = 0; i < m_Shelves.Count; i++)
        {
            var shelf = m_Shelves[i];
            if (shelf.Height >= height && shelf.Used + width <= sheetWidth && (best < 0 || shelf.Height < m_Shelves[best].Height))
                best = i;
        }

        var newHeight = (height + 7) / 8 * 8;
        if ((best < 0 || m_Shelves[best].Height > newHeight * 3 / 2) && m_Top + newHeight <= sheetHeight && width <= sheetWidth)
        {
            best = m_Shelves.Count;
            m_Shelves.Add((m_Top, newHeight, 0));
            m_Top += newHeight;
        }
        if (best < 0)
            return null;

        var (y, shelfHeight, x) = m_Shelves[best];
        m_Shelves[best] = (y, shelfHeight, x + width);
        return (x, y);
    }

    public void Clear()
    {
        m_Shelves.Clear();
        m_Top = 0;
    }
}
