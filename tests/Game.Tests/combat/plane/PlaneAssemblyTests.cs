/*
 * Assembles planes from equipped parts and checks mounting, colours, summed stats, mesh merging,
 * respawn and the coins a plane collects. Tests write to the profile, the libraries or the
 * templates first and call TakeOff afterwards, then read the totals from the plane's health,
 * shooting and display. Two tests work on the display template itself, one to try parts out
 * without a flight and one to add the merging component.
 */
using Kestrova.Content;

namespace Kestrova.Game.Tests;

public sealed class PlaneAssemblyTests : FlightRange
{
    [Fact]
    public void Parts_are_mounted_in_mirrored_pairs_in_their_gems_colour_and_only_weapons_fire()
    {
        Equip(0, "swept-1");
        var cannon = Equip(2, "cannon-1", gem: 3);
        cannon.partsPrefab[0].xOffset = 0.75f;
        Equip(3, "cannon-1");
        Equip(5, "laser-1");
        var plane = TakeOff();
        var (display, main, twin) = (plane.display, plane.display.m_AttachedParts, plane.display.m_AttachedFlipParts);

        // The list runs by slot, the main part before its mirrored twin. Slot 0 is mounted as well
        // but is no weapon, so it does not appear.
        Assert.Equal(new[] { main[2], twin[2], main[3], twin[3], main[5], twin[5] }, display.GetFireParts());
        Assert.Equal(0.9f, display.Owner.Position.Y);
        // The offset moves the main part and its twin in opposite directions, which keeps the pair
        // symmetrical. It shows in slot 2 only; slot 3 holds the same part id and sits exactly on
        // its point.
        Assert.Equal(display.m_PartsPoints[2].Position.X - 0.75f, main[2]!.Owner.Position.X, 1e-4f);
        Assert.Equal(display.m_FlipPartsPoints[2].Position.X + 0.75f, twin[2]!.Owner.Position.X, 1e-4f);
        Assert.Equal(0, Vector3.Distance(display.m_PartsPoints[3].Position, main[3]!.Owner.Position), 1e-4f);
        Assert.Equal(-1, twin[0]!.Owner.WorldScale.X);
        // Gem 3 decides both the material and the missile, which is taken from colorMissile at the
        // same index.
        Assert.Equal("materials/parts/blue", twin[2]!.Owner.FindInChildren<MeshRenderer>()!.material.Name);
        Assert.Same(cannon.colorMissile[3], twin[2]!.m_Missile);
        // The part in slot 5 hangs on the plane itself and not on a mounting point of the display.
        Assert.Same(plane.Owner, main[5]!.Owner.Parent);

        Profile.GetEquippedItemByPos(3).partsId = 0;
        var old = twin[3];
        display.SetPlaneParts(3);
        Host.RunFrames();
        Assert.False(old.Exists);
        // Clearing slot 3 removes a main part and its twin, so 4 of the 6 weapons remain.
        Assert.Equal(4, display.GetFireParts().Count);
    }

    [Fact]
    public void A_gem_raises_its_own_parts_stats_by_a_percentage_but_never_the_fire_rate()
    {
        // Index 1 is the gem that the parts below carry. Its fire rate bonus of 50 is there to
        // show that it is ignored.
        PartsGemLibrary.instance.m_PartsGem[1].attrs.attAry =
            [new(AttributeType.HealthPoint, 10, 0), new(AttributeType.AttackPower, 20, 0), new(AttributeType.FireRate, 50, 0)];
        SetStat(PlaneStatLines, AttributeType.HealthPoint, 1000);
        SetStat(Equip(0, "swept-1", gem: 1).attrs.attAry, AttributeType.HealthPoint, 100);
        SetStat(Equip(1, "delta-1").attrs.attAry, AttributeType.HealthPoint, 200);
        var weapon = Equip(2, "cannon-1", gem: 1).attrs.attAry;
        SetStat(weapon, AttributeType.AttackPower, 100);
        SetStat(weapon, AttributeType.FireRate, 4);
        var plane = TakeOff();

        // The 10 percent applies only to the part holding the gem: 1000 + 100 * 1.1 + 200 = 1310.
        Assert.Equal(1310, plane.health.currentHealth);
        // Attack power is 100 * 1.2. The gun's fireRate is the wait between shots, so a rate of 4
        // gives 0.25, untouched by the gem.
        Assert.All(plane.display.GetFireParts(), gun => Assert.Equal((120, 0.25f), (gun.Stats.mDamage, gun.fireRate)));
    }

