namespace Planes.Rules.SinglePlayer;

/// <summary>Enemies that enter one after another, along a path or at spawn positions.</summary>
public sealed class Platoon : PlatoonBase
{
    public string platoonId = "";
    public SceneObject? hazard;
    public SceneObject[] hazardArray = [];
    public SceneObject? spawnPoint;
    public SceneObject? wavePath;
    public int platoonCount = 1;
    public float individualGapTime;
    public float startDelayTime;
    public int pathResolution = 10;
    public float pathMoveTime = 10;
    public bool isOriented = true;

    /// <summary>Leaves the enemy at the end of its path instead of pooling it.</summary>
    public bool isManualDestroy;

    /// <summary>The enemies do not fly the path but appear along it, or on the children of the spawn point.</summary>
    public bool isSpawnPath;

    public bool isSpawnTransform;
    public bool isRandomPos;
    public bool isRandomGapTime;
    public Vector2 randomIndiGapTime;
    public bool isGroup;
    public int groupCount;
    public Vector2 randomGroupGapTime;
    public float aiDefaultSpeed = 10;
    public Vector3 aiStartOffset;

    protected override SceneObject? Single => hazard;

    protected override int ChoiceCount => hazardArray.Length;

    protected override SceneObject Choice(int index) => hazardArray[index];
}
