namespace Kestrova.Engine;

/// <summary>
/// The canvas that pointer positions, cameras and widgets share, whatever the window's shape: x runs right and y runs up
/// from the bottom left corner. The host scales it to fit and fills the rest with bars.
/// </summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);
}
