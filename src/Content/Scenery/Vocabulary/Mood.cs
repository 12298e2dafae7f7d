namespace Kestrova.Content.Models.Scenery;

/// <summary>A time of day and its weather. Colours are written as 0xRRGGBB.</summary>
/// <param name="SunYaw">Where the sun stands: 0 is straight ahead and 90 to the right.</param>
/// <param name="SunHeight">Degrees above the horizon.</param>
/// <param name="Haze">How thick the fog is at the far edge of the view.</param>
internal sealed record Mood(float SunYaw, float SunHeight, uint Sun, uint Sky, uint Fog, float Haze, uint Cloud)
{
    /// <summary>Clouds to a stretch of ground.</summary>
    public float Cloudiness { get; init; } = 1.2f;

    /// <summary>Whether lamps light up the ground about them.</summary>
    public bool IsDark { get; init; }

    public Vector3 SunDirection => Quaternion.Euler(-SunHeight, SunYaw, 0) * Vector3.Back;

    public Lighting OnScenery() => new()
    {
        sunDirection = SunDirection,
        sun = Color.Hex(Sun),
        skyAmbient = Color.Hex(Sky),
        groundAmbient = Color.Hex(Sky).Shade(0.8f),
        rim = Color.Hex(Fog).Shade(0.12f),
        fog = Color.Hex(Fog, Haze),
        fogStart = 100,
        fogEnd = 165,
        shadowStrength = IsDark ? 0.35f : 0.42f,
    };

    /// <summary>What matters must read at any hour, so it takes only a hint of the scenery's light.</summary>
    public Lighting OnPlay()
    {
        var (sun, daylight) = (Color.Hex(Sun), new Lighting());
        return new()
        {
            sunDirection = Quaternion.Euler(-58, SunYaw, 0) * Vector3.Back,
            sun = Color.Lerp(daylight.sun, sun.Shade(1 / MathF.Max(sun.R, MathF.Max(sun.G, sun.B))), 0.35f),
            skyAmbient = Color.Lerp(daylight.skyAmbient, Color.Hex(Sky), 0.2f).Shade(1.1f),
        };
    }
}
