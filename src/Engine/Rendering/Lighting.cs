namespace Kestrova.Engine;

/// <summary>
/// The light and the air of a scene. On a camera's object it holds for that camera; elsewhere, for all cameras without their own.
/// </summary>
public sealed class Lighting : Component
{
    /// <summary>The way the sunlight travels.</summary>
    public Vector3 sunDirection = new(0.45f, -1, -0.35f);

    public Color sun = new(1, 0.93f, 0.8f);

    /// <summary>What faces that look up get in the shade.</summary>
    public Color skyAmbient = new(0.36f, 0.43f, 0.56f);

    /// <summary>What faces that look down get in the shade.</summary>
    public Color groundAmbient = new(0.16f, 0.18f, 0.26f);

    public Color rim = new(0.25f, 0.4f, 0.55f);

    /// <summary>Its alpha is how thick the fog is at <see cref="fogEnd"/>.</summary>
    public Color fog = Color.Clear;

    public float fogStart = 100;
    public float fogEnd = 400;

    /// <summary>How dark the soft shadows are that the things of a higher camera drop on this camera's picture.</summary>
    public float shadowStrength = 0.35f;

    /// <summary>The nearest and farthest distance from the camera at which its own things shade each other; zero for no such shadows.</summary>
    public Vector2 sunShadowRange;

    public float bloom = 0.8f;

    public static Roster<Lighting> All => World.Local<Roster<Lighting>>();

    protected override void OnEnable() => All.Add(this);
}
