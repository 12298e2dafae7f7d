namespace Kestrova.Engine;

/// <summary>Keeps its box over a point of the world, smaller with distance. It fades the widget group on its object, if there is one.</summary>
[RunOrder(100)]
public sealed class WorldPin : Component
{
    public Camera camera = null!;
    public Vector3 point;

    /// <summary>The distance at which the box has its own size; 0 keeps that size at every distance.</summary>
    public float fullSizeDistance;

    /// <summary>The distances at which it starts to fade and is gone.</summary>
    public Vector2 fadeRange = new(float.MaxValue);

    protected override void OnEnable() => Follow();

    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        var distance = camera.WorldToViewport(point).Z;
        if (distance <= camera.nearPlane)
        {
            Owner.LocalScale = Vector3.Zero;
            return;
        }

        Owner.Get<Box>().ScreenPosition = camera.WorldToScreen(point);
        Owner.LocalScale = new(fullSizeDistance > 0 ? fullSizeDistance / distance : 1);
        if (Owner.Find<WidgetGroup>() is { } group)
        {
            group.alpha = 1 - Maths.InverseLerp(fadeRange.X, fadeRange.Y, distance);
            group.blocksPointer = group.alpha > 0.5f;
        }
    }
}
