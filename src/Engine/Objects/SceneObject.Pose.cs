using System.Diagnostics.CodeAnalysis;

namespace Kestrova.Engine;

public sealed partial class SceneObject
{
    private Vector3 m_LocalPosition;
    private Quaternion m_LocalRotation = Quaternion.Identity;
    private Vector3 m_LocalScale = Vector3.One;
    private Matrix4x4 m_Matrix;
    private bool m_MatrixIsStale = true;
    private bool m_HasFreshChild;

    public Vector3 LocalPosition
    {
        get => m_LocalPosition;
        set
        {
            m_LocalPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => m_LocalRotation;
        set
        {
            m_LocalRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => m_LocalScale;
        set
        {
            m_LocalScale = value;
            MarkMoved();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => m_LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => IsInWorldSpace ? m_LocalPosition : Matrix.Translation;
        set => LocalPosition = IsInWorldSpace ? value : Parent.ToLocal(value);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? m_LocalRotation : Parent.Rotation * m_LocalRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales from here up; exact unless a turned child sits under an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Parent is null ? m_LocalScale : Parent.WorldScale * m_LocalScale;

    public Vector3 Forward => Rotation * Vector3.UnitZ;
    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    /// <summary>From this object's space to the world's.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            if (m_MatrixIsStale)
                RebuildMatrix();
            return ref m_Matrix;
        }
    }

    /// <summary>Shifts this object and all under it in the picture only, in world units: for step interpolation and screen shake.</summary>
    public Vector3 DrawOffset { get; set; }

    /// <summary>The matrix to draw with.</summary>
    public Matrix4x4 DrawMatrix
    {
        get
        {
            var matrix = Matrix;
            for (var node = this; node is not null; node = node.Parent)
                matrix.Translation += node.DrawOffset;
            return matrix;
        }
    }

    /// <summary>
    /// True also under a parent that only gathers things, as a pool does its thousands of shots: no matrix work is needed then.
    /// </summary>
    [MemberNotNullWhen(false, nameof(Parent))]
    private bool IsInWorldSpace => Parent is null || Parent.Matrix.IsIdentity;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void Place(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void TurnLocal(Vector3 degrees) => LocalRotation = Quaternion.Normalize(m_LocalRotation * Quaternion.Euler(degrees));

    /// <summary>Turns on the spot about a world axis.</summary>
    public void TurnAbout(Vector3 axis, float degrees) => Rotation = Quaternion.AboutAxis(axis, degrees) * Rotation;

    /// <summary>Swings about a world axis through a point, turning along.</summary>
    public void Orbit(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AboutAxis(axis, degrees);
        Place(point + turn * (Position - point), turn * Rotation);
    }

    /// <summary>Faces along a direction; a zero direction changes nothing.</summary>
    public void LookAlong(Vector3 direction, Vector3? up = null)
    {
        if (!direction.IsNearZero)
            Rotation = Quaternion.Look(direction, up);
    }

    public void LookAt(Vector3 point, Vector3? up = null) => LookAlong(point - Position, up);

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Place(position, rotation);
        var inherited = Parent?.WorldScale ?? Vector3.One;
        if (inherited.X * inherited.Y * inherited.Z != 0)
            LocalScale = scale / inherited;
    }

    private void RebuildMatrix()
    {
        var local = Matrix4x4.CreateFromQuaternion(m_LocalRotation);
        local.X *= m_LocalScale.X;
        local.Y *= m_LocalScale.Y;
        local.Z *= m_LocalScale.Z;
        local.Translation = m_LocalPosition;
        m_Matrix = IsInWorldSpace ? local : local * Parent.Matrix;
        m_MatrixIsStale = false;
        Parent?.m_HasFreshChild = true;
    }

    // A stale matrix implies stale ones below it, so the walk goes only where one has been built since the last move.
    private void MarkMoved()
    {
        m_MatrixIsStale = true;
        if (!m_HasFreshChild)
            return;
        m_HasFreshChild = false;
        foreach (var child in m_Children)
            child.MarkMoved();
    }
}
