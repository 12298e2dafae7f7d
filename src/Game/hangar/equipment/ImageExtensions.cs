namespace Planes.UI;

/// <summary>What the cells of the hangar do with their pictures.</summary>
public static class ImageExtensions
{
    /// <summary>Shows a sprite; without one the image turns transparent, since it would otherwise be a plain rectangle.</summary>
    public static void ShowOrClear(this Image image, Sprite? sprite)
    {
        if (sprite is null)
            image.color = Color.Clear;
        else
            image.sprite = sprite;
    }
}
