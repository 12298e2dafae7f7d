namespace Kestrova.Engine;

/// <summary>Widgets that stand in the world: a flat draw list, and a matrix that puts its x-y plane in place.</summary>
public abstract class FlatRenderer : Renderer
{
    private static readonly Rect s_Unclipped = Placement.Centred(new(1e6f));

    /// <summary>Turns it parallel to the view, whatever its object's rotation.</summary>
    public bool facesCamera = true;

    private protected abstract float WorldUnitsPerUnit { get; }

    /// <summary>Refills the list. Its items are meant to be blended, in order, and not clipped.</summary>
    public void Draw(DrawList list)
    {
        list.Clear();
        Draw(new Brush(list, Matrix3x2.Identity, GetColor(Material.BaseColor) * GetColor(Material.TintColor), s_Unclipped));
    }

    /// <summary>From the draw list's (x, y, 0) to the world.</summary>
    public Matrix4x4 MatrixFor(Camera camera)
    {
        var placed = Owner.DrawMatrix;
        if (facesCamera)
        {
            var turned = Matrix4x4.CreateScale(Owner.WorldScale) * Matrix4x4.CreateFromQuaternion(camera.Owner.Rotation);
            placed = turned with { Translation = placed.Translation };
        }

        return Matrix4x4.CreateScale(WorldUnitsPerUnit) * placed;
    }

    private protected abstract void Draw(Brush brush);
}
