/*
 * Checks the operations on the catalogue of plane parts: attributes, materials, names, ids,
 * missile colours and the armour sheet. The objects are built in memory, without content files,
 * and a headless host is set up for each test and collects the log. The library built here has an
 * empty part at index 0, so the parts a test passes in start at index 1, and expected numbers and
 * Skip(1) calls depend on that.
 */
namespace Kestrova.Tools.Tests;

public sealed class CatalogueTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void Each_part_gets_its_own_copy_of_its_preset()
    {
        var library = Library(Part(PartsType.Wing), Part(PartsType.Engine), Part(PartsType.Weapon), Part(PartsType.Weapon));
        library.STDA = [Stats(AttributeType.Defense, 6), Stats(AttributeType.FireRate, 9)];
        // Gives the last weapon a beam missile, which sets it apart from the plain weapon before
        // it.
        library.m_PlaneParts[4].colorMissile = [Missile("LAS_Y").Owner.Add<SciFiBeamScript>().Owner.Get<Missile>()];

        library.SetSTDA();
        library.PartsAttributeSetting();
        // Edits the wing after the presets were handed out. A shared array would carry the 50 over
        // to the engine and into the preset.
        library.m_PlaneParts[1].attrs.attAry[0].val = 50;

        // Wing and engine both start from the first preset, so the engine still has 6. The plain
        // weapon ends at 3 with 0.02 and the beam weapon at 0.2 with 0.01.
        Assert.Equal([(50, 0), (6, 0), (3, 0.02f), (0.2f, 0.01f)],
            library.m_PlaneParts.SelectMany(part => part.attrs.attAry).Select(line => (line.val, line.mod)));
        Assert.Equal([6f, 9f], library.STDA.Select(preset => preset.attAry[0].val));
    }

    [Fact]
    public void The_first_part_s_materials_reach_every_later_part_as_lists_of_their_own()
    {
        Material[] liveries = [new(), new()];
        var library = Library(Part(PartsType.Wing) with { availableMaterials = liveries }, Part(PartsType.Weapon));

        library.MaterialCopy();

        // The source is the part at index 1, not the empty one at index 0, which stays without
        // materials.
        Assert.Empty(library.m_PlaneParts[0].availableMaterials);
        Assert.Equal(liveries, library.m_PlaneParts[2].availableMaterials);
        Assert.NotSame(liveries, library.m_PlaneParts[2].availableMaterials);
    }

    [Theory]
    [InlineData(PartsType.Wing, "SF-23 Falcon Main Wing Set L", "", "SF-23|Falcon|Main Wing Set|L")]
    [InlineData(PartsType.Engine, "EN-1 Gale Engines", "", "EN-1|Gale|Engines|")]
    [InlineData(PartsType.Wing, "SF-23 Falcon Main Wing Set L", "Kept", "Kept|||")]
    [InlineData(PartsType.Wing, "Falcon", "", "|||")]
    [InlineData(PartsType.Weapon, "BL-1 Beam Laser", "Old", "BL-1|Beam Laser||")]
    [InlineData(PartsType.None, "No Part", "", "|||")]
    public void A_name_is_divided_by_the_kind_of_part(PartsType type, string name, string code, string expected)
    {
        var part = Part(type) with { name = name, nameCode = code };
        // A wing that already has a code is left undivided, as "Kept" shows, while a weapon's old
        // code is overwritten. A wing's name of a single word gives no pieces at all.
        part.DivideName();
        Assert.Equal(expected, $"{part.nameCode}|{part.nameAlias}|{part.nameParts}|{part.namePos}");
    }

    [Fact]
    public void Id_and_fire_rate_come_from_the_template()
    {
        var part = Part(PartsType.Wing, "usf_23_long_canard") with { attrs = new() { attAry = [default, default] } };
        part.partsPrefab[0].fireRate = 0.3f;
        part.GenPartsId();
        part.SetFireRateSec();
        // The id drops the first letter of the template's name, turns underscores into spaces and
        // is set in capitals. The rate is the number of shots per second: 1 / 0.3 = 3.33, rounded
        // to two places.
        Assert.Equal(("SF 23 LONG CANARD", "SF 23 LONG CANARD", 3.33f), (part.id, part.name, part.attrs.attAry[1].val));

        var library = Library(part, part with { partsType = PartsType.Weapon });
        library.PartsNameUpperCase();
        // In the wing's name the word LONG is put back to "Long", while the weapon with the same
        // name keeps its capitals.
        Assert.Equal(["SF 23 Long CANARD", "SF 23 LONG CANARD"], library.m_PlaneParts.Skip(1).Select(each => each.name));
    }

    [Fact]
    public void The_name_check_adds_a_dash_only_where_it_is_missing()
    {
        var wing = Part(PartsType.Wing) with { nameParts = "Canards" };
        var library = Library(wing with { nameCode = "SF23" }, wing with { nameCode = "SF-23", nameParts = "Spoiler" });

        library.PartsNameChecker();

        Assert.Equal(["SF-23", "SF-23"], library.m_PlaneParts.Skip(1).Select(part => part.nameCode));
        // The number in the message counts from one and includes the empty part, so the part at
        // index 2 is reported as 3.
        Assert.Equal(["Not Found : 3 - Spoiler"], m_Host.LogLines);
    }

    [Fact]
    public void Missiles_go_to_the_slot_of_their_letter_and_odd_names_are_dropped()
    {
        var library = Library(Part(PartsType.Weapon, "many"), Part(PartsType.Weapon, "one"),
            Part(PartsType.Weapon, "other") with { colorMissile = [Missile("Own")] });

        library.ColorMissileMap([Map("many", "CAN_P", "CAN", "CAN_Q", "CAN_3", "CAN_R2"), Map("one", "X")]);

        // The letter after the underscore picks one of five slots: R the second, P the fifth, with
        // the digit in R2 ignored. Names with no letter there or an unknown one are dropped. A
        // single missile is taken whatever its name, and a weapon missing from the map keeps its
        // own.
        Assert.Equal([",CAN_R2,,,CAN_P", "X", "Own"],
            library.m_PlaneParts.Skip(1).Select(part => string.Join(',', part.colorMissile.Select(each => each?.Owner.Name))));

        static WeaponMap Map(string weapon, params string[] missiles) =>
            new() { weaponParts = new SceneObject(weapon).Add<Parts>(), colorMis = Array.ConvertAll(missiles, Missile) };
    }

    [Fact]
    public void An_armour_row_goes_back_to_the_part_of_its_number()
    {
        var library = Library(Part(PartsType.Weapon), Armour(2), Part(PartsType.Weapon), Armour(4));
        var sheets = new PlanePartsHelper { partsLib = library };
        sheets.GetPartsAttributeSettings();
        // A row's NO is the part's index in the library, so the weapons at 1 and 3 leave gaps in
        // the numbering.
        Assert.Equal([(0, 0), (2, 2), (4, 4)], sheets.partsAttrList.Select(row => (row.NO, row.DF)));

        sheets.partsAttrList[2].DF = 40;
        // Turning the list round shows that rows are matched by NO and not by position: the 40
        // still reaches part 4.
        sheets.partsAttrList.Reverse();
        sheets.SetPartsAttributeSettings();
        Assert.Equal([0f, 0, 2, 0, 40], library.m_PlaneParts.Select(part => part.attrs.GetAttribute(AttributeType.Defense)));

        // The first row now points at index 3, which is a weapon, and such a mismatch has to
        // throw.
        sheets.partsAttrList[0].NO = 3;
        Assert.Throws<ToolException>(sheets.SetPartsAttributeSettings);

        static PlanePartsDefinition Armour(float defense) => Part(PartsType.Wing) with { attrs = Stats(AttributeType.Defense, defense) };
    }

    /// <summary>
    /// Puts the empty part at index 0 in front of the given ones.
    /// </summary>
    private static PlanePartsLibrary Library(params PlanePartsDefinition[] parts) => new() { m_PlaneParts = [new(), .. parts] };

    /// <summary>
    /// The template's name matters to the tests that derive an id from it or tell weapons apart by
    /// it.
    /// </summary>
    private static PlanePartsDefinition Part(PartsType type, string template = "part") =>
        new() { partsType = type, partsPrefab = [new SceneObject(template).Add<Parts>()] };

    private static Attributes Stats(AttributeType type, float value) => new() { level = 1, attAry = [new(type, value, 0)] };

    private static Missile Missile(string name) => new SceneObject(name).Add<Missile>();
}
