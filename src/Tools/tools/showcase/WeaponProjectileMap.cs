namespace Kestrova.Tools;

/// <summary>The showcase's lists of weapons, shots and effects, which it can lay out side by side.</summary>
public sealed class WeaponProjectileMap : GridArranger
{
    public List<WeaponMap> weaponMaps = [];
    public List<PlaneWeaponMap> weaponBodyMaps = [];

    /// <summary>Templates of enemy shots.</summary>
    public EnemyMissile[] emss = [];

    /// <summary>Effects that stand in the scene.</summary>
    public SceneObject[] projectile = [];

    [Operation("Lists the weapon parts.")]
    public void ListingWeaponMap() => weaponMaps.ForEach(map => Log.Info($"Weapon : {map.weaponParts.Owner.Name}"));

    /// <summary>Puts a copy of every enemy shot, with its travelling effect, in the rows after those already used.</summary>
    public void InstanciateEMSS()
    {
        foreach (var (index, template) in emss.Index())
        {
            var point = NextPoint(index);
            var shot = template.Owner.Copy(point, startPoint.Rotation);
            shot.Find<Projectile>()?.GetMainProjectile()?.Copy(point, startPoint.Rotation, shot);
        }
    }

    public void ArrangeProjectile()
    {
        Arrange(projectile);
        foreach (var effect in projectile)
        {
            effect.FindAllInChildren<Particles>().ForEach(system => system.Play(withChildren: false));
            effect.FindAllInChildren<PoolableEffect>().ForEach(pooled => pooled.TurnOnAllSystems());
        }
    }
}
