namespace Kestrova.Content;

/// <summary>The hangar itself: the player's plane turning over its platform, behind every page of the lobby.</summary>
public static class PlanePreview
{
    private const float Pitch = 30;
    private const float CameraDistance = 60;

    // The rotator aims the camera at z -3, so standing further back lifts the plane into the upper third of the screen.
    private static readonly Vector3 s_Stand = new(0, 0, 5.6f);

    public static PlaneRotator AddTo(SceneObject scene)
    {
        Assets.Template("scenery/hangar").Copy(scene).LocalPosition = s_Stand + Vector3.Down * 1.6f;

        var camera = new SceneObject("PreviewCamera", scene) { Tag = Camera.MainTag, LocalEulerAngles = new(Pitch, 0, 0) };
        camera.LocalPosition = new Vector3(0, 0, -3) - camera.Forward * CameraDistance;
        var turntable = new SceneObject("Turntable", scene) { LocalPosition = s_Stand, LocalEulerAngles = new(0, 215, 0) };
        turntable.Add<DailyUnlockManager>();
        return turntable.Add(new PlaneRotator
        {
            m_PlaneDrawingCamera = camera.Add(new Camera { orthographic = true, orthographicSize = 12, background = Palette.Night }),
            m_CameraSizePadding = 3,
            m_CamMovementSmoothing = 0.25f,
            m_CamSizeSmoothing = 0.4f,
        });
    }

    /// <summary>Where dragging turns the plane.</summary>
    public static SceneObject PlaneDragArea(this SceneObject parent, Area area) => parent.Group("Turn", area).Add<PlaneDragArea>().Owner;
}
