namespace Planes.Effects;

/// <summary>A one-shot effect that can remove itself when its longest particle system or sound has finished.</summary>
public sealed class Effect : Component
{
    public bool m_AutoDestroy;

    protected override void OnWake()
    {
        var longest = 0f;
        foreach (var system in Owner.FindAllInChildren<Particles>())
        {
            system.Play(withChildren: false);
            longest = MathF.Max(longest, system.duration);
        }

        foreach (var source in Owner.FindAllInChildren<SoundSource>())
            longest = MathF.Max(longest, source.clip?.Length ?? 0);
        if (m_AutoDestroy)
            Owner.Destroy(longest);
    }
}
