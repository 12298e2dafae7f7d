/*
 * Checks the boss controllers: how animation and guns change with falling health, how weak points
 * open and close, and how the final blow clears the field. Most tests fill in a controller and
 * hand it to Boss(), which spawns it with an Npc and a looping animator; then they hurt the boss,
 * break a collider or call a method that a clip would call, and let Skirmish run game time where
 * needed. Colliders that a controller works with from the start are set before Boss(), because
 * that call already runs frames.
 */
using static Kestrova.Game.Tests.Missions.Skirmish;

namespace Kestrova.Game.Tests.Missions;

public sealed class BossTests : IDisposable
{
    /// <summary>
    /// Reflection picks up a new concrete controller by itself. The count of 18 in the theory below
    /// must then be raised, and the class needs a public constructor without parameters for
    /// Activator.
    /// </summary>
    private static readonly Type[] s_Controllers =
        [.. typeof(NpcAICtrl).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(NpcAICtrl)) && !type.IsAbstract)];

    private readonly Skirmish m_Host = new();

    public static TheoryData<Type> Controllers => [.. s_Controllers];

    public void Dispose() => m_Host.Dispose();

    /// <summary>
    /// Hits of 20 and 30 make 50 of the 100 health, which is the border between the two bands and
    /// must count as Angry. The chamber and submarine controllers get the boss itself in their
    /// extra Npc field, so that the same hits count for them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Controllers))]
    public void Every_controller_switches_animation_and_fire_group_by_health(Type kind)
    {
        Assert.Equal(18, s_Controllers.Length);
        var controller = (NpcAICtrl)Activator.CreateInstance(kind)!;
        var npc = Boss(controller);
        (controller as BossAIChamber10000)?.firstPlaneSet = npc;
        (controller as BossAISubmarine10000)?.centerSubmarine = npc;

        // The first band names group 2, but leaves group 0 firing.
        npc.Damage(20, false);
        // The clip lasts 0.1 seconds and calls PopAnimation at its end, so 0.3 seconds give the
        // controller time to react to the hit.
        m_Host.Run(0.3f);
        Assert.Equal(("Calm", 0), (controller.animator!.CurrentState, controller.currentFireId));

        npc.Damage(30, false);
        m_Host.Run(0.3f);
        Assert.Equal(("Angry", 1), (controller.animator.CurrentState, controller.currentFireId));
    }

    [Fact]
    public void The_final_blow_takes_every_enemy_but_spares_an_escorted_ship()
    {
        var controller = new BossAIRedCrystal10000();
        Boss(controller);
        var (enemy, friend) = (m_Host.Spawn(new Npc()), m_Host.Spawn(new TargetNpc()));
        // The friend is a TargetNpc with a child that is tagged Player and links back to it. It
        // must survive the same call that kills the plain Npc, which is made here directly and
        // without hurting the boss.
        new SceneObject("Hull", friend.Owner) { Tag = Tags.Player }.Add(new ColliderLinker { npcReceiver = friend });

        controller.FindObjectsDestroy();

        Assert.Equal((false, true), (enemy.isAlive, friend.isAlive));
    }

    [Fact]
    public void Weak_points_open_in_order_and_the_hover_craft_changes_guns_with_them()
    {
        Collider[] points = [WeakPoint(true), WeakPoint(false), WeakPoint(false), WeakPoint(false)];
        var controller = new BossAIHoverCraft10000 { triggerCollider = [.. points.Select(point => new ColliderTrigger { sameCollider = [point] })] };
        Boss(controller);

        // An inactive owner stands for a broken weak point. The next one must open within 1.1
        // seconds while the one after it stays closed.
        points[0].Owner.Active = false;
        m_Host.Run(1.1f);
        Assert.Equal((1, true, false, 1), (controller.triggerIndex, points[1].Enabled, points[2].Enabled, controller.currentFireId));

        // Two points break together here, so the index must go from 1 past the broken point 2 and
        // stop at 3.
        points[1].Owner.Active = points[2].Owner.Active = false;
        m_Host.Run(1.1f);
        Assert.Equal((3, true), (controller.triggerIndex, points[3].Enabled));
    }

    [Fact]
    public void The_sphere_opens_on_its_bands_own_group_and_closes_on_the_bands_index()
    {
        var controller = new BossAISphereBot10000 { openFireIds = [3, 4], defenseCollider = WeakPoint(true), specialCollider = WeakPoint(false) };
        // A hit of 60 out of 100 health puts the boss in the second band, at index 1. Opening must
        // therefore choose openFireIds[1], which is 4, and closing must go to group 1.
        Boss(controller).Damage(60, false);
        var relay = m_Host.Spawn(new LinkAnimReceiver { linkCtrl = controller });
        m_Host.Run(8.1f);
        Assert.True(controller.specialCollider.Enabled);

        relay.SpecialEventCall1();
        Assert.Equal((4, false), (controller.currentFireId, controller.defenseCollider.Enabled));
        relay.SpecialEventCall2();
        Assert.Equal((1, true), (controller.currentFireId, controller.defenseCollider.Enabled));
    }

    [Fact]
    public void The_crystal_drops_its_shield_after_its_delay()
    {
        var spin = m_Host.Spawn(new Animator { Enabled = false });
        var controller = new BossAIRedCrystal10000 { defenseCollider = WeakPoint(true), specialCollider = WeakPoint(false), delayAnimator = [spin] };
        Boss(controller);

        // RunUntil returns the seconds that passed, so the shield must hold for about 8 of them.
        // The tolerance has to take in the frames that Boss() ran before the count began.
        Assert.Equal(8, m_Host.RunUntil(() => spin.Enabled), 0.1f);
        Assert.Equal((false, true), (controller.defenseCollider.Enabled, controller.specialCollider.Enabled));
    }

    [Fact]
    public void The_final_blow_kills_unhurt_enemies_whatever_their_defence()
    {
        var core = Enemy().Copy().Get<Npc>();
        var escort = Enemy(npc: new() { m_MaximumHealth = 450, defense = 80 }).Copy().Get<Npc>();
        var controller = new BossAIChamber10000 { secondPlaneSet = core };
        Boss(controller);
        // This first check, with the core unhurt, must spare the escort; otherwise its death after
        // the hit on the core would prove nothing. Neither 450 health nor a defence of 80 may save
        // it then.
        controller.HealthCheck();
        Assert.True(escort.isAlive);

        m_Host.Spawn(new ColliderLinker { npcReceiver = core }).Damage(50, true);
        controller.HealthCheck();
        Assert.False(escort.isAlive);
    }

    [Fact]
    public void Clips_open_and_close_a_shell_and_switch_the_guns_of_a_jump()
    {
        var (bug, spiker) = (new BossAIBugsMech10000 { defenseCollider = WeakPoint(true) }, new BossAISpiker10000());
        Boss(bug);
        Boss(spiker);

        // SpawnSpike switches to group 4 and IdleAfterJump to group 3, both within the five groups
        // that Boss() provides.
        bug.OpenCapsule();
        spiker.SpawnSpike();
        Assert.Equal((false, 4), (bug.defenseCollider.Enabled, spiker.currentFireId));
        bug.CloseCapsule();
        spiker.IdleAfterJump();
        Assert.Equal((true, 3), (bug.defenseCollider.Enabled, spiker.currentFireId));
    }

    [Fact]
    public void Weak_points_open_after_their_delays_or_when_the_one_before_them_breaks()
    {
        var drone = new BossAICyberDrone10000 { specialCollider = [WeakPoint(false)] };
        drone.orderCollider = [WeakPoint(true), WeakPoint(false), WeakPoint(false)];
        var limb = WeakPoint(true);
        limb.Owner.Add(new ColliderLinker { npcReceiver = Boss(drone), isDelayEnableCol = true });
        drone.orderCollider[0].Owner.Active = false;
        drone.EnableOrderCollider();

        Assert.Equal((true, false), (drone.orderCollider[1].Enabled, drone.orderCollider[2].Enabled));
        Assert.Equal(8, m_Host.RunUntil(() => drone.specialCollider[0].Enabled), 0.1f);
        // The count goes on from where the wait above stopped, so the limb opens about 10 seconds
        // after the start. It was spawned open and must have been closed in between, or this wait
        // would end at once.
        Assert.Equal(2, m_Host.RunUntil(() => limb.Enabled), 0.1f);
    }

    private Collider WeakPoint(bool isOpen) => m_Host.Spawn(new SphereCollider { isTrigger = true, Enabled = isOpen });

    /// <summary>
    /// Spawns a boss with 100 health and two bands, Calm down to half health and Angry below it.
    /// The states share one looping clip whose PopAnimation call, every 0.1 seconds, lets the
    /// controller choose again. The five empty fire groups allow the indexes 0 to 4 that the tests
    /// use. The frames run at the end let the components start before a test hurts the boss.
    /// </summary>
    private Npc Boss(NpcAICtrl controller)
    {
        var clip = new Clip(0.1f).Looping().CallAtEnd(nameof(NpcAICtrl.PopAnimation));
        controller.fireSetListGroup = [new(), new(), new(), new(), new()];
        controller.animStack =
        [
            new() { animationName = "Calm", maxConditionValue = 1, minConditionValue = 0.5f, fireGroupId = 2 },
            new() { animationName = "Angry", maxConditionValue = 0.5f, fireGroupId = 1 },
        ];
        var animator = new Animator().Default("Enter", clip).State("Calm", clip).State("Angry", clip);
        var npc = m_Host.Spawn(new Npc { m_MaximumHealth = 100 }, controller, animator);
        m_Host.RunFrames();
        return npc;
    }
}
