namespace Planes.Rules.SinglePlayer;

/// <summary>Plays a mission's start and end sequences, each step after the one before has reported its end.</summary>
public class AnimationListener : Component
{
    public List<SceneAnimSet> startAnims = [];
    public List<SceneAnimSet> endAnims = [];
    public bool isSkippedStartAnim;
    public bool isSkippedEndAnim;

    [Transient]
    public bool isStartAnimEnded;

    [Transient]
    public bool isEndAnimEnded;

    /// <summary>What the end of the round waits for; nothing here holds it up.</summary>
    [Transient]
    public bool isEndingAnimEnded = true;

    private int animPos;
    private Action? action;

    public virtual void SceneStartAnimation() =>
        Step(startAnims, isSkippedStartAnim, ref isStartAnimEnded, SceneStartAnimation, nameof(SceneStartAnimation));

    public virtual void WaveNextAnimation(string waveId)
    {
    }

    public virtual void EventAnimation(string eventId)
    {
    }

    public virtual void SceneEndAnimation()
    {
        // The match manager calls this in every frame of a finished round, and each step would allocate a callback.
        if (!isEndAnimEnded)
            Step(endAnims, isSkippedEndAnim, ref isEndAnimEnded, SceneEndAnimation, nameof(SceneEndAnimation));
    }

    /// <summary>Moves the running sequence on. A report from outside any sequence, such as a wave's flight, is ignored.</summary>
    public virtual void CurrentAnimationEnded()
    {
        if (action is null)
            return;
        animPos++;
        action();
    }

    private void Step(List<SceneAnimSet> steps, bool isSkipped, ref bool isEnded, Action sequence, string name)
    {
        if (isEnded)
            return;
        if (isSkipped || animPos >= steps.Count)
        {
            (isEnded, action, animPos) = (true, null, 0);
            Log.Info($"{name} Ended");
            return;
        }
        action = sequence;
        steps[animPos].Fire();
    }
}
