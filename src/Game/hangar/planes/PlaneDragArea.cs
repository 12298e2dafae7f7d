namespace Planes.UI;

/// <summary>A stretch of the screen on which dragging turns the hangar's plane.</summary>
public class PlaneDragArea : Component, IDragHandler
{
    public void OnDragBegin(PointerEvent pointer) => PlaneRotator.instance.BeginDrag();

    public void OnDrag(PointerEvent pointer) => PlaneRotator.instance.DragRotation(pointer.PressPosition.X, pointer.Position.X);

    public void OnDragEnd(PointerEvent pointer) => PlaneRotator.instance.EndDrag(pointer.PressPosition.X, pointer.Position.X);
}
