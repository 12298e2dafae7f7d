namespace Planes.Arsenal;

/// <summary>A shot that does not fly: a row of spikes that rise one after another, each a little to the side.</summary>
public sealed class GroundSpike : Component, ITriggerObject
{
    public SceneObject[] spikeChildren = [];
    public float showInterval = 0.05f;
    public int randomOffset = 3;

    private (Vector3 Place, bool IsShown)[] m_Authored = [];
    private Routine? m_Reveal;

    public void Trigger() => TriggerSpike();

    public void TriggerSpike() => m_Reveal = StartRoutine(Reveal());

    protected override void OnWake() => m_Authored = [.. spikeChildren.Select(spike => (spike.LocalPosition, spike.Active))];

    // A row placed in a scene rises by itself; a launched one is rising already.
    protected override void OnFirstFrame()
    {
        if (m_Reveal is null)
            TriggerSpike();
    }

    protected override void OnDisable()
    {
        foreach (var (spike, authored) in spikeChildren.Zip(m_Authored))
            (spike.LocalPosition, spike.Active) = authored;
    }

    private IEnumerator<Wait?> Reveal()
    {
        foreach (var spike in spikeChildren)
        {
            spike.Position += Vector3.Right * Dice.Rules.Range(-randomOffset, randomOffset);
            spike.Active = true;
            yield return YieldInstructionCache.WaitForSeconds(showInterval);
        }
    }
}
