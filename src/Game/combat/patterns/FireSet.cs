namespace Planes.Arsenal;

/// <summary>The fire pattern of an enemy, a boss or one of the player's guns.</summary>
public sealed class FireSet : FirePattern
{
    public EnemyMissile? shot;
    public float sequeCount = 1;

    /// <summary>The common parent of the spawn points.</summary>
    public SceneObject? shotSpawnGroup;

    /// <summary>Aims by turning <see cref="shotSpawnGroup"/>, so that a fan keeps its shape.</summary>
    public bool isGroupTarget;

    /// <summary>An aimed shot takes its direction from the controller rather than from its spawn point.</summary>
    public bool isCasterStart;

    /// <summary>How far the player's guns look for a target.</summary>
    public float searchRadius = 75;

    /// <summary>Holds the shots at height 0.</summary>
    public bool yFreez;

    public override SceneObject? ShotTemplate => shot?.Owner;

    public override float SequenceCount => sequeCount;
}

/// <summary>A fire group: patterns that run at the same time.</summary>
public sealed class FireSetList
{
    public string fireSetListId = "";
    public List<FireSet> fireSetList = [];
}
