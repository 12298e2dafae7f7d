/*
 * Pins down when and in which order components get their handlers, through waking, switching,
 * destroying, scene loads and quitting. Probes write each handler into one shared journal, and a
 * test may give a probe a reaction that changes the scene from inside a handler. A test then
 * compares the journal, or part of it, with the expected sequence. Handlers follow from both
 * direct calls and frames, so the place of each RunFrames matters.
 */
namespace Kestrova.Engine.Tests;

public sealed class LifeCycleTests : IDisposable
{
    /// <summary>
    /// A frame as long as a step gives one step per frame at normal speed, which keeps the expected
    /// journals short.
    /// </summary>
    private readonly HeadlessHost m_Host = new() { FrameSeconds = Clock.Step };
    private readonly List<string> m_Journal = [];

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void Wake_and_first_frame_come_once_and_enable_every_time()
    {
        var parent = new SceneObject("parent") { Active = false };
        Add("a", parent);
        m_Host.Spawn(parent);
        m_Host.RunFrames();
        Expect("");

        parent.Active = true;
        // Waking and enabling happen inside the assignment, with no frame needed.
        Expect("a.wake a.enable");
        parent.Active = false;
        parent.Active = true;
        m_Host.RunFrames();
        // Switching off and on before any frame repeats only disable and enable; the first-frame
        // handler is still owed and comes with the next frame.
        Expect("a.disable a.enable a.first a.step a.frame a.late");

        parent.Active = false;
        m_Host.RunFrames();
        parent.Active = true;
        m_Host.RunFrames();
        Expect("a.disable a.enable a.step a.frame a.late");
    }

    [Fact]
    public void A_scene_wakes_and_runs_by_order_number_then_scene_order()
    {
        m_Host.Library.AddScene("scene", scene =>
        {
            Add("b", Add("a", scene).Owner);
            // Added last, yet first in each handler because of its run order of -1.
            new SceneObject("early", scene).Add(new EarlyProbe(m_Journal));
        });
        m_Host.Load("scene");

        // Entries are filtered by handler, so this checks the order within a handler, not how
        // handlers interleave.
        foreach (var handler in (string[])["wake", "enable", "first", "step", "frame", "late"])
            Assert.Equal([$"early.{handler}", $"a.{handler}", $"b.{handler}"], m_Journal.Where(entry => entry.EndsWith(handler)));
    }

    [Fact]
    public void Switching_off_from_inside_a_handler_is_safe()
    {
        var (a, b) = (Add("a"), Add("b"));
        var hider = Add("hider");
        // Reacts to the first handler it gets. Switched off during wake, it is never enabled and
        // so gets no disable either.
        hider.Reaction = _ => hider.Owner.Active = false;
        // Leaves b as it is until a's frame handler, which switches b off before its own turn; b
        // then loses both frame and late.
        a.Reaction = handler => b.Owner.Active &= handler != "frame";
        foreach (var probe in new[] { a, b, hider })
            m_Host.Spawn(probe.Owner);
        m_Host.RunFrames();

        Expect("a.wake a.enable b.wake b.enable hider.wake a.first b.first a.step b.step a.frame b.disable a.late");
    }

    [Fact]
    public void Destroying_waits_for_the_frames_end_and_a_handler_can_rescue_a_child()
    {
        var parent = Add("parent");
        var (lost, rescued) = (Add("lost", parent.Owner), Add("rescued", parent.Owner));
        // Apart from destroy, the reaction sets the parent that is already there, which changes
        // nothing.
        parent.Reaction = handler => rescued.Owner.SetParent(handler == "destroy" ? null : rescued.Owner.Parent);
        m_Host.Spawn(parent.Owner);

        lost.Owner.Destroy();
        Assert.True(lost.Exists);
        // An object marked for destruction still exists until the frame ends, but searches already
        // leave it out.
        Assert.Equal([parent, rescued], parent.Owner.FindAllInChildren<Probe>());

        // With steps of 0.02 s the delay of 0.1 s is five frames: alive after four, gone after the
        // fifth.
        parent.Owner.Destroy(0.1f);
        m_Host.RunFrames(4);
        Assert.Equal((false, true), (lost.Exists, parent.Exists));
        m_Host.RunFrames();
        Assert.Equal((false, false, true), (parent.Exists, parent.Owner.Exists, rescued.IsRunning));
    }

    [Theory]
    [InlineData("ship", "disable", "detaches")]
    [InlineData("ship", "destroy", "switches on")]
    [InlineData("trail", "destroy", "detaches")]
    public void What_is_being_destroyed_cannot_bring_itself_back(string who, string when, string how)
    {
        var ship = Add("ship", SceneObject.Spawn("carrier"));
        var trail = Add("trail", ship.Owner);
        var culprit = who == "ship" ? ship : trail;
        culprit.Reaction = handler =>
        {
            if (handler == when && how == "detaches")
                culprit.Owner.SetParent(null);
            else if (handler == when)
                culprit.Owner.Active = true;
        };
        m_Host.RunFrames();
        m_Journal.Clear();

        ship.Owner.Destroy();
        m_Host.RunFrames();

        // Parents come before children, and every disable comes before the first destroy. Entries
        // before ship.disable are skipped because the last frame's handlers still run before the
        // destruction.
        Assert.Equal(["ship.disable", "trail.disable", "ship.destroy", "trail.destroy"], m_Journal.SkipWhile(entry => entry != "ship.disable"));
        Assert.Equal((false, false), (ship.Owner.ActiveInTree, trail.Owner.ActiveInTree));
        // Had the culprit's detaching worked, it would show up here as a second root.
        Assert.Equal("carrier", Assert.Single(Scenes.Roots).Name);
    }

