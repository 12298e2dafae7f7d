namespace Planes.Arsenal;

/// <summary>Scrolls the texture of the renderer on its object, such as a laser's.</summary>
public sealed class TextureScrolling : Component
{
    /// <summary>Repeats a second.</summary>
    public float scrollSpeed = 0.5f;

    private Renderer rend = null!;

    protected override void OnFirstFrame() => rend = Owner.Get<Renderer>();

    protected override void OnFrame() => rend.OwnMaterial.textureOffset = new(0, Clock.Time * scrollSpeed);
}
