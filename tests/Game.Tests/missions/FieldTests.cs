/*
 * Builds small scenes by hand, lets Skirmish run them and compares positions, states and times
 * with what the chosen distances and speeds lead to. The tests of difficulty and of the map list
 * call the data classes directly and need no game time. Components that look for others, such as
 * the spawn manager or the patrol's manager, are spawned after the objects they work with.
 */
using Planes.SinglePlayer.Navigation;
using static Kestrova.Game.Tests.Missions.Skirmish;

namespace Kestrova.Game.Tests.Missions;

/// <summary>What stands on a map besides its waves: sequences, waypoints, patrols, the boundary, and the map's own record.</summary>
public sealed class FieldTests : IDisposable
{
    private readonly Skirmish m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void A_sequence_plays_step_by_step_and_ignores_reports_from_outside()
    {
        var animator = m_Host.Spawn(new Animator().State("A", new(1)).State("B", new(1)));
        List<SceneAnimSet> steps = [new() { animator = animator, AnimTriggerId = "A" }, new() { animator = animator, AnimTriggerId = "B" }];
        // Start and end share the same steps, so a replay at the end would show as a return to A.
        // With the end skipped, the animator must stay at B and the end must count as over at
        // once.
        var listener = m_Host.Spawn(new AnimationListener { startAnims = steps, endAnims = steps, isSkippedEndAnim = true });

        // This report comes before the sequence has begun. If it counted, the start would go on
        // from B instead of A.
        listener.CurrentAnimationEnded();
        listener.SceneStartAnimation();
        Assert.Equal("A", animator.CurrentState);
        listener.CurrentAnimationEnded();
        Assert.Equal(("B", false), (animator.CurrentState, listener.isStartAnimEnded));
        listener.CurrentAnimationEnded();
        listener.SceneEndAnimation();
        Assert.Equal(("B", true, true), (animator.CurrentState, listener.isStartAnimEnded, listener.isEndAnimEnded));
    }

    [Fact]
    public void A_navigator_follows_the_chain_from_the_nearest_waypoint()
    {
        // The chain is built from its end, since a waypoint needs its successor. The first one is
        // 12 away from the navigator at the origin and the last about 21, so the route must begin
        // at the first.
        var last = Waypoint(new(15, 0, 15), null);
        Waypoint(new(0, 0, 12), last);
        var navigator = m_Host.Spawn(new Navigator { m_MoveSpeed = 10, m_RotationSpeed = 3 }, new Body { isKinematic = true },
            new SphereCollider());

        m_Host.RunUntil(() => navigator.m_State == NavigationState.Complete, 6);

        // The navigator arrives when it touches the trigger, so the tolerance covers the
        // waypoint's radius of 2 and the navigator's own collider.
        AssertNear(last.Position, navigator.Owner.Position, 2.6f);
    }

    [Fact]
    public void A_patrol_goes_its_round_until_it_sees_the_player_and_then_gives_chase()
    {
        // The state remain does nothing itself: it is both the guard's remainState and the result
        // of a failed look, so the guard must keep to its patrol until the look succeeds.
        var (remain, chase) = (new State(), new State { actions = [new ChaseAction()] });
        var lookout = new Transition { decision = new LookDecision(), trueState = chase, falseState = remain };
        var patrol = new State { actions = [new PatrolAction()], transitions = [lookout] };
        var guard = m_Host.Spawn(new StateController { currentState = patrol, remainState = remain },
            new SteeringAgent { speed = 10, turnSpeed = 720 });
        guard.eyes = guard.Owner;
        var player = new SceneObject("Player") { Tag = Tags.Player, Layer = Layers.Players, LocalPosition = new(30, 0, 10) };
        m_Host.Spawn(player.Add<SphereCollider>().Owner);
        List<SceneObject> round = [new("A") { LocalPosition = new(0, 0, 10) }, new("B") { LocalPosition = new(10, 0, 10) }];
        m_Host.Spawn(new PAIManager { stateController = [guard], wayPointList = round });

        // At speed 10 the guard needs 1 second to reach A. There it turns towards B, which also
        // brings the player at x = 30 into its line of sight, and at 720 degrees per second the
        // quarter turn takes 0.125 seconds.
        Assert.InRange(m_Host.RunUntil(() => guard.currentState == chase), 1, 1.3f);
        // The player is 30 away from A, which takes about 3 seconds at speed 10.
        m_Host.Run(3.5f);
        AssertNear(player.Position, guard.Owner.Position);
    }

