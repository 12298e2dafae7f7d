namespace Kestrova.Content.Models;

/// <summary>How a model is shown in a picture: turned by a yaw, and seen from some degrees above its horizon.</summary>
/// <param name="Fill">How much of the picture's side the model takes up.</param>
public readonly record struct Pose(float Yaw, float Elevation, float Fill = 0.9f)
{
    /// <summary>From the front and side, nose to the lower left.</summary>
    public static readonly Pose Showcase = new(-138, 36);

    /// <summary>Nose to the upper right, as if flying out of the picture.</summary>
    public static readonly Pose Climbing = new(42, 52);

    /// <summary>As the player sees an enemy.</summary>
    public static readonly Pose Oncoming = new(180, 72);

    /// <summary>As the player sees the plane and the pickups.</summary>
    public static readonly Pose Overhead = new(0, 72);
}
