using Kestrova.Content;

namespace Kestrova.Game.Tests;

public sealed class PlaneAssemblyTests : FlightRange
{
    [Fact]
    public void PartsAreMountedInMirroredPairsInTheirGemsColourAndOnlyWeaponsFire()
    {
        Equip(0, "swept-1");
        var cannon = Equip(2, "cannon-1", gem: 3);
        cannon.partsPrefab[0].xOffset = 0.75f;
        Equip(3, "cannon-1");
        Equip(5, "laser-1");
        var plane = TakeOff();
        var (display, main, twin) = (plane.display, plane.display.m_AttachedParts, plane.display.m_AttachedFlipParts);

        Assert.Equal(new[] { main[2], twin[2], main[3], twin[3], main[5], twin[5] }, display.GetFireParts());
        Assert.Equal(0.9f, display.Owner.Position.Y);
        Assert.Equal(display.m_PartsPoints[2].Position.X - 0.75f, main[2]!.Owner.Position.X, 1e-4f);
        Assert.Equal(display.m_FlipPartsPoints[2].Position.X + 0.75f, twin[2]!.Owner.Position.X, 1e-4f);
        Assert.Equal(0, Vector3.Distance(display.m_PartsPoints[3].Position, main[3]!.Owner.Position), 1e-4f);
        Assert.Equal(-1, twin[0]!.Owner.WorldScale.X);
        Assert.Equal("materials/parts/blue", twin[2]!.Owner.FindInChildren<MeshRenderer>()!.material.Name);
        Assert.Same(cannon.colorMissile[3], twin[2]!.m_Missile);
        Assert.Same(plane.Owner, main[5]!.Owner.Parent);

        Profile.GetEquippedItemByPos(3).partsId = 0;
        var old = twin[3];
        display.SetPlaneParts(3);
        Host.RunFrames();
        Assert.False(old.Exists);
        Assert.Equal(4, display.GetFireParts().Count);
    }

    [Fact]
    public void AGemRaisesItsOwnPartsStatsByAPercentageButNeverTheFireRate()
    {
        PartsGemLibrary.instance.m_PartsGem[1].attrs.attAry =
            [new(AttributeType.HealthPoint, 10, 0), new(AttributeType.AttackPower, 20, 0), new(AttributeType.FireRate, 50, 0)];
        SetStat(PlaneStatLines, AttributeType.HealthPoint, 1000);
        SetStat(Equip(0, "swept-1", gem: 1).attrs.attAry, AttributeType.HealthPoint, 100);
        SetStat(Equip(1, "delta-1").attrs.attAry, AttributeType.HealthPoint, 200);
        var weapon = Equip(2, "cannon-1", gem: 1).attrs.attAry;
        SetStat(weapon, AttributeType.AttackPower, 100);
        SetStat(weapon, AttributeType.FireRate, 4);
        var plane = TakeOff();

        Assert.Equal(1310, plane.health.currentHealth);
        Assert.All(plane.display.GetFireParts(), gun => Assert.Equal((120, 0.25f), (gun.Stats.mDamage, gun.fireRate)));
    }

    [Fact]
    public void MergingByMaterialKeepsTheShapeAndTheGuns()
    {
        Equip(2, "cannon-1", gem: 1);
        var plain = TakeOff();
        var expected = plain.display.GetPlaneBounds();
        plain.Owner.Destroy();
        Assets.Template("planes/kestrel").Add(new CombineMeshSameMaterial { isManualMode = true, isMeshRendererOff = true });
        var display = TakeOff().display;

        Assert.Equal(2, display.Owner.FindAllInChildren<MeshRenderer>().Count(renderer => renderer.Enabled));
        Assert.Equal(0, Vector3.Distance(expected.Min, display.GetPlaneBounds().Min), 1e-3f);
        Assert.All(display.GetFireParts(), gun => Assert.True(gun.IsRunning));
    }

    [Fact]
    public void CoinsCountAsScoreAreCreditedOnceAndTheMagnetPullsOnlyWhatIsNear()
    {
        var plane = TakeOff();
        var told = new List<string>();
        plane.onCurrencyChanged += coins => told.Add($"coins {coins}");
        plane.onScoreChanged += score => told.Add($"score {score}");
        plane.AddScore(100);
        plane.AddPickupCurrency(20);
        Assert.Equal(["score 100", "coins 20", "score 120"], told);

        var before = Profile.currency;
        plane.AssignMoneyToPlayerData();
        plane.AssignMoneyToPlayerData();
        Assert.Equal(before + 20, Profile.currency);

        Assets.Get<PickupBase>("pickups/score").isOffsetDrop = false;
        var near = Assets.Template("pickups/score").Copy(new(plane.lvMagRadius - 1, 0, 3), Quaternion.Identity);
        var far = Assets.Template("pickups/score").Copy(new(plane.lvMagRadius + 8, 0, 3), Quaternion.Identity);
        Host.RunUntil(() => plane.score > 120, 3);
        Host.Run(0.5f);
        Assert.Equal((false, true), (near.ActiveInTree, far.ActiveInTree));
    }
}
