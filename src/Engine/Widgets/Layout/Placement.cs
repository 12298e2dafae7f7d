/*
 * Finds where an object lies by climbing its parents to a root canvas or world canvas, then
 * entering one child after another on the way back down. Each step multiplies the child's matrix
 * into its parent's, so hit tests need only one inverse. SizeOf makes a similar climb for the size
 * alone.
 */
namespace Kestrova.Engine;

/// <summary>An object's rectangle in its own space, and the way from that space to the canvas.</summary>
internal readonly record struct Placement(Rect Rect, Matrix3x2 Matrix)
{
    public static readonly Placement WholeScreen = new(Centred(Screen.Size), Matrix3x2.CreateTranslation(Screen.Size / 2));

    public Rect Bounds
    {
        get
        {
            var centre = Vector2.Transform(Rect.Center, Matrix);
            // Half the extent of the turned rectangle along each canvas axis: 100 by 50 after a
            // quarter turn reaches 25 sideways and 50 upwards.
            var reach = (Vector2.Abs(Matrix.X) * Rect.Width + Vector2.Abs(Matrix.Y) * Rect.Height) / 2;
            return Rect.Between(centre - reach, centre + reach);
        }
    }

    public static Rect Centred(Vector2 size) => Rect.Between(-size / 2, size / 2);

    public static Placement Of(SceneObject? node)
    {
        if (node is null || node.Find<Canvas>() is { IsRoot: true })
            return WholeScreen;
        return node.Find<WorldCanvas>() is { } canvas ? new(Centred(canvas.size), Matrix3x2.Identity) : Of(node.Parent).Enter(node);
    }

    public static Vector2 SizeOf(SceneObject? node)
    {
        if (node is null || node.Find<Canvas>() is { IsRoot: true })
            return Screen.Size;
        if (node.Find<WorldCanvas>() is { } canvas)
            return canvas.size;
        if (node.Find<Box>() is not { } box)
            return SizeOf(node.Parent);
        // Equal anchors make the size independent of the parent, so the climb can end here.
        return box.anchorMin == box.anchorMax ? box.size : box.SizeIn(SizeOf(node.Parent));
    }

    public Placement Enter(SceneObject child)
    {
        var (rect, origin) = (Centred(Rect.Size), Rect.Center);
        if (child.Find<Box>() is { } box)
        {
            var size = Vector2.Max(box.SizeIn(Rect.Size), Vector2.Zero);
            rect = Rect.Between(-box.pivot * size, (Vector2.One - box.pivot) * size);
            // The point that the pivot sits on: with anchors and pivot all at (0, 1) in a centred
            // 400 by 300 parent, it is (-200, 150) plus the position.
            origin = Rect.Min + Rect.Size * Vector2.Lerp(box.anchorMin, box.anchorMax, box.pivot) + box.position;
        }

        var local = Matrix3x2.CreateScale(child.LocalScale.AsVector2());
        if (!child.LocalRotation.IsIdentity)
        {
            var turn = Matrix4x4.CreateFromQuaternion(child.LocalRotation);
            local *= new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, 0, 0);
        }

        // Set last, so that the child's own scale and turn leave its offset alone.
        local.Translation = origin + child.LocalPosition.AsVector2();
        return new(rect, local * Matrix);
    }

    /// <summary>
    /// A matrix without an inverse, as from a scale of zero, gives the zero vector here but a miss
    /// in Contains.
    /// </summary>
    public Vector2 ToLocal(Vector2 point) => Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    public Vector2 ShareAt(Vector2 point) => (ToLocal(point) - Rect.Min) / Vector2.Max(Rect.Size, new(1e-3f));

    public bool Contains(Vector2 point) => Matrix3x2.Invert(Matrix, out var inverse) && Rect.Contains(Vector2.Transform(point, inverse));
}
