namespace Planes.SinglePlayer;

/// <summary>
/// A band of a boss's health, above its minimum and up to its maximum, with the animation and the fire group that go with it.
/// </summary>
public sealed class AnimStack
{
    public string animationName = "";
    public float maxConditionValue;
    public float minConditionValue;
    public int fireGroupId;
}
