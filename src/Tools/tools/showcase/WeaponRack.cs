namespace Kestrova.Tools;

/// <summary>What the showcase's buttons work: it steps the gun through the weapons and their colours.</summary>
public sealed class WeaponRack : Component
{
    public PAdvancedWeaponCtrl gun = null!;

    /// <summary>Where the weapon goes, once on each.</summary>
    public SceneObject[] mounts = [];

    /// <summary>By colour.</summary>
    public Material[] liveries = [];

    public Text caption = null!;

    private int m_Weapon;
    private int m_Colour;

    /// <summary>Steps over the other grades of a weapon, which fire the same missiles.</summary>
    public void NextWeapon()
    {
        var weapons = gun.wepMap.weaponMaps;
        m_Weapon = Math.Max(weapons.FindIndex(m_Weapon, next => next.colorMis[0] != weapons[m_Weapon].colorMis[0]), 0);
        Mount();
    }

    public void NextColour()
    {
        m_Colour = (m_Colour + 1) % WeaponMap.ColourCount;
        Mount();
    }

    protected override void OnFirstFrame() => Mount();

    private void Mount()
    {
        var template = gun.wepMap.weaponMaps[m_Weapon].weaponParts;
        foreach (var mount in mounts)
        {
            mount.DestroyChildren();
            var part = template.Copy(mount);
            part.Owner.FindAllInChildren<MeshRenderer>().ForEach(renderer => renderer.material = liveries[m_Colour]);
            Array.ForEach(part.shotSpawn, muzzle => muzzle?.Tag = PAdvancedWeaponCtrl.FireTransform);
        }

        gun.GetFireTransform(m_Colour);
        gun.SetWeaponNum(m_Weapon);
        foreach (var set in gun.fireSetListGroup[0].fireSetList)
        {
            (set.fireRate, set.missileSpeed, set.isAddForce) = (template.fireRate, template.missileSpeed, template.isAddForce);
            (set.isTargeting, set.isFTLock, set.isSetParent) = (template.isTargeting, template.isFTLock, template.isSetParent);
        }
        caption.text = $"{template.Owner.Name}  ·  {gun.fireSetListGroup[0].fireSetList[0].ShotTemplate?.Name}";
    }
}
