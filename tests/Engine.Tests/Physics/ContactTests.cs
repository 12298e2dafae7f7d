/*
 * Steps a small physics world frame by frame and compares which colliders were told of a contact,
 * and in what order. The tests build a scene with Put, attach Listeners that write to the shared
 * Diary, run frames and compare the Diary with an expected list. Layers, ignored pairs and
 * positions take effect when the next frame runs, so changes must come before the frame they are
 * meant for. The crowd test counts with its own Counter instead, since Diary notes build strings
 * and would spoil its allocation check.
 */
namespace Kestrova.Engine.Tests;

public sealed class ContactTests : PhysicsFixture
{
    [Fact]
    public void A_pair_enters_once_on_both_sides_naming_the_child_struck_leaves_once_and_meets_again_on_the_way_back()
    {
        var ship = SceneObject.Spawn("ship");
        ship.Add<Body>();
        var wing = new SceneObject("wing", ship) { LocalPosition = new(3, 0, 0) }.Add(new BoxCollider());
        // The flap stays clear of the coin: even at z 0 their centres are 1.4 apart while the
        // radii add up to 0.95. A note naming "flap" or "ship" would therefore mean that the wrong
        // collider was reported.
        new SceneObject("flap", ship) { LocalPosition = new(3, 0.9f, 0) }.Add(Ball(0.45f));
        var coin = Put("coin", new(3, -0.5f, 5), Ball());
        Listen(wing);
        Listen(coin);

        // At z 0.9 the coin's centre is 0.4 from the near face of the unit-sized wing, within its
        // radius of 0.5. Contact starts there, lasts through 0 and -0.9 without further notes,
        // ends at -5 and starts anew at 0.
        foreach (var z in new[] { 5, 0.9f, 0, -0.9f, -5, 0 })
        {
            coin.Owner.Position = new(3, -0.5f, z);
            Host.RunFrames(2);
        }

        Assert.Equal(["coin enters wing", "wing enters coin", "coin leaves wing", "wing leaves coin", "coin enters wing", "wing enters coin"], Diary);
    }

    [Fact]
    public void A_fast_shot_meets_thin_targets_nearest_first_but_a_teleport_meets_nothing()
    {
        // Spawned out of order, so that the sorted diary below has to come from the distance along
        // the flight and not from the order of creation.
        foreach (var z in new[] { 8, 2, 5 })
            Put($"wall {z}", new(0, 0, z), new BoxCollider { size = new(4, 4, 0.1f) });
        var shot = Put("shot", Vector3.Zero, new CapsuleCollider { isTrigger = true, radius = 0.1f },
            body: new() { Velocity = new(0, 0, 500) });
        Listen(shot);

        Host.RunFrames();
        Assert.Equal(["shot enters wall 2", "shot enters wall 5", "shot enters wall 8"], Diary);

        Diary.Clear();
        shot.Owner.Active = false;
        shot.Owner.Active = true;
        // The shot is already past the wall at 8, so this jump crosses the three walls. Sweeping
        // from the old position to the new one would wrongly note them again.
        shot.Owner.Position = new(0, 0, -10);
        Host.RunFrames(2);
        Assert.Empty(Diary);
    }

    [Fact]
    public void What_is_switched_off_hears_nothing_more_and_meets_afresh_in_its_next_life()
    {
        var target = Put("target", Vector3.Zero, Ball());
        // Note runs before Then, so at the first contact Diary.Count is 1 and the target is
        // switched off, before it or "second" hears anything. When the target returns, the count
        // is already above 1 and the same callback leaves it on.
        Listen(Put("first", Vector3.Zero, Ball(), Shots)).Then = other => other.Owner.Active = Diary.Count > 1;
        Listen(Put("second", Vector3.Zero, Ball(), Shots));
        Listen(target);
        Physics.SetContactLayers(Shots, Layer.Default);

        Host.RunFrames(3);
        Assert.Equal(["first enters target"], Diary);

        target.Owner.Active = true;
        Host.RunFrames();
        // The target is now the collider switched on last, and in both of its pairs its note comes
        // before its partner's.
        Assert.Equal(["target enters first", "first enters target", "target enters second", "second enters target"], Diary[1..]);
    }

    [Fact]
    public void The_matrix_and_ignored_pairs_and_layers_hold_back_contacts_until_they_change()
    {
        Physics.SetContactLayers(Shots, Targets);
        var a = Put("a", Vector3.Zero, Ball(), Shots);
        var b = Put("b", Vector3.Zero, Ball(), Shots);
        Listen(a);
        Host.RunFrames();
        b.Owner.Layer = Targets;
        Physics.IgnorePair(a, b);
        Host.RunFrames();
        Assert.Empty(Diary);

        // The arguments are swapped against the call above: an ignored pair has no order, so
        // either way round must release it.
        Physics.IgnorePair(b, a, false);
        // A mask on one side alone has to block the pair, whichever side it is. It is cleared
        // after the frame and the next one set before another frame runs, so the pair never gets
        // an unblocked step inside the loop.
        foreach (var (one, other) in new[] { (a, b), (b, a) })
        {
            one.ignoredLayers = other.Owner.Layer;
            Host.RunFrames();
            one.ignoredLayers = LayerMask.None;
        }
        Assert.Empty(Diary);

        Host.RunFrames();
        Assert.Equal(["a enters b"], Diary);
    }

