namespace Planes.Arsenal;

/// <summary>The fire pattern of <see cref="AdvancedWeaponCtrlPool"/>, which never aims.</summary>
public sealed class FireSetPool : FirePattern
{
    public EnemyMissilePool? shot;
    public int sequeCount = 1;

    public override SceneObject? ShotTemplate => shot?.Owner;

    public override float SequenceCount => sequeCount;
}

/// <summary>A fire group of <see cref="AdvancedWeaponCtrlPool"/>.</summary>
public sealed class FireSetPoolList
{
    public string fireSetListId = "";
    public List<FireSetPool> fireSetList = [];
}
