/*
 * Plays the trial scenes without a window and checks what a designer would see in them: shots,
 * contacts, spawned objects, merged meshes and guide lines. A test usually loads a scene by name,
 * presses its buttons through the host, runs simulated time and then searches the live objects; a
 * few build their objects by hand instead. The host opens the source content together with the
 * tools' own, and each test case gets a new one, so scenes do not affect one another.
 */
namespace Kestrova.Tools.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessHost m_Host = new(Workbench.OpenWithTools(Workbench.SourceFolder, out _));

    public static TheoryData<string> SceneNames => [.. TrialScenes.All.Select(scene => scene.Name)];

    public void Dispose() => m_Host.Dispose();

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void A_scene_runs_through_all_its_buttons(string name)
    {
        m_Host.FrameSeconds = 1 / 30f;
        m_Host.Load(name);
        m_Host.Run(5);
        // Restart is held back until the end, so the other buttons are pressed within one unbroken
        // session of the scene.
        foreach (var button in m_Host.Clickable().Where(button => button.Owner.Name != "Restart"))
        {
            m_Host.ClickButton(button);
            m_Host.Run(1);
        }
        m_Host.Run(30);
        // The log is exempt; other text still has to fit its box after all the clicking.
        Assert.DoesNotContain(Scenes.FindAll<Text>(), text => text.Owner.Name != "Log" && text.Overflows);
        m_Host.ClickButton("Restart");
        m_Host.Run(1);
    }

    [Fact]
    public void The_showcase_fires_every_weapon_in_the_chosen_colour()
    {
        m_Host.Load("showcase");
        var gun = Scenes.Find<PAdvancedWeaponCtrl>()!;
        m_Host.ClickButton("Colour");
        foreach (var weapon in gun.wepMap.weaponMaps.DistinctBy(weapon => weapon.colorMis[0]))
        {
            // The second entry is the missile for the chosen colour. A weapon with a single entry
            // falls back to that one.
            var red = weapon.colorMis.ElementAtOrDefault(1) ?? weapon.colorMis[0];
            // Origin leads from a live missile to the template it was made from, which tells whose
            // shot it is.
            m_Host.RunUntil(() => Scenes.FindAll<Missile>().Exists(missile => missile.Owner.Origin == red.Owner));
            m_Host.ClickButton("Weapon");
        }
    }

    [Fact]
    public void The_showcase_gun_waits_between_sequences_but_not_after_the_last_and_aims_only_at_what_it_finds()
    {
        var muzzle = SceneObject.Spawn("Muzzle");
        // One of the two spawn points is empty. It must be skipped without an error, leaving one
        // shot at a time from the muzzle.
        var set = new PFireSet
        {
            shot = Assets.Get<Missile>("shots/player/kestrel"),
            shotSpawn = [null, muzzle],
            sequeCount = 3,
            fireCount = 2,
            damage = 44,
        };
        m_Host.Spawn(new PAdvancedWeaponCtrl { fireSetListGroup = [new() { fireSetList = [set] }] });
        var seen = new List<Missile>();

        // Shots within a round are 0.3 seconds apart. The next round starts at 2.6, a full second
        // after 1.6 and not 1.3, so no sequence pause is added after the last shot.
        Assert.All([1, 1.3f, 1.6f], time => Assert.False(NextShot(time).isTarget));
        // Up to here there was nothing to aim at. The enemy stands on the X axis as seen from the
        // muzzle, so an aimed shot has to be turned by 90 degrees.
        var enemy = m_Host.Spawn(new SphereCollider()).Owner;
        (enemy.Tag, enemy.Layer, enemy.Position) = (Tags.Enemy, Layers.Npc, new(40, 0, 0));
        var aimed = NextShot(2.6f);
        Assert.Equal((enemy, 44), (aimed.endTF, aimed.missileDamage));
        Assert.Equal(90, aimed.Owner.EulerAngles.Y, 0.1f);

        // Waits for a missile not returned before and checks its time. Single also fails if two
        // shots appear together, and each call builds on the clock and the seen list left by the
        // last.
        Missile NextShot(float time)
        {
            m_Host.RunUntil(() => Scenes.FindAll<Missile>().Except(seen).Any());
            Assert.Equal(time, Clock.Time, 0.05f);
            seen.Add(Scenes.FindAll<Missile>().Except(seen).Single());
            return seen[^1];
        }
    }

    [Fact]
    public void A_layout_fills_rows_of_ten_and_shots_follow_in_the_next_row()
    {
        var map = new WeaponProjectileMap
        {
            startPoint = new("Start"),
            projectile = [.. Enumerable.Range(0, 25).Select(_ => SceneObject.Spawn("Effect"))],
            emss = [Assets.Get<EnemyMissile>("shots/enemy/orb")],
        };

        map.ArrangeProjectile();
        map.InstanciateEMSS();

        // 25 effects make rows of ten, ten and five, three units apart in Z. The tenth effect
        // stands at X 27, nine steps of three.
        Assert.Equal([(-3, 10), (-6, 10), (-9, 5)], map.projectile.CountBy(effect => effect.Position.Z).Select(row => (row.Key, row.Value)));
        Assert.Equal(27, map.projectile[9].Position.X);
        // The last row of effects is at -9, so the shot takes the next one, at -12.
        Assert.Equal(new(0, 0, -12), Assert.Single(Scenes.Find<EnemyMissile>()!.Owner.Children).Position);
    }

    [Fact]
    public void Both_dummies_take_hits_and_the_bar_goes_below_zero()
    {
        m_Host.Load("damage");
        var dummy = Scenes.Find<HealthTest>()!;
        dummy.Damage(4000, isCritical: false);
        // A scale of minus a third fits a full health of 3000: (3000 - 4000) / 3000.
        Assert.Equal(-1 / 3f, dummy.m_HealthVisualizer!.Get<HealthVisualizer>().healthBar!.LocalScale.X, 0.001f);
        // The 4000 alone brings health to -1000, so going below that takes hits from the scene
        // itself.
        m_Host.RunUntil(() => dummy.m_CurrentHealth < -1000 && m_Host.LogLines.Contains("Damage : 30"));
    }

    [Fact]
    public void All_four_contacts_are_reported()
    {
        m_Host.Load("contacts");
        m_Host.Run(12);
        // Contacts may repeat and come in differing order, so the lines are made distinct and
        // sorted before they are compared.
        Assert.Equal(
            ["OnCollisionEnter : transport, meteor", "OnCollisionExit : transport, meteor",
                "OnTriggerEnter : shield, harrier", "OnTriggerExit : shield, harrier"],
            m_Host.LogLines.Where(line => line.StartsWith("On")).Distinct().Order());
    }

    [Fact]
    public void The_spawners_make_their_count_at_their_pace()
    {
        m_Host.Load("path");
        Assert.Equal(10, m_Host.RunUntil(() => Scenes.FindAll<PathTweenMover>().Count == 10), 0.1f);
        m_Host.Run(11);
        Assert.Equal(Enumerable.Repeat(-45, 10), Scenes.FindAll<PathTweenMover>().Select(mover => Maths.RoundToInt(mover.Owner.Position.Z)));

        m_Host.Load("items");
        m_Host.ClickButton("Pour");
        // Fifty items in 4.9 seconds are 49 gaps of a tenth, with the first item at once. The
        // extra second afterwards shows that the pouring stops at fifty.
        Assert.Equal(4.9f, m_Host.RunUntil(() => Scenes.FindAll<ItemPickup>().Count == 50), 0.1f);
        m_Host.Run(1);
        Assert.Equal(50, Scenes.FindAll<ItemPickup>().Count);
    }

    [Fact]
    public void The_pool_bench_pops_a_grid_takes_it_back_and_fires_once_prepared()
    {
        m_Host.Load("pool");
        var bench = Scenes.Find<ObjectPoolWaveTest>()!;
        m_Host.ClickButton("Pop");
        Assert.Equal((200, new(-23, 0, 48), -9),
            (Scenes.FindAll<AdvancedWeaponCtrlPool>().Count, bench.popList[0].Position, bench.popList[^1].Position.Z));
        m_Host.ClickButton("Return");
        Assert.Empty(Scenes.FindAll<AdvancedWeaponCtrlPool>());

        bench.PrepareCallByButton();
        // The bench must still be in place after these frames; the next step moves it by half a
        // unit.
        m_Host.RunFrames(1 + 20);
        Assert.Equal(-10, bench.Owner.Position.Z);
        m_Host.RunFrames();
        Assert.Equal(-9.5f, bench.Owner.Position.Z);
        Assert.NotEmpty(Scenes.FindAll<EnemyMissilePool>());
    }

    [Fact]
    public void The_merged_mesh_holds_every_triangle_and_stands_in_for_its_sources()
    {
        m_Host.Load("mesh");
        var flight = Scenes.Find<MeshCombine>()!.Owner;
        // Inactive objects are included because the merge switches the sources off. Only the
        // children are searched, so the merged mesh on the parent is not counted among its own
        // sources.
        var sources = flight.Children.SelectMany(child => child.FindAllInChildren<MeshRenderer>(includeInactive: true));

        Assert.Equal(sources.Sum(source => source.mesh!.TriangleCount),
            Assert.Single(flight.FindAllInChildren<MeshRenderer>()).mesh!.TriangleCount);
        // The parent's own turn must survive the merge.
        Assert.Equal(90, flight.EulerAngles.Y, 0.01f);
    }

    [Theory]
    [InlineData(Tags.Enemy, 4)]
    [InlineData(Tags.Player, 1)]
    public void The_search_gizmo_draws_its_sphere_only_for_an_enemy_among_the_players(string tag, int lines)
    {
        m_Host.Load("gizmos");
        // Retagging the one enemy as a player leaves nothing to find. Four lines against one means
        // that the sphere is drawn with three.
        Scenes.ActiveObjects().Single(found => found.Tag == Tags.Enemy).Tag = tag;
        m_Host.RunFrames(2);
        Assert.Equal(lines, Scenes.Find<GizmoView>()!.Owner.FindAllInChildren<Line>().Count);
    }

    [Fact]
    public void The_guides_follow_a_navigator_round_its_chain_and_show_an_enemys_state()
    {
        m_Host.Load("guides");
        m_Host.RunFrames(3);
        var navigator = Scenes.Find<Navigator>()!;
        var first = navigator.m_Target;
        m_Host.RunUntil(() => navigator.m_Target != first, 10);
        // One more step lets the guides be drawn again for the new target before the lines are
        // read.
        m_Host.RunFrames();

        var lines = Scenes.Find<GizmoView>()!.Owner.FindAllInChildren<Line>();
        Assert.All(Waypoint.s_Waypoints, waypoint => AssertDrawn(waypoint.Owner.Position, waypoint.m_NextWaypoint!.Position));
        AssertDrawn(navigator.Owner.Position, navigator.m_Target!.Position);
        // Three lines make one sphere, here in the colour of the enemy's current state.
        Assert.Equal(3, lines.Count(line => line.color == Scenes.Find<PAIStateController>()!.currentState!.sceneGizmoColor));

        // The two end gaps are added up, so a line counts only if it starts and ends in the right
        // places; a reversed one does not match.
        void AssertDrawn(Vector3 from, Vector3 to) =>
            Assert.Contains(lines, line => Vector3.Distance(line.points[0], from) + Vector3.Distance(line.points[^1], to) < 0.01f);
    }
}
