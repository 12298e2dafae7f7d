/*
 * Assembles the weapon showcase in one pass: the gathered lists, the effects, the armed plane with
 * its rack, three targets and the buttons. The map comes first because the gun takes its weapons
 * from it, and the rack then works the gun. Weapon and Colour go through the rack, while the
 * layout buttons call the map directly.
 */
namespace Kestrova.Tools;

/// <summary>The projectile showcase: a plane that fires any weapon at a row of enemies, and the shots laid out between them.</summary>
internal static class ShowcaseScene
{
    /// <summary>
    /// The rack's colour number, 0 to 4, indexes this list as well as a weapon's missiles, so it
    /// needs WeaponMap.ColourCount names in the missiles' order.
    /// </summary>
    private static readonly string[] s_Liveries = ["yellow", "red", "green", "blue", "purple"];

    public static void Build(TrialSet set)
    {
        // Seven columns 7.5 apart run from x -22.5 to 22.5. NextPoint raises the row before using
        // it, so the first row lies at z 40, not 48.
        var map = set.Point("Lists", 0, 0).Add(ShowcaseLists.Gather());
        (map.startPoint, map.xOffset, map.zOffset, map.offsetCount) = (set.Point("Grid", -22.5f, 48, 180), 7.5f, 8, 7);

        // The bolts wait out of sight until they are arranged.
        var bolts = Assets.Library.NamesOf<SceneObject>("effects/bolt/").Select(Assets.Template);
        map.projectile = [.. bolts.Select(bolt => set.Put(bolt.CopyAsTemplate(), 0, 200))];

        var plane = set.Put(TrialSet.Craft("planes/kestrel", 1.3f), 0, 0);
        plane.Add(TrialSet.Swinging(15, 7));
        // The order of the two patterns matters: GetFireTransform gives the first the mounted
        // part's muzzles, while SetWeaponNum changes the missile of the second, which keeps firing
        // from the plane's own gun.
        var gun = plane.Add(new PAdvancedWeaponCtrl
        {
            poolManager = set.Pools,
            wepMap = map,
            fireSetListGroup = [new() { fireSetList = [Pattern(), Pattern(plane.Child("Gun"))] }],
        });
        var rack = plane.Add(new WeaponRack
        {
            gun = gun,
            mounts = [plane.Child("Mount2A")!, plane.Child("Mount2AFlip")!],
            liveries = [.. s_Liveries.Select(colour => Assets.Material($"materials/parts/{colour}"))],
            caption = set.Caption,
        });

        foreach (var x in (float[])[-16, 0, 16])
        {
            var target = set.Put(TrialSet.Craft("enemies/gunship"), x, 55, 180);
            target.Add(new SphereCollider { isTrigger = true, radius = 4 });
            target.Add(new Npc { m_MaximumHealth = 5000, m_Explosion = Assets.Template("effects/explosion/medium") });
        }

        set.Button("Weapon", rack, each => each.NextWeapon());
        set.Button("Colour", rack, each => each.NextColour());
        set.Button("Strike", set.Point("Director", 0, 0).Add<EnemyWaves>(), director => director.ForceDestroyEventNpc());
        set.Button("Bolts", map, lists => lists.ArrangeProjectile());
        set.Button("Enemy shots", map, lists => lists.InstanciateEMSS());
        set.Button("List", map, lists => lists.ListingWeaponMap());
    }

    /// <summary>
    /// The huge fireCount keeps the routine running, so it picks up muzzles and missiles set later;
    /// without muzzles a volley fires nothing.
    /// </summary>
    private static PFireSet Pattern(params SceneObject?[] muzzles) =>
        new() { shotSpawn = muzzles, delay = 0.2f, damage = 1, fireCount = int.MaxValue };
}
