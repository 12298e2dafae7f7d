namespace Planes.Arsenal;

/// <summary>The half of a shot that moves it and shows it, driven by the carrier beside it. What a script does not need does nothing.</summary>
public interface ITriggerObject
{
    /// <summary>Launches: shows the effects and starts the motion.</summary>
    void Trigger();

    /// <summary>Shows the effects without launching, for the sub-shots of a burst.</summary>
    void TriggerOnce()
    {
    }

    /// <param name="end">The target, or the firing object when there is none.</param>
    void SetStartEnd(SceneObject? start, SceneObject? end)
    {
    }

    /// <summary>With an object that carries a <see cref="BezierPath"/>, the shot follows it instead of being pushed.</summary>
    void SetPath(SceneObject? pathObj)
    {
    }

    /// <summary>Whether the end is a real target.</summary>
    void IsTarget(bool isTarget)
    {
    }

    /// <summary>The carrier has touched something that it may hurt.</summary>
    void OnTriggerEnterReceive(Collider hit)
    {
    }

    void OnCollisionEnterReceive(Collision hit)
    {
    }

    /// <summary>Hands over the carrier's direct hit and the tag that it hurts, for scripts that find their own targets.</summary>
    void ReverseEvent(Action<Collider> reverseAction, string detectTag)
    {
    }

    /// <summary>Ends the shot before its time.</summary>
    void DestoryTriggerObject()
    {
    }

    /// <summary>The shooter's level, which scales the push.</summary>
    void SetLevel(int level)
    {
    }

    /// <summary>The damage of each sub-shot.</summary>
    void SetDamage(int damage)
    {
    }

    /// <summary>The push of this launch.</summary>
    void SetSpeed(float speed)
    {
    }

    /// <summary>Whether to keep the shot at height 0.</summary>
    void SetYLock(bool yFreeze)
    {
    }
}
