namespace Kestrova.Engine;

/// <summary>A piece of an exploded mesh: it tumbles away, shrinks at the end of its life and removes itself.</summary>
internal sealed class Shard : Component
{
    private const float ShrinkSeconds = 0.4f;

    public Vector3 velocity;
    public Vector3 spin;
    public Vector3 gravity;
    public float lifetime;

    private Vector3 m_FullScale;

    protected override void OnWake() => m_FullScale = Owner.LocalScale;

    private protected override void OnSettle()
    {
        var seconds = Clock.Delta;
        lifetime -= seconds;
        velocity += gravity * seconds;
        Owner.Position += velocity * seconds;
        Owner.TurnLocal(spin * seconds);
        Owner.LocalScale = m_FullScale * Maths.Clamp01(lifetime / ShrinkSeconds);
        if (lifetime <= 0)
            Owner.Destroy();
    }
}
