/*
 * Serves the records of the elemental effects by position or by type. A position outside the list
 * logs a warning and throws, while an unknown type gives an empty record.
 */
namespace Planes.Data;

/// <summary>The elemental effects.</summary>
public class AdditionalEffectLibrary : KeyedCatalogue<AdditionalEffectLibrary, AdditionalEffectType, AdditionalEffectDefinition>
{
    public AdditionalEffectDefinition[] m_AdditionalEffectList = [];

    protected override AdditionalEffectDefinition[] Records => m_AdditionalEffectList;

    public AdditionalEffectDefinition GetGradeForIndex(int index) => At(index);

    public AdditionalEffectDefinition GetGradeForType(AdditionalEffectType effectType) => ForKey(effectType);

    public int GetIndexForGrade(ItemGradeDefinition gradeDef) => IndexWhere(effect => effect.id == gradeDef.id);

    /// <summary>
    /// Two records with the same effectType make the dictionary fail on wake.
    /// </summary>
    protected override AdditionalEffectType KeyOf(AdditionalEffectDefinition record) => record.effectType;
}
