/*
 * Serves the grade records by position or by grade, the latter through the dictionary built on
 * wake, which requires each itemGrade to be listed only once.
 */
namespace Planes.Data;

/// <summary>The grades of items.</summary>
public class ItemGradeLibrary : KeyedCatalogue<ItemGradeLibrary, ItemGrade, ItemGradeDefinition>
{
    public ItemGradeDefinition[] m_GradeList = [];

    protected override ItemGradeDefinition[] Records => m_GradeList;

    public ItemGradeDefinition GetGradeForIndex(int index) => At(index);

    public ItemGradeDefinition GetGradeForType(ItemGrade itemGrade) => ForKey(itemGrade);

    /// <summary>
    /// Goes by id, not by itemGrade; -1 when no record has it.
    /// </summary>
    public int GetIndexForGrade(ItemGradeDefinition gradeDef) => IndexWhere(grade => grade.id == gradeDef.id);

    protected override ItemGrade KeyOf(ItemGradeDefinition record) => record.itemGrade;
}
