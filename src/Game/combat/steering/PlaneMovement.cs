namespace Planes.PlaneControllers;

/// <summary>Moves the plane inside the field, banks its model and lets the cameras follow it sideways. Paused, nothing steers.</summary>
public sealed class PlaneMovement : Component
{
    // Keyboard speed and tilt are given for a frame at this rate.
    private const float NominalFrameRate = 60;
    private const float BankResponse = 14;

    /// <summary>The keyboard's step in a sixtieth of a second.</summary>
    public float speed;

    public float backupSpeed;

    /// <summary>Degrees of roll for each unit of that step; the pitch is a tenth of it.</summary>
    public float tilt;

    /// <summary>Units a second towards the finger, in centre mode.</summary>
    public float moveSpeed = 30;

    /// <summary>The share of the plane's x that the cameras take.</summary>
    public float cameraOffset = 0.2f;

    public bool isEnvCamera = true;

    private Vector3 m_Lean;

    public PlaneManager? planeManager { get; private set; }

    /// <summary>The keys move the plane by its body; the finger moves it by its transform.</summary>
    public Body? planeRigid { get; private set; }

    public bool isInitialized { get; private set; }
    public Camera? mainCamera { get; private set; }
    public Camera? envCamera { get; private set; }

    // The continue offer holds time nearly still rather than stopping it, and a finger's offset takes no account of time,
    // so a drag on the dialog would otherwise carry the hidden wreck and the cameras across the field.
    private static bool IsTimeHeld => Clock.Delta == 0 || Match.Manager is { isPauseLock: true };

    public void Init(PlaneManager planeManager) => (this.planeManager, planeRigid, isInitialized) = (planeManager, Owner.Find<Body>(), true);

    /// <summary>The keyboard's step. A step of nothing levels the plane and brings it into the field.</summary>
    public void SetDesiredMovementDirection(Vector3 movement)
    {
        if (planeManager is null)
            return;
        m_Lean = IsTimeHeld ? Vector3.Zero : movement * speed;
        var next = InField(Owner.Position + m_Lean * (Clock.Delta * NominalFrameRate));
        if (planeRigid.Exists)
            planeRigid.MoveTo(next);
        else
            Owner.Position = next;
        Owner.Rotation = Quaternion.Identity;
        FollowWithCameras();
    }

    public void SetMovementDirectionCenter(Vector3 targetPosition) =>
        TouchStep(Vector3.MoveTowards(Owner.Position, targetPosition, moveSpeed * Clock.Delta));

    public void SetMovementDirectionOffset(Vector3 differVector) => TouchStep(Owner.Position + differVector);

    public void DisableMovement() => (speed, isInitialized) = (0, false);

    public void EnableMovement() => (speed, planeRigid, isInitialized) = (backupSpeed, Owner.Find<Body>(), true);

    public void ChangeTouchMode(bool touchCenter) => Owner.Find<PlaneTouchInput>()?.SetTouchMode(touchCenter);

    protected override void OnFirstFrame()
    {
        mainCamera = Match.Manager?.mainCamera;
        envCamera = Match.Manager?.envCamera;
        isEnvCamera &= envCamera.Exists;
    }

    // Only the model leans: a tilted root would tilt the collider and the shield with it.
    protected override void OnLateFrame()
    {
        if (planeManager?.display.Owner is not { } model)
            return;
        var wanted = Quaternion.Euler(m_Lean.Z * tilt / 10, 0, -m_Lean.X * tilt);
        model.LocalRotation = Quaternion.Slerp(model.LocalRotation, wanted, 1 - MathF.Exp(-BankResponse * Clock.Delta));
        m_Lean = Vector3.Zero;
    }

    private static Vector3 InField(Vector3 point) =>
        new(Maths.Clamp(point.X, Constant.L_X, Constant.R_X), 0, Maths.Clamp(point.Z, Constant.B_Z, Constant.T_Z));

    private void TouchStep(Vector3 destination)
    {
        if (!isInitialized || IsTimeHeld)
            return;
        FollowWithCameras();
        destination = InField(destination);
        m_Lean = ((destination - Owner.Position) / (Clock.Delta * NominalFrameRate)).LimitedTo(speed);
        Owner.Position = destination;
    }

    private void FollowWithCameras()
    {
        Follow(mainCamera);
        if (isEnvCamera)
            Follow(envCamera);
    }

    private void Follow(Camera? camera)
    {
        if (camera.Exists)
            camera.Owner.Position = camera.Owner.Position.WithX(Owner.Position.X * cameraOffset);
    }
}
