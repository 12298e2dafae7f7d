namespace Planes.Hazards;

/// <summary>The base of scene hazards, which the match manager resets for a round and activates when play begins.</summary>
public class LevelHazard : Component
{
    public virtual void ResetHazard()
    {
    }

    public virtual void ActivateHazard()
    {
    }

    protected override void OnFirstFrame() => Match.Manager?.AddHazard(this);

    protected override void OnDestroy() => Match.Manager?.RemoveHazard(this);
}
