namespace Planes.Effects;

/// <summary>A pooled effect whose particle systems and trails are switched on and off as a whole. It starts off, and rests off.</summary>
public class PoolableEffect : Poolable
{
    private readonly List<Particles> m_Systems = [];
    private readonly List<Trail> m_Trails = [];
    private bool m_EffectsEnabled;

    /// <summary>Takes an effect from its pool and switches it on; the caller gives it back.</summary>
    public static SceneObject Take(SceneObject template, Vector3 position, Quaternion rotation)
    {
        var effect = TryGetPoolable(template, position, rotation);
        effect.Find<PoolableEffect>()?.TurnOnAllSystems();
        return effect;
    }

    /// <summary>Shows an effect for some seconds. Without a template there is nothing to show.</summary>
    public static SceneObject? Show(SceneObject? template, Vector3 position, Quaternion rotation, float seconds)
    {
        if (template is null)
            return null;
        var effect = Take(template, position, rotation);
        TryPool(effect, seconds);
        return effect;
    }

    public void TurnOnAllSystems() => Switch(true, null);

    /// <summary>Also plays every system anew, for the given seconds.</summary>
    public void TurnOnAllSystems(float dur) => Switch(true, dur);

    public void TurnOffAllSystems() => Switch(false, null);

    public void TurnOffAllSystems(float dur) => Switch(false, dur);

    public void StopAll()
    {
        foreach (var system in m_Systems)
            system.Stop(withChildren: false);
    }

    public override void Repool()
    {
        base.Repool();
        TurnOffAllSystems();
    }

    // What is off in the template is never managed.
    protected override void OnWake()
    {
        base.OnWake();
        Owner.CollectInChildren(m_Systems);
        m_Systems.RemoveAll(static system => !system.emitting);
        Owner.CollectInChildren(m_Trails);
        m_Trails.RemoveAll(static trail => !trail.Enabled);
        m_EffectsEnabled = true;
        TurnOffAllSystems();
    }

    private void Switch(bool isOn, float? duration)
    {
        if (m_EffectsEnabled == isOn)
            return;
        m_EffectsEnabled = isOn;
        foreach (var system in m_Systems)
        {
            system.duration = duration ?? system.duration;
            if (isOn && duration is not null)
                system.Play(withChildren: false);
            system.Clear(withChildren: false);
            system.emitting = isOn;
        }

        foreach (var trail in m_Trails)
        {
            trail.Clear();
            trail.Enabled = isOn;
        }
    }
}
