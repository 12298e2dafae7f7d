/*
 * Runs the part and gem tools on the full catalogues and checks that values land in the right
 * entries and nowhere else. The tests compare the catalogue before and after a run, loading it
 * anew each time, so what they see has been through the saved files. Two of them change a file
 * between steps, to show that a tool repairs or carries over that change.
 */
namespace Kestrova.Tools.Tests;

public sealed class RealCatalogueTests : IDisposable
{
    private const string PartCatalogue = "catalogues/parts";
    private const string Sheets = "workbench/part-sheets";

    private readonly ContentCopy m_Content = new();

    public void Dispose() => m_Content.Dispose();

    [Fact]
    public void The_presets_reach_every_part_and_gem_but_the_empty_ones()
    {
        m_Content.Run("parts SetSTDA");
        Assert.Equal([PartCatalogue], m_Content.Changed);
        m_Content.Run("gems SetSTDA");

        var game = m_Content.AsTheGameLoadsIt();
        var (parts, gems) = (game.Get<PlanePartsLibrary>(PartCatalogue), game.Get<PartsGemLibrary>("catalogues/gems"));
        // Weapons take the preset at index 1, other types the one at 0. Entry 0 of both catalogues
        // is skipped here because it must stay without attributes.
        Assert.All(parts.m_PlaneParts.Skip(1), part =>
            Assert.Equal(parts.STDA[part.partsType == PartsType.Weapon ? 1 : 0].attAry, part.attrs.attAry));
        Assert.All(gems.m_PartsGem.Skip(1), gem => Assert.Equal(gems.STDA.attAry, gem.attrs.attAry));
        Assert.Empty(parts.m_PlaneParts[0].attrs.attAry.Concat(gems.m_PartsGem[0].attrs.attAry));
    }

    [Fact]
    public void The_showcase_gives_a_weapon_its_missiles_back()
    {
        var before = Missiles();
        m_Content.Edit<PlanePartsLibrary>(PartCatalogue, library => library.m_PlaneParts[^1].colorMissile = []);
        // Proves that the edit took missiles away; without this, the last comparison could pass on
        // a catalogue that was never altered.
        Assert.NotEqual(before, Missiles());

        m_Content.Run("parts ColorMissileMap");
        Assert.Equal(before, Missiles());

        string[] Missiles() => [.. Parts().Select(part => string.Join(',', part.colorMissile.Select(missile => missile.Owner.Name)))];
    }

    [Fact]
    public void Sheets_that_were_edited_between_two_runs_go_back_into_the_catalogue()
    {
        m_Content.Write(Sheets, """{ "components": { "PlanePartsHelper": { "partsLib": "catalogues/parts" } } }""");
        m_Content.Run("part-sheets GetPartsAttributeSettings GetWeaponAttributeSettings PartsGradeSettings SetPartsAttributeSettings");
        // The last step writes sheet values back into the parts, but untouched sheets return what
        // they were given, so the catalogue does not count as changed.
        Assert.Equal([Sheets], m_Content.Changed);

        var before = Parts();
        // Picks the last part that is no weapon and has some defence, so there is a value for the
        // sheet to replace.
        var index = Array.FindLastIndex(before,
            part => part.partsType != PartsType.Weapon && part.attrs.GetAttribute(AttributeType.Defense) > 0);
        m_Content.Edit<PlanePartsHelper>(Sheets, sheets =>
        {
            // NO is the part's index in the catalogue, and Single fails if two rows share it.
            var row = sheets.partsAttrList.Single(each => each.NO == index);
            (row.DF, row.HP) = (77.5f, 12345);
            sheets.partsSprite.Add(new() { alias = row.alias, itemGrade = ItemGrade.UNIQUE });
        });
        m_Content.Run("part-sheets SetPartsAttributeSettings ReversePartsGradeSettings");

        var after = Parts();
        Assert.Equal(77.5f, after[index].attrs.GetAttribute(AttributeType.Defense));
        // Defence is taken from the edited row, but the 12345 beside it must not reach this part's
        // health.
        Assert.Equal(before[index].attrs.GetAttribute(AttributeType.HealthPoint), after[index].attrs.GetAttribute(AttributeType.HealthPoint));
        // Grades go by alias, so a part that shares the edited part's alias turns UNIQUE with it.
        Assert.All(after, part => Assert.Equal(part.nameAlias == after[index].nameAlias ? ItemGrade.UNIQUE : ItemGrade.COMMON, part.itemGrade));
    }

    private PlanePartsDefinition[] Parts() => m_Content.AsTheGameLoadsIt().Get<PlanePartsLibrary>(PartCatalogue).m_PlaneParts;
}
