namespace Kestrova.Tools;

/// <summary>A fire pattern of the showcase: like an enemy's, but with the player's missiles.</summary>
public sealed class PFireSet : FirePattern
{
    public Missile? shot;
    public Parts? parts;
    public float sequeCount = 1;

    /// <summary>The common parent of the spawn points.</summary>
    public SceneObject? shotSpawnGroup;

    /// <summary>Aims by turning <see cref="shotSpawnGroup"/>.</summary>
    public bool isGroupTarget;

    /// <summary>An aimed shot starts from the controller rather than from its spawn point.</summary>
    public bool isCasterStart;

    public override SceneObject? ShotTemplate => shot?.Owner;

    public override float SequenceCount => sequeCount;
}

/// <summary>A fire group of the showcase: patterns that run at the same time.</summary>
public sealed class PFireSetList
{
    public string fireSetListId = "";
    public List<PFireSet> fireSetList = [];
}
