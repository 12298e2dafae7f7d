/*
 * Copies catalogue entries into rows and writes some columns back. The armour and weapon sheets
 * are rebuilt by Rows on every Get call, which discards edits not yet written back. The armour
 * sheet finds its parts by index, so it has to be refilled when the catalogue's order changes. The
 * grade sheet goes by alias instead, so one row sets the grade of all parts that share it.
 */
namespace Kestrova.Tools;

/// <summary>Three sheets over the part catalogue, for editing by hand. Only grades, defence and evasion go back.</summary>
public sealed class PlanePartsHelper : Component
{
    public PlanePartsLibrary partsLib = null!;
    public WeaponAttrHelper[] weaponAttrHelper = [];
    public ArmorAttrHelper[] armorAttrHelper = [];
    public List<PartsGradeSet> partsSprite = [];
    public List<PartsGradeSetAttr> partsAttrList = [];
    public List<PartsGradeSetAttrW> weaponAttrList = [];

    [Operation("Fills the armour sheet, partsAttrList, from the wings and engines.")]
    public void GetPartsAttributeSettings() => partsAttrList = Rows(ofWeapons: false, stat => new PartsGradeSetAttr
    {
        DF = stat(AttributeType.Defense),
        EV = stat(AttributeType.Evasion),
        HP = stat(AttributeType.HealthPoint),
        EP = stat(AttributeType.EnergyPoint),
        CO = stat(AttributeType.Cost),
    });

    [Operation("Writes the armour sheet's DF and EV back, each row to the part of its NO.")]
    public void SetPartsAttributeSettings()
    {
        foreach (var row in partsAttrList)
        {
            // The range tests come first so that the index is valid when the part is looked up.
            // Rows are checked one at a time, so those before a bad row have already been written
            // when the exception comes.
            if (row.NO < 0 || row.NO >= partsLib.m_PlaneParts.Length || partsLib.m_PlaneParts[row.NO].IsWeapon())
                throw new ToolException($"The armour sheet's row \"{row.alias}\" has the NO {row.NO}, which is no wing or engine.");
            // SetLines writes into the stat array that the record holds, so nothing has to be
            // assigned back. It changes only lines that exist: a part without an Evasion line
            // gains none, and each line keeps its mod.
            var attrs = partsLib.m_PlaneParts[row.NO].attrs;
            attrs.SetLines(AttributeType.Evasion, row.EV);
            attrs.SetLines(AttributeType.Defense, row.DF);
        }
    }

    [Operation("Fills the weapon sheet, weaponAttrList, which is only for reading.")]
    public void GetWeaponAttributeSettings() => weaponAttrList = Rows(ofWeapons: true, stat => new PartsGradeSetAttrW
    {
        ATK = stat(AttributeType.AttackPower),
        RAT = stat(AttributeType.FireRate),
        ACC = stat(AttributeType.Accuracy),
        CHC = stat(AttributeType.CriticalHitChance),
        CHD = stat(AttributeType.CriticalHitDamage),
        CST = stat(AttributeType.Cost),
    });

    [Operation("Adds a COMMON row for each alias to the grade sheet, partsSprite.")]
    public void PartsGradeSettings()
    {
        // Rows are appended to those already there. A second run therefore gives each alias a
        // later row with the default grade, and that is the row ReversePartsGradeSettings will
        // heed.
        foreach (var part in partsLib.m_PlaneParts.DistinctBy(part => part.nameAlias))
            partsSprite.Add(new() { alias = part.nameAlias, partsSprite = part.preview.FirstOrDefault() });
        partsLib.PartsGradeSettings();
    }

    [Operation("Gives every part the grade of the last row with its alias.")]
    public void ReversePartsGradeSettings()
    {
        foreach (ref var part in partsLib.m_PlaneParts.AsSpan())
        {
            // Copied to a local because a lambda cannot capture a ref variable.
            var alias = part.nameAlias;
            // A part whose alias has no row keeps its grade.
            part.itemGrade = partsSprite.FindLast(row => row.alias == alias)?.itemGrade ?? part.itemGrade;
        }
    }

    [Operation("Lists every part's id.")]
    public void GetPlanePartsData()
    {
        foreach (var part in partsLib.m_PlaneParts.Skip(1))
            Log.Info(part.id);
    }

    /// <summary>
    /// The caller's function fills the stat columns through the lookup it is handed, and the
    /// columns common to both sheets are set here. Entries are numbered before they are filtered,
    /// so NO is the catalogue index: weapons at 1 and 3 give rows with NO 1 and 3. Entry 0 is not
    /// left out.
    /// </summary>
    private List<TRow> Rows<TRow>(bool ofWeapons, Func<Func<AttributeType, float>, TRow> withStats) where TRow : PartsEntryRow
    {
        var rows = new List<TRow>();
        foreach (var (index, part) in partsLib.m_PlaneParts.Index().Where(entry => entry.Item.IsWeapon() == ofWeapons))
        {
            var row = withStats(part.attrs.GetAttribute);
            (row.NO, row.alias, row.partsSprite, row.itemGrade) = (index, part.nameAlias, part.preview.FirstOrDefault(), part.itemGrade);
            rows.Add(row);
        }
        return rows;
    }
}
