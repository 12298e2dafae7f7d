namespace Kestrova.Engine;

/// <summary>Shows what a camera sees, in its turn among the widgets. Mark the camera <see cref="Camera.drawsInWidget"/>.</summary>
public sealed class CameraView : Widget
{
    public Camera? camera;

    internal override void Draw(in Brush brush, Rect area, Color? ink)
    {
        if (ink is null && camera is { IsRunning: true })
            brush.View(camera, area, color);
    }

    protected override void OnEnable() => ShapeCamera();

    protected override void OnLateFrame() => ShapeCamera();

    private void ShapeCamera()
    {
        var bounds = Placement.Of(Owner).Bounds;
        if (camera is not null && bounds is { Width: > 0, Height: > 0 })
            camera.viewport = Rect.Between(bounds.Min / Screen.Size, bounds.Max / Screen.Size);
    }
}
