using Kestrova.Content;

namespace Kestrova.Game.Tests;

/// <summary>An empty field with pools and the game's content, for trying weapons without a match.</summary>
internal sealed class FiringRange : HeadlessHost
{
    public FiringRange() : base(GameContent.Open())
    {
        LayerMatrix.Apply();
        Spawn(new PoolManager());
        RunFrames();
    }

    public SceneObject Template(string name) => Library.Get<SceneObject>(name);

    public T Place<T>(string name, Vector3 position = default) where T : class => Template(name).Copy(position, Quaternion.Identity).Get<T>();

    /// <summary>The copies of a template that are in play.</summary>
    public List<SceneObject> InPlay(string name) => [.. Scenes.ActiveObjects().Where(found => found.Origin == Template(name))];

    public HitDummy Enemy(Vector3 position) => Target(position, Tags.Enemy, Layers.Npc);

    public HitDummy Player(Vector3 position) => Target(position, Tags.Player, Layers.Players);

    public FireSet Pattern(string shot = "orb") =>
        new() { shot = Library.Get<EnemyMissile>($"shots/enemy/{shot}"), delay = 0.1f, fireCount = 1, isTargeting = false };

    /// <summary>A gun at the origin that faces up the field, with one fire group for each pattern.</summary>
    public AdvancedWeaponCtrl Gun(params FireSet[] patterns)
    {
        var gun = Spawn(new AdvancedWeaponCtrl { fireSetListGroup = [.. patterns.Select(pattern => new FireSetList { fireSetList = [pattern] })] });
        foreach (var pattern in patterns.Where(pattern => pattern.shotSpawn.Length == 0))
            pattern.shotSpawn = [gun.Owner];
        return gun;
    }

    private HitDummy Target(Vector3 position, string tag, Layer layer)
    {
        var target = new SceneObject(tag) { Tag = tag, Layer = layer, LocalPosition = position };
        target.Add(new SphereCollider { radius = 2, isTrigger = true });
        target.Add<HitDummy>();
        return Spawn(target).Get<HitDummy>();
    }
}
