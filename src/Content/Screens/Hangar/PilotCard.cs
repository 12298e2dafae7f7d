/*
 * Builds the pilot's dialog and leaves its contents to a CharacterInfo, which gets the text for
 * the facts, a template for one record and the section that the records go into.
 */
namespace Kestrova.Content;

/// <summary>The dialog with the pilot's country, level and records.</summary>
internal static class PilotCard
{
    public static Modal AddTo(SceneObject parent)
    {
        var sheet = parent.Dialog("PilotCard", "Pilot", 900, 0).Stacked();
        var card = sheet.Body.Card("Identity", Area.Row(0, 330));
        card.Well("Portrait", Area.Left(24, 200, 282)).Icon("pilot", Area.Fill(32), Palette.Cyan);
        var facts = card.Value("Facts", Area.Fill(256, 40, 16, -30), TextStyle.Body.TopLeft).Translated();
        facts.lineSpacing = 1.6f;
        card.Add(new CharacterInfo { profileText = facts, keyValueText = Sheets.Loose(Record), keyValueParent = sheet.Body.Section("Records") });
        return sheet.AsModal<Modal>();
    }

    /// <summary>
    /// Passed to Sheets.Loose as the recipe for the template row, so it is built apart from the
    /// dialog and shows no record of its own.
    /// </summary>
    private static SceneObject Record(SceneObject parent)
    {
        var row = parent.Well("Record", Area.Row(0, 96));
        row.Icon("star", Area.Left(28, 44, 44), Palette.Amber);
        row.Value("Text", Area.Fill(96, 0, 24, 0), TextStyle.Name.Left);
        return row;
    }
}
