namespace Planes.UI;

/// <summary>The hangar's preview: turns the plane that is its only child, and keeps an orthographic camera fitted round it.</summary>
public class PlaneRotator : Singleton<PlaneRotator>
{
    /// <summary>Degrees for each unit that the pointer is dragged.</summary>
    public float m_XRotationFactor = 0.5f;

    /// <summary>Degrees a second.</summary>
    public float m_XAnimatingRotationSpeed = 20;

    public Camera? m_PlaneDrawingCamera;
    public float m_CameraSizePadding = 0.2f;
    public float m_CamMovementSmoothing = 2;
    public float m_CamSizeSmoothing = 1;

    /// <summary>How far the camera aims at the rotator's own height rather than at the middle of the model.</summary>
    public float m_PlaneOffsetFactor = 0.3f;

    public float m_IdleFlameScale = 0.35f;

    private bool m_IsAutomaticallySpinning = true;
    private float m_StartingYRotation;
    private float m_YRotationDirection = 1;
    private Vector3 m_CameraOffset;
    private Vector3 m_CurrentCamTarget;
    private Vector3 m_CamTargetVel;
    private float m_CamSizeVel;

    public PlaneDisplay? m_CurrentPlaneDisplay { get; private set; }

    public int selectedIndex { get; private set; }

    private float Yaw => Owner.EulerAngles.Y;

    public void LoadModelForPlaneIndex(int definitionIndex)
    {
        selectedIndex = definitionIndex;
        ChangePlaneModel(PlaneLibrary.instance.GetPlaneDataForIndex(definitionIndex).displayPrefab);
    }

    public void ChangePlaneModel(SceneObject newModel)
    {
        // All of them, and hidden at once: a destroyed model stays a child until the frame ends.
        foreach (var old in Owner.Children)
            old.Active = false;
        Owner.DestroyChildren();

        var model = newModel.Copy(Owner.Position, Owner.Rotation);
        model.LocalScale = Owner.LocalScale;
        model.SetParent(Owner);
        m_CurrentPlaneDisplay = model.Find<PlaneDisplay>();
        if (PlayerDataManager.instanceExists)
            LoadAllParts();
    }

    public void LoadAllParts()
    {
        for (var position = 0; position < Constant.MAX_EQUIP_PARTS; position++)
            LoadPartsForIndex(position);
    }

    public void LoadPartsForIndex(int equipPos)
    {
        m_CurrentPlaneDisplay?.SetPlaneParts(equipPos);
        IdleEngines();
    }

    /// <summary>Fires the main gun and every mounted weapon for a few seconds.</summary>
    public void StartTempFire()
    {
        m_CurrentPlaneDisplay?.DebugFire(selectedIndex);
        foreach (var part in Owner.FindAllInChildren<Parts>())
            part.DebugFire();
    }

    public void BeginDrag()
    {
        m_IsAutomaticallySpinning = false;
        m_StartingYRotation = Yaw;
    }

    public void DragRotation(float startMouseX, float currentMouseX) =>
        SetYRotation(m_StartingYRotation + (startMouseX - currentMouseX) * m_XRotationFactor);

    /// <summary>The plane spins on the way it was dragged.</summary>
    public void EndDrag(float startMouseX, float currentMouseX)
    {
        m_IsAutomaticallySpinning = true;
        m_YRotationDirection = currentMouseX >= startMouseX ? 1 : -1;
    }

    public void SetYRotation(float y) => Owner.EulerAngles = Owner.EulerAngles.WithY(y);

    /// <summary>Always at one yaw, or the view would breathe as the plane turns.</summary>
    public Bounds Measure(PlaneDisplay display)
    {
        var rotation = Owner.LocalRotation;
        SetYRotation(180);
        var bounds = display.GetPlaneBounds();
        Owner.LocalRotation = rotation;
        return bounds;
    }

    protected override void OnWake()
    {
        base.OnWake();
        m_StartingYRotation = Yaw;
        if (m_PlaneDrawingCamera?.Owner is not { } camera)
            return;
        m_CurrentCamTarget = Owner.Position;
        m_CameraOffset = camera.Forward * Vector3.Dot(camera.Position - Owner.Position, camera.Forward);
    }

    protected override void OnFirstFrame() => StartRoutine(ShowSelectedPlane());

    protected override void OnFrame()
    {
        if (m_PlaneDrawingCamera.Exists && m_CurrentPlaneDisplay.Exists)
            ResizeCamera(m_PlaneDrawingCamera, m_CurrentPlaneDisplay);
        if (m_IsAutomaticallySpinning)
            SetYRotation(Yaw - m_XAnimatingRotationSpeed * Clock.Delta * m_YRotationDirection);
    }

    // The flames and wakes are made for flight, and seen from afar.
    private void IdleEngines()
    {
        foreach (var wake in Owner.FindAllInChildren<Trail>())
            wake.Enabled = false;
        foreach (var flame in Owner.FindAllInChildren<Particles>().Where(particles => particles.loop))
            flame.Owner.LocalScale = new(m_IdleFlameScale);
    }

    private IEnumerator<Wait?> ShowSelectedPlane()
    {
        while (!DailyUnlockManager.instanceExists || !DailyUnlockManager.instance.IsInitialized())
            yield return null;

        var profile = PlayerDataManager.instance;
        if (!profile.IsPlaneUnlocked(profile.selectedPlane))
            profile.selectedPlane = 0;
        Log.Info($"Plane Roatator Index : {profile.selectedPlane}");
        LoadModelForPlaneIndex(profile.selectedPlane);
    }

    private void ResizeCamera(Camera camera, PlaneDisplay display)
    {
        var bounds = Measure(display);
        var width = new Vector2(bounds.Size.X, bounds.Size.Z).Length() / camera.Aspect;
        var height = (camera.Owner.Rotation * Vector3.Up * bounds.Size.Y).AsVector2().Length();
        var size = MathF.Max(width, height) * 0.5f + m_CameraSizePadding;
        camera.orthographicSize = Maths.SmoothDamp(camera.orthographicSize, size, ref m_CamSizeVel, m_CamSizeSmoothing, Clock.Delta);

        var target = new Vector3(0, float.Lerp(bounds.Center.Y, Owner.Position.Y, m_PlaneOffsetFactor), -3);
        m_CurrentCamTarget = Vector3.SmoothDamp(m_CurrentCamTarget, target, ref m_CamTargetVel, m_CamMovementSmoothing, Clock.Delta);
        camera.Owner.Position = m_CurrentCamTarget + m_CameraOffset;
    }
}