    [Fact]
    public void What_a_destroy_handler_puts_under_the_dying_tree_goes_with_it()
    {
        var (pool, stray) = (SceneObject.Spawn("pool"), Add("stray", SceneObject.Spawn("field")));
        // Moves the stray under the pool while the pool is already being destroyed, so the stray
        // must be found after the destruction has begun.
        Add("keeper", pool).Reaction = handler => stray.Owner.SetParent(handler == "destroy" ? pool : stray.Owner.Parent);

        pool.Destroy();
        m_Host.RunFrames();

        Assert.False(stray.Owner.Exists);
        Assert.Equal("stray.destroy", m_Journal[^1]);
    }

    [Fact]
    public void A_component_can_be_destroyed_alone_and_takes_its_delayed_calls_along()
    {
        var ship = SceneObject.Spawn("ship");
        var (going, staying) = (ship.Add(new Probe(m_Journal, "going")), ship.Add(new Probe(m_Journal, "staying")));
        going.CallAfter(0.1f, () => m_Journal.Add("called"));
        m_Host.RunFrames();
        m_Journal.Clear();

        going.Destroy();
        m_Host.Run(0.2f);

        // The doomed component still finishes its frame. The delayed call was due within the 0.2
        // s, and "called" would pass this filter had it run.
        Assert.Equal(["going.step", "going.frame", "going.late", "going.disable", "going.destroy"],
            m_Journal.Where(entry => !entry.StartsWith("staying")));
        Assert.Same(staying, Assert.Single(ship.Components));
    }

    [Fact]
    public void What_a_departing_scene_spawns_goes_too_and_a_waking_scene_can_ask_for_the_next()
    {
        m_Host.Library.AddScene("last", scene => new SceneObject("end", scene));
        // Loads the next scene while this one is still waking, and spawns litter while it is being
        // torn down; neither guide nor litter may remain.
        m_Host.Library.AddScene("passage", scene => Add("guide", scene).Reaction = handler =>
        {
            if (handler == "wake")
                Scenes.Load("last");
            else if (handler is "disable" or "destroy")
                SceneObject.Spawn("litter");
        });

        m_Host.Load("passage");

        Assert.Equal(("last", "end"), (Scenes.CurrentName, Assert.Single(Scenes.Roots).Name));
    }

    [Fact]
    public void A_scene_load_keeps_survivors_and_quitting_ends_them_last()
    {
        m_Host.Library.AddScene("next", scene => Add("new", scene));
        var keeper = Add("keeper");
        keeper.Owner.SurvivesSceneLoads = true;
        m_Host.Spawn(keeper.Owner);
        m_Host.Spawn(Add("old").Owner);
        Scenes.Changed += m_Journal.Add;
        m_Host.RunFrames();
        m_Journal.Clear();

        // Stopped time silences steps but not frames, and the load still goes through.
        Clock.Scale = 0;
        Scenes.Load("next");
        m_Host.RunFrames();
        // The load waits until the frame's handlers are done. The old scene ends completely before
        // the new one wakes, and Changed is raised last with the scene's name.
        Expect("keeper.frame old.frame keeper.late old.late old.disable old.destroy new.wake new.enable next");
        m_Host.World.Dispose();
        Expect("new.disable new.destroy keeper.disable keeper.destroy");
    }

    [Fact]
    public void An_exception_ends_only_its_handler_and_fails_the_run()
    {
        var broken = Add("broken");
        broken.Reaction = handler => _ = handler == "frame" ? throw new FormatException() : 0;
        m_Host.Spawn(broken.Owner);
        m_Host.Spawn(Add("next").Owner);
        Log.Enabled = false;

        Assert.Throws<FormatException>(() => m_Host.RunFrames());
        // The entry is written before the reaction throws, so broken.frame is there. The frame is
        // finished for both probes before the exception leaves RunFrames.
        Assert.Equal(["broken.frame", "next.frame", "broken.late", "next.late"], m_Journal.TakeLast(4));
    }

    [Theory]
    [InlineData(30, 1, 50)]
    [InlineData(144, 1.5f, 75)]
    [InlineData(60, 0, 0)]
    public void Steps_follow_game_time_whatever_the_frame_rate(int frameRate, float scale, int steps)
    {
        (m_Host.FrameSeconds, Clock.Scale) = (1f / frameRate, scale);
        m_Host.Spawn(Add("a").Owner);
        m_Host.Run(1);
        Assert.Equal((steps, frameRate), (m_Journal.Count(entry => entry == "a.step"), m_Journal.Count(entry => entry == "a.frame")));
    }

    /// <summary>
    /// Without a parent the object stays asleep until it is spawned; under a live parent the probe
    /// wakes during this call.
    /// </summary>
    private Probe Add(string name, SceneObject? parent = null) => new SceneObject(name, parent).Add(new Probe(m_Journal, name));

    private void Expect(string entries)
    {
        Assert.Equal(entries, string.Join(' ', m_Journal));
        // Clearing makes each check cover only what happened since the one before.
        m_Journal.Clear();
    }

    [RunOrder(-1)]
    private sealed class EarlyProbe(List<string> journal) : Probe(journal, "early");
}