    [Fact]
    public void A_crowd_stacked_on_one_spot_is_met_by_a_shot_flying_into_it()
    {
        // Over eight of a layer are filed in cells; all on one spot, they fill a single cell.
        Physics.SetContactLayers(Shots, Targets);
        for (var i = 0; i < 9; i++)
            Put($"escort {i}", new(0, 0, 10), Ball(), Targets);
        var shot = Put("shot", Vector3.Zero, Ball(0.1f), Shots, new Body { Velocity = new(0, 0, 100) });
        Listen(shot);

        Host.RunFrames(5);

        // Nine equally distant escorts have no order worth testing, so the diary is sorted. Single
        // digits sort as text just as they do as numbers; a tenth escort would still fit, but
        // "escort 10" would come before "escort 2".
        Assert.Equal(Enumerable.Range(0, 9).Select(i => $"shot enters escort {i}"), Diary.Order());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-300)]
    public void A_solid_body_strikes_the_ground_once_and_comes_to_rest_on_it(float speed)
    {
        // The centre is half the height below zero, which puts the surface at y 0. The shell of
        // radius 0.5 must then rest at y 0.5 and be struck near y 0.
        Put("ground", new(0, -0.5f, 0), new BoxCollider { size = new(200, 1, 200) });
        var body = new Body { usesGravity = true, Velocity = new(2, speed, 0) };
        var shell = Listen(Put("shell", new(0, 5, 0), new SphereCollider(), body: body));

        Host.Run(3);

        Assert.Equal(["shell strikes ground"], Diary);
        Assert.Equal(1, shell.LastCollision.Normal.Y, 0.01f);
        Assert.Equal(0, shell.LastCollision.Point.Y, 0.25f);
        // The shell falls, yet the value is positive: it is the ground's motion as seen from the
        // shell. From rest the centre drops 4.5, which at 9.81 gives about 9.4.
        Assert.True(shell.LastCollision.RelativeVelocity.Y > 9);
        Assert.Equal(0.5f, shell.Owner.Position.Y, 0.03f);
        Assert.Equal(0, body.Velocity.Length(), 0.05f);

        body.Velocity = new(0, 10, 0);
        Host.RunFrames(2);
        Assert.Equal("shell parts from ground", Diary[^1]);
    }

    [Fact]
    public void A_crowd_finds_exactly_the_pairs_that_touch_and_allocates_nothing_while_shots_start_new_lives()
    {
        Physics.SetContactLayers(Shots, Targets | Layer.Default);
        Physics.SetContactLayers(Targets, Shots);
        var dice = new RandomStream(3);
        // ToArray matters: a lazy sequence would spawn new objects on each enumeration and draw
        // further numbers from the seeded stream.
        var targets = Enumerable.Range(0, 40).Select(i => Put($"{i}", dice.InsideSphere * 12, Ball(2), Targets, Drifting())).ToArray();
        var shots = Enumerable.Range(0, 200).Select(i => Put($"s{i}", dice.InsideSphere * 12, Ball(), Shots, Drifting())).ToArray();
        var counters = shots.Select(shot => shot.Owner.Add(new Counter())).ToArray();
        Put("boundary", Vector3.Zero, new BoxCollider { isTrigger = true, size = new(500) });

        // As a pool does: some shots go off and on again between two steps, others stay off for a step.
        var resting = new List<SphereCollider>();
        Host.BeforeFrame = () =>
        {
            resting.ForEach(shot => shot.Owner.Active = true);
            resting.Clear();
            for (var i = 0; i < 6; i++)
            {
                var shot = shots[dice.Range(0, shots.Length)];
                shot.Owner.Active = false;
                if (i % 2 == 0)
                    shot.Owner.Active = true;
                else
                    resting.Add(shot);
            }
        };
        // Lets buffers and lists, resting among them, grow to their working size before allocation
        // is measured.
        Host.RunFrames(100);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.RunFrames(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Host.BeforeFrame = null;
        resting.ForEach(shot => shot.Owner.Active = true);
        Host.RunFrames(1);

        // The 1 is the boundary, which encloses the shots; 2.5 is the target radius of 2 plus the
        // shot radius of 0.5.
        var expected = shots.Select(shot => 1 + targets.Count(target => Vector3.Distance(shot.Owner.Position, target.Owner.Position) <= 2.5f));
        Assert.Equal(expected, counters.Select(counter => counter.Touching));
        // Keeps the comparison from passing on a scene in which no shot touches a target.
        Assert.Contains(counters, counter => counter.Touching > 1);

        Body Drifting() => new() { Velocity = dice.OnSphere * 3 };
    }

    private sealed class Counter : Component, ITriggerEnter, ITriggerExit
    {
        /// <summary>
        /// Goes up on entering and down on leaving, so it is right only if the two calls pair up:
        /// inside the boundary and two targets it is 3. A missed or doubled call leaves it off for
        /// good until the shot is switched off.
        /// </summary>
        public int Touching { get; private set; }

        public void OnTriggerEnter(Collider other) => Touching++;

        public void OnTriggerExit(Collider other) => Touching--;

        // What is switched off hears nothing more, and meets all afresh in its next life.
        protected override void OnDisable() => Touching = 0;
    }
}
