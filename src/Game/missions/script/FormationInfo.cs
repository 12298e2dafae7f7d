namespace Planes.Rules.SinglePlayer;

/// <summary>One stage of a formation platoon: entry paths, slots, a group animation and attack runs, each optional.</summary>
public sealed class FormationInfo
{
    public string formationId = "";
    public string pathId = "none";
    public SceneObject[] pathObject = [];
    public int pathRes = 5;
    public float pathInterval = 0.3f;
    public float pathMoveTime = 2;
    public float formInterval;
    public bool isOrient = true;
    public int attackCount;
    public float attackWait = 2;
    public float attackInterval = 1;
    public SceneObject? attachPath;
    public int attackPathRes = 5;
    public float attackPathTime = 2;
    public float attackNear = 10;

    /// <summary>What the attack runs dive at; the player's plane when not set.</summary>
    public SceneObject? attackObject;

    /// <summary>Its children are the slots.</summary>
    public SceneObject? formationList;

    public SceneObject? bezierFormation;
    public int bezierRes;
    public SceneObject? blankTransform;
    public Animator? animator;
    public string animTriggerId = "";
    public float afterAnimTime;
    public float groupSpeed = 1;
    public float rotationSpeed = 15;

    /// <summary>Waited after each kind of slots has been filled, and again at the end of the stage.</summary>
    public float delayTime = 7.5f;

    public RotationMode rotateMode = RotationMode.LerpRotation;
    public MoveMode moveMode;
}
