/*
 * Builds the card that shows an item's picture, grade and effect on the left, and its title and
 * stats on the right. Add creates the panel component of the type asked for, with its widgets
 * assigned, gives a loot panel a text for its contents, and lays a cover over the whole. StatRow
 * supplies the loose row that the panel gets as its template for stats.
 */
namespace Kestrova.Content;

/// <summary>The card that describes the selected item: 1000 wide and <see cref="Height"/> high.</summary>
public static class ItemPanels
{
    /// <summary>
    /// Add does not apply this; the caller's area has to. The effect text ends at 408 + 104 = 512,
    /// so a lower card would cut into it.
    /// </summary>
    public const float Height = 520;

    /// <summary>
    /// The left edge of the right-hand column: the picture ends at 24 + 300 = 324, and a gap of 24
    /// follows.
    /// </summary>
    private const float Side = 348;

    /// <summary>The caller still has to give it its action button.</summary>
    /// <param name="emptyWords">What it says while nothing is selected.</param>
    public static T Add<T>(SceneObject parent, Area area, string emptyWords = "Nothing here yet") where T : ItemSelectInfo, new()
    {
        var card = parent.Card("Details", area);
        var panel = card.Add(new T
        {
            skin = ItemCells.Display(card, Area.TopLeft(24, 24, 300, 300)),
            itemGradeText = card.Value("Grade", Area.TopLeft(24, 332, 300, 80), TextStyle.Heading),
            specialEffect = card.Picture("EffectIcon", Area.TopLeft(36, 36, 48, 48)),
            specialEffectText = card.Value("Effect", Area.TopLeft(16, 408, 316, 104), TextStyle.Caption with { Alignment = Alignment.Top }),
            itemTitleIcon = card.Picture("Kind", Area.TopLeft(Side, 40, 56, 56)),
            itemTitle = card.Value("Title", Area.Row(20, 96, Side + 72, 24), TextStyle.Name.Left),
            attributeParent = card.Column("Stats", Area.Fill(Side, 140, 32, 16), 2),
            attributeRow = Sheets.Loose(StatRow),
        });
        card.Surface("Rule", "white", Area.Row(124, 2, Side, 32), Palette.Edge.WithAlpha(0.6f));
        // The contents take the same place as the stats, so a loot panel should show only one of
        // them.
        if (panel is ItemLootInfo loot)
        {
            loot.lootBoxDescription = card.Value("Contents", Area.Fill(Side, 148, 32, 16), TextStyle.Body.TopLeft);
            loot.lootBoxDescription.lineSpacing = 1.5f;
        }

        // Added last so that it lies over all the rest, with 3 units of the card's edge left
        // visible. It starts shown, so the panel has to hide it once an item is selected.
        var cover = panel.blinder = card.Surface("Cover", "plate", Area.Fill(3), Palette.Panel).Owner;
        cover.Icon("all", Area.Middle(120, 120).Moved(0, -56), Palette.Edge);
        cover.Label(emptyWords, Area.Middle(860, 96).Moved(0, 72), TextStyle.Body.In(Palette.Muted));
        return panel;
    }

    private static AttributeRow StatRow(SceneObject parent)
    {
        // On a card of 520 the stats have 520 - 140 - 16 = 364, so six rows with gaps of 2 fit: 6
        // * 58 + 5 * 2 = 358.
        var row = parent.Group("Stat", Area.Row(0, 58));
        return row.Add(new AttributeRow
        {
            attributeIcon = row.Picture("Icon", Area.Left(8, 40, 40)),
            attributeName = row.Value("Name", Area.Fill(64, 6, 236, 6), TextStyle.Body.Sized(30).Left),
            attributeValue = row.Value("Value", Area.Right(0, 330, 48), TextStyle.Number.Sized(30).Right),
        });
    }
}
