namespace Planes.SinglePlayer;

/// <summary>
/// Runs the actions of an enemy's state each frame. It evaluates no transitions: states and decisions are shared assets,
/// so what one enemy decided would hold for all.
/// </summary>
public sealed class PAIStateController : StateRunner<PAIState>
{
    /// <summary>Where the tools draw the colour of the current state.</summary>
    public SceneObject? eyes;

    public float defaultSpeed { get; private set; }

    /// <summary>The place in the world that the enemy heads for.</summary>
    public Vector3 startOffset { get; private set; }

    /// <summary>Where the reference object stood at set-up.</summary>
    public Vector3 targetVector { get; private set; }

    public SceneObject? referenceObject { get; private set; }

    /// <param name="referenceObject">Without one, the player's plane serves; without that, the enemy's own place.</param>
    public void SetupAI(bool aiActivationFromNpc, float defaultSpeed, Vector3 startOffset, SceneObject? referenceObject)
    {
        (aiActive, this.defaultSpeed, this.startOffset) = (aiActivationFromNpc, defaultSpeed, startOffset);
        this.referenceObject = referenceObject.Exists ? referenceObject : Match.Plane?.Owner;
        targetVector = (this.referenceObject ?? Owner).Position;
    }

    protected override void OnFrame()
    {
        if (aiActive)
            currentState?.UpdateState(this);
    }

    protected override void OnDisable() => aiActive = false;
}
