/*
 * Builds two dialogs of the settings, each around a select component that gets the SettingsModal
 * and a cell template. Languages is a plain list without buttons of its own, while Countries adds
 * region tabs, the full name of the choice, and Cancel and OK. Both templates come from Cell,
 * which sets up the click area and the two background sprites.
 */
namespace Kestrova.Content;

/// <summary>The language list and the country list of the settings.</summary>
internal static class Pickers
{
    /// <summary>
    /// The position in this array is the number that a tab passes to ChangeCategory, so the order
    /// matters and not just the words.
    /// </summary>
    private static readonly string[] s_Regions = ["Africa", "Americas", "Asia", "Europe", "Oceania", "Other"];

    public static Modal Languages(SceneObject parent, SettingsModal settings)
    {
        var sheet = parent.Dialog("Languages", "Language", 800, 0).Stacked();
        sheet.Body.Section("List").Add(new LanguageSelect { m_SettingsModal = settings, m_SkinPrefab = Sheets.Loose(LanguageCell) });
        return sheet.AsModal<Modal>();
    }

    public static Modal Countries(SceneObject parent, SettingsModal settings)
    {
        var sheet = parent.Dialog("Countries", "Country", 1000, 1640);
        var body = sheet.Body;
        // The insets keep the grid clear of its neighbours: the tabs end at 8 + 184 = 192 and the
        // grid starts at 208, while the full name reaches 124 + 88 = 212 from the bottom and the
        // grid stops at 224.
        var list = body.ScrollGrid("List", Area.Fill(0, 208, 0, 224), new(168, 160)).content.Owner;
        // The component sits on the scrolling content and not on the dialog, so the grid's own
        // object is the one that carries the picker.
        var picker = list.Add(new CountrySelect
        {
            region = s_Regions,
            m_SettingsModal = settings,
            m_SkinPrefab = Sheets.Loose(CountryCell),
            fullNameText = body.Value("FullName", Area.Footer(124, 88), TextStyle.Name).Translated(),
        });

        var tabs = body.Grid("Regions", Area.Row(8, 184), new(290, 84));
        // One tab per region, in the order of s_Regions; the region's word serves both as object
        // name and as caption.
        picker.regionCategorySkinAry = [.. s_Regions.Select(region => tabs.Tab<CategorySkin>(region, region))];
        // Each pass has its own index, so each handler keeps its number: the "Europe" tab calls
        // ChangeCategory(3).
        foreach (var (index, tab) in picker.regionCategorySkinAry.Index())
            tab.m_Preview.Bind(picker, it => it.ChangeCategory(index));

        var buttons = body.EvenRow("Buttons", Area.Footer(0, 112));
        buttons.Button("Cancel", Area.Middle(0, 112), "Cancel").Bind(picker, it => it.OnCancelClick());
        // Enter does the same as a press on OK, which calls OnAcceptClick.
        buttons.Button("Choose", Area.Middle(0, 112), "OK", Emphasis.Primary).Bind(picker, it => it.OnAcceptClick()).key = Key.Enter;
        return sheet.AsModal<Modal>();
    }

    private static LanguageSkin LanguageCell(SceneObject parent)
    {
        var cell = Cell<LanguageSkin>(parent, "Language", Area.Row(0, 112));
        cell.m_NameText = cell.Owner.Value("Name", Area.Fill(16), TextStyle.Name);
        return cell;
    }

    private static CountryFlagAbbrSkin CountryCell(SceneObject parent)
    {
        var cell = Cell<CountryFlagAbbrSkin>(parent, "Country", Area.Middle(168, 160));
        cell.m_Flag = cell.Owner.Picture("Flag", Area.Top(22, 120, 80));
        cell.m_AbbrText = cell.Owner.Value("Name", Area.Footer(10, 44, 4), TextStyle.Caption.In(Palette.Text));
        return cell;
    }

    /// <summary>
    /// The face starts with the "cell" sprite, and that very sprite is kept as the unselected one,
    /// so a cell returns to its first look when the choice moves on. The callers add the text or
    /// flag afterwards.
    /// </summary>
    private static T Cell<T>(SceneObject parent, string name, Area area) where T : PickerCell, new()
    {
        var face = parent.Surface(name, "cell", area);
        var selected = Assets.Sprite("sprites/ui/cell-on");
        return face.Owner.Add(new T { m_Preview = face.Owner.Clickable(), m_SelectedSprite = selected, m_UnSelectedSprite = face.sprite });
    }
}
