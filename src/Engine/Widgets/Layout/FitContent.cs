/*
 * Writes the measured size of a layout, or failing that of a text, into the box, and leaves the
 * box alone when there is neither.
 */
namespace Kestrova.Engine;

/// <summary>Sizes its box to the layout or the text on the same object.</summary>
public sealed class FitContent : Component
{
    public bool width;
    public bool height = true;
    public Vector2 minSize;
    public Vector2 maxSize = new(float.MaxValue);

    internal void Apply(Box box, Layout? layout)
    {
        var text = layout is null ? Owner.Find<Text>() : null;
        if (layout is null && text is null)
            return;

        // When width is not fitted, text is measured within the box's current width.
        var wanted = layout?.ContentSize ?? text!.SizeWithin(width ? maxSize.X : box.ActualSize.X);
        wanted = Vector2.Clamp(wanted, minSize, maxSize);
        if (width)
            box.SetWidth(wanted.X);
        if (height)
            box.SetHeight(wanted.Y);
    }
}
