/*
 * Fills and checks the records of the part catalogue: stats, names, codes, missiles and materials.
 * A record is a struct, so operations that assign its fields reach it by reference, through a span
 * or an index. Order matters in places: SetSTDA replaces all stats and would undo an earlier
 * PartsAttributeSetting, which in turn looks at the missiles that ColorMissileMap assigns.
 * PartsNameChecker reads the kind and code that DivideName fills in for wings and engines.
 */
using System.Text.RegularExpressions;

namespace Kestrova.Tools;

/// <summary>The design-time operations of the part catalogue. Most leave out entry 0, the empty part.</summary>
public static partial class PartsCatalogueTools
{
    /// <summary>
    /// Entries must be in upper case, since PartsNameChecker converts a part's kind to upper case
    /// before looking it up.
    /// </summary>
    private static readonly string[] s_PartKinds =
        ["CANARDS", "RADAR", "MAIN WING SET", "ENGINES", "TAIL WING SET", "VERTICAL STABILIZER", "LASER GUN SET"];

    /// <summary>
    /// The lookahead spares codes that already have the dash: "SF12" becomes "SF-12", and a second
    /// run leaves it alone.
    /// </summary>
    [GeneratedRegex("SF(?!-)")]
    private static partial Regex CodeWithoutDash { get; }

    /// <summary>Preset 0 is for wings and engines, preset 1 for weapons. The copy has stat lines of its own.</summary>
    public static Attributes CopyAttributes(this PlanePartsLibrary library, int no) =>
        no < library.STDA.Length ? Copier.Clone(library.STDA[no]) : throw new ToolException($"The part catalogue has no preset {no} in STDA.");

    [Operation("Gives every part the stats of its preset.")]
    public static void SetSTDA(this PlanePartsLibrary library)
    {
        // Each part gets its own clone, so a later change to one part's lines does not reach the
        // others. If a preset is missing, the exception leaves the parts before that point already
        // changed.
        foreach (ref var part in library.RealParts())
            part.attrs = library.CopyAttributes(part.IsWeapon() ? 1 : 0);
    }

    [Operation("Gives every weapon the standard fire rate, or that of beams.")]
    public static void PartsAttributeSetting(this PlanePartsLibrary library)
    {
        foreach (var weapon in library.m_PlaneParts.Skip(1).Where(part => part.IsWeapon()))
        {
            // The first missile alone decides. With no missiles, or an empty first slot, the
            // weapon gets the standard rate.
            var isBeam = weapon.colorMissile.FirstOrDefault()?.Owner.Find<SciFiBeamScript>() is not null;
            // The loop variable is a copy of the record, but SetLines writes into the stat array
            // that both share, so the catalogue changes. A weapon without a FireRate line stays as
            // it is.
            weapon.attrs.SetLines(AttributeType.FireRate, val: isBeam ? 0.2f : 3, mod: isBeam ? 0.01f : 0.02f);
        }
    }

    [Operation("Makes the id and name of each wing and engine from its id, in title case.")]
    public static void PartsNameUpperCase(this PlanePartsLibrary library)
    {
        var lines = new List<string>();
        foreach (var index in library.NonWeapons())
        {
            ref var part = ref library.m_PlaneParts[index];
            part.id = part.name = part.id.UpperFirst();
            lines.Add($"{index} {part.name}");
        }
        Log.Info(string.Join('\n', lines));
    }

    [Operation("Splits each weapon's name into code and alias.")]
    public static void PartsNameDivide(this PlanePartsLibrary library)
    {
        foreach (ref var part in library.RealParts())
        {
            // DivideName would also split wings and engines that have no code yet, so they are
            // kept out here.
            if (!part.IsWeapon())
                continue;
            part.DivideName();
            Log.Info("");
        }
    }

    [Operation("Reports wings and engines of an unknown kind, and writes the code SF as SF-.")]
    public static void PartsNameChecker(this PlanePartsLibrary library)
    {
        foreach (var index in library.NonWeapons())
        {
            ref var part = ref library.m_PlaneParts[index];
            // The number logged counts from 1: the entry with index 4 is reported as 5, whereas NO
            // on the sheets of PlanePartsHelper is the index itself.
            if (!s_PartKinds.Contains(part.nameParts.ToUpperInvariant()))
                Log.Info($"Not Found : {index + 1} - {part.nameParts}");
            part.nameCode = CodeWithoutDash.Replace(part.nameCode, "SF-");
        }
    }

    [Operation("Lists every part's alias.")]
    public static void PartsNameListing(this PlanePartsLibrary library) =>
        Log.Info(string.Join('\n', library.m_PlaneParts.Skip(1).Select(part => part.nameAlias)));

    [Operation("Lists the distinct aliases.")]
    public static void PartsGradeSettings(this PlanePartsLibrary library) =>
        Log.Info(string.Concat(library.m_PlaneParts.Select(part => $"<color=blue>{part.nameAlias}</color>\r\n").Distinct()));

    [Operation("Gives every weapon its missiles from the showcase's list, each in the slot of its colour.")]
    public static void ColorMissileMap(this PlanePartsLibrary library) => library.ColorMissileMap(ShowcaseLists.Weapons(library));

    /// <summary>
    /// Matches weapons to rows by the name of the template's object. If several rows match, the
    /// last one wins; if none does, the weapon keeps its missiles. A weapon without a template
    /// stops the run with an exception from Template.
    /// </summary>
    public static void ColorMissileMap(this PlanePartsLibrary library, List<WeaponMap> weaponMaps)
    {
        foreach (ref var part in library.m_PlaneParts.AsSpan())
        {
            if (!part.IsWeapon())
                continue;
            var name = part.Template().Owner.Name;
            foreach (var map in weaponMaps.Where(map => map.weaponParts.Owner.Name == name))
                part.colorMissile = InColourSlots(map.colorMis);
        }
    }

    [Operation("Gives every later part the materials of entry 1.")]
    public static void MaterialCopy(this PlanePartsLibrary library)
    {
        // Entry 1 is the source, so copying starts at 2, and a catalogue of fewer than three
        // entries is left untouched. Each part receives a collection of its own.
        for (var index = 2; index < library.m_PlaneParts.Length; index++)
            library.m_PlaneParts[index].availableMaterials = [.. library.m_PlaneParts[1].availableMaterials];
    }

    /// <summary>
    /// The empty case is handled apart because AsSpan(1) throws on an empty array.
    /// </summary>
    private static Span<PlanePartsDefinition> RealParts(this PlanePartsLibrary library) =>
        library.m_PlaneParts is [] ? [] : library.m_PlaneParts.AsSpan(1);

    private static IEnumerable<int> NonWeapons(this PlanePartsLibrary library) =>
        library.m_PlaneParts.Index().Skip(1).Where(entry => !entry.Item.IsWeapon()).Select(entry => entry.Index);

    /// <summary>
    /// A single missile is returned in an array of length 1, whatever its colour. Otherwise the
    /// array has one slot per colour: slots without a missile stay null, a missile of no known
    /// colour is dropped, and the later of two with the same colour wins.
    /// </summary>
    private static Missile[] InColourSlots(Missile[] missiles)
    {
        if (missiles.Length == 1)
        {
            Log.Warning($"Color Length : {missiles.Length}");
            return [missiles[0]];
        }

        var slots = new Missile[WeaponMap.ColourCount];
        foreach (var missile in missiles)
        {
            if (WeaponMap.ColourOf(missile) is { } colour)
                slots[(int)colour] = missile;
        }
        return slots;
    }
}
