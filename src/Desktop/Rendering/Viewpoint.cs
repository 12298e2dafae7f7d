namespace Kestrova.Desktop;

/// <summary>What a camera sees in this frame, worked out once.</summary>
internal readonly struct Viewpoint
{
    private readonly Matrix4x4 m_Planes;
    private readonly Vector2 m_HalfView;

    /// <param name="area">The pixels that the view fills.</param>
    public Viewpoint(Camera camera, Rect area)
    {
        (Camera, Area) = (camera, area);
        (Eye, Right, Up, Forward) = (camera.Owner.DrawMatrix.Translation, camera.Owner.Right, camera.Owner.Up, camera.Owner.Forward);
        var halfHeight = camera.orthographic ? camera.orthographicSize : MathF.Tan(camera.fieldOfView / 2 * Maths.DegToRad);
        m_HalfView = new(halfHeight * area.Width / area.Height, halfHeight);

        var (near, far) = (camera.nearPlane, camera.farPlane);
        var size = m_HalfView * 2;
        var lens = camera.orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, near, far)
            : Matrix4x4.CreatePerspectiveLeftHanded(size.X * near, size.Y * near, near, far);
        ToClip = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * lens * DepthToClip;
        m_Planes = Matrix4x4.Transpose(ToClip);
    }

    /// <summary>The framework's projections give depths from 0 to 1, and OpenGL wants them from -1.</summary>
    public static Matrix4x4 DepthToClip { get; } = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public Rect Area { get; }
    public Camera Camera { get; }
    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public Matrix4x4 ToClip { get; }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    public float PixelsPerUnitAt(Vector3 point) => Area.Height / 2 / HalfViewAt(MathF.Max(DepthOf(point), 0.01f)).Y;

    /// <summary>The point at a depth that shows at a place in the view, from -1 to 1 each way.</summary>
    public Vector3 PointAt(Vector2 place, float depth)
    {
        var aside = place * HalfViewAt(depth);
        return Eye + Forward * depth + Right * aside.X + Up * aside.Y;
    }

    public bool Sees(Bounds bounds) => Holds(m_Planes, bounds);

    /// <summary>Whether any of a box may lie inside the clip space of a transposed projection.</summary>
    public static bool Holds(in Matrix4x4 planes, Bounds bounds)
    {
        var (center, extents) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Extents, 0));
        return Reaches(planes.W + planes.X) && Reaches(planes.W - planes.X)
            && Reaches(planes.W + planes.Y) && Reaches(planes.W - planes.Y)
            && Reaches(planes.W + planes.Z) && Reaches(planes.W - planes.Z);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0;
    }

    private Vector2 HalfViewAt(float depth) => Camera.orthographic ? m_HalfView : m_HalfView * depth;
}
