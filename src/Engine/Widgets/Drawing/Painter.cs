/*
 * Flattens a tree of scene objects into draw items, depth first, so that children land over their
 * parent and later siblings over earlier ones. For each object, Paint first gathers what its
 * components change, then draws its own widgets and guests, then descends. Brush and placement are
 * passed by value, so tint, scale and clip reach descendants but not siblings.
 */
namespace Kestrova.Engine;

/// <summary>Something that is no widget but takes its turn among them when it sits under a canvas.</summary>
internal interface ICanvasGuest
{
    void Draw(in Brush brush);
}

/// <summary>Walks a widget tree in drawing order and fills a draw list.</summary>
internal static class Painter
{
    // Outlines and glows reach a little beyond their box.
    private const float CullMargin = 32;

    public static void Paint(SceneObject node, Placement place, Brush brush)
    {
        var components = node.Components;
        var clips = false;
        // A full pass before any drawing lets a group or control affect widgets listed ahead of it
        // on the same object.
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { IsRunning: false }:
                    // A canvas that is not running hides its whole subtree.
                    return;
                case WidgetGroup { IsRunning: true } group:
                    brush.Tint *= Color.White.WithAlpha(Maths.Clamp01(group.alpha));
                    break;
                case Control { IsRunning: true } control:
                    brush.Tint *= control.Tint;
                    // Scaling is applied before the placement and about the rectangle's centre, so
                    // a pressed control shrinks in place with its children.
                    place = place with { Matrix = Matrix3x2.CreateScale(control.Scale, place.Rect.Center) * place.Matrix };
                    break;
                case Clipper { IsRunning: true }:
                    clips = true;
                    break;
            }
        }

        if (brush.Tint.A <= 0)
            return;

        brush.Matrix = place.Matrix;
        PaintOwn(node, place, brush);
        // Narrowed only after the object's own widgets are drawn, so the clip binds the children
        // alone.
        if (clips)
            brush.Clip = brush.Clip.Intersect(place.Bounds);

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.ActiveInTree && !child.IsDoomed)
                Paint(child, place.Enter(child), brush);
        }
    }

    private static void PaintOwn(SceneObject node, in Placement place, in Brush brush)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (component is Widget { IsRunning: true } widget && IsInView(place.Bounds, brush.Clip))
                PaintWidget(widget, place.Rect, brush);
            else if (component is ICanvasGuest guest && component.IsRunning)
                guest.Draw(brush);
        }
    }

    private static void PaintWidget(Widget widget, Rect area, Brush brush)
    {
        brush.Tint *= Color.White.WithAlpha(widget.Opacity);
        if (brush.Tint.A * widget.color.A <= 0)
            return;

        if (widget.Owner.Find<Outline>() is { IsRunning: true } outline)
        {
            // The shifted copies go in first, so the face covers their middle.
            foreach (var direction in Outline.Directions)
                widget.Draw(brush.Shifted(direction * outline.width), area, outline.color.WithAlpha(outline.color.A * widget.color.A));
        }

        widget.Draw(brush, area, null);
    }

    /// <summary>
    /// With the margin of 32, a box ending 20 units left of the clip is still drawn, but one ending
    /// 40 units left is skipped.
    /// </summary>
    private static bool IsInView(Rect bounds, Rect clip) =>
        bounds.Max.X + CullMargin > clip.X && bounds.X - CullMargin < clip.Max.X
        && bounds.Max.Y + CullMargin > clip.Y && bounds.Y - CullMargin < clip.Max.Y;
}
