namespace Kestrova.Content.Models;

/// <summary>How a model is shown in a picture: turned by a yaw, and seen from some degrees above its horizon.</summary>
/// <param name="Fill">How much of the picture's side the model takes up.</param>
public readonly record struct Pose(float Yaw, float Elevation, float Fill = 0.9f)
{
    /// <summary>From the front and side, nose to the lower left.</summary>
    public static readonly Pose Showcase = new(-138, 36);
}
