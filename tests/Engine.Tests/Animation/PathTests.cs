/*
 * Checks movement along curves: sampling a path, tweens that carry an object along one, and an
 * agent that heads for a point. Most tests send a Flier along the same bend and count its
 * arrivals. The Flier also pushes itself upwards in its own frame handler, so a tween has to
 * override that push for the positions to come out right.
 */
namespace Kestrova.Engine.Tests;

public sealed class PathTests : IDisposable
{
    /// <summary>
    /// The curve passes through the inner points too; they are stops on the way, not handles beside
    /// it.
    /// </summary>
    private static readonly Vector3[] s_Bend = [new(0, 0, 0), new(0, 0, 3), new(20, 0, 30), new(40, 0, 0)];

    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void A_template_path_gives_even_world_samples_from_end_to_end()
    {
        // The mirror turns x around and the shift adds 5 to z, so the third point, (20, 0, 30),
        // lands at (-20, 0, 35) and the end at (-40, 0, 5).
        var mirrored = new SceneObject("Path") { LocalPosition = new(0, 0, 5), LocalScale = new(-1, 1, 1) };
        var samples = mirrored.Add(new BezierPath { points = s_Bend }).Sample(60);

        AssertNear(new(0, 0, 5), samples[0]);
        AssertNear(new(-40, 0, 5), samples[^1]);
        Assert.Contains(samples, sample => Vector3.Distance(sample, new(-20, 0, 35)) < 0.8f);
        var gaps = samples.Zip(samples.Skip(1), Vector3.Distance).ToArray();
        // Samples are spread by length: the widest gap may exceed the narrowest by 5 percent.
        Assert.InRange(gaps.Max() / gaps.Min(), 1, 1.05f);
    }

    [Fact]
    public void A_tween_leads_in_keeps_even_speed_faces_ahead_and_beats_frame_handlers()
    {
        var flier = m_Host.Spawn(new Flier()).Owner;
        // The flier starts 10 units before the first point, so the tween has to cover that stretch
        // as well, at the same speed.
        var last = flier.Position = new(0, 0, -10);
        PathTween.Start(flier, s_Bend, 4, faceAlong: true);

        var steps = new List<float>();
        // The 240 frames make up the 4 seconds of the flight. The last position is renewed after
        // the body, so each step is measured against the frame before.
        for (var i = 0; i < 240; i++, last = flier.Position)
        {
            m_Host.RunFrames();
            steps.Add(Vector3.Distance(last, flier.Position));
            Assert.InRange(Vector3.Angle(flier.Forward, flier.Position - last), 0, 10);
        }
        Assert.InRange(steps.Max() / steps.Min(), 1, 1.1f);
        AssertNear(s_Bend[^1], flier.Position);
    }

    [Fact]
    public void Completion_comes_before_a_destroy_due_at_the_same_time()
    {
        var flier = m_Host.Spawn(new Flier());
        flier.Owner.Destroy(0.7f);
        // The flight ends at the very time the object is to be destroyed, and the arrival must
        // still be counted. The second, shorter flight neither cancels this one nor fails over a
        // completion that no component has.
        PathTween.Start(flier.Owner, s_Bend, 0.7f, completion: "Arrive");
        PathTween.Start(flier.Owner, s_Bend, 0.3f, completion: "NothingHasThis");

        m_Host.Run(1);

        Assert.False(flier.Exists);
        Assert.Equal(1, flier.Arrivals);
    }

    [Fact]
    public void A_pooled_flight_never_resumes()
    {
        var flier = m_Host.Spawn(new Flier());
        PathTween.Start(flier.Owner, s_Bend, 1, onComplete: flier.Arrive);
        m_Host.Run(0.5f);
        // Switching off abandons the flight for good, as for an object returned to a pool and
        // taken out again; the two seconds that follow would be ample to finish it.
        flier.Owner.Active = false;
        flier.Owner.Active = true;

        m_Host.Run(2);
        Assert.Equal(0, flier.Arrivals);

        m_Host.Spawn(new NamedPath { pathName = "Bend", points = s_Bend });
        // The offset lifts the whole path by one unit, so the flight ends at (40, 1, 0).
        PathTween.Start(flier.Owner, NamedPath.PointsOf("Bend", Vector3.UnitY), 1, onComplete: flier.Arrive);
        m_Host.Run(1);
        Assert.Equal(1, flier.Arrivals);
        AssertNear(s_Bend[^1] + Vector3.UnitY, flier.Owner.Position);
        // The abandoned flight leaves no second tween behind on the object.
        Assert.Single(flier.Owner.FindAll<PathTween>());
    }

    [Fact]
    public void A_copy_of_something_in_flight_times_its_own_flight_from_its_start()
    {
        var original = m_Host.Spawn(new Flier());
        PathTween.Start(original.Owner, s_Bend, 9);
        // The copy is taken in mid-flight and the host runs on for two seconds, yet the new flight
        // must take one second from its own start.
        var copy = original.Copy();
        m_Host.Run(2);

        PathTween.Start(copy.Owner, s_Bend, 1, onComplete: copy.Arrive);

        Assert.Equal(1, m_Host.RunUntil(() => copy.Arrivals > 0), tolerance: 0.05f);
    }

    [Fact]
    public void An_agent_stops_short_of_its_destination()
    {
        var agent = m_Host.Spawn(new SteeringAgent { speed = 10, arrivalDistance = 2 });
        // The agent ignores the height of 5. It covers 5 units in half a second and stops at 12 -
        // 2 = 10.
        agent.Destination = new(12, 5, 0);
        m_Host.Run(0.5f);
        AssertNear(new(5, 0, 0), agent.Owner.Position);
        m_Host.Run(2);
        AssertNear(new(10, 0, 0), agent.Owner.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.InRange(Vector3.Distance(expected, actual), 0, 0.01f);

    private sealed class Flier : Component
    {
        public int Arrivals { get; private set; }

        public void Arrive() => Arrivals++;

        protected override void OnFrame() => Owner.Position += Vector3.UnitY;
    }
}
