namespace Planes.Rules.SinglePlayer;

/// <summary>Lets a clip report the end of a sequence step.</summary>
public sealed class AnimationReceiver : Component
{
    public void AnimationEnded() => Match.Listener?.CurrentAnimationEnded();
}
