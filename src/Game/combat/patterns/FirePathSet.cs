namespace Planes.Arsenal;

/// <summary>One path that the shots of a pattern may follow.</summary>
public sealed class FirePathSet
{
    public SceneObject? firePath;
    public int firePathRes = 10;
    public float pathMoveTime = 3;
}
