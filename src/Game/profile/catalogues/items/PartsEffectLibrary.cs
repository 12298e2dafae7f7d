namespace Planes.Data;

/// <summary>How a weapon's special effect is shown.</summary>
public struct PartsEffectDefinition()
{
    public PartsEffect effectType;
    public string name = "";
    public Sprite? effectSprite;
}

/// <summary>The special effects of weapons.</summary>
public class PartsEffectLibrary : Catalogue<PartsEffectLibrary, PartsEffectDefinition>
{
    public PartsEffectDefinition[] m_PartsEffectAry = [];

    protected override PartsEffectDefinition[] Records => m_PartsEffectAry;

    public PartsEffectDefinition GetPartsEffectForType(PartsEffect effectType) =>
        Records.FirstOrDefault(effect => effect.effectType == effectType, new());
}
