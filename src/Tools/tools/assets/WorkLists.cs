namespace Kestrova.Tools;

/// <summary>A designer's list of pictures to go over. Pictures are painted at run time, so there is nothing to compress.</summary>
public sealed class OptimizationTexture : Component
{
    public Sprite[] textureAry = [];
}

/// <summary>Marks the object of a work scene that gathers such lists.</summary>
public sealed class OptTextureCompression : Component;

/// <summary>A designer's list of hazards to tune by hand.</summary>
public sealed class InspectorParamChange : Component
{
    public SceneObject[] hazard = [];
}
