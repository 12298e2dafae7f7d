namespace Unit;

/// <summary>The prototype's platoon: copies of one mover, which go through the stages in order.</summary>
public sealed class Platoon
{
    public NpcMover npc = null!;
    public SceneObject spawnPos = null!;
    public FormationOne[] formOne = [];
}

/// <summary>One stage of a platoon: fly in, take up slots, animate, attack. Times are seconds of game time.</summary>
public sealed class FormationOne
{
    public string formationId = "";
    public string pathId = "none";

    /// <summary>The entry paths, which the members share out among them.</summary>
    public SceneObject[] pathObject = [];

    public int pathRes = 5;

    /// <summary>The gap between members, on the entry paths and when they take their slots.</summary>
    public float pathInterval = 0.3f;

    public float pathMoveTime = 2;

    /// <summary>The attack passes.</summary>
    public int attackCount;

    public float attackWait = 2;
    public float attackInterval = 1;

    /// <summary>The path that leads into an attack.</summary>
    public SceneObject? attachPath;

    public int attackPathRes = 5;
    public float attackPathTime = 2;
    public SceneObject? attackObject;

    /// <summary>Its children are the slots.</summary>
    public SceneObject? formationList;

    /// <summary>A path with <see cref="bezierRes"/> more slots along it, each a copy of <see cref="blankTransform"/>.</summary>
    public SceneObject? bezierFormation;

    public int bezierRes;
    public SceneObject blankTransform = null!;
    public string animTriggerId = "";
    public float afterAnimTime;
    public float groupSpeed = 1;

    /// <summary>The wait after the attack passes.</summary>
    public float delayTime = 7.5f;

    public RotateMode rotateMode = RotateMode.LerpRotation;
    public MoveMode moveMode;
}
