namespace Kestrova.Content;

/// <summary>What the item screens share: from the top, the selected item's card, tabs, the cells, and the action under them.</summary>
internal sealed class ItemPage
{
    private const float TabsHeight = 112;
    private const float FooterHeight = 120;

    private readonly float m_Top;

    /// <param name="top">Room left above the card, for a further row of tabs.</param>
    public ItemPage(SceneObject parent, string name, string title, Vector2 cell, float top = 0)
    {
        m_Top = top;
        Sheet = parent.Page(name, title);
        Wallet.Coins(Sheet.Root, Wallet.PageCorner);
        var tabsTop = top + ItemPanels.Height + Containers.Gap;
        TabRow = Body.EvenRow("Tabs", Area.Row(tabsTop, TabsHeight), 8);
        var shelf = Area.Fill(0, tabsTop + TabsHeight + Containers.Gap, 0, FooterHeight + 24);
        Body.Surface("Shelf", "plate", shelf with { Size = shelf.Size + new Vector2(16) }, Palette.Panel.WithAlpha(0.45f));
        List = Body.ScrollGrid("List", shelf, cell).content.Owner;
    }

    public static Area WholeFooter => Area.Footer(0, FooterHeight);

    /// <summary>The footer beside the price.</summary>
    public static Area ActionArea => Area.Footer(0, FooterHeight, 400, 0);

    public Sheet Sheet { get; }
    public SceneObject Body => Sheet.Body;
    public SceneObject TabRow { get; }

    /// <summary>The parent of the cells, and of nothing else.</summary>
    public SceneObject List { get; }

    public static Text Price(SceneObject body)
    {
        var price = body.Counter("Price", Area.BottomLeft(0, 8, 376, FooterHeight - 16), "coin");
        price.size = 48;
        return price;
    }

    /// <summary>The card, which lets the action be pressed only while an item is selected.</summary>
    public T Details<T>(Button action, string emptyWords) where T : ItemSelectInfo, new()
    {
        var panel = ItemPanels.Add<T>(Body, Area.Row(m_Top, ItemPanels.Height), emptyWords);
        panel.actionButton = action;
        return panel;
    }

    /// <summary>A burst over the card's picture.</summary>
    public static SceneObject EffectOn(ItemSelectInfo panel, string name, string sound) =>
        panel.Owner.Effect(name, "burst", Area.TopLeft(24, 24, 300, 300), sound);
}
