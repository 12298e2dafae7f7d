/*
 * Finds an effect by searching the list in order, so a type listed twice gives its first record
 * and an unlisted one an empty record.
 */
namespace Planes.Data;

/// <summary>The special effects of weapons.</summary>
public class PartsEffectLibrary : Catalogue<PartsEffectLibrary, PartsEffectDefinition>
{
    public PartsEffectDefinition[] m_PartsEffectAry = [];

    protected override PartsEffectDefinition[] Records => m_PartsEffectAry;

    public PartsEffectDefinition GetPartsEffectForType(PartsEffect effectType) =>
        Records.FirstOrDefault(effect => effect.effectType == effectType, new());
}
