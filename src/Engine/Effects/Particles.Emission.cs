/*
 * Decides when particles are born and in what state. Rewind sets the round to minus the delay;
 * RunEmitter moves it on, wrapping a looping round, and has EmitBetween work out which bursts and
 * how much of the steady stream fall in each stretch. Births end in the private Emit, which
 * appends to m_Particles behind the m_Count live ones, with place and heading from DrawFromShape.
 * The public Emit first brings a resting system's round up to date.
 */
namespace Kestrova.Engine;

public sealed partial class Particles
{
    /// <summary>
    /// RunEmitter subtracts whole rounds in a loop, which a duration of zero would keep from
    /// ending.
    /// </summary>
    private const float ShortestRound = 0.01f;

    private bool m_IsPlaying;
    /// <summary>
    /// Seconds into the round; negative while the delay runs.
    /// </summary>
    private float m_RoundTime;
    /// <summary>
    /// The fraction of a particle left over from the stream, carried into the next stretch.
    /// </summary>
    private float m_Owed;
    /// <summary>
    /// Where the emitter stood after its last run. Rewind clears it, so that a system restarted
    /// elsewhere spreads nothing back to its old place.
    /// </summary>
    private Vector3? m_LastOrigin;

    // Where a resting system's round stood is kept as the reading of its clock when it began to rest.
    private double? m_RestingSince;

    private float Round => MathF.Max(duration, ShortestRound);

    /// <summary>Where the round stands now; a resting system's round goes on without it.</summary>
    private double RoundTimeNow => m_RestingSince is { } since ? m_RoundTime + (SecondsRun - since) : m_RoundTime;

    private double SecondsRun => realTime ? World.Current.LiveParticles.RealSeconds : World.Current.LiveParticles.GameSeconds;

    /// <summary>Gives birth to some particles at once, whether or not the system is playing.</summary>
    public void Emit(int count)
    {
        if (IsResting)
        {
            var isPlaying = IsPlaying;
            // Needs the rest still in force: a round at 0.5 that began to rest at clock 10 stands
            // at 2.5 when the clock shows 12.
            m_RoundTime = (float)RoundTimeNow;
            IsPlaying = isPlaying;
        }
        Emit(count, spreadOver: 0);
        Enlist();
    }

    private void Rewind()
    {
        IsPlaying = true;
        m_RoundTime = -delay;
        m_Owed = 0;
        m_LastOrigin = null;
        Enlist();
    }

    private void RunEmitter(float seconds)
    {
        var round = Round;
        var (from, to) = (m_RoundTime, m_RoundTime + seconds);
        EmitBetween(from, MathF.Min(to, round));
        // With a round of 1, going from 0.9 by 0.3 emits for 0.9 to 1, then for 0 to 0.2.
        while (loop && to >= round)
        {
            to -= round;
            EmitBetween(0, MathF.Min(to, round));
        }

        m_RoundTime = to;
        IsPlaying = to < round;
        if (rate > 0 && !local)
            m_LastOrigin = Owner.DrawMatrix.Translation;
    }

    private bool HasMoreToBear()
    {
        // At 0 or less, the opening burst is still to come.
        if (loop || rate > 0 || m_RoundTime <= 0)
            return true;
        foreach (var later in laterBursts)
        {
            if (later.time >= m_RoundTime && later.time < Round)
                return true;
        }
        return false;
    }

    private void EmitBetween(float from, float to)
    {
        if (!emitting || to <= 0)
            return;
        // A round that wraps exactly on a frame gives a stretch from 0 to 0, which returned above,
        // so its burst comes once, in the next run.
        if (from <= 0)
            Emit(burst);
        foreach (var later in laterBursts)
        {
            // Includes from but not to, so a burst on the border of two stretches is born once.
            if (later.time >= from && later.time < to)
                Emit(later.count);
        }

        var seconds = MathF.Max(to - MathF.Max(from, 0), 0);
        // At a rate of 30, 0.05 seconds add 1.5: one is born and 0.5 stays owed. Time within the
        // delay does not count.
        m_Owed += rate * seconds;
        var due = (int)m_Owed;
        m_Owed -= due;
        Emit(due, seconds);
    }

    // A steady stream is spread along the way that the emitter came in this frame, or a fast one would leave clumps.
    private void Emit(int count, float spreadOver)
    {
        count = Math.Min(count, maxParticles - m_Count);
        if (count <= 0)
            return;
        // Grows at least twofold to keep resizes rare, but not past maxParticles.
        if (m_Count + count > m_Particles.Length)
            Array.Resize(ref m_Particles, Math.Min(Math.Max(m_Count + count, m_Particles.Length * 2), maxParticles));

        var dice = Dice.Cosmetic;
        var placement = local ? Matrix4x4.Identity : Owner.DrawMatrix;
        var scale = local ? 1 : MathF.Abs(Owner.WorldScale.X);
        var wayBack = spreadOver > 0 && m_LastOrigin is { } last ? last - placement.Translation : Vector3.Zero;
        for (var i = 0; i < count; i++)
        {
            var (position, direction) = DrawFromShape(dice);
            var earliness = i / (float)count;
            ref var particle = ref m_Particles[m_Count++];
            particle.Velocity = Vector3.TransformNormal(direction, placement) * Draw(dice, speed);
            // An earliness of 0 is born now, one near 1 when the stretch began: it starts nearer
            // the last origin and has already flown and aged for that time.
            particle.Position = Vector3.Transform(position, placement) + (wayBack + particle.Velocity * spreadOver) * earliness;
            // The floor keeps a lifetime of zero from dividing by zero.
            particle.ProgressRate = 1 / MathF.Max(Draw(dice, lifetime), 1e-4f);
            particle.Progress = particle.ProgressRate * spreadOver * earliness;
            particle.StartSize = Draw(dice, size) * scale;
            particle.StartColor = (palette.Length == 0 ? color : color * dice.Pick(palette)).ToVector();
            particle.Angle = Draw(dice, angle);
            particle.Spin = Draw(dice, spin);
            particle.Axis = look == ParticleLook.Mesh ? dice.OnSphere : Vector3.UnitY;
            Dress(ref particle);
        }
    }

    private (Vector3 Position, Vector3 Direction) DrawFromShape(RandomStream dice)
    {
        switch (shape)
        {
            case EmitterShape.Sphere:
                var outward = dice.OnSphere;
                // The cube root, like the square root for the disc, spreads births evenly; a plain
                // factor would crowd the centre.
                return (outward * (radius * MathF.Cbrt(dice.Value)), outward);
            case EmitterShape.Disc or EmitterShape.Ring:
                var heading = dice.OnCircle;
                var flat = new Vector3(heading.X, 0, heading.Y);
                return (flat * (shape == EmitterShape.Ring ? radius : radius * MathF.Sqrt(dice.Value)), flat);
            case EmitterShape.Cone:
                var side = dice.OnCircle;
                var reach = MathF.Sqrt(dice.Value);
                // One reach sets both offset and tilt, so particles at the centre go straight
                // ahead and those on the rim lean by the full coneAngle.
                var (sin, cos) = MathF.SinCos(reach * coneAngle * Maths.DegToRad);
                return (new(side * (radius * reach), 0), new(side * sin, cos));
            default:
                return ((new Vector3(dice.Value, dice.Value, dice.Value) - new Vector3(0.5f)) * boxSize, Vector3.UnitZ);
        }
    }

    private static float Draw(RandomStream dice, Vector2 range) => range.X == range.Y ? range.X : dice.Range(range.X, range.Y);
}
