/*
 * Runs ribbon effects in a headless world and checks the strip points they produce. The host is a
 * field and xUnit builds a new instance for each test, so objects and elapsed time stay within one
 * test. Each test sets up an effect, lets frames pass where time matters, then reads the strips.
 */
namespace Kestrova.Engine.Tests;

public sealed class RibbonTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void A_trail_covers_the_last_stretch_and_fades_away_once_detached()
    {
        var carrier = SceneObject.Spawn("Carrier");
        var trail = new SceneObject("Trail", carrier).Add(new Trail { lifetime = 0.5f, widthAlong = [1, 0] });
        for (var i = 0; i < 100; i++)
        {
            carrier.Position += Vector3.Forward;
            m_Host.RunFrames();
        }

        var strip = trail.Strip(0).ToArray();
        Assert.Equal((100, 1, 0), (strip[0].Position.Z, strip[0].Width, strip[^1].Width));
        // At one unit per frame, a lifetime of 0.5 s leaves the tail about 30 frames behind the
        // head at Z 100.
        Assert.InRange(strip[^1].Position.Z, 69, 70);

        // Detach before destroying the carrier, because a child still attached would be destroyed
        // with it.
        trail.DetachAndFade();
        carrier.Destroy();
        m_Host.Run(0.3f);
        Assert.False(trail.IsEmpty);
        m_Host.Run(0.3f);
        Assert.False(trail.Exists);
    }

    [Fact]
    public void A_line_spreads_its_picture_by_length()
    {
        var line = m_Host.Spawn(new Line { points = [default, new(1, 0, 0), new(4, 0, 0)], textureScale = 8, textureOffset = -1 });
        // U is the offset plus the scale times the share of the length covered: -1 + 8 × 0/4, 1/4
        // and 4/4.
        Assert.Equal([-1, 1, 7], line.Strip(0).ToArray().Select(point => point.U));
    }

    [Fact]
    public void A_bolt_follows_its_hook_and_flickers_until_its_life_is_over()
    {
        var bolt = m_Host.Spawn(new AimedBolt { forks = 2 });
        bolt.Strike();
        var middle = bolt.Strip(0)[16].Position;
        bolt.End = new(30, 0, 0);
        m_Host.Run(0.2f);

        // Two forks and the main bolt make three strips. The end moved after the strike, so the
        // ends must be asked for again.
        Assert.Equal((3, Vector3.Zero, bolt.End), (bolt.StripCount, bolt.Strip(0)[0].Position, bolt.Strip(0)[^1].Position));
        Assert.NotEqual(middle, bolt.Strip(0)[16].Position);
        m_Host.Run(0.4f);
        Assert.Equal(0, bolt.StripCount);
    }

    private sealed class AimedBolt : Lightning
    {
        public Vector3 End { get; set; } = new(0, 0, 10);

        protected override void OnCreateBolt(ref BoltEnds ends) => ends.End = End;
    }
}
