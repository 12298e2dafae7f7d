namespace Planes.Utilities;

/// <summary>Tells whether the game is steered by touch.</summary>
public static class MobileUtilities
{
    /// <summary>True on the desktop too, where the dragged mouse is the finger.</summary>
    public static bool IsOnMobile() => true;
}
