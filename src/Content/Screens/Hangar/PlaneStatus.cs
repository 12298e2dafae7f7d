/*
 * Builds the stats card and hands its changing parts to a StatusPanel. Health and energy are fixed
 * lines made here, while the other stats come from one template row and go into the two parent
 * columns, "Guns" and "Armour". Line makes both sorts, so they share their measures. The sizes
 * assume a card of 1000 by 400.
 */
namespace Kestrova.Content;

/// <summary>The card of a plane's stats: guns on the left, hull on the right, experience below.</summary>
public static class PlaneStatus
{
    private const float LineHeight = 52;
    private const float ColumnWidth = 436;
    private const float Inset = 40;
    private const float Top = 28;

    // Between a name and its value, which shrinks into what is left rather than run into the name.
    private const float Gap = 16;

    /// <param name="area">1000 by 400.</param>
    public static StatusPanel AddTo(SceneObject parent, Area area)
    {
        var card = parent.Panel("Status", area);
        // Stops 8 short of the columns at both ends: they run from 28 to 288, the line from 36 to
        // 280.
        card.Surface("Divide", "white", Area.Top(Top + 8, 2, 5 * LineHeight - 16), Palette.Edge.WithAlpha(0.4f));
        // Two fixed lines come first, then the "Armour" column of two more, so four of the five
        // lines are taken.
        var right = card.Column("Hull", Area.TopRight(Inset, Top, ColumnWidth, 5 * LineHeight), 0);
        var health = Line(right, "Health", "health", Palette.Green);
        var energy = Line(right, "Energy", "energy", Palette.Cyan);

        var experience = card.Group("Experience", Area.Footer(32, 52, Inset));
        experience.Icon("experience", Area.Left(0, 48, 48));
        var trough = experience.Surface("Trough", "bar", Area.Fill(64, 6, 0, 6), Palette.Night);
        var fill = trough.Owner.Surface("Fill", "bar", Area.Left(0, 0, 40), Palette.Green.Shade(0.65f));
        // With the pivot on the left edge, a change of width moves only the right end, and the bar
        // fills from left to right. It starts with no width.
        fill.Owner.Get<Box>().pivot = new(0, 0.5f);

        return card.Add(new StatusPanel
        {
            attributeLeftParent = card.Column("Guns", Area.TopLeft(Inset, Top, ColumnWidth, 5 * LineHeight), 0),
            attributeRightParent = right.Column("Armour", Area.Middle(ColumnWidth, 2 * LineHeight), 0),
            attributeRow = Sheets.Loose(shelf => Line(shelf, null, "blank", Color.White)),
            m_HealthPoint = health.attributeValue,
            m_EnergyPoint = energy.attributeValue,
            m_ExpFillBG = trough,
            m_ExpFillAmount = fill,
            m_ExpText = trough.Owner.Value("Amount", Area.Whole, TextStyle.Caption.In(Palette.Text).Rimmed),
        });
    }

    /// <param name="name">Null for a line that code names, whose value is short.</param>
    private static AttributeRow Line(SceneObject parent, string? name, string icon, Color color)
    {
        var line = parent.Group(name ?? "Stat", Area.Middle(ColumnWidth, LineHeight));
        // A fixed name gets 154 of the 436 and its value 214; a name written by code gets 284 and
        // its value 84.
        var valueWidth = name is null ? 100 : 230;
        var (nameArea, nameStyle) = (Area.Fill(52, 0, valueWidth, 0), TextStyle.Caption.Left.In(color).Sized(30));
        // A name known here becomes a label, while one that comes later becomes a value for code
        // to write.
        return line.Add(new AttributeRow
        {
            attributeIcon = line.Icon(icon, Area.Left(0, 36, 36), Palette.Muted),
            attributeName = name is null ? line.Value("Name", nameArea, nameStyle) : line.Label(name, nameArea, nameStyle),
            attributeValue = line.Value("Value", Area.Right(0, valueWidth - Gap, LineHeight), TextStyle.Number.Right.Sized(34)),
        });
    }
}
