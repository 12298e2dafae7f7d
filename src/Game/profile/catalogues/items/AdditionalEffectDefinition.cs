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
