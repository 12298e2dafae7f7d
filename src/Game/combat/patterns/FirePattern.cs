namespace Planes.Arsenal;

/// <summary>What every fire pattern says: from where, in which rhythm and how hard a gun fires. Times are seconds of game time.</summary>
public abstract class FirePattern
{
    /// <summary>The author's label.</summary>
    public string fireSetId = "";

    /// <summary>Fired in order; empty slots are skipped.</summary>
    public SceneObject?[] shotSpawn = [];

    /// <summary>Aimed shots keep the direction of their spawn point.</summary>
    public bool isFTLock;

    /// <summary>When there are any, each shot flies along one of them.</summary>
    public FirePathSet[] firePathSet = [];

    /// <summary>The wait after every volley.</summary>
    public float fireRate = 1;

    /// <summary>The wait before the first volley.</summary>
    public float delay = 1;

    /// <summary>The volleys of one run, those lost to <see cref="attackChance"/> included.</summary>
    public int fireCount = 1000;

    public int damage = 30;

    /// <summary>The wait after every sequence of a volley.</summary>
    public float sequeFireRate = 0.3f;

    /// <summary>Waits <see cref="shotSpawnRate"/> after each shot, instead of firing all spawn points at once.</summary>
    public bool isShotSpawnSeq;

    public float shotSpawnRate = 0.1f;
    public bool isAddForce = true;

    /// <summary>A force that acts for one step: 800 gives a shot of mass 1 a speed of 8.</summary>
    public float missileSpeed = 800;

    /// <summary>The percent chance that a volley is fired.</summary>
    public int attackChance = 100;

    public bool isTargeting = true;

    /// <summary>A fired shot moves with its spawn point.</summary>
    public bool isSetParent;

    public abstract SceneObject? ShotTemplate { get; }

    /// <summary>A sequence runs while its index is below this.</summary>
    public abstract float SequenceCount { get; }

    /// <summary>Draws one of the fire paths and switches it on; null when the pattern has none.</summary>
    public SceneObject? PickPath()
    {
        var path = firePathSet.Length == 0 ? null : Dice.Rules.Pick(firePathSet).firePath;
        path?.Active = true;
        return path;
    }
}
