namespace Planes.SinglePlayer;

/// <summary>Keeps its object where another one is.</summary>
public sealed class TargetPositionLerp : Component
{
    public SceneObject? target;

    protected override void OnFrame()
    {
        if (target.Exists)
            Owner.Position = target.Position;
    }
}
