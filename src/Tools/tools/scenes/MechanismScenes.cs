/*
 * Builds small scenes that each put one mechanism to work on the TrialSet they are given. The
 * methods follow one pattern: craft templates, put them on the field or hand them to a spawner,
 * add the components under trial, and bind a button where something is set off by hand. They share
 * no state, and TrialScenes.All refers to them as build delegates. Inside a method, order matters
 * where one object is the parent, target or argument of a later one.
 */
using Kestrova.Content.Models;

namespace Kestrova.Tools;

/// <summary>The trial scenes that each show one mechanism.</summary>
internal static class MechanismScenes
{
    public static void Damage(TrialSet set)
    {
        var plane = set.Put(TrialSet.Craft("planes/kestrel", 1.3f), 0, 0);
        (plane.Tag, plane.Layer) = (Tags.Player, Layers.Players);
        plane.Add(new SphereCollider { isTrigger = true, radius = 2.5f });
        plane.Add<TestPlayer>();
        plane.Add<SinglePlay>();
        plane.Add(TrialSet.Swinging(10, 6));
        var cannon = new PFireSet
        {
            shot = Assets.Get<Missile>("shots/player/kestrel"),
            shotSpawn = [plane.Child("Gun")],
            fireRate = 0.25f,
            missileSpeed = 9000,
            isTargeting = false,
        };
        // The controller starts group 0 by itself on its first frame, so no call is needed here.
        // wepMap stays null, which works because starting and firing never read it.
        plane.Add(new PAdvancedWeaponCtrl { fireSetListGroup = [new() { fireSetList = [cannon] }] });

        var target = set.Put(TrialSet.Craft("enemies/bomber", 1.5f), 0, 48, 180);
        (target.Tag, target.Layer) = (Tags.Enemy, Layers.Npc);
        target.Add(new SphereCollider { isTrigger = true, radius = 5 });
        // The bar belongs to the scene and not to the bomber, so it takes on neither the bomber's
        // scale of 1.5 nor its half turn.
        var bar = set.Put(Assets.Template("screens/enemy-bar").CopyAsTemplate(), 0, 59);
        bar.LocalScale *= 3;
        var health = target.Add(new HealthTest { m_HealthVisualizer = bar });
        var orbs = new FireSet
        {
            shot = Assets.Get<EnemyMissile>("shots/enemy/orb"),
            shotSpawn = [target.Child("Gun")],
            fireRate = 0.3f,
            missileSpeed = 3000,
        };
        target.Add(new AdvancedWeaponCtrl { fireSetListGroup = [new() { fireSetList = [orbs] }] });
        set.Button("Hit for 500", health, dummy => dummy.Damage(500, isCritical: false));
    }

    public static void Contacts(TrialSet set)
    {
        var plane = set.Put(TrialSet.Craft("planes/harrier", 1.3f), 0, 8);
        plane.Add(new SphereCollider { radius = 2 });
        plane.Add(TrialSet.Swinging(20, 6));
        var pickup = set.Put(TrialSet.Craft("pickups/shield", 2), 12, 8);
        pickup.Add(new SphereCollider { isTrigger = true, radius = 1.5f });
        pickup.Add<ItemPickup>();
        pickup.Add<TriggerTest>();

        var hauler = set.Put(TrialSet.Craft("enemies/transport", 1.4f), 0, 32, 180);
        hauler.Add(new SphereCollider { radius = 4 });
        hauler.Add<TriggerTest>();
        // The rock's centre is 4.5 off the hauler's line while their radii add up to 6.2 before
        // scaling, so it strikes off centre.
        var rock = set.Put(TrialSet.Craft("props/meteor", 1.3f), -4.5f, 62);
        rock.Add(new SphereCollider { radius = 2.2f });
        rock.Add(new Body { constantForce = new(0, 0, -9), drag = 0.4f, frozen = FrozenAxes.Y });
    }

    public static void Items(TrialSet set)
    {
        var coin = TrialSet.Craft("pickups/coin", 1.6f);
        coin.Add<ItemPickup>();
        coin.Add(new SphereCollider { radius = 1 });
        coin.Add(new Body { constantForce = new(0, 0, -40), drag = 1, frozen = FrozenAxes.Y | FrozenAxes.Turning });

        // A tray of three glowing rails for the coins to heap up in.
        foreach (var (x, z, width, length) in ((float, float, float, float)[])[(0, -4, 33, 1), (-16, 8, 1, 24), (16, 8, 1, 24)])
        {
            // The side rails are centred on x 16 and -16 with a width of 1, so their outer edges
            // at 16.5 meet the ends of the 33-wide bottom rail. Their length of 24 about z 8 runs
            // from z -4 to 20, which leaves the tray open at the top.
            var rail = set.Point("Rail", x, z);
            rail.Add(new MeshRenderer { mesh = Solids.Block(Paint.Light(0x35E0FF, 0.6), width, 1, length, 0.2).ToMesh() });
            rail.Add(new BoxCollider { size = new(width, 10, length) });
        }

        var freighter = set.Put(TrialSet.Craft("enemies/freighter", 1.3f), 0, 56);
        freighter.Add(TrialSet.Swinging(11, 2.3f));
        // As a child of the freighter the hatch shares its swing of 11 to either side, which stays
        // between the side rails.
        var fountain = new SceneObject("Hatch", freighter) { LocalPosition = new(0, 0, -4) }.Add(new ItemAccumulator { item = coin });
        set.Button("Pour", fountain, each => each.GeneratorItemCall());
    }

    /// <summary>A dodger left to itself beside one that keeps level with a swinging lure; both keep to the small box mid-field.</summary>
    public static void Dodge(TrialSet set)
    {
        set.Put(TrialSet.Craft("enemies/drone", 1.2f), -6, 18).Add<MovementTiltTest>();

        var lure = set.Put(TrialSet.Craft("planes/kestrel", 1.3f), 0, 4);
        lure.Add(TrialSet.Swinging(14, 6));
        set.Put(TrialSet.Craft("enemies/wasp", 1.2f), 6, 18).Add(new TargetEvasiveManeuver { targetObject = lure });
    }

    public static void Path(TrialSet set) => set.Point("Spawner", -24, 92, 180).Add(new PathTweenSpawner
    {
        moveObject = TrialSet.Craft("enemies/sickle", 1.2f).Add<PathTweenMover>().Owner,
        pathObj = set.Path("Route", (-22, 72), (18, 58), (20, 42), (-18, 30), (-18, 12), (16, 2), (14, -20), (4, -45)),
    });

    public static void MergedMesh(TrialSet set)
    {
        // It ends up turned a quarter to the right, so the flight is laid out facing left.
        var flight = set.Point("Flight", 0, 0).Add(new MeshCombine { materials = [Assets.Material("materials/hull")] }).Owner;
        (string, float, float)[] planes = [("phoenix", 0, 34), ("harrier", -14, 18), ("condor", 14, 18), ("kestrel", 0, 4)];
        // The final quarter turn takes local (x, z) to (z, -x). The harrier, -14 across and 18
        // ahead, is therefore placed at (-18, -14) and ends at (-14, 18), while its yaw of -90
        // comes back to 0.
        foreach (var (model, across, ahead) in planes)
            Assets.Template($"models/planes/{model}").Copy(new(-ahead, 0, across), Quaternion.Euler(0, -90, 0), flight).LocalScale = new(2);
    }
}
