namespace Planes.PlaneControllers;

/// <summary>
/// Steers with one finger, or the held mouse button: towards the point under it (centre mode), or along with it (offset mode).
/// </summary>
public partial class PlaneTouchInput : PlaneInputModule
{
    private const int NoFinger = -1;

    /// <summary>The length of the ray from the camera to the ground.</summary>
    public float maxDistance = 50;

    /// <summary>Shown while this module is the current one.</summary>
    public SceneObject? m_MovementIndicator;

    private int m_FirstTouchId = NoFinger;

    public bool isCenterTouch { get; private set; }

    /// <summary>Whether a finger is being followed.</summary>
    public bool touched { get; private set; }

    /// <summary>Centre mode: the ground point under the finger.</summary>
    public Vector3 targetPosition { get; private set; }

    /// <summary>Offset mode: the finger's last ground point.</summary>
    public Vector3 origin { get; private set; }

    /// <summary>Offset mode: how far that point moved in this frame.</summary>
    public Vector3 differVector { get; private set; }

    public void SetTouchMode(bool isCenterTouch) => this.isCenterTouch = isCenterTouch;

    protected override void OnWake()
    {
        base.OnWake();
        InitDirectionAndSize();
    }

    protected override void OnFirstFrame()
    {
        if (MobileUtilities.IsOnMobile())
            OnBecomesActive();
        isCenterTouch = PlayerDataManager.instance.touchCenter;
    }

    // A finger that lifts while the module is off would be followed for ever.
    protected override void OnDisable()
    {
        base.OnDisable();
        Release();
    }

    protected override void OnFrame()
    {
        if (Controls.Finger is { } finger && Follows(finger))
        {
            if (isCenterTouch)
                ProcessTouchCenter(finger);
            else
                ProcessTouchOffset(finger);
        }
        base.OnFrame();
        UpdateUi();
    }

    /// <summary>Where a layout that shows a direction pad redraws it, after each frame's steering.</summary>
    protected virtual void UpdateUi()
    {
    }

    protected override bool DoMovementInput()
    {
        if (touched && isCenterTouch)
            SetMovementDirectionCenter(targetPosition);
        else if (touched)
            SetMovementDirectionOffset(differVector);
        return touched;
    }

    protected override bool DoFiringInput() => canFire;

    protected override void OnBecomesActive()
    {
        m_MovementIndicator?.Active = true;
        OnInputMethodChanged(isTouch: true);
    }

    protected override void OnBecomesInactive()
    {
        m_MovementIndicator?.Active = false;
        m_MovementTouchId = m_FiringTouchId = NoFinger;
    }

    private bool Follows(Touch finger)
    {
        if (finger.Phase == TouchPhase.Began && !touched)
            (touched, m_FirstTouchId) = (true, finger.Id);
        else if (finger.Id == m_FirstTouchId && finger.Phase is TouchPhase.Ended or TouchPhase.Cancelled)
            Release();
        return finger.Id == m_FirstTouchId;
    }

    private void Release() => (touched, m_FirstTouchId, differVector) = (false, NoFinger, Vector3.Zero);

    private void ProcessTouchCenter(Touch finger)
    {
        if (finger.Phase != TouchPhase.Stationary && GroundUnder(finger) is { } point)
            targetPosition = point;
    }

    private void ProcessTouchOffset(Touch finger)
    {
        if (GroundUnder(finger) is not { } point)
            return;
        if (finger.Phase != TouchPhase.Began)
            differVector = point - origin;
        origin = point;
    }

    private Vector3? GroundUnder(Touch finger) =>
        Camera.Main is { } camera && Physics.CastRay(camera.ScreenRay(finger.Position), out var hit, maxDistance, m_GroundLayerMask)
            ? hit.Point
            : null;
}
