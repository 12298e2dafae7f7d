namespace Planes.UI;

/// <summary>One cut of a cut-scene. Its parts play in the order of these fields.</summary>
public sealed class ScenarioAnimSet
{
    public bool isLocationAnim;
    public SceneObject? locationObj;
    public UITextTypeWriter? locationText;
    public string lcoationString = "";

    public bool isCameraShake;
    public float cameraShakeTime;

    public bool isDialogAnim = true;
    public float messagedStartDelay;
    public ScenarioChar scenarioChar;
    public CharEmotion charEmotion;
    public DialogColor dialogColor;

    /// <summary>The localisation key of what is said.</summary>
    public string messageId = "";

    /// <summary>What is said, in English; its length sets how long the cut waits for the typing.</summary>
    public string message = "";

    public float messagedEndDelay;

    public bool isObjectAnim;
    public ObjectAnimator[] objectAnimatorAry = [];

    public bool isCameraMove;
    public float moveSpeed = 1;
    public Vector3 eMovePosition;

    public bool isCoroutineAnim;
    public float coroutineStartDelay;
    public string coroutineAnimName = "";

    public float cutEndDelay = 1;
}