    [Fact]
    public void Passive_skills_raise_the_totals_of_the_plane_its_main_gun_and_its_parts()
    {
        AttributeType[] stats = [AttributeType.HealthPoint, AttributeType.FireRate, AttributeType.AttackPower];
        SkillAttrType[] kinds = [SkillAttrType.BonusPerHealthPoint, SkillAttrType.BonusPerAttackRate, SkillAttrType.BonusPerAttackPower];
        // Replaces the effects of passive skill 0 with three bonuses of 10 percent; levelling it
        // up once puts them into force.
        PassiveSkillLibrary.instance.skillDefinitions[0].skillAttrDic = kinds.ToDictionary(kind => kind, _ => new SkillAttribute { val = 10 });
        Profile.LevelUpSkill(SkillType.Passive, 0);
        Array.ForEach(stats, stat => SetStat(PlaneStatLines, stat, 100));
        SetStat(Equip(0, "swept-1").attrs.attAry, AttributeType.HealthPoint, 200);
        SetStat(Equip(2, "cannon-1").attrs.attAry, AttributeType.AttackPower, 50);
        var plane = TakeOff();

        // The bonus applies to the sum of plane and part: (100 + 200) * 1.1.
        Assert.Equal(330, plane.health.currentHealth, 0.01f);
        // The field holds seconds per shot, so its inverse is compared with 100 * 1.1.
        Assert.Equal(110, 1 / plane.shooting.fireSet.fireRate, 0.01f);
        Assert.Equal(110, plane.shooting.Stats.mDamage, 0.01f);
        // The part's own power is raised by the same 10 percent, 50 to 55.
        Assert.Equal(55, plane.display.GetFireParts()[0].Stats.mDamage, 0.01f);
    }

    [Fact]
    public void Merging_by_material_keeps_the_shape_and_the_guns()
    {
        Equip(2, "cannon-1", gem: 1);
        var plain = TakeOff();
        // The bounds of an unmerged plane serve as the measure, taken before that plane is
        // destroyed and the template changed.
        var expected = plain.display.GetPlaneBounds();
        plain.Owner.Destroy();
        Assets.Template("planes/kestrel").Add(new CombineMeshSameMaterial { isManualMode = true, isMeshRendererOff = true });
        var display = TakeOff().display;

        // The merged meshes are drawn by two renderers, and the single ones they replace are
        // switched off.
        Assert.Equal(2, display.Owner.FindAllInChildren<MeshRenderer>().Count(renderer => renderer.Enabled));
        Assert.Equal(0, Vector3.Distance(expected.Min, display.GetPlaneBounds().Min), 1e-3f);
        Assert.All(display.GetFireParts(), gun => Assert.True(gun.IsRunning));
    }

    [Fact]
    public void A_respawn_hides_the_plane_moves_it_and_shows_it_again_refilled()
    {
        var plane = TakeOff();
        var point = SceneObject.Spawn("Point");
        point.Position = new(7, 0, 9);
        // Nearly no health is left, so the full value at the end can only come from the refill.
        plane.health.currentHealth = 1;
        var timer = Host.Spawn(new RespawningPlane());

        timer.StartRespawnCycle(plane, null!, false, point);

        Assert.Equal(2, Host.RunUntil(() => plane.Owner.Position == point.Position), 0.05f);
        // The wait is counted from the move, so the plane is hidden for 2.5 seconds in all.
        Assert.Equal(0.5f, Host.RunUntil(() => plane.display.Owner.Active), 0.05f);
        Assert.Equal((plane.health.m_StartingHealth, false), (plane.health.currentHealth, timer.Exists));
    }

    [Fact]
    public void Parts_tried_out_on_a_template_replace_each_other_and_leave_its_markers()
    {
        var display = Assets.Get<PlaneDisplay>("planes/kestrel");
        // The marker sits on the same mounting point as the tried-out part, so clearing the parts
        // must tell the two apart.
        var marker = new SceneObject("Marker", display.m_PartsPoints[1]) { Tag = Tags.FormPosition };
        display.tempPartsPrefab[1] = Equip(1, "cannon-1").partsPrefab[0];

        display.SetTempParts();
        display.SetTempParts();
        // One part and its twin; without replacement the second call would make it four. Inactive
        // objects are included so that hidden leftovers count too.
        Assert.Equal(2, display.Owner.FindAllInChildren<Parts>(includeInactive: true).Count);

        display.DeSetTempParts();
        display.DisableCube();
        Assert.Empty(display.Owner.FindAllInChildren<Parts>(includeInactive: true));
        // The marker is switched off but not destroyed.
        Assert.Equal((true, false), (marker.Exists, marker.Active));
    }

    [Fact]
    public void Coins_count_as_score_are_credited_once_and_the_magnet_pulls_only_what_is_near()
    {
        var plane = TakeOff();
        var told = new List<string>();
        plane.onCurrencyChanged += coins => told.Add($"coins {coins}");
        plane.onScoreChanged += score => told.Add($"score {score}");
        plane.AddScore(100);
        plane.AddPickupCurrency(20);
        // Coins add their amount to the score, and the coin message comes first: 100 + 20 = 120.
        Assert.Equal(["score 100", "coins 20", "score 120"], told);

        var before = Profile.currency;
        plane.AssignMoneyToPlayerData();
        // The second call must add nothing, as the coins were already credited by the first.
        plane.AssignMoneyToPlayerData();
        Assert.Equal(before + 20, Profile.currency);

        // Changed on the template before the copies are made, so neither pickup starts with a
        // glide that would alter its distance.
        Assets.Get<PickupBase>("pickups/score").isOffsetDrop = false;
        var near = Assets.Template("pickups/score").Copy(new(plane.lvMagRadius - 1, 0, 3), Quaternion.Identity);
        var far = Assets.Template("pickups/score").Copy(new(plane.lvMagRadius + 8, 0, 3), Quaternion.Identity);
        // A score above 120 means that the near pickup has been collected; the far one, 8 units
        // outside the magnet's radius, must still be there.
        Host.RunUntil(() => plane.score > 120, 3);
        Host.Run(0.5f);
        Assert.Equal((false, true), (near.ActiveInTree, far.ActiveInTree));
    }
}
