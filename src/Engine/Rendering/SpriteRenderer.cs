namespace Kestrova.Engine;

/// <summary>How a flat picture is turned in the world.</summary>
public enum Facing
{
    /// <summary>Towards the camera.</summary>
    Camera,

    /// <summary>In its object's x-z plane, with the top of the picture forward: it turns with a shot.</summary>
    Flat,
}

/// <summary>
/// Draws a picture in the world, centred on its object: shots, glows, clouds. Blended by alpha unless the material is additive.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? sprite;
    public Vector2 size = Vector2.One;
    public Color color = Color.White;
    public Facing facing;
}
