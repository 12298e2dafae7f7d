/*
 * Checks the shipped parts catalogue for its order, grades and weapon data. Each test opens the
 * catalogue afresh, as xUnit makes an instance per test.
 */
namespace Kestrova.Content.Tests;

public sealed class PartCatalogueTests
{
    private readonly PlanePartsDefinition[] m_Parts = GameContent.Open().Get<PlanePartsLibrary>("catalogues/parts").m_PlaneParts;

    [Fact]
    public void The_indices_that_saves_hold_keep_their_parts()
    {
        Assert.Equal((PartsType.None, 0), (m_Parts[0].partsType, m_Parts[0].attrs.GetNumberOfAttribute()));
        // Samples along the list: a part inserted or removed before one of them shifts its index
        // and fails here.
        Assert.Equal(["turbine-1", "cannon-1", "ring-4"], [m_Parts[39].id, m_Parts[89].id, m_Parts[100].id]);
        Assert.Distinct(m_Parts.Select(part => part.id));
    }

    [Fact]
    public void Every_family_gets_dearer_and_better_with_each_grade()
    {
        foreach (var family in m_Parts.Skip(1).GroupBy(part => part.nameAlias))
        {
            // GroupBy keeps catalogue order, so a family needs one part for each grade, lowest
            // first.
            Assert.Equal(Enum.GetValues<ItemGrade>(), family.Select(part => part.itemGrade));
            // Pairs each grade with the next. Equal values pass, and lines that only the better
            // part has are not compared.
            foreach (var (worse, better) in family.Zip(family.Skip(1)))
                Assert.All(worse.attrs.attAry, line => Assert.True(better.attrs.GetAttribute(line.type) >= line.val, $"{better.id}: {line.type}"));
        }
    }

    [Fact]
    public void Weapons_follow_the_rules_that_the_catalogue_tools_rely_on()
    {
        var weapons = m_Parts.Where(part => part.partsType == PartsType.Weapon).ToList();
        Assert.Equal(Enum.GetValues<PartsEffect>(), weapons.Select(weapon => weapon.partsEffect).Distinct().Order());
        Assert.All(weapons, weapon =>
        {
            Assert.Equal($"{weapon.nameCode} {weapon.nameAlias}", weapon.name);
            Assert.Equal("YRGBP", string.Concat(weapon.colorMissile.Select(missile => missile.Owner.Name[4])));
            Assert.Equal(AttributeType.FireRate, weapon.attrs.attAry[1].type);
            // The two are reciprocal: 0.25 on the prefab needs 4 in the attribute.
            Assert.Equal(weapon.attrs.attAry[1].val, 1 / weapon.partsPrefab[0].fireRate, 0.01f);
        });
    }
}
