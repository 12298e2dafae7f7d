namespace Planes.Data;

/// <summary>How a weapon's special effect is shown.</summary>
public struct PartsEffectDefinition()
{
    public PartsEffect effectType;
    public string name = "";
    public Sprite? effectSprite;
}
