/*
 * Measures guns by the hits they land on dummies: their damage per second, their rhythm, the
 * timing within a volley, turret aim and the hangar's firing demo. Stats and parts are set before
 * TakeOff, which assembles the plane with them. HitsIn is the common gauge, counting the hits of
 * one time window.
 */
using Kestrova.Content;

namespace Kestrova.Game.Tests;

public sealed class GunTests : FlightRange
{
    public static TheoryData<string> Weapons =>
        ["scatter", "gatling", "rail", "rocket", "homing", "laser", "lightning", "flak", "wave", "cannon", "plasma", "ring"];

    [Theory]
    [MemberData(nameof(Weapons))]
    public void Every_weapon_fires_by_itself_is_worth_its_slot_and_leaves_nothing_behind(string family)
    {
        Equip(3, $"{family}-1", gem: 2);
        // Without spawn points the plane's own gun is silent, so the damage measured belongs to
        // the weapon alone.
        Assets.Get<PlaneDisplay>("planes/kestrel").fireSet.shotSpawn = [];
        var plane = TakeOff();
        var boss = HitDummy.Enemy(0, 35, radius: 9);
        Host.Run(2);
        // The first two seconds are thrown away, so that flight time and warm-up do not lower the
        // average of the ten that follow.
        boss.Hits.Clear();
        Host.Run(10);
        plane.shooting.StopShooting();

        Assert.InRange(boss.Hits.Sum() / 10, 130, 480);
        Host.Run(4);
        Assert.Empty(Scenes.FindAll<Missile>());
    }

    [Fact]
    public void Guns_wait_for_control_keep_their_rhythm_and_never_double()
    {
        SetStat(PlaneStatLines, AttributeType.FireRate, 2);
        SetStat(Equip(2, "cannon-1").attrs.attAry, AttributeType.FireRate, 2);
        var plane = TakeOff();
        plane.DisableControl();
        var enemy = HitDummy.Enemy(0, 10, radius: 4);
        Assert.Equal(0, HitsIn(enemy, 2));

        plane.EnableControl();
        HitsIn(enemy, 1.25f);
        // The plane's gun and the mirrored cannon pair make three guns, each with 2 shots a second
        // over 4 seconds: 3 * 8.
        Assert.Equal(3 * 8, HitsIn(enemy, 4));

        // Reset while the guns are firing; if the old firing went on beside the new, the next
        // window would count 48 instead of 24.
        plane.ResetAndInit();
        HitsIn(enemy, 0.25f);
        Assert.Equal(3 * 8, HitsIn(enemy, 4));

        plane.shooting.SetBonusFireRate(0.5f, 4);
        // The bonus halves the wait between shots, for up to 16 shots per gun in its 4 seconds.
        // Once it has run out, the count must be back at 8.
        Assert.InRange(HitsIn(enemy, 4), 3 * 14, 3 * 16);
        HitsIn(enemy, 0.5f);
        Assert.Equal(3 * 8, HitsIn(enemy, 4));
    }

    /// <summary>
    /// Sequences are 0.3 seconds apart, and a new volley follows 1 second after the last one. A
    /// count of 1.5 gives two sequences. One by one, 0.1 seconds pass after each shot, so the third
    /// case runs 0, 0.1, then 0.2 + 0.3 = 0.5, 0.6, then 0.7 + 1 = 1.7. The empty slot costs no
    /// time.
    /// </summary>
    [Theory]
    [InlineData(1, false, new[] { 0f, 0, 1, 1 })]
    [InlineData(1.5f, false, new[] { 0, 0, 0.3f, 0.3f, 1.3f })]
    [InlineData(2, true, new[] { 0, 0.1f, 0.5f, 0.6f, 1.7f })]
    public void A_volley_runs_its_sequences_over_its_spawn_points_past_empty_slots(float sequences, bool oneByOne, float[] expected)
    {
        var muzzle = SceneObject.Spawn("Muzzle");
        var pattern = new FireSet { shotSpawn = [muzzle, null, muzzle], sequeCount = sequences, isShotSpawnSeq = oneByOne, missileSpeed = 0 };
        var (start, times) = (Clock.Time, new List<float>());
        // The routine needs a component to run on; LayerMatrix serves only as that.
        muzzle.Add<LayerMatrix>().StartRoutine(new Gun(muzzle, pattern, Assets.Get<Missile>("shots/player/shot"), default).FireRun());
        while (times.Count < expected.Length)
        {
            // At speed 0 the missiles stay in the scene, so any growth in their number is the
            // shots of this frame, stamped with the current time.
            times.AddRange(Enumerable.Repeat(MathF.Round(Clock.Time - start, 2), Scenes.FindAll<Missile>().Count - times.Count));
            Host.RunFrames();
        }
        Assert.Equal(expected, times.Take(expected.Length));
    }

    [Fact]
    public void Turrets_on_both_wings_turn_to_the_nearest_enemy_even_behind()
    {
        Equip(3, "gatling-1");
        // The enemy behind is about 21 units away, the one ahead about 45.
        var (ahead, behind) = (HitDummy.Enemy(-20, 40), HitDummy.Enemy(15, -15));
        var plane = TakeOff();
        Host.Run(2);

        Assert.Empty(ahead.Hits);
        Assert.NotEmpty(behind.Hits);
        Assert.All(plane.display.GetFireParts(), turret =>
            Assert.InRange(Vector3.Angle(turret.Owner.Matrix.Z.AsVector3(), behind.Owner.Position), 0, 10));
    }

    [Fact]
    public void A_second_hangar_demo_replaces_the_first_and_ends_on_its_own_time()
    {
        Equip(2, "cannon-1");
        Equip(3, "swept-1");
        var display = Assets.Get<PlaneDisplay>("planes/kestrel").Copy();
        display.SetAllPlaneParts();
        var enemy = HitDummy.Enemy(0, 10, radius: 4);
        Demo();
        HitsIn(enemy, 0.5f);
        var usual = HitsIn(enemy, 2);
        Assert.NotEqual(0, usual);

        // First while the earlier one would still be firing, then past its end.
        Demo();
        // The same lead-in as for the usual count keeps the two windows comparable.
        HitsIn(enemy, 0.5f);
        Assert.InRange(HitsIn(enemy, 2), usual - 3, usual + 3);
        Assert.InRange(HitsIn(enemy, 2), usual - 3, usual + 3);

        HitsIn(enemy, 1);
        // The second demo is 5.5 seconds old by now and must have stopped without help from the
        // first.
        Assert.Equal(0, HitsIn(enemy, 3));

        void Demo()
        {
            display.DebugFire(0);
            display.Owner.FindAllInChildren<Parts>().ForEach(part => part.DebugFire());
        }
    }

    /// <summary>
    /// Clears the earlier hits first, so the result covers this window alone. Calls that ignore the
    /// result merely let time pass.
    /// </summary>
    private int HitsIn(HitDummy enemy, float seconds)
    {
        enemy.Hits.Clear();
        Host.Run(seconds);
        return enemy.Hits.Count;
    }
}
