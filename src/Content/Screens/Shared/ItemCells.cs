namespace Kestrova.Content;

/// <summary>The cell that shows one part, gem or loot box, at any size from about 130 units.</summary>
public static class ItemCells
{
    /// <summary>Five of these fill a page's width.</summary>
    public static readonly Vector2 Size = new(187);

    public static T Template<T>() where T : Skin, new() => Sheets.Loose(shelf => Add<T>(shelf, Area.Middle(Size.X, Size.Y)));

    /// <param name="footer">Room left free at the bottom, as for a price.</param>
    public static T Add<T>(SceneObject parent, Area area, string name = "Cell", float footer = 0) where T : Skin, new()
    {
        var root = parent.Surface(name, "cell", area).Owner;
        var inside = root.Group("Item", Area.Fill(0, 0, 0, footer));
        var glow = inside.Glow(Area.Fill(0), Color.Clear);
        var picture = inside.Picture("Picture", Area.Fill(14, 8, 14, 24));
        var socket = inside.Surface("Socket", "socket", new(new(0.72f), new(0.96f), Vector2.Zero, Vector2.Zero)).Owner.Hidden();

        // A cell that is only for looking at is not greyed.
        var button = root.Clickable();
        button.disabledTint = Color.White;
        return root.Add(new T
        {
            m_SkinSlotButton = button,
            m_SelectedSprite = Assets.Sprite("sprites/ui/cell-on"),
            m_UnSelectSprite = Assets.Sprite("sprites/ui/cell"),
            m_Preview = picture,
            m_ItemGradeGlow = glow,
            m_GemSocketGroup = socket,
            m_GemPreview = socket.Picture("Gem", Area.Fill(-4)),
            m_NameText = inside.Value("Name", Area.Fill(8, 8, 8, 44), TextStyle.Caption),
            m_LevelText = inside.Value("Level", Area.Footer(6, 38, 4), TextStyle.Caption.In(Palette.Text).Rimmed),
            isFixItemScale = true,
        });
    }

    /// <summary>A cell that takes no clicks.</summary>
    public static Skin Display(SceneObject parent, Area area, string name = "Picture")
    {
        var cell = Add<Skin>(parent, area, name);
        cell.SetDisableClick();
        return cell;
    }
}
