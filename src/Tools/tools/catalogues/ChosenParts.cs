/*
 * Resolves the given ids to catalogue indices once, on construction, and then runs the
 * single-record operations on those entries; the indices no longer fit if m_PlaneParts is
 * reordered afterwards.
 */
namespace Kestrova.Tools;

/// <summary>Some parts of the catalogue, for the operations that belong to a single record.</summary>
public sealed class ChosenParts(PlanePartsLibrary library, string[] ids)
{
    /// <summary>
    /// Indices are kept because the operations take a record by reference and must reach the
    /// array's own element. They also survive GenPartsId, which changes the ids.
    /// </summary>
    private readonly int[] m_Indices =
        Wildcards.Choose([.. Enumerable.Range(0, library.m_PlaneParts.Length).Skip(1)], index => library.m_PlaneParts[index].id, ids, "part");

    [Operation("Takes the fire rate from the part's template.")]
    public void SetFireRateSec() => Array.ForEach(m_Indices, index => library.m_PlaneParts[index].SetFireRateSec());

    [Operation("Makes the id and name from the template's name.")]
    public void GenPartsId() => Array.ForEach(m_Indices, index => library.m_PlaneParts[index].GenPartsId());

    [Operation("Splits the name into code, alias, kind and position.")]
    public void DivideName() => Array.ForEach(m_Indices, index => library.m_PlaneParts[index].DivideName());
}
