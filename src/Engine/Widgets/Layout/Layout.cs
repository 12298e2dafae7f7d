namespace Kestrova.Engine;

/// <summary>Margins inside a rectangle.</summary>
public record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all) : this(all, all, all, all)
    {
    }

    public readonly Vector2 Total => new(Left + Right, Top + Bottom);
}

/// <summary>Keeps its object out of the parent's layout.</summary>
public sealed class OutsideLayout : Component;

/// <summary>Places the boxes of its object's children, skipping those that are off or doomed.</summary>
public abstract class Layout : Component
{
    public Padding padding;

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Alignment alignment = Alignment.TopLeft;

    /// <summary>The size that holds the children and the padding.</summary>
    public Vector2 ContentSize => Measure() + padding.Total;

    private protected List<Box> Members { get; } = [];
    private protected Vector2 Room => Placement.SizeOf(Owner) - padding.Total;

    internal void SizeChildren()
    {
        Members.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var child = Owner.Children[i];
            if (!child.Active || child.IsDoomed || child.Find<Box>() is not { } box || child.Find<OutsideLayout>() is not null)
                continue;

            if (box.anchorMin != box.anchorMax)
                box.size = box.ActualSize;
            box.anchorMin = box.anchorMax = Vector2.UnitY;
            Members.Add(box);
        }

        SizeMembers();
    }

    internal abstract void PlaceChildren();

    private protected abstract void SizeMembers();

    private protected abstract Vector2 Measure();

    /// <summary>Puts a member's top left corner so far right and down from the padding's.</summary>
    private protected void Put(Box member, Vector2 offset) => member.position = new(
        padding.Left + offset.X + member.pivot.X * member.size.X,
        -(padding.Top + offset.Y + (1 - member.pivot.Y) * member.size.Y));
}
