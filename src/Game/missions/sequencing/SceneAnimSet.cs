namespace Planes.Rules.SinglePlayer;

/// <summary>One step of a scene animation: an animator trigger, a scripted flight, or both.</summary>
public sealed class SceneAnimSet
{
    public string AnimTriggerId = "";
    public Animator? animator;
    public ScriptAnimator? scriptAnimator;

    public void Fire()
    {
        if (animator.Exists)
            animator.Trigger(AnimTriggerId);
        if (scriptAnimator.Exists)
            scriptAnimator.ScriptAnimationTrigger();
    }
}
