namespace Kestrova.Engine;

/// <summary>The root of a tree of widgets that stands in the world, such as a health bar. It takes no pointer.</summary>
public sealed class WorldCanvas : FlatRenderer
{
    /// <summary>The rectangle, centred on the object, that the children are anchored in; in canvas units.</summary>
    public Vector2 size = new(100);

    /// <summary>World units for each canvas unit.</summary>
    public float scale = 0.05f;

    private protected override float WorldUnitsPerUnit => scale;

    private protected override void Draw(Brush brush)
    {
        LayoutPass.Run(Owner);
        Painter.Paint(Owner, new(Placement.Centred(size), Matrix3x2.Identity), brush);
    }
}
