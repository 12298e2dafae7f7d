/*
 * Plays clips on a small rig in a headless host and compares poses, states and event calls with
 * values worked out by hand. Rig supplies an object with an arm and a Listener, whose methods the
 * clips call by name and whose notes keep the order of the calls. Time passes only when a test
 * runs the host, so a trigger or a change of clock made between two runs takes effect at a known
 * moment.
 */
namespace Kestrova.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// At 0.05 seconds a frame, half a second takes ten frames and the shortest clip here, 0.1
    /// seconds, takes two.
    /// </summary>
    private readonly HeadlessHost m_Host = new() { FrameSeconds = 0.05f };

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void Every_easing_runs_from_zero_to_one_without_a_leap()
    {
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Jump]))
        {
            // A step covers 0.005 of the time and may change the value by 0.04 at most, which
            // allows a slope of 8 in either direction. Jump is left out because it could not keep
            // to that.
            for (var i = 0; i < 200; i++)
                Assert.InRange(ease.At((i + 1) / 200f) - ease.At(i / 200f), -0.04f, 0.04f);
        }
    }

    [Fact]
    public void A_clip_keys_poses_flags_fields_and_material_colours()
    {
        var rig = Rig(Animator.Playing(new Clip(1)
            .Move("Arm", (0, 0, 0, 0), (1, 0, 0, 4))
            .Spin("Arm", new(0, 180, 0))
            .Scale("", (0, 1), (1, 3, Ease.InQuad))
            .Active("Arm", (0, true), (0.75f, false))
            .Field<Listener>("", "level", (0, 10), (1, 20))
            .MaterialColor("Arm", Material.TintColor, (0, Color.Black), (1, Color.White))));
        var arm = rig.Child("Arm")!;
        // No frame has run yet, so the 10 in place of the field's own -1 shows that the first keys
        // are applied at once.
        Assert.Equal(10, rig.Get<Listener>().level);

        m_Host.Run(0.5f);
        // The move adds to the arm's resting place: x stays 1 and z is half of 4.
        Assert.InRange(Vector3.Distance(new(1, 0, 2), arm.LocalPosition), 0, 1e-3f);
        Assert.Equal(90, arm.LocalEulerAngles.Y, 0.01f);
        // InQuad at half time gives 0.25, so the scale is 1 + 2 * 0.25 = 1.5, where an even change
        // would give 2.
        Assert.Equal(1.5f, rig.LocalScale.Z, 0.01f);
        Assert.Equal(15, rig.Get<Listener>().level, 0.01f);
        Assert.Equal(0.5f, arm.Get<Renderer>().GetColor(Material.TintColor).G, 0.01f);
        Assert.True(arm.Active);

        // This passes the key at 0.75 and the end of the clip. The last values stay in place after
        // it stops playing.
        m_Host.Run(1);
        Assert.False(arm.Active);
        Assert.False(rig.Get<Animator>().IsPlaying);
        Assert.Equal(20, rig.Get<Listener>().level);
    }

    [Fact]
    public void Events_come_once_per_pass_through_next_states_and_loops()
    {
        // Enter ends at 0.5 seconds and Idle's laps end at 1.5 and 2.5, all within the 2.6 that
        // are run. Events go by their time, not by the order they were added in, so "start"
        // precedes "entered".
        var rig = Rig(new Animator()
            .Default("Enter", new Clip(0.5f).CallAtEnd("Note", "entered").Call(0, "Note", "start"), next: "Idle")
            .State("Idle", new Clip(1).Looping().CallAtEnd("Note", "lap")));

        m_Host.Run(2.6f);
        // Switching the object off and on goes back to the default state, which brings a second
        // "start".
        rig.Active = false;
        rig.Active = true;
        m_Host.RunFrames();

        Assert.Equal(["start", "entered", "lap", "lap", "start"], rig.Get<Listener>().Notes);
    }

    [Fact]
    public void An_event_that_changes_state_voids_the_rest_of_the_clip()
    {
        // Both calls are due at 0.1 seconds and come in the order they were added. The first one
        // leaves Idle, so the second must be dropped although its time has come.
        var rig = Rig(new Animator()
            .Default("Idle", new Clip(0.1f).Looping().Call(0.1f, "Fire", "Go").Call(0.1f, "Note", "stale"))
            .State("Attack", new Clip(5))
            .On("Go", to: "Attack", from: "Idle")
            .On("Back", to: "Attack", from: "Nowhere"));

        // This transition is open only from a state called Nowhere, so in Idle the trigger does
        // nothing.
        rig.Get<Animator>().Trigger("Back");
        Assert.Equal("Idle", rig.Get<Animator>().CurrentState);
        m_Host.Run(1);

        Assert.Equal("Attack", rig.Get<Animator>().CurrentState);
        Assert.Empty(rig.Get<Listener>().Notes);
    }

    [Fact]
    public void A_blend_starts_from_the_pose_it_finds()
    {
        var rig = Rig(new Animator().Default("A", new Clip(1).Position("", (0, 0))).State("B", new Clip(2).Position("", (0, 10)), blend: 1));

        // No transition is declared with On: a trigger that bears the name of a state leads there
        // directly.
        rig.Get<Animator>().Trigger("B");
        Assert.Equal(0, rig.Position.X);
        m_Host.Run(0.5f);
        // Half of the one-second blend has passed, so x is midway between the 0 it found and the
        // 10 that B holds.
        Assert.Equal(5, rig.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Only_real_time_goes_on_in_a_pause(bool usesRealTime, float expected)
    {
        var rig = Rig(Animator.Playing(new Clip(1).Position("", (0, 0), (1, 1)), usesRealTime));
        Clock.Scale = 0;
        m_Host.Run(1);
        Assert.Equal(expected, rig.Position.X, 0.01f);
    }

    [Fact]
    public void What_leads_nowhere_is_listed()
    {
        // Move to "Arm" and the call of Note both resolve, so they must not appear among the four
        // complaints.
        var clip = new Clip(1).Move("Leg", (0, 0)).Move("Arm", (0, 0)).Field<Listener>("", "depth", (0, 0)).Call(0, "Shout")
            .Call(0, "Note", "x");
        var rig = Rig(new Animator().Default("A", clip, next: "B"));

        Assert.Collection(
            rig.Get<Animator>().FindUnresolved(),
            line => Assert.Contains("named B", line),
            line => Assert.Contains("Leg", line),
            line => Assert.Contains("depth", line),
            line => Assert.Contains("Shout", line));
    }

    /// <summary>
    /// Returns a copy of a template, and the copy plays on the host without being spawned. The arm
    /// rests at x 1, which tells a move that adds to the rest pose from one that replaces it.
    /// </summary>
    private static SceneObject Rig(Animator animator)
    {
        var template = new SceneObject("Rig");
        template.Add<Listener>();
        template.Add(animator);
        new SceneObject("Arm", template) { LocalPosition = Vector3.UnitX }.Add<MeshRenderer>();
        return template.Copy();
    }

    private sealed class Listener : Component
    {
        public float level = -1;

        public List<string> Notes { get; } = [];

        public void Note(string note) => Notes.Add(note);

        /// <summary>
        /// Runs from within a clip's event, so the state changes while events of the same moment
        /// are still waiting.
        /// </summary>
        public void Fire(string trigger) => Owner.Get<Animator>().Trigger(trigger);
    }
}