    [Fact]
    public void What_leaves_the_boundary_is_pooled_unless_it_is_the_player_or_a_limb()
    {
        m_Host.Spawn(new DestroyByBoundary(), new BoxCollider { isTrigger = true, size = new(20) });
        var enemy = Poolable.TryGetPoolable(Enemy());
        var player = m_Host.Spawn(new SceneObject("Player") { Tag = Tags.Player }.Add(new SphereCollider { isTrigger = true }).Owner);
        var limb = new SceneObject("Shield", enemy) { Tag = Tags.Enemy }.Add(new SphereCollider { isTrigger = true }).Owner;
        // The colliders must first be registered inside the box, which reaches 10 from the centre,
        // before a move to z = 30 can count as leaving it.
        m_Host.RunFrames(5);

        // The limb leaves before its enemy does, and must still exist at the end.
        limb.Position = new(0, 0, 30);
        m_Host.RunFrames(3);
        enemy.Position = player.Position = new(0, 0, 30);
        m_Host.RunFrames(3);

        Assert.Equal((false, true, true), (enemy.Active, player.Exists, limb.Exists));
    }

    /// <summary>
    /// For m_MissionLevel 3 the sequence level is 4 plus the list count of 12 for each step of
    /// difficulty, the mission level 4 plus 100 for each step, and the reward 3000 plus 2400 for
    /// each step.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 4, "M4", 3000)]
    [InlineData(1, 16, 104, "M4H", 5400)]
    [InlineData(2, 28, 204, "M4N", 7800)]
    public void Difficulty_shapes_a_maps_levels_its_id_and_its_rewards(int difficulty, int sequenceLevel, int missionLevel, string id, int reward)
    {
        m_Host.Spawn(new GameSettings { levelDifficulty = difficulty, m_MapListCount = 12 });
        var map = new MapDetails { m_MissionLevel = 3, m_Id = "4" };

        Assert.Equal((sequenceLevel, missionLevel, id, reward), (map.sequenceLevel, map.missionLevel, map.id, new Objective().currencyReward));
    }

    [Fact]
    public void The_list_tools_name_and_number_maps_after_their_scenes()
    {
        var maps = new MapList { m_Details = [new(), new()], levelSceneArray = ["MLV1_Sea_Coral_Gate", "MLV2_Canyon_Red_Wall"] };
        // The number comes from the scene's name but counts from 0, so MLV2 gives level 1 and the
        // id M2. In the display name the first word follows the id, and the rest goes on a second
        // line.
        maps.SceneMatching();
        maps.IdGenerator();
        maps.MissionNameLocalize();

        Assert.Equal((1, "M2", "M2 Canyon\r\nRed Wall"), (maps[1].m_MissionLevel, maps[1].id, maps[1].localizedName));
    }

    [Fact]
    public void Each_free_spawn_point_is_handed_out_once_until_the_clean_up()
    {
        var spawns = new SceneObject("Spawns");
        var points = Enumerable.Range(0, 4).Select(_ => new SceneObject("Point", spawns).Add<SpawnPoint>()).ToArray();
        var manager = m_Host.Spawn(spawns.Add<SpawnManager>().Owner).Get<SpawnManager>();
        points[0].SetDirty();

        // Point 0 is taken, so the free points 1, 2 and 3 come up once each, and the two draws
        // that find nothing free return 0. The draws come in random order and are sorted for the
        // comparison.
        Assert.Equal([0, 0, 1, 2, 3], Enumerable.Range(0, 5).Select(_ => manager.GetRandomEmptySpawnPointIndex()).Order());
        manager.CleanupSpawnPoints();
        Assert.All(points, point => Assert.True(point.isEmptyZone));
    }

    /// <summary>
    /// Places a waypoint with a trigger of radius 2; a null next makes it the end of the chain.
    /// </summary>
    private SceneObject Waypoint(Vector3 position, SceneObject? next)
    {
        var waypoint = m_Host.Spawn(new Waypoint { m_NextWaypoint = next }, new SphereCollider { isTrigger = true, radius = 2 }).Owner;
        waypoint.Position = position;
        return waypoint;
    }
}
