namespace Planes.Data;

/// <summary>The player's settings. Volumes are in decibels; the language and the country are indices.</summary>
public class SettingData
{
    public float musicVolume;
    public float sfxVolume;
    public float masterVolume;
    public float thumbstickSize = 0.6f;
    public bool touchCenter;
    public int language;
    public int country;
}
