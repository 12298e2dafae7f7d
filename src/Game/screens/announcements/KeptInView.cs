namespace Planes.UI;

/// <summary>Pushes its object inwards until a centred label on it lies wholly in the main camera's view.</summary>
[RunOrder(1)] // After a floating text has taken its offset.
public sealed class KeptInView : Component
{
    public WorldText label = null!;

    /// <summary>From the sides to the label's ends, and from the top and bottom to its middle, as shares of the view.</summary>
    public Vector2 margin = new(0.03f);

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var middle = label.Owner.Position;
        var seen = camera.WorldToViewport(middle);
        var end = camera.WorldToViewport(middle + camera.Owner.Right * label.Width * label.Owner.WorldScale.X / 2);
        var inset = Vector2.Min(margin + new Vector2(end.X - seen.X, 0), new(0.5f));
        var allowed = Vector2.Clamp(seen.AsVector2(), inset, Vector2.One - inset);
        if (allowed != seen.AsVector2())
            Owner.Position += camera.ViewportToWorld(new(allowed, seen.Z)) - middle;
    }
}
