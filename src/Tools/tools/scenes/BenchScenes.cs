/*
 * Builds two benches that share a column gap, so their loads can be compared. Pooled crafts an
 * armed gunner, hands it to the pool test and adds a button for each operation on the pool. Plain
 * only sets up its test with an effect template and has no buttons.
 */
namespace Kestrova.Tools;

/// <summary>The two load tests: the same grid, of pooled and of plain copies.</summary>
internal static class BenchScenes
{
    private const float ColumnGap = 5.1f;

    public static void Pooled(TrialSet set)
    {
        var gunner = TrialSet.Craft("enemies/gnat", 0.8f);
        var stream = new FireSetPool
        {
            shot = Assets.Get<EnemyMissilePool>("shots/enemy/pooled"),
            shotSpawn = [gunner.Child("Gun")],
            delay = 0,
            fireRate = 0,
        };
        // The weapon and the Poolable go on before the bench gets the gunner, so that copies made
        // from it have both.
        gunner.Add(new AdvancedWeaponCtrlPool { isManualFire = true, fireSetListGroup = [new() { fireSetList = [stream] }] });
        gunner.Add<Poolable>();

        // One gunner fills both fields, so the two ways of pooling work on the same object.
        var bench = set.Point("Bench", 0, 0).Add(new ObjectPoolWaveTest { particleObj = gunner, predictPoolObj = gunner, xOffset = ColumnGap });
        set.Put(gunner, 0, 56, 180).SetParent(bench.Owner);
        set.Button("Prepare", bench, each => each.PrepareCallByButton());
        set.Button("Add pool", bench, each => each.AddPool());
        set.Button("Pop", bench, each => each.PopObject());
        set.Button("Return", bench, each => each.StockPool());
        set.Button("Return in 5 s", bench, each => each.StockPoolDelay());
        set.Button("Disable", bench, each => each.DisableObj());
        set.Button("Destroy in 5 s", bench, each => each.DestroyObj());
    }

    public static void Plain(TrialSet set) =>
        set.Point("Bench", 0, 0).Add(new OptInstantTest { particleObj = Assets.Template("effects/shot/orb"), xOffset = ColumnGap });
}
