namespace Planes.Data;

/// <summary>How an elemental effect is shown.</summary>
public struct AdditionalEffectDefinition()
{
    public string id = "";
    public string name = "";
    public AdditionalEffectType effectType;
    public Sprite? gradeIcon;
    public Color gradeColor;
    public SceneObject? gradeEffect;
}

/// <summary>The elemental effects.</summary>
public class AdditionalEffectLibrary : KeyedCatalogue<AdditionalEffectLibrary, AdditionalEffectType, AdditionalEffectDefinition>
{
    public AdditionalEffectDefinition[] m_AdditionalEffectList = [];

    protected override AdditionalEffectDefinition[] Records => m_AdditionalEffectList;

    public AdditionalEffectDefinition GetGradeForIndex(int index) => At(index);

    public AdditionalEffectDefinition GetGradeForType(AdditionalEffectType effectType) => ForKey(effectType);

    public int GetIndexForGrade(ItemGradeDefinition gradeDef) => IndexWhere(effect => effect.id == gradeDef.id);

    protected override AdditionalEffectType KeyOf(AdditionalEffectDefinition record) => record.effectType;
}
