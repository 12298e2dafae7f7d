namespace Kestrova.Engine;

/// <summary>A view of the world along its object's forward axis. Cameras are drawn in rising depth, each over the last.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>From the bottom to the top of the view, in degrees.</summary>
    public float fieldOfView = 60;

    public bool orthographic;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float orthographicSize = 5;

    public float nearPlane = 0.5f;
    public float farPlane = 1000;
    public int depth;

    /// <summary>Among cameras that share a picture, the topmost decides.</summary>
    public bool smoothsEdges = true;

    public LayerMask layers = LayerMask.All;

    /// <summary>Fills the view first; leave it clear to draw over the cameras below.</summary>
    public Color background = Color.Clear;

    /// <summary>The share of the screen that it draws into, from the bottom left corner.</summary>
    public Rect viewport = Rect.Unit;

    /// <summary>Leaves it out of the ordinary round of cameras: only a <see cref="CameraView"/> shows it.</summary>
    public bool drawsInWidget;

    public static Roster<Camera> All => World.Local<Roster<Camera>>();

    /// <summary>The first running camera that is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in All)
            {
                if (camera.Owner.Tag == MainTag)
                    return camera;
            }
            return null;
        }
    }

    public float Aspect => viewport.Width * Screen.Width / (viewport.Height * Screen.Height);

    /// <summary>X and y run from 0 to 1 across the view, from the bottom left; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Quaternion.Conjugate(Owner.Rotation) * (point - Owner.Position);
        return new(local.AsVector2() / HalfViewAt(MathF.Abs(local.Z) < 1e-6f ? 1e-6f : local.Z) / 2 + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Owner.Position + Owner.Rotation * new Vector3((point.AsVector2() * 2 - Vector2.One) * HalfViewAt(point.Z), point.Z);

    public Vector2 WorldToScreen(Vector3 point) => (viewport.Min + WorldToViewport(point).AsVector2() * viewport.Size) * Screen.Size;

    public Vector3 ScreenToWorld(Vector2 point, float distance) =>
        ViewportToWorld(new((point / Screen.Size - viewport.Min) / viewport.Size, distance));

    public Ray ScreenRay(Vector2 point)
    {
        var near = ScreenToWorld(point, nearPlane);
        return new(near, (ScreenToWorld(point, farPlane) - near).Normalized);
    }

    protected override void OnEnable() => All.Add(this);

    private Vector2 HalfViewAt(float distance) =>
        new Vector2(Aspect, 1) * (orthographic ? orthographicSize : distance * MathF.Tan(fieldOfView / 2 * Maths.DegToRad));
}
