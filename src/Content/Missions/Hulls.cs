/*
 * Turns each enemy and boss model into a hull with collider, tag, layer, flash and engine flames,
 * registered under the model's name. Fitted does the shared work on a copy of the model, then
 * Enemy or Boss measures that copy and adds what differs. Measuring has to come before the hull is
 * scaled or moved, because Footprint reads world bounds. Engines, rotors and turrets are found by
 * how their part names begin, so a renamed part silently loses its fitting.
 */
using Kestrova.Content.Models;

namespace Kestrova.Content;

/// <summary>
/// For each enemy and boss model, hulls/enemies/X or hulls/bosses/X: the model with all the wiring that does not depend on what kind
/// of enemy it becomes. An enemy's file starts from a hull and adds its actor and its fire patterns.
/// </summary>
public sealed class Hulls : IContentPack
{
    private const float ColliderHeight = 7;
    private const float EnemyScale = 1.25f;
    private const float WidthOfBigShips = 6;

    private static readonly Clip s_RotorSpin = new Clip(0.3f).Looping().Spin("", new(0, 360, 0));
    private static readonly Clip s_WheelSpin = new Clip(2.4f).Looping().Spin("", new(0, 360, 0));

    public void Register(AssetLibrary library)
    {
        foreach (var name in EnemyModels.Names)
            library.Add($"hulls/enemies/{name}", () => Enemy($"enemies/{name}"));
        foreach (var name in BossModels.Names)
            library.Add($"hulls/bosses/{name}", () => Boss($"bosses/{name}"));
    }

    private static SceneObject Enemy(string model)
    {
        var hull = Fitted(model, flameScale: 1);
        var extents = Footprint(hull).Extents;
        // Extents are half sizes: 2 across and 3 along give a radius of 2.25 and a height of 4.5 +
        // 3.5 = 8. Slim ships stop at a radius of 1.6.
        var radius = MathF.Max((extents.X + extents.Z) * 0.45f, 1.6f);
        hull.Add(new CapsuleCollider { isTrigger = true, radius = radius, height = 2 * radius + ColliderHeight / 2 });
        // Scaled only after measuring, so that the collider and the bar, both laid out in unscaled
        // units, grow with the ship once and not twice.
        hull.LocalScale = new(EnemyScale);
        hull.Add(new Poolable { initialPoolCapacity = 4 });
        hull.Add(new AdvancedWeaponCtrl { isManualFire = true });
        hull.Add<FormationNpc>();
        hull.Add<PAIStateController>();
        // This and the next component start disabled, so a bare hull neither banks nor dodges
        // until something enables them.
        hull.Add(new TiltAndOrient { tilt = 1.8f, rotSpeed = 5, Enabled = false });
        hull.Add(new EvasiveManeuver { dodge = 20, tilt = 1.8f, boundary = new(-23, 23, -60, 110), Enabled = false });

        foreach (var part in hull.Children)
        {
            if (part.Name.StartsWith("Rotor") || part.Name == "Spinner")
                part.Add(Animator.Playing(part.Name == "Spinner" ? s_WheelSpin : s_RotorSpin));
            else if (part.Name.StartsWith("Turret"))
                part.Add(new TargetRotationLerp { speed = 2.5f });
        }

        var bar = Assets.Template("screens/enemy-bar").Copy(hull).Hidden();
        (bar.Name, bar.LocalPosition) = ("Bar", new(0, 2, -extents.Z - 0.8f));
        // The width is taken before scaling, and a ship exactly 6 wide already gets the larger
        // bar.
        bar.LocalScale *= extents.X * 2 < WidthOfBigShips ? 0.8f : 1.1f;
        return hull;
    }

    private static SceneObject Boss(string model)
    {
        var hull = Fitted(model, flameScale: 2);
        // Prefers the bounds of a single mesh, which leaves separately mounted parts out of the
        // collider, and falls back on the footprint of all renderers.
        var body = hull.Find<MeshRenderer>()?.mesh!.Bounds ?? Footprint(hull);
        hull.Add(new BoxCollider { isTrigger = true, center = body.Center.WithY(0), size = (body.Size * 0.9f).WithY(ColliderHeight) });
        new SceneObject("Blast", hull).LocalPosition = new(0, 2, 0);
        hull.LocalPosition = new(0, 0, BossMoves.WingsZ);
        return hull;
    }

    private static SceneObject Fitted(string model, float flameScale)
    {
        var hull = Assets.Template($"models/{model}").CopyAsTemplate();
        (hull.Tag, hull.Layer, hull.LocalRotation) = (Tags.Enemy, Layers.Npc, Npc.FacingDown);
        if (hull.FindInChildren<MeshRenderer>() is { } skin)
            hull.Add(new FlashWithMaterialPropertyBlock { _renderer = skin, toColor = new(2.4f, 1.9f, 1.6f), flashTime = 0.12f });
        // The list is fixed with ToArray first, as each copied flame adds objects to the tree
        // being searched.
        foreach (var nozzle in hull.Tree().Where(part => part.Name.StartsWith("Engine")).ToArray())
            Assets.Template("effects/engine/enemy").Copy(nozzle).LocalScale *= flameScale;
        return hull;
    }

    /// <summary>
    /// Needs at least one renderer: Aggregate without a seed throws on an empty sequence.
    /// </summary>
    private static Bounds Footprint(SceneObject hull) =>
        hull.FindAllInChildren<MeshRenderer>().Select(skin => skin.WorldBounds).Aggregate((all, next) => all.Including(next));
}
